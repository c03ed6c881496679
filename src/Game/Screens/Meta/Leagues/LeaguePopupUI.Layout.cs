/*
 * Builds the popup's controls once, in the constructor, and keeps those that the rest of the class
 * changes later. Both tabs go through SwitchPage, which marks the chosen tab and shows its list.
 * The two lists fill the same place in a stack, so showing one has to go with hiding the other.
 */
using Game.Events.Leagues;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Leagues;

public sealed partial class LeaguePopupUI
{
    public static readonly Template<LeaguePopupUI> Template = new("League", () => new());

    private readonly TextButton leaderboardTab;
    private readonly TextButton worldTab;
    /// <summary>
    /// HandleTrophyTarget hides this whole inset, not just its label, on the ladder tab and in the
    /// highest league, so that no empty frame is left there.
    /// </summary>
    private readonly Box trophyTargetHolder;
    private readonly Label targetText;
    private readonly ScrollView leaderboardPage;
    private readonly Column leaderboardRows;
    private readonly ScrollView worldPage;
    private readonly Column worldEntries;

    private LeaguePopupUI() => Content = new Stack(
        Kit.Backdrop(),
        Kit.PageHeader(Terms.LeagueTitle, OnPressClose),
        Kit.Column(Space.Small,
                Kit.Row(Space.Small,
                    leaderboardTab = Kit.Segment(Terms.LeagueTabLeaderboard, () => SwitchPage(LeaguePageID.Leaderboard)).Grow(),
                    worldTab = Kit.Segment(Terms.LeagueTabWorld, () => SwitchPage(LeaguePageID.World)).Grow(),
                    Kit.IconButton(Icons.Info, OnClickInfoButton)),
                trophyTargetHolder = Kit.Inset(targetText = Kit.Lead()),
                new Stack(
                    leaderboardPage = Kit.BackdropList(new ScrollView(Axis.Vertical,
                        leaderboardRows = Kit.Column(Space.Tiny).Padding(0, Space.Small).FillWidth())).Fill(),
                    worldPage = Kit.BackdropList(new ScrollView(Axis.Vertical,
                        worldEntries = Kit.Column(Space.Medium).Padding(0, Space.Small).FillWidth())).Fill()).Grow())
            .Fill(Space.Margin, Space.TopBar, Space.Margin, Space.Margin));
}
