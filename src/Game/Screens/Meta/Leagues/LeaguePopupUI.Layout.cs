using Game.Events.Leagues;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Leagues;

public sealed partial class LeaguePopupUI
{
    public static readonly Template<LeaguePopupUI> Template = new("League", () => new());

    private readonly TextButton leaderboardTab;
    private readonly TextButton worldTab;
    private readonly Box trophyTargetHolder;
    private readonly Label targetText;
    private readonly LeagueLeaderboardPageUI leaderboardPage = new();
    private readonly LeagueWorldPageUI worldPage = new();

    private LeaguePopupUI() => Content = new Stack(
        Kit.Backdrop(),
        Kit.PageHeader(Terms.LeagueTitle, OnPressClose),
        Kit.Column(Space.Small,
                Kit.Row(Space.Small,
                    leaderboardTab = Kit.Segment(Terms.LeagueTabLeaderboard, () => SwitchPage(LeaguePageID.Leaderboard)).Grow(),
                    worldTab = Kit.Segment(Terms.LeagueTabWorld, () => SwitchPage(LeaguePageID.World)).Grow(),
                    Kit.IconButton(Icons.Info, OnClickInfoButton)),
                trophyTargetHolder = Kit.Inset(targetText = Kit.Lead()),
                new Stack(leaderboardPage.Fill(), worldPage.Fill()).Grow())
            .Fill(Space.Margin, Space.TopBar, Space.Margin, Space.Margin));
}
