/*
 * Arranges shots of the booster menu, of rides with a booster, and of the score multiplier's tile
 * and popups. The booster shots launch through Unlocked, whose save has enough challenges
 * completed for the menu to appear when Ride is clicked; RideWith then picks a booster from it.
 * The multiplier shots need no such save: they gain the prestige currency directly and open the
 * popup or page to show.
 */
using Game;
using Game.Foundation.Settings;
using Game.Menus.Messages;
using Game.Menus.Pages;
using Game.Runs;
using Game.Runs.Boosters;
using Game.Runs.Scoring;
using Game.Runs.Statistics;
using Nolu.Currency;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Localization;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Screens;

/// <summary>The booster menu, and the screens of the score multiplier.</summary>
internal sealed class BoosterScreens : IScreenSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("boosters", game => game.Click(Terms.Ride)) { Settle = 1.5f, Launch = Unlocked },
        new("boosters-stock", game =>
        {
            // The stock is changed before Ride is clicked, so the menu opens on these amounts.
            var stock = BoosterManager.Instance.State.boosterData;
            stock[BoosterType.Magnet] = new() { amount = 12, firstBoosterUsed = true, unlocked = true };
            stock[BoosterType.StuntToGems] = new() { firstBoosterUsed = true, unlocked = true };
            // Unlocked completes 3 challenges, so a requirement of 4 puts the last booster one
            // challenge out of reach.
            BoosterManager.Instance.Boosters[^1].challengeToUnlock = 4;
            game.Click(Terms.Ride);
        }) { Settle = 1.5f, Launch = Unlocked },
        new("boosters-floater", game => RideWith(game, Terms.BoosterStuntGems)) { Launch = Unlocked },
        new("boosters-magnet", game =>
        {
            RideWith(game, Terms.BoosterMagnet);
            game.Host.Hold(Key.Space);
            // Waits for more than one gem, so the shot shows a ride on which pickups have already
            // been counted.
            game.Host.RunUntil(() => GameplayController.Instance.RunStatsTracker.RunStats.mediumCurrencyCollected > 1);
        }) { Settle = 0, Launch = Unlocked },
        new("boosters-stunt-gems", game =>
        {
            RideWith(game, Terms.BoosterStuntGems);
            game.Host.Run(2);
            GameplayController.Instance.RunStatsTracker.AddScore(6, ScoreSource.Flips);
        }) { Settle = 0.4f, Launch = Unlocked },
        new("multiplier-tile", _ =>
        {
            CurrencyService.Instance.Prestige.Gain(88, "Screens");
            UI.Instance.ShowLastPage();
        }) { Settle = 1 },
        new("multiplier", _ => ExplainMultiplier()),
        new("multiplier-gain", game =>
        {
            ExplainMultiplier();
            game.Host.Run(1);
            CurrencyService.Instance.Prestige.Gain(15, "Screens");
            // The gain changes the balance and this call announces the claim, so both carry the
            // same 15.
            PrestigeCurrency.InvokePrestigeRewardClaimed(new Vector2(360, 200), 15);
        }),
        new("multiplier-off", _ =>
        {
            CurrencyService.Instance.Prestige.Gain(88, "Screens");
            ScoreSystem.Instance.MultipliedScoreData.HighScore = Longest.Six(258);
            ScoreSystem.Instance.NormalScoreData.HighScore = Longest.Six(184);
            // Turned off only once the currency and both high scores are in place, and before the
            // popup opens.
            FeatureSet.ScoreMultiplierEnabled = false;
            MessagePopupController.Instance.OpenScoreMultiplierUpdatePopup();
        }),
    ];

    // The menu is there once the boosters are unlocked.
    private static HeadlessGame Unlocked() =>
        ChallengeScreens.Launch(() => ChallengeScreens.Completed(ChallengeScreens.BoosterUnlock));

    /// <summary>
    /// Needs a game launched with Unlocked, as the second click looks for the booster in the menu
    /// that the first one opens.
    /// </summary>
    private static void RideWith(HeadlessGame game, Term booster)
    {
        game.Click(Terms.Ride);
        game.Click(booster);
    }

    private static void ExplainMultiplier()
    {
        CurrencyService.Instance.Prestige.Gain(88, "Screens");
        ScoreSystem.Instance.ShowMultiplierUnlockPopup();
    }
}
