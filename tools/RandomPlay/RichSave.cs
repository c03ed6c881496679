using Game.Events.Competitions;
using Game.Events.Seasons;
using Game.Foundation.Save;
using Game.Goals.DailyLogin;
using Game.Runs.Boosters;
using Game.Runs.Levels;
using Game.Runs.Statistics;
using Game.SpecialEvents;
using Nolu.Currency;
using Skarvo.Tools.Screens;

namespace Skarvo.Tools.RandomPlay;

/// <summary>
/// What a player has after weeks of play, which minutes of random play would never earn. Each save also leaves, by
/// chance, some of what a returning player finds waiting: a league not yet greeted and a season not yet announced.
/// </summary>
internal static class RichSave
{
    private const string Source = "Monkey";
    private const int RunsPlayed = 10;
    private const int ShortestRun = 100;
    private const int LongestRun = 300;
    private const int MostChallengesDone = 12;

    /// <param name="isShortOfGems">Whether the gems are too few for the dearer card packs, which they are by chance too.</param>
    public static void Grant(Random chance, bool isShortOfGems)
    {
        var (wallet, save) = (CurrencyService.Instance, GameDataHandler.Instance);
        // Often a fortune, but sometimes too little for a card pack.
        var isShort = chance.Next(3) == 0 || isShortOfGems;
        wallet.Medium.Gain(isShort ? chance.Next(1, 300) : chance.Next(1, 1_000_000), Source);
        wallet.Lives.Gain(chance.Next(1, 10), Source);
        wallet.Prestige.Gain(chance.Next(1, 3000), Source);
        foreach (var booster in BoosterManager.Instance.Boosters)
            BoosterManager.Instance.GainBooster(booster.id, chance.Next(1, 10));

        // Runs that got some way, which set the flag showdown's target above what a single run takes.
        for (var run = 0; run < RunsPlayed; run++)
        {
            save.OnEndlessStarted();
            save.OnEndlessEnded(new RunStats { distance = chance.Next(ShortestRun, LongestRun) });
        }

        // Some challenges behind it, and with them, often, the boosters' menu before each run.
        ChallengeScreens.Completed(chance.Next(0, MostChallengesDone + 1));

        var levels = LevelSettings.Instance;
        foreach (var level in levels.AllLevels.Take(chance.Next(2, levels.AllLevelsCount + 1)))
        {
            var time = level.starTime[0] + chance.Next(-1, 10);
            save.SetGameModeLevelState(level.PrefabName, new() { bestTime = time, stars = level.GetStarCount(time) });
        }

        // Some way along the daily login, with the day's reward waiting.
        var dailies = DailyLoginSystem.Instance;
        for (var day = chance.Next(0, dailies.RewardTrack.NumberOfSteps); day > 0; day--)
            dailies.GainDailyReward();
        dailies.State.nextDailyLoginReward = 0;
        dailies.SetStateDirty();

        // Trophies gained while the leagues were not looked at, which the home page celebrates.
        if (chance.Next(2) == 0)
            wallet.League.Gain(chance.Next(10, 5000), Source);

        if (chance.Next(3) == 0)
        {
            SeasonService.Instance.State.seenNewSeason = false;
            SeasonService.Instance.State.SetDirty();
        }
    }

    /// <summary>
    /// What the player has done in the season, events and competitions under way, which only the running game can
    /// count: tokens on the season's tracks, which its end popup pays out, sometimes every ticket spent, and the
    /// competition on offer today joined, as its start button does, so that the monkey meets its matchmaking, its
    /// standings and its end; the start button itself it meets on the days that follow.
    /// </summary>
    public static void GrantOnHomePage(Random chance)
    {
        var wallet = CurrencyService.Instance;
        wallet.Season.Gain(chance.Next(1, 1000), Source);

        // Every ticket just spent, so that the next comes only with the refill clock.
        if (chance.Next(2) == 0)
        {
            wallet.EventTickets.Spend(wallet.EventTickets.CurrentValue, Source);
            SpecialEventService.Instance.SetLastTimeTicketRefill(SpecialEventService.CurrentEventTime);
        }

        var offered = CompetitionSystem.Instance.Collection.Values
            .FirstOrDefault(each => each is { Type: CompetitionType.Competition, State: CompetitionState.Available });
        offered?.OnStartCompetitionPressed();
    }
}
