using Game.Foundation.Save;
using Game.Goals.DailyLogin;
using Game.Runs.Boosters;
using Game.Runs.Levels;
using Nolu.Currency;

namespace Skarvo.Tools.RandomPlay;

/// <summary>What a player has after weeks of play, which minutes of random play would never earn.</summary>
internal static class RichSave
{
    private const string Source = "Monkey";
    private const int RunsPlayed = 10;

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
    }
}
