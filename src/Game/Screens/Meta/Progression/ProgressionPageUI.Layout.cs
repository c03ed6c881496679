using Game.Menus.Pages;
using Game.Screens.Meta.Profiles;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Progression;

public sealed partial class ProgressionPageUI
{
    private const float LeagueIconSize = 72;

    private readonly PlayerProfileUI playerProfileUI;
    private readonly Label highScoreText;
    private readonly Label averageScoreText;
    private readonly Label completedProgressText;
    private readonly StatsTextComponent[] statsComponentsTop;
    private readonly OpenAchievementsButton openAchievements;
    private readonly Label leagueNameText;
    private readonly Label leagueCategoryText;
    private readonly Label leagueCurrencyText;
    private readonly Image leagueIcon;

    public ProgressionPageUI()
    {
        statsComponentsTop = [.. StatisticsSettings.Load().progression.Select(CreateValue)];
        this.With(
            Kit.PageHeader(Terms.ProgressionTitle, HandleBackPressed),
            new ScrollView(Axis.Vertical, Kit.Column(Space.Medium,
                        (playerProfileUI = new PlayerProfileUI(allowEditing: true) { HideDotAlert = true }).CentreX(),
                        Kit.Stats(
                            (Terms.ProgressionBest, highScoreText = Kit.Number()),
                            (Terms.ProgressionAverage, averageScoreText = Kit.Number())),
                        completedProgressText = Kit.Text(TypeStyles.Lead),
                        Kit.Inset(Kit.Row(Space.Small,
                            new Stack(
                                    leagueIcon = new Image { PreserveAspect = true }.Fill(),
                                    leagueCategoryText = Kit.Number(size: 24).Floating().Bottom(-Space.Tiny).CentreX())
                                .Size(LeagueIconSize, LeagueIconSize),
                            leagueNameText = Kit.Lead().Grow(),
                            leagueCurrencyText = Kit.Number())),
                        Kit.Column(Space.Small).With(statsComponentsTop),
                        Kit.Row(Space.Medium,
                            openAchievements = new OpenAchievementsButton(),
                            Kit.Tile(Icons.Stats, Terms.StatsTitle, () => UI.GoToPage(PageID.Stats), Palette.Progress),
                            Kit.Tile(Icons.Endless, Terms.EndlessProgressionTitle,
                                () => UI.GoToPage(PageID.EndlessProgression), Palette.Gem)))
                    .Padding(Space.Margin, Space.Small, Space.Margin, Space.Huge))
                .Fill(top: Space.TopBar, bottom: Space.TabBar));
    }
}
