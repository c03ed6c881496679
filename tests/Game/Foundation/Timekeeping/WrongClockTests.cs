using Game.Collections.CardPacks;
using Game.Goals.DailyLogin;
using Game.Goals.FreeGifts;
using Game.Goals.Missions;
using Game.Menus.Pages;
using Game.Outside.Store;
using Game.Runs;
using Game.SpecialEvents;
using Nolu.Clock;
using Nolu.Currency;
using Nolu.Lifecycle;
using Skarvo.Tools.Driving;

namespace Game.Tests.Foundation.Timekeeping;

/// <summary>A device clock that ran ahead while something daily was had, and was then set right.</summary>
public sealed class WrongClockTests
{
    private static readonly Dictionary<string, Daily> Dailies = new()
    {
        ["daily login"] = new(
            _ => DailyLoginSystem.Instance.GainDailyReward(),
            () => DailyLoginSystem.Instance.NextDailyLoginReward - CurrentTime.Utc,
            () => TimeSpan.FromDays(1)),
        ["advert pack"] = new(
            game =>
            {
                CardPackService.Instance.CollectAdCardPack(AdCardPackType.Vehicle, "Collection", default, _ => { });
                game.Host.RunUntil(() => CardPackService.Instance.HasUnclaimedPacks, 20);
            },
            () => CardPackService.Instance.GetNextAdPackTime(AdCardPackType.Vehicle) - CurrentTime.Utc,
            () => TimeSpan.FromDays(1)),
        ["free gems"] = new(
            _ => StoreSystem.Instance.GetFreeMediumCurrency("Store", "Store"),
            () => StoreSystem.Instance.NextFreePackAt - CurrentTime.Utc,
            () => TimeSpan.FromDays(1)),
        // Gifts count the time played, which no clock moves.
        ["free gift"] = new(
            game =>
            {
                game.Host.RunUntil(() => Gifts.TryGetNextGift(out var gift) && Gifts.CanClaim(gift), 600);
                Gifts.TryGetNextGift(out var due);
                Gifts.ClaimReward(due!, "Home");
            },
            () => TimeSpan.FromSeconds(Gifts.TryGetNextGift(out var next) ? Gifts.GetRemainingSeconds(next) : 0),
            () => TimeSpan.FromSeconds(Gifts.TryGetNextGift(out var next) ? next.unlockAtSeconds : 0)),
        ["ticket refill"] = new(
            _ => CurrencyService.Instance.EventTickets.Spend(1, "test"),
            () => GameplayController.Instance.TicketRefillHandler.TimeUntilNextRefill,
            () => SpecialEventServiceSettings.Instance.TicketGainInterval),
        ["daily missions"] = new(
            _ => MissionSystem.Instance.RefreshMissions(MissionCategory.Daily),
            () => MissionSystem.Instance.DailyMissionRefreshTime - CurrentTime.Local,
            () => TimeSpan.FromDays(1),
            PassTheStarterRounds),
        ["weekly missions"] = new(
            _ => MissionSystem.Instance.RefreshMissions(MissionCategory.Weekly),
            () => MissionSystem.Instance.WeeklyMissionRefreshTime - CurrentTime.Local,
            () => TimeSpan.FromDays(7),
            PassTheStarterRounds),
        ["event"] = new(
            _ => SpecialEventService.Instance.UpdateState(),
            () => SpecialEventService.Instance.ActiveEvents.Max(running => running.EndDate - CurrentTime.Local),
            () => TimeSpan.FromDays(SpecialEventService.Instance.ActiveEvents.Max(running => running.BaseSettings.timeline.days))),
    };

    public static TheoryData<string, int> DailiesAndMoves()
    {
        var cases = new TheoryData<string, int>();
        foreach (var daily in Dailies.Keys)
        {
            foreach (var days in new[] { 1, 30, 365 })
                cases.Add(daily, days);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(DailiesAndMoves))]
    public void Once_the_clock_is_right_again_the_wait_is_one_period_at_most(string name, int daysAhead)
    {
        using var game = HeadlessGame.Returning();
        var daily = Dailies[name];
        daily.Prepare?.Invoke(game);

        game.Host.UtcNow += TimeSpan.FromDays(daysAhead);
        game.Host.Run(1);
        daily.Have(game);
        game.Host.Run(1);
        game.Host.UtcNow -= TimeSpan.FromDays(daysAhead);
        game.Host.Run(1);

        // The trials page brings the events up to date as it opens, as the home page does.
        UI.Instance.GoToPage(PageID.Trials);
        game.Host.RunUntil(() => UI.Instance.CurrentPageID == PageID.Trials && !UI.Instance.IsAnimating);
        Assert.InRange(daily.Wait(), TimeSpan.Zero, daily.Period());
    }

