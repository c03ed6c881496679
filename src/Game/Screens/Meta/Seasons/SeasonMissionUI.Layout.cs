/*
 * Lays out the season view as a column of tab buttons over a shared content area, with an offline
 * notice covering it all. The banner is not built here: CreateBannerUI puts it first in
 * tabsContainer at each opening.
 */
using Game.Menus.Overlays;

namespace Game.Screens.Meta.Seasons;

public sealed partial class SeasonMissionUI
{
    private readonly Column tabsContainer;
    private readonly TextButton missionTab;
    private readonly TextButton rewardTab;
    private readonly DotAlertUI missionDotAlert;
    private readonly DotAlertUI rewardDotAlert;
    /// <summary>
    /// Fills the same stack as rewardTabUI, so opening either tab also has to hide the other.
    /// </summary>
    private readonly Stack missionTabSlot;
    private readonly SeasonRewardTabUI rewardTabUI;
    /// <summary>
    /// Starts hidden; Open shows it when the time is not confirmed or the internet is unreachable.
    /// </summary>
    private readonly Box onlineOnlyOverlay;

    public SeasonMissionUI() => this.With(
        tabsContainer = Kit.Column(Space.Small,
            Kit.Row(Space.Small,
                missionTab = Kit.Segment(Terms.SeasonTabMissions, OpenMissionTab).Grow()
                    .With(missionDotAlert = Kit.Dot()),
                rewardTab = Kit.Segment(Terms.SeasonTabRewards, OpenRewardTab).Grow()
                    .With(rewardDotAlert = Kit.Dot())),
            new Stack(
                // TODO(missions): the missions tab, MissionTabUI, goes in this slot
                missionTabSlot = new Stack().Fill(),
                rewardTabUI = new SeasonRewardTabUI().Fill()).Grow()).Fill(),
        onlineOnlyOverlay = new Box(Palette.Ink.WithAlpha(0.85f)).Fill().Hidden()
            .With(Kit.Body(Terms.SeasonOnlineOnly).Centre().FillWidth(Space.Huge)));
}
