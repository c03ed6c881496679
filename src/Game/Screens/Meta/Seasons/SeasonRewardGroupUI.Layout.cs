/*
 * Lays out one row of the ladder, with the free reward and the premium reward on either side of
 * the tier's number; SetSeasonRewardGroup later fills these same parts with a tier's data.
 */
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Seasons;

public sealed partial class SeasonRewardGroupUI
{
    /// <summary>
    /// Includes the gap between rows, so SeasonRewardTabUI can place row n at n times this height
    /// and measure its fill with it, adding no spacing.
    /// </summary>
    public const float Height = SeasonRewardItemUI.Height + Space.Medium;
    public const float TierSize = 72;
    private const float HighlightedScale = 1.2f;

    private static readonly Color LockedColor = Palette.Raised;
    private static readonly Color UnlockedColor = Palette.Action;

    private readonly SeasonRewardItemUI freeRewardHolder;
    private readonly SeasonRewardItemUI premiumRewardHolder;
    private readonly Box tierBackground;
    private readonly Label rewardTierText;

    public SeasonRewardGroupUI() => this.Height(Height).With(
        freeRewardHolder = new SeasonRewardItemUI().Floating().At(0.2f, 0.5f),
        tierBackground = new Box(LockedColor, TierSize / 2).Edge(Palette.RaisedEdge).Size(TierSize, TierSize).Centre()
            .With(rewardTierText = Kit.Number(size: 30).Centre()),
        premiumRewardHolder = new SeasonRewardItemUI().Floating().At(0.8f, 0.5f));
}
