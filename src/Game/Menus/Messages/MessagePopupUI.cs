using Game.Menus.Popups;
using Skarvo.Platform.Localization;

namespace Game.Menus.Messages;

/// <summary>
/// A title and a text to acknowledge, or a question to answer. It reports one answer, and grows to fit.
/// </summary>
public sealed partial class MessagePopupUI : PopupUI
{
    private bool hasAnswered;

    /// <summary>True for OK; false for every other way out.</summary>
    public event Action<bool>? OnOk;

    public void SetText(Wording title, Wording description, Wording? okText = null, Wording? closeText = null)
    {
        titleText.Text = title;
        descriptionText.Text = description;
        okButton.Label.Text = okText ?? Terms.OK;
        closeButton.Label.Text = closeText ?? Terms.Cancel;
    }

    /// <summary>Answers without closing. Only the first answer is reported.</summary>
    public void AnswerQuestion(bool answer)
    {
        if (hasAnswered)
            return;

        hasAnswered = true;
        OnOk?.Invoke(answer);
    }

    protected override void OnPressClose() => CloseWith(answer: false);

    private void OnPressOK() => CloseWith(answer: true);

    private void CloseWith(bool answer)
    {
        // Closing comes first, so that the answer may ask for another message without it being dropped as a duplicate.
        StartClose();
        AnswerQuestion(answer);
    }
}
