using Game.Events.Seasons;
using Game.Goals.Missions;
using Game.Menus.Popups;
using Game.Screens.Meta.Seasons;
using Game.Tests.Outside;
using Nolu.Clock;
using Nolu.Currency;
using Skarvo.Platform.Typography;
using Skarvo.Tools.Driving;

namespace Game.Tests.Events;

/// <summary>A season's end crossed as a player may cross it: in play, away, and with the clock moved either way.</summary>
public sealed class SeasonEndTests
{
    // The last evening of March 2026, in the month's turn of the regular seasons: season 15, for the fourteen months
    // since January 2025 and the Halloween between.
    private static readonly HeadlessOptions EndOfMarch = new() { UtcNow = new(2026, 3, 31, 22, 0, 0, DateTimeKind.Utc) };

    private const int March = 15;

    private static SeasonService Seasons => SeasonService.Instance;

    private static MissionSystem Missions => MissionSystem.Instance;

    [Theory]
    [InlineData(3, 0, false, 16)] // past midnight into April's season
    [InlineData(3, -72, false, 16)] // then back to the 29th of March, before April's season began
    [InlineData(3, -72, true, 16)] // back before the claim: March is over all the same, and April follows it
    [InlineData(3, -3900, false, 16)] // back to the Halloween of 2025, which cannot cut short a later season
    [InlineData(24 * 41, 0, false, 17)] // away into May, April's season unplayed
    [InlineData(24 * 41, -24 * 43, false, 17)] // then back into March
    [InlineData(24 * 41, -24 * 43, true, 16)] // back before the claim: April follows March
    public void A_season_ends_under_its_own_number_and_the_next_keeps_the_one_it_began_with(
        int hoursOn, int hoursBack, bool backBeforeClaim, int next)
    {
        using var game = HeadlessGame.Returning(EndOfMarch);
        CurrencyService.Instance.Season.Gain(60, "test");
        Assert.Equal(March, Seasons.GetSeasonsOccured());

        game.Host.UtcNow += TimeSpan.FromHours(hoursOn);
        game.Host.RunUntil(() => PopupController.Instance.IsPopupOpen(typeof(SeasonEndRewardClaimPopUpUI)));
        Assert.Contains(Terms.SeasonEndTitle.With(March).ToString(), Texts());

        // The banner and the news of the next season read its number.
        var back = TimeSpan.FromHours(hoursBack);
        game.Host.UtcNow += backBeforeClaim ? back : TimeSpan.Zero;
        game.Click(Terms.SeasonEndClaim);
        game.Host.RunUntil(() => Seasons.ActiveSeasonStartDate > new DateTime(2026, 3, 1));
        Assert.Equal(next, Seasons.GetSeasonsOccured());

        game.Host.UtcNow += backBeforeClaim ? TimeSpan.Zero : back;
        game.Host.Run(2);
        Assert.Equal(next, Seasons.GetSeasonsOccured());

        game.RelaunchAndCheckSave();
        game.RunToMainScene();
        Assert.Equal((next, false), (Seasons.GetSeasonsOccured(), Seasons.HasActiveSeasonEnded));
    }

    [Fact]
    public void A_save_from_before_the_number_was_kept_gives_its_season_the_number_it_began_with()
    {
        using var game = HeadlessGame.Returning(EndOfMarch);
        Seasons.State.seasonNumber = null;
        Seasons.State.SetDirty();

        // Back in February, the seasons begun by now are one fewer than when March's began.
        game.Host.UtcNow = new DateTime(2026, 2, 20, 12, 0, 0, DateTimeKind.Utc);
        game.Relaunch();
        game.RunToMainScene();

        Assert.Equal((March, March - 1), (Seasons.GetSeasonsOccured(), Seasons.CountSeasonsOccurred(CurrentTime.Local)));
    }

    [Fact]
    public void A_relaunch_past_the_end_draws_no_missions_for_the_season_over_and_the_next_draws_its_own_once()
    {
        using var game = HeadlessGame.Returning(EndOfMarch);
        CurrencyService.Instance.Season.Gain(60, "test");
        var over = Ids();

        game.Relaunch(TimeSpan.FromHours(3));
        var drawnBefore = Draws();
        game.RunToMainScene();
        game.RunToHomePage();
        game.Host.RunUntil(() => PopupController.Instance.IsPopupOpen(typeof(SeasonEndRewardClaimPopUpUI)));
        Assert.Equal(over, Ids());
        Assert.Equal(drawnBefore, Draws());

        game.Click(Terms.SeasonEndClaim);
        game.Host.RunUntil(() => PopupController.Instance.IsPopupOpen(typeof(SeasonAnnouncementPopupUI)));
        Assert.Equal(drawnBefore + 1, Draws());
        Assert.Equal(5, Missions.ActiveSeasonalMissions!.Select(mission => mission.Data).Distinct().Count());
        Assert.Equal(new DateTime(2026, 4, 15), Missions.SeasonalMissionRefreshTime);

        // The round is saved as it is drawn: a crash right after finds it.
        var drawn = Ids();
        game.Host.Kill();
        game.Relaunch();
        game.RunToMainScene();
        Assert.Equal(drawn, Ids());
        Assert.Equal(drawnBefore + 1, Draws());
    }

    private static List<string> Texts() =>
        [.. SceneManager.FindAll<Label>().Where(label => label.IsActiveAndEnabled).Select(label => label.Text.ToString())];

    private static string[] Ids() => [.. Missions.ActiveSeasonalMissions!.Select(mission => mission.UniqueId)];

    private static int Draws() =>
        AnalyticsTests.Events().Count(each => each.Id.StartsWith("MissionSeason:Generated", StringComparison.Ordinal));
}
