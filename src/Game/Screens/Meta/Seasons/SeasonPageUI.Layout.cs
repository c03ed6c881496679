using Game.Menus.Bars;
using Game.Screens.Meta.Missions;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Seasons;

public sealed partial class SeasonPageUI
{
    private readonly Stack starterSectionSlot;
    private readonly StarterMissionsUI starterSectionUI;
    private readonly SeasonMissionUI missionUI;

    private readonly Label title;

    // The round count and the banner reach the right edge, so the page starts under the tickets, which appear once the
    // starter rounds have opened the races. The title is named as the page's tab is, which turns to the season once
    // the starter rounds are done.
    public SeasonPageUI()
    {
        var header = Kit.PageHeader(Terms.TabMissions);
        title = header.Node.GetInChildren<Label>()!;
        this.With(
            header,
            new Stack(
                    starterSectionSlot = new Stack(starterSectionUI = new StarterMissionsUI().Top().FillWidth()).Fill(),
                    missionUI = new SeasonMissionUI().Fill())
                .Fill(Space.Margin, OverlayTopBarUI.BelowTickets, Space.Margin, Space.TabBar + Space.Small));
        Node.Add(new MissionPageTermSwapper(title, Terms.TabMissions, Terms.TabSeason));
    }
}
