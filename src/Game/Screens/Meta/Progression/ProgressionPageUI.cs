using Game.Events.Leagues;
using Game.Foundation.Save;
using Game.Foundation.Theming;
using Game.Goals.Achievements;
using Game.Goals.Missions;
using Game.Menus.Bars;
using Game.Menus.Pages;
using Game.Runs.Statistics;
using Skarvo.Platform.Localization;

namespace Game.Screens.Meta.Progression;

/// <summary>
/// The player's profile: the name, which is edited here, the best and the average score, how much of the game is
/// completed, a row of figures, the league of the trophies held, and the ways to the statistics and the achievements.
/// </summary>
public sealed partial class ProgressionPageUI : BaseMenuPageUI
{
    public override PageID ID => PageID.Progression;

    public override OverlayTopShopState ShopButtonState => OverlayTopShopState.Hide;

    /// <summary>0 until every starter-mission round is completed.</summary>
    public override int Notifications => AchievementsService.HasInstance && MissionSystem.StarterRoundsOver
        ? AchievementsService.Instance.ClaimableStepsCount
        : 0;

    /// <summary>The completion line as it reads now.</summary>
    public string CompletionText => completedProgressText.Shown;

    /// <summary>The league block as it reads now: the name and the trophies.</summary>
    public (string Name, string Trophies) LeagueText => (leagueNameText.Shown, leagueCurrencyText.Shown);

    /// <summary>A value widget of an authored kind.</summary>
    public static StatsTextComponent CreateValue(StatsValueData data) =>
        data.counting ? new StatsProgressButton(data) : new StatsTextComponent(data);

    /// <summary>The completion as the page writes it: a percentage to two places.</summary>
    public static string FormatCompletion(float completion) =>
        StatsValueUtils.Round(completion * 100, 2).ToString("N2", Localizer.Culture);

    public override void Open(BasePageContextUI? pageContext)
    {
        var color = Themes.UITheme.bikeBody;
        base.Open(pageContext);
        playerProfileUI.Open();
        var save = GameDataHandler.Instance;
        highScoreText.SetNumber(save.HighScore, "N0");
        averageScoreText.SetNumber(save.AverageFlooredScore, "N0");
        foreach (var widget in statsComponentsTop)
            widget.AnimatedShow();

        var completion = StatsValueUtils.GetStatsValue(StatsValueType.AllCategories);
        completedProgressText.Text = Terms.ProgressionCompleted.With(FormatCompletion(completion), color.ToHex());
        openAchievements.Open();
        HandleLeagueInfo();
    }

    /// <summary>Shows the league of the trophies held: its name, its category, its icon and the count.</summary>
    public void HandleLeagueInfo()
    {
        var league = LeagueService.Instance.GetPlayerCurrentLeague().league;
        leagueNameText.Text = league.leagueName;
        leagueNameText.Color = league.playerBannerColor;
        leagueCategoryText.Text = league.leagueCategoryText;
        leagueCategoryText.Color = league.textCategoryColor;
        leagueIcon.Sprite = league.leagueIcon;
        leagueCurrencyText.Text = $"<sprite=6>{LeagueService.LeagueCurrency.CurrentValue}";
    }

    public override void Close()
    {
        openAchievements.Close();
        base.Close();
    }

    protected override void HandleInitialize()
    {
        playerProfileUI.Initialize();
        openAchievements.Initialize(this);
    }
}
