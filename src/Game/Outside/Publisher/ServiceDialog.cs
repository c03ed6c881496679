using Game;
using Game.Menus;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Zundra.GrellSDK;

/// <summary>One button of a <see cref="ServiceDialog"/>.</summary>
public sealed record DialogChoice(Term Text, Action Action, bool IsMain = false, bool KeepsOpen = false);

/// <summary>A dialog of the services' own. It lies over the game's popups and takes no part in their queues.</summary>
public sealed class ServiceDialog : UIComponent
{
    private ServiceDialog(Term heading, Term text, string? detail, Action? onBack, DialogChoice[] choices)
    {
        var dialog = Kit.Dialog(Kit.Heading(heading), Kit.Body(text));
        if (detail is not null)
            dialog.With(Kit.Inset(Kit.Note(RichText.Escape(detail))));
        foreach (var choice in choices)
        {
            dialog.With(choice.IsMain
                ? Kit.PrimaryButton(choice.Text, () => Choose(choice))
                : Kit.Button(choice.Text, () => Choose(choice)));
        }

        if (onBack is not null)
            dialog.With(Kit.CloseButton(() => Choose(new DialogChoice(Terms.Close, onBack))).BackAction());

        Node.Add(new UICanvas(CanvasOrder.Services));
        this.With(Kit.Dimmer(), Dialog = dialog);
    }

    private Column Dialog { get; }

    /// <param name="detail">A path or an error, shown as it is.</param>
    /// <param name="onBack">What the close button does; null means that there is none.</param>
    public static ServiceDialog Open(
        Term heading, Term text, string? detail, Action? onBack, params DialogChoice[] choices) =>
        SceneManager.Root.AddChild(new ServiceDialog(heading, text, detail, onBack, choices));

    /// <summary>A message that is only acknowledged.</summary>
    public static void Tell(Term heading, Term text, string? detail, Action? onRead = null)
    {
        onRead ??= () => { };
        Open(heading, text, detail, onRead, new DialogChoice(Terms.OK, onRead, IsMain: true));
    }

    protected override void OnCreated() => Motions.SpringIn(Dialog).PlayOn(this);

    private void Choose(DialogChoice choice)
    {
        if (!choice.KeepsOpen)
        {
            Node.SetActive(false);
            Node.Destroy();
        }

        choice.Action();
    }
}
