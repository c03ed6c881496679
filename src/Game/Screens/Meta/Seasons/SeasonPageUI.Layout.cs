using Game.Menus.Bars;
using Game.Screens.Meta.Missions;

namespace Game.Screens.Meta.Seasons;

public sealed partial class SeasonPageUI
{
    private readonly Stack starterSectionSlot;
    private readonly StarterMissionsUI starterSectionUI;
    private readonly SeasonMissionUI missionUI;

    public SeasonPageUI() => this.With(
        Kit.PageHeader(Terms.TabMissions),
        new Stack(
                starterSectionSlot = new Stack(starterSectionUI = new StarterMissionsUI().Top().FillWidth()).Fill(),
                missionUI = new SeasonMissionUI().Fill())
            .Fill(Space.Margin, OverlayTopBarUI.BelowTickets, Space.Margin, Space.TabBar + Space.Small));
}
