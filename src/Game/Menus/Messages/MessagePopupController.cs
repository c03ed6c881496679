using Game.Menus.Popups;
using Game.Screens.Meta.Store;
using Game.Screens.Meta.Tickets;
using Game.Screens.Run.Scoring;
using Nolu.Lifecycle;
using Skarvo.Platform.Localization;

namespace Game.Menus.Messages;

/// <summary>Opens the plain text popups. One of a kind that is already open or waiting is dropped.</summary>
public sealed class MessagePopupController : SingletonBehaviour<MessagePopupController>
{
    /// <param name="overlay">Whether it opens at once, on top of other popups, instead of waiting its turn.</param>
    public void OpenMessage(Wording title, Wording description, bool overlay = false) =>
        OpenMessage(title, description, Terms.OK, overlay);

    /// <inheritdoc cref="OpenMessage(Wording, Wording, bool)"/>
    public void OpenMessage(Wording title, Wording description, Wording okButtonText, bool overlay = false)
    {
        if (overlay)
            MessagePopupUI.Message.ShowPopupOverlay(Fill);
        else
            MessagePopupUI.Message.ShowPopup(Fill);

        void Fill(MessagePopupUI popup) => popup.SetText(title, description, okButtonText);
    }

    public void OpenMessage(Wording title, Wording description, Wording okButtonText, Action<bool> answerCallback) =>
        MessagePopupUI.Message.ShowPopup(popup =>
        {
            popup.SetText(title, description, okButtonText);
            popup.OnOk += answerCallback;
        });

    public void OpenQuestion(
        Wording title, Wording description, Wording okButtonText, Wording closeButtonText,
        Action<bool> answerCallback) =>
        MessagePopupUI.Question.ShowPopup(
            popup =>
            {
                popup.SetText(title, description, okButtonText, closeButtonText);
                popup.OnOk += answerCallback;
            },
            popup => popup.OnOk -= answerCallback);

    /// <summary>Opens at once, on top of other popups.</summary>
    public void OpenError(Wording title, Wording description, Wording? okButtonText = null) =>
        MessagePopupUI.Error.ShowPopupOverlay(popup => popup.SetText(title, description, okButtonText));

    public void OpenScoreMultiplierUpdatePopup() => ScoreMultiplierUpdatePopupUI.Template.ShowPopupOverlay();

    /// <summary>Offers gems for a video or the way to the store, on top of other popups.</summary>
    /// <param name="amountRequired">How many gems are short; the offer is the same whatever it is.</param>
    public void OpenMoreGems(int amountRequired) => GetMoreGemsPopupUI.Template.ShowPopupOverlay();

    /// <summary>Offers tickets for gems or a video, in its turn.</summary>
    public void OpenMoreTickets() => EventTicketRefillPopup.Template.ShowPopup();
}
