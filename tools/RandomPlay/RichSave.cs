using Game.Events.Seasons;
using Game.Foundation.Save;
using Game.Goals.DailyLogin;
using Game.Runs.Boosters;
using Game.Runs.Levels;
using Nolu.Currency;
using Skarvo.Tools.Screens;

namespace Skarvo.Tools.RandomPlay;

/// <summary>
/// What a player has after weeks of play, which minutes of random play would never earn. Each save also leaves, by
/// chance, some of what a returning player finds waiting: a league not yet greeted, a season that has just ended or
/// not yet been announced, and tickets all spent.
/// </summary>
internal static class RichSave
{
    private const string Source = "Monkey";
    private const int RunsPlayed = 10;
    private const int MostChallengesDone = 12;

    public static void Grant(Random chance)
    {
        var (wallet, save) = (CurrencyService.Instance, GameDataHandler.Instance);
        wallet.Medium.Gain(chance.Next(1, 1_000_000), Source);
        wallet.Lives.Gain(chance.Next(1, 10), Source);
        wallet.Prestige.Gain(chance.Next(1, 3000), Source);
        foreach (var booster in BoosterManager.Instance.Boosters)
            BoosterManager.Instance.GainBooster(booster.id, chance.Next(1, 10));

        for (var run = 0; run < RunsPlayed; run++)
            save.OnEndlessStarted();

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

        // Tokens on the season's tracks, paid out by the end popup once the season is over.
        var seasons = SeasonService.Instance;
        if (chance.Next(2) == 0)
            wallet.Season.Gain(chance.Next(25, 1000), Source);
        if (chance.Next(3) == 0)
            seasons.State.seasonEndDate = DateTime.MinValue;
        else if (chance.Next(3) == 0)
            seasons.State.seenNewSeason = false;
        seasons.State.SetDirty();

        if (chance.Next(3) == 0)
            wallet.EventTickets.Spend(wallet.EventTickets.CurrentValue, Source);
    }
}
