/*
 * Lays out the dialog that explains the multiplier, with a live bar and a badge for the highest
 * multiplier. The bar ignores the pointer, since its own click asks for the unlock popup. Both
 * buttons close the dialog.
 */
namespace Game.Screens.Run.Scoring;

public sealed partial class ScoreMultiplierUnlockPopupUI
{
    public static readonly Template<ScoreMultiplierUnlockPopupUI> Template = new("ScoreMultiplierUnlock", () => new());

    private readonly ScoreMultiplierBarUI bar;
    private readonly ScoreMultiplierWidgetUI top;

    public ScoreMultiplierUnlockPopupUI() => Content = Kit.Dialog(
        Kit.CloseButton(OnPressClose),
        Kit.Heading(Terms.MultiplierHeading),
        Kit.Body(Terms.MultiplierExplanation),
        bar = new ScoreMultiplierBarUI().IgnorePointer(),
        Kit.Row(Space.Small,
            Kit.Caption(Terms.MultiplierUpTo),
            top = ScoreMultiplierWidgetUI.Badge(TypeStyles.Smallest).IgnorePointer()),
        Kit.Buttons(Kit.PrimaryButton(Terms.OK, OnPressClose)));
}
