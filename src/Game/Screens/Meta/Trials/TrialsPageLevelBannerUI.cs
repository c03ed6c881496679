using Game.Foundation.Save;
using Game.Goals.MetaFeatures;
using Game.Menus.Pages;
using Game.Runs.Levels;
using Nolu.Analytics;
using Nolu.Rewards;
using Skarvo.Platform.Localization;

namespace Game.Screens.Meta.Trials;

/// <summary>The way into the timed levels.</summary>
public sealed class TrialsPageLevelBannerUI : TrialsPageBannerUI
{
    public TrialsPageLevelBannerUI()
        : base(PageID.Levels, new GhostRaceScene(), new LevelProgressUI()) =>
        // The ghost trails at the left and the rider leaps high at the right: only the ground at the bottom right is free.
        NewBannerButton.BottomRight(Space.Small, Space.Tiny).Trailing(new Box(Palette.Ink, Box.Round).CentreY()
            .Padding(Space.Small, Space.Tiny / 2)
            .With(Kit.Gems(Kit.Number($"{BannerReward.amount}", 28).Colored(Palette.Gem))));

    protected override bool IsNew => !GameDataHandler.Instance.HasSeenLevels;

    protected override Wording TrialName => Terms.Levels;

    protected override Wording TrialDescription => Terms.LevelsDescription;

    protected override MetaFeatureType Feature => MetaFeatureType.Levels;

    private static RewardDefinition BannerReward => LevelSettings.Instance.bannerReward;

    protected override void OnClickNewBanner()
    {
        BannerReward.GetRewards(Placements.TrialBanner, Placements.Trials);
        GameDataHandler.Instance.SetSeenLevels();
    }
}
