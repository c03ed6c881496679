/*
 * Builds the unlock dialog once per popup instance: a state row for each category but the first,
 * the former price with a strike across it, and the buy button. Rows and prices have no content
 * yet; HandleInitialize fills them from the player's progress and the store's data.
 */
using Game.Runs.Levels;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Levels;

public sealed partial class LevelsUnlockIapPopupUI
{
    public static readonly Template<LevelsUnlockIapPopupUI> Template = new("LevelsUnlockIap", () => new());

    private const float PriceSize = 34;
    private const float StrikeAngle = -8;

    /// <summary>
    /// Index i holds the row of category i + 1: four categories give three rows, 0 to 2.
    /// HandleInitialize relies on that offset.
    /// </summary>
    private readonly LevelDifficultyStateUI[] difficulties;
    private readonly UnlockLevelsIAPButton buyButton;
    private readonly Row previousPrice;
    private readonly Label previousPriceText;

    private LevelsUnlockIapPopupUI()
    {
        // The first category is open from the start, so it has no row.
        difficulties = [.. LevelSettings.Instance.categories.Skip(1).Select(_ => new LevelDifficultyStateUI())];
        var strike = new Box(Palette.Alert, Box.Round);
        strike.Floating().Height(Space.Tiny / 2).FillWidth(-Space.Tiny).CentreY().IgnorePointer().Node.LocalRotation =
            StrikeAngle;

        Content = Kit.Dialog(
            Kit.CloseButton(OnPressClose),
            Kit.Heading(Terms.LevelsUnlockHeading),
            Kit.Body(Terms.LevelsUnlockText),
            Kit.Inset(Kit.Column(Space.Small).With(difficulties)),
            previousPrice = Kit.Row(Space.Small,
                Kit.Caption(Terms.LevelsUnlockFormerPrice),
                new Stack(previousPriceText = Kit.Number(size: PriceSize).Colored(Palette.Quiet), strike)).CentreX(),
            Kit.Buttons(buyButton = new UnlockLevelsIAPButton()));
    }
}
