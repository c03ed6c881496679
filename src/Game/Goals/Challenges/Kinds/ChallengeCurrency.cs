/*
 * Turns the run's gem total, which arrives as a running figure, into steps by adding only the
 * growth since the last event.
 */
namespace Game.Goals.Challenges.Kinds;

/// <summary>Gems to collect; each gem counts two.</summary>
public sealed class ChallengeAssetCurrency : ChallengeAssetDynamic
{
    public override string DefinitionName => "Currency";

    public override BaseChallenge ConstructChallenge() => new ChallengeCurrency();
}

/// <summary>Follows the run's gem total, two to a gem.</summary>
public sealed class ChallengeCurrency : BaseChallengeDynamic<ChallengeAssetCurrency>
{
    private int lastCurrency;

    protected override void Activate() => RunStatsTracker.OnMediumCurrencyChanged += OnCurrencyChanged;

    protected override void Deactivate() => RunStatsTracker.OnMediumCurrencyChanged -= OnCurrencyChanged;

    /// <summary>
    /// The baseline must restart with the run data, or the next run's first gems would be measured
    /// against the old total.
    /// </summary>
    protected override void ResetRunData()
    {
        lastCurrency = 0;
        base.ResetRunData();
    }

    private void OnCurrencyChanged(int gems)
    {
        // A total of zero only restarts the baseline; steps already earned stay.
        if (gems == 0)
        {
            lastCurrency = 0;
            return;
        }

        var counted = 2 * gems;
        // Totals of 3 and then 5 gems add 6 and then 4 steps.
        StepValue += counted - lastCurrency;
        lastCurrency = counted;
    }
}
