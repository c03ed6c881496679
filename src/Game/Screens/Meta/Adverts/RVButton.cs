/*
 * Wraps an offer button whose press runs the action that Initialize stored last. The click handler
 * reads the field at the moment of the press, so the button can be built before its action is
 * known; a press before that does nothing.
 */
using Game.Menus;
using Skarvo.Platform.Localization;

namespace Game.Screens.Meta.Adverts;

/// <summary>The button that offers a rewarded advert, chosen by the pointer alone.</summary>
public sealed class RVButton : GameBehaviorUI
{
    private Action? onPressedButton;

    public RVButton(Wording text = default) =>
        this.With(Button = Kit.OfferButton(text, () => onPressedButton?.Invoke()).WithIcon(Icons.Video));

    public TextButton Button { get; }

    public void Initialize(Action onPressed)
    {
        onPressedButton = onPressed;
        Initialize();
    }

    public void EnableInteraction() => Button.Interactable = true;

    public void DisableInteraction() => Button.Interactable = false;

    public void SetText(Wording text) => Button.Label.Text = text;

    public void PlayErrorFeedbacks() => Button.Refuse();

    protected override void HandleInitialize() => EnableInteraction();
}
