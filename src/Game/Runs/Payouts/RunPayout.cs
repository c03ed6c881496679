using Game.Menus.Popups;
using Game.Runs.Statistics;
using Game.Screens.Run.Endings;
using Nolu.Analytics;
using Nolu.Currency;

namespace Game.Runs.Payouts;

/// <summary>
/// Pays an endless run what it has shown the player: the pickups' gems, what a revive's multiplier adds to them, and the
/// gems won in the offer at its end. Each is paid once, by whichever comes first of the run's end, a quit and, through
/// <see cref="UnpaidRuns"/>, the next launch.
/// </summary>
public static class RunPayout
{
    private static MediumCurrency Gems => CurrencyService.Instance.Medium;

    /// <summary>
    /// Credits the run's gems, and what a revive's multiplier adds to them, which a popup then shows. A run that has
    /// been paid them already gains nothing more.
    /// </summary>
    public static void HandleCurrencyMultiplier(RunStats runStats, Action rewardsFinished)
    {
        // A run that was replaced at once is paid without a word, as the popup would show its successor's gems.
        if (PayGems(runStats) && runStats.mediumCurrencyMultiplier > 1 && GameplayController.HasInstance
            && runStats == GameplayController.Instance.RunStatsTracker.RunStats)
        {
            CurrencyMultiplierPopupUI.Template.ShowPopup(closedCallback: _ => rewardsFinished());
            return;
        }

        rewardsFinished();
    }

    /// <summary>
    /// Pays what the run has shown and not paid yet, as its end would if the player took no offer from now on. No popup
    /// opens.
    /// </summary>
    public static void Settle(RunStats run)
    {
        PayGems(run);
        PayGamifiedRVReward(run);
    }

    /// <summary>
    /// Pays the gems won in the offer at the run's end, once: as the advert ends, so that a kill before the popup closes
    /// keeps them, or else as the end goes on.
    /// </summary>
    public static void PayGamifiedRVReward(RunStats run)
    {
        if (run.gamifiedRVRewardPaid || run.gamifiedRVReward <= 0)
            return;

        run.gamifiedRVRewardPaid = true;
        Gems.Gain(run.gamifiedRVReward, Placements.GamifiedRV, Placements.EndlessRunEnd);
    }

    /// <summary>Pays the offer's gems, if they are not yet, and stops following the run, which has nothing left to pay.</summary>
    public static void Close(RunStats run)
    {
        PayGamifiedRVReward(run);
        UnpaidRuns.Instance.Remove(run);
    }

    /// <returns>False when they had been paid before.</returns>
    private static bool PayGems(RunStats run)
    {
        if (run.mediumCurrencyPaid)
            return false;

        run.mediumCurrencyPaid = true;
        var amount = run.MediumCurrencyCredited;
        Gems.Gain(amount, Placements.GameplayId, Placements.EndlessRun);
        if (run.mediumCurrencyMultiplier > 1)
        {
            run.reviveMultiplierReward = amount * (run.mediumCurrencyMultiplier - 1);
            Gems.Gain(run.reviveMultiplierReward, Placements.EndlessReviveMultiplier, Placements.EndlessRunEnd);
        }

        return true;
    }
}
