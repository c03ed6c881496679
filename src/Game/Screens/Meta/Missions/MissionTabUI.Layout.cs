namespace Game.Screens.Meta.Missions;

public sealed partial class MissionTabUI
{
    private const int DailyRows = 3;
    private const int WeeklyRows = 1;
    private const int SeasonalRows = 5;

    private readonly MissionSectionUI challengeSectionUI =
        new(Terms.MissionsTitleChallenge, rows: 1, container: Terms.MissionChallengeNote);
    private readonly MissionSectionUI dailySectionUI = new(Terms.MissionsTitleDaily, DailyRows);
    private readonly MissionSectionUI weeklySectionUI = new(Terms.MissionsTitleWeekly, WeeklyRows);
    private readonly MissionSectionUI seasonalSectionUI = new(Terms.MissionsTitleSeasonal, SeasonalRows);
    private readonly ScrollView scrollView;

    // The space below the last section lets it scroll clear of the tab bar's gradient. The list ends above the tab
    // bar, which does not reach up far enough to cover its foot, so it fades there itself.
    public MissionTabUI() => this.With(Kit.RoomToGlow(scrollView = Kit.BackdropList(new ScrollView(Axis.Vertical,
            Kit.Column(Space.Huge, challengeSectionUI, dailySectionUI, weeklySectionUI, seasonalSectionUI)
                .Padding(0, 0, 0, Space.Huge + Space.Large)))).Fill());
}
