namespace Game.Screens.Meta.Seasons;

public sealed partial class SeasonPageUI
{
    private readonly Stack starterSectionSlot;
    private readonly SeasonMissionUI missionUI;

    public SeasonPageUI() => this.With(
        Kit.PageHeader(Terms.TabMissions),
        new Stack(
                // TODO(missions): the starter section, MissionSectionUI, goes in this slot
                starterSectionSlot = new Stack().Fill(),
                missionUI = new SeasonMissionUI().Fill())
            .Fill(Space.Margin, Space.TopBar + Space.Tiny, Space.Margin, Space.TabBar + Space.Small));
}
