/*
 * Builds the view of one level category: its name, a band with the unlock banner or the reward
 * line, and the level cards. Banner and reward line share one Stack, and HandleInitialize shows
 * one of them by the lock state. UpdateContent fills in the texts and the cards' states, and
 * RevealUnlock plays the feedback prepared here, which swaps the banner for the reward line.
 */
using Game.Foundation.Settings;
using Game.Runs.Levels;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Levels;

public sealed partial class LevelDifficultyPageUI
{
    /// <summary>More levels than this stand in two columns.</summary>
    private const int MostInOneColumn = 3;

    private const float InfoHeight = 56;
    private const float UnlockedStay = 1;

    private readonly Box unlockBanner;
    private readonly Image lockIcon;
    private readonly Label unlockText;
    private readonly Label offerPrice;
    private readonly Row rewardInfo;
    /// <summary>
    /// ShowContent toggles this column alone, so the name and the band above it stay.
    /// </summary>
    private readonly Column container;
    private readonly LevelButtonUI[] buttons;
    private readonly FeedbackPlayer unlockFeedback;

    public LevelDifficultyPageUI(LevelsCategoryData category)
    {
        (categoryData, Theme) = (category, GameSettings.Themes.GetTheme(category.theme));
        // Three levels give one column; five give two, in rows of 2, 2 and 1.
        var columns = category.levelData.Length > MostInOneColumn ? 2 : 1;
        buttons = [.. category.levelData.Select(level => new LevelButtonUI(level, Theme, columns).Grow())];
        // A lazy query: each enumeration would make new rows around the same buttons, so it is
        // used just once.
        var rows = buttons.Chunk(columns).Select(row => Kit.Row(Space.Small).Across(Align.Stretch).Grow().With(row));

        this.With(Kit.Column(Space.Tiny,
                Kit.Text(TypeStyles.Heading, category.CategoryName).Colored(Theme.pfGlowX),
                new Stack(
                    rewardInfo = Kit.Row(Space.Small,
                        Kit.Gems(Kit.Number($"{category.reward}", 30).Colored(Palette.Gem)),
                        Kit.Text(TypeStyles.Name, Terms.LevelsRewardInfo)),
                    // The banner is the way to the offer that unlocks every level at once.
                    UnlockButton = new KitButton(unlockBanner = Kit.Glass(Palette.Ink).With(Kit.Row(Space.Small,
                        lockIcon = Kit.Icon(Icons.Lock, Palette.Action, Space.Large),
                        unlockText = Kit.Text(TypeStyles.Name),
                        offerPrice = Kit.Number("", 26).Colored(Palette.Gem)).Padding(Space.Medium, 0)), OnPressUnlock))
                    .Height(InfoHeight),
                container = Kit.Column(Space.Small).Grow().Padding(top: Space.Tiny).With(rows))
            .Fill(Space.Margin, Space.Tiny));

        // The banner keeps its unlocked text in view for UnlockedStay before it shrinks.
        // Deactivating it also stops RevealUnlock from playing this again, as that checks whether
        // the banner is active.
        unlockFeedback = new FeedbackPlayer(this, Motions.ShrinkOut(unlockBanner).After(UnlockedStay)
            .Then(Motion.Activate(unlockBanner, false).With(Motion.Activate(rewardInfo)))
            .Then(Motions.SpringIn(rewardInfo)));
    }

    /// <summary>The locked banner, which leads to the offer that unlocks every level at once.</summary>
    public KitButton UnlockButton { get; }
}
