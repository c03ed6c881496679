using Game.Runs.Statistics;
using Nolu.Currency;

namespace Game.Goals.Achievements;

/// <summary>
/// Mends saves from before spending was recorded in full: where an achievement over spending is further on than the
/// currency's own record, the difference is recorded as spent. No currency is taken.
/// </summary>
public static class AchievementCurrencyFix
{
    public const string Placement = "BugFix";

    public static void HandleUpgrade()
    {
        var currencies = CurrencyService.Instance;
        Fix(currencies.Medium, StatsValueType.TotalMediumCurrencySpent);
        Fix(currencies.EventTickets, StatsValueType.EventTicketsUsed);
    }

    private static void Fix(BaseTrackingIntCurrency currency, StatsValueType statistic)
    {
        if (AchievementsService.Instance.GetAchievementTrack(statistic) is not { } achievement)
            return;

        var (progress, spent) = ((long)achievement.Track.CurrentProgress, (long)currency.TotalSpent);
        if (progress > spent)
            currency.TrackSpending((int)(progress - spent), Placement);
    }
}
