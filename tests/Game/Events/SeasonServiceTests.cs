/*
 * Checks which season a date falls in, how seasons are numbered, and how tokens, reward tracks and
 * the end popup carry a player from one season to the next. Calendar tests ask the service about
 * given dates and leave the game's clock alone. The others start at a fixed time, gain tokens and
 * let the game sleep past the season's end. A season with rewards left stays active until its end
 * popup is claimed, and only then does the next begin.
 */
using Game.Collections.Garage;
using Game.Collections.Prizes;
using Game.Events.Seasons;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Screens.Meta.Seasons;
using Nolu.Currency;
using Skarvo.Tools.Driving;

namespace Game.Tests.Events;

public sealed class SeasonServiceTests
{
    // The last evening of March 2026, whose season is Shark in the month's turn of the regular seasons.
    private static readonly HeadlessOptions EndOfMarch = new() { UtcNow = new(2026, 3, 31, 22, 0, 0, DateTimeKind.Utc) };

    private static SeasonService Seasons => SeasonService.Instance;

    private static BaseTrackingIntCurrency Tokens => CurrencyService.Instance.Season;

    private static int Gems => CurrencyService.Instance.Medium.CurrentValue;

    [Fact]
    public void A_season_runs_on_its_calendar_entry_and_else_on_the_month_s_turn_of_the_entries()
    {
        using var game = HeadlessGame.Fresh();
        (string Date, string Season, string Start, string End)[] cases =
        [
            ("2025-01-25", "Lunar", "2025-01-01", "2025-02-01"), // the special season never takes a month's turn
            ("2025-10-05", "Lunar", "2025-10-01", "2025-11-01"),
            ("2025-10-20", "Halloween", "2025-10-18", "2025-11-01"),
            ("2026-03-11", "Shark", "2026-03-01", "2026-04-01"),
            ("2026-05-20", "Easter", "2026-05-01", "2026-06-01"),
            ("2024-11-15", "Shark", "2024-11-01", "2024-12-01"),
        ];

        // The regular seasons follow one another by month: March 2026 is Shark and May, two months
        // on, is Easter, with Lunar between. Asked on 5 October, the service still gives Lunar its
        // full month, although Halloween takes over on the 18th.
        Assert.All(cases, row =>
        {
            var (season, occurence) = Seasons.GetSeasonAt(Date(row.Date))!.Value;
            Assert.Equal(
                (row.Season, Date(row.Start), Date(row.End)),
                (season.id, occurence.startDateTime, occurence.endDateTime));
        });

        static DateTime Date(string text) =>
            DateTime.ParseExact(text, "yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);
    }

    [Theory]
    [InlineData("2024-11-15 12:00", 0)] // before the first month counted: no months, no seasons
    [InlineData("2025-01-05 12:00", 0)]
    [InlineData("2025-10-18 00:00", 9)] // a season that starts at this instant is not counted yet
    [InlineData("2025-10-18 12:00", 10)]
    [InlineData("2025-11-05 12:00", 11)] // October, Halloween, then November: one each
    [InlineData("2026-03-11 12:00", 15)] // 14 months and the special season: the regular ones take months' turns
    public void The_season_number_counts_the_months_and_the_seasons_begun_since_the_first(string now, int number)
    {
        using var game = HeadlessGame.Fresh();
        var date = DateTime.ParseExact(now, "yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);

        // January 2025 itself counts as 0, so October is 9. By noon on the 18th Halloween has
        // begun and makes it 10.
        Assert.Equal(number, Seasons.CountSeasonsOccurred(date));
    }

    [Fact]
    public void Every_seasonal_part_of_the_catalogue_belongs_to_a_season_and_is_a_reward_of_its_tracks()
    {
        using var game = HeadlessGame.Fresh();
        var settings = VehicleService.Instance.Settings;
        string?[] seasons =
        [
            .. settings.vehicles.Select(part => part.season), .. settings.wheels.Select(part => part.season),
            .. settings.deathEffects.Select(part => part.season), .. settings.landingEffects.Select(part => part.season),
            .. settings.tailEffects.Select(part => part.season),
        ];
        // Parts without a season are null and drop out here; each name that remains must be found
        // in the collection.
        Assert.All(seasons.OfType<string>(), season => Assert.True(SeasonCollection.Instance.TryGetItem(new(season), out _)));

        // Collects pairs of season and bike from the premium tracks only, so a seasonal bike
        // offered nowhere else but on a free track would fail the check below.
        var bikesWon = SeasonCollection.Instance.Values
            .SelectMany(season => season.premiumRewardSteps.Where(step => step.ID == RewardNames.Vehicle)
                .Select(step => (season.id, Bike: step.extraData)))
            .ToHashSet();
        // The reward step holds the bike's id as text, so the enum value is turned into its number
        // before the two are compared.
        Assert.All(
            settings.vehicles.Where(bike => bike.season is not null),
            bike => Assert.Contains((bike.season!, ((int)bike.id).ToString(System.Globalization.CultureInfo.InvariantCulture)), bikesWon));
    }

    [Fact]
    public void The_special_season_brings_its_own_look_and_the_regular_ones_take_the_settings_looks_in_turn()
    {
        using var game = HeadlessGame.Fresh();
        var entries = Seasons.Calendar.Entries;

        // An id that is not in the calendar still gets a look, here the same one as Shark.
        Assert.Equal(
            ["Halloween", "Lunar", "Easter", "Shark", "Shark"],
            [.. entries.Select(entry => Seasons.GetSeasonPopupSet(entry.UniqueID).name), Seasons.GetSeasonPopupSet(new("Gone")).name]);
    }

    [Fact]
    public void Before_the_starter_missions_are_done_the_season_counts_nothing_and_shows_no_popup()
    {
        // A fresh game has not finished the starter missions, unlike the returning one used
        // further down.
        using var game = HeadlessGame.Fresh();
        game.RunToMainScene();
        Tokens.Gain(60, "test");

        // The track itself has two steps reached and unclaimed, yet the service counts 0 and
        // refuses the popup. The starter missions hold back the service, not the track.
        Assert.Equal(
            (false, 2, 0, false),
            (SeasonService.StarterMissionsCompleted, Seasons.FreeRewardTrack.UnclaimedSteps.Count(),
                Seasons.GetUnclaimedRewardCount(), Seasons.TryShowSeasonPopup()));
    }

    [Fact]
    public void Tokens_climb_both_tracks_and_a_new_season_starts_them_afresh_without_tokens()
    {
        using var game = HeadlessGame.Returning(EndOfMarch);
        // These references are kept across the new season, so the reset has to show on the same
        // track objects.
        var (free, premium) = (Seasons.FreeRewardTrack, Seasons.PremiumRewardTrack);

        Tokens.Gain(60, "test");
        // With 60 tokens the second step, index 1, is reached on both tracks, which makes two free
        // and two premium rewards to claim.
        Assert.Equal((60u, 60u, 1, 4), (free.CurrentProgress, premium.CurrentProgress, free.PreviousStepIndex,
            Seasons.GetUnclaimedRewardCount()));

        Assert.True(free.ClaimReward(free.steps[0]));
        // A step pays once, and the third step is refused because 60 tokens do not reach it.
        Assert.False(free.ClaimReward(free.steps[0]));
        Assert.False(free.ClaimReward(free.steps[2]));

        // Starting a season clears the tokens, the progress of both tracks and the record of
        // claimed steps.
        Seasons.SetNewSeason();
        Assert.Equal((0, 0u, 0u, false), (Tokens.CurrentValue, free.CurrentProgress, premium.CurrentProgress,
            free.ClaimedReward(free.steps[0])));
    }

    [Fact]
    public void A_season_ends_on_the_home_page_with_what_was_left_paid_and_a_quit_before_the_claim_loses_nothing()
    {
        using var game = HeadlessGame.Returning(EndOfMarch);
        Tokens.Gain(60, "test");
        // Claims the second step and leaves the first, so the end popup has one free and two
        // premium rewards left to pay.
        Seasons.FreeRewardTrack.ClaimReward(Seasons.FreeRewardTrack.steps[1]);
        var gems = Gems;

        // Past midnight the day changes, and on the home page the end popup lists what is left.
        game.Host.Sleep(TimeSpan.FromHours(3));
        game.Host.RunUntil(() => PopupController.Instance.IsPopupOpen(typeof(SeasonEndRewardClaimPopUpUI)));
        // Kept to compare with the popup after the relaunch, which must list as many rewards.
        var shown = SceneManager.Find<SeasonEndRewardClaimPopUpUI>()!.RewardsToShow.Count;

        // The game is closed with the popup open and unclaimed, so the old season must still be
        // waiting at the next launch.
        game.RelaunchAndCheckSave();
        game.RunToMainScene();
        game.RunToHomePage();
        game.Host.RunUntil(() => PopupController.Instance.IsPopupOpen(typeof(SeasonEndRewardClaimPopUpUI)));
        Assert.Equal(shown, SceneManager.Find<SeasonEndRewardClaimPopUpUI>()!.RewardsToShow.Count);
        // Read just before the click, so that the difference is exactly what the claim pays.
        var beforeClaim = Gems;

        game.Click(Terms.SeasonEndClaim);
        game.Host.RunUntil(() => PopupController.Instance.IsPopupOpen(typeof(SeasonAnnouncementPopupUI)));
        Assert.Equal(
            ("Lunar", 0, 0, true),
            (Seasons.ActiveSeason?.id, Tokens.CurrentValue, Seasons.GetUnclaimedRewardCount(), Gems > gems));

        // Both tracks pay: the free track's first tier (20) and the premium track's first two (40 and 50).
        Assert.Equal(beforeClaim + 20 + 40 + 50, Gems);

        // A crash right after keeps the pay and the new season, whose end shows no more.
        game.Host.Kill();
        game.Relaunch();
        game.RunToMainScene();
        Assert.Equal((beforeClaim + 20 + 40 + 50, "Lunar"), (Gems, Seasons.ActiveSeason?.id));
        // April's season ends at the first instant of May.
        Assert.Equal(new DateTime(2026, 5, 1), Seasons.ActiveSeasonEndDate);
    }

    [Fact]
    public void The_special_season_cuts_a_regular_one_short_once()
    {
        // An hour before Halloween starts, so the sleep of two hours below crosses into the 18th.
        using var game = HeadlessGame.Returning(new HeadlessOptions { UtcNow = new(2025, 10, 17, 23, 0, 0, DateTimeKind.Utc) });
        Assert.Equal("Lunar", Seasons.ActiveSeason?.id);

        // With nothing to claim, the special season starts without a popup, and reported again changes nothing.
        game.Host.Sleep(TimeSpan.FromHours(2));
        game.Host.RunUntil(() => Seasons.ActiveSeason?.id == "Halloween");
        var start = Seasons.ActiveSeasonStartDate;
        // Halloween is already active, so there is nothing to change and the call returns false.
        Assert.False(Seasons.TryUpdateActiveSeason());
        Assert.Equal(
            (new DateTime(2025, 10, 18), "Halloween", new DateTime(2025, 11, 1)),
            (start, Seasons.ActiveSeason?.id, Seasons.ActiveSeasonEndDate));
    }

    [Fact]
    public void A_season_over_during_a_run_waits_for_a_page_that_may_show_its_end()
    {
        using var game = HeadlessGame.Returning(EndOfMarch);
        // Leaves a reward to claim, so the end of the season needs its popup and cannot pass
        // unseen.
        Tokens.Gain(30, "test");
        game.StartEndlessRun();

        game.Host.Sleep(TimeSpan.FromHours(3));
        game.Host.Run(2);
        // April has begun, but during a run the update is refused and Shark stays active.
        Assert.Equal(("Shark", false), (Seasons.ActiveSeason?.id, Seasons.TryUpdateActiveSeason()));

        // The Seasons page may show the popup, so the end that was held back appears there.
        UI.Instance.GoToPage(PageID.Seasons);
        game.Host.RunUntil(() => PopupController.Instance.IsPopupOpen(typeof(SeasonEndRewardClaimPopUpUI)));
    }
}
