/*
 * Shows one reusable button whose callback is set by Show and dropped by Hide.
 */
namespace Game.Menus.Onboarding.Overlay;

/// <summary>The button with which the player tells a tutorial to go on.</summary>
public sealed class TutorialContinueButton : UIComponent
{
    private const float ButtonWidth = 400;
    private const float BottomMargin = 200;

    private Action? onClickCallback;

    /// <summary>
    /// The lambda reads the field at the click, so the button is built once yet calls whatever the
    /// latest Show passed.
    /// </summary>
    public TutorialContinueButton() => this.Hidden().With(
        Kit.PrimaryButton(Terms.Continue, () => onClickCallback?.Invoke()).Width(ButtonWidth).Bottom(BottomMargin));

    public void Show(Action? callback)
    {
        onClickCallback = callback;
        Node.SetActive(true);
        Motions.FadeIn(this).PlayOn(this);
    }

    public void Hide()
    {
        onClickCallback = null;
        Node.SetActive(false);
    }
}