    [Fact]
    public void A_device_clock_that_is_not_trusted_refills_no_ticket_and_makes_no_event()
    {
        using var game = HeadlessGame.Returning();
        CurrencyService.Instance.EventTickets.Spend(4, "test");
        var events = SpecialEventService.Instance.ActiveEvents.Select(running => running.StartDate).ToList();

        game.Host.Settings = game.Host.Settings with { TrustDeviceClock = false };
        game.Relaunch(TimeSpan.FromDays(30));
        game.RunToMainScene();
        game.RunToHomePage();
        UI.Instance.GoToPage(PageID.Trials);
        game.Host.Run(60);

        Assert.Equal(1, CurrencyService.Instance.EventTickets.CurrentValue);
        Assert.Equal(events, SpecialEventService.Instance.ActiveEvents.Select(running => running.StartDate));
    }

    // Those that wait for a local midnight: a wait brought back to the next one is kept at once, or every later launch
    // would bring the far one back to its own next midnight. The daily login claims the new day as the game starts.
    [Theory]
    [InlineData("advert pack")]
    [InlineData("free gems")]
    public void A_wait_brought_back_outlives_two_kills_and_is_over_the_next_day(string name)
    {
        using var game = HeadlessGame.Returning();
        var daily = Dailies[name];
        HaveAheadAndKillTwice(game, daily);
        Assert.InRange(daily.Wait(), TimeSpan.MinValue, TimeSpan.Zero);
    }

    [Fact]
    public void A_round_of_daily_missions_brought_back_outlives_two_kills_and_is_drawn_anew_the_next_day()
    {
        using var game = HeadlessGame.Returning();
        var drawn = "";
        HaveAheadAndKillTwice(game, Dailies["daily missions"], () =>
        {
            game.RunToHomePage();
            drawn = DailyMissions();
        });
        game.RunToHomePage();
        game.Host.Run(1);
        Assert.NotEqual(drawn, DailyMissions());
    }

    private static FreeGiftHandler Gifts => GameplayController.Instance.FreeGiftHandler;

    /// <summary>
    /// Has the daily on a clock a month ahead, saved as an autosave would, sets the clock right and lets its screen read
    /// the wait, then kills that launch and the next, and launches again a day later.
    /// </summary>
    /// <param name="beforeTheLastKill">What the second launch does before it is killed.</param>
    private static void HaveAheadAndKillTwice(HeadlessGame game, Daily daily, Action? beforeTheLastKill = null)
    {
        daily.Prepare?.Invoke(game);
        game.Host.UtcNow += TimeSpan.FromDays(30);
        game.Host.Run(1);
        daily.Have(game);
        Core.Running.Save();
        game.Host.UtcNow -= TimeSpan.FromDays(30);
        game.Host.Run(1);
        Assert.InRange(daily.Wait(), TimeSpan.Zero, daily.Period());
        game.Host.Run(1);

        game.Host.Kill();
        game.Relaunch();
        game.RunToMainScene();
        beforeTheLastKill?.Invoke();
        game.Host.Kill();
        game.Relaunch(TimeSpan.FromDays(1));
        game.RunToMainScene();
    }

    private static string DailyMissions() =>
        string.Join(",", MissionSystem.Instance.ActiveDailyMissions!.Select(mission => mission.UniqueId));

    private static void PassTheStarterRounds(HeadlessGame game)
    {
        var missions = MissionSystem.Instance;
        while (!missions.CompletedStarterMissions)
        {
            missions.ActiveStarterMissions!.ForEach(mission => mission.StepCounter = mission.Target);
            missions.TryClaimAllCompletedMission(MissionCategory.Starter, doubleReward: false);
            game.Host.Run(1);
        }
    }

    /// <param name="Have">What a player does to have it, done on the clock that ran ahead.</param>
    /// <param name="Wait">The wait for the next, as its screen shows it.</param>
    private sealed record Daily(Action<HeadlessGame> Have, Func<TimeSpan> Wait, Func<TimeSpan> Period, Action<HeadlessGame>? Prepare = null);
}
