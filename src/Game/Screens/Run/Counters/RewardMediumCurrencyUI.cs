/*
 * Counts a gem label up from the run's credited amount to that amount times the run's multiplier.
 * The caller shows the start with SetInitialValue, then runs the timed count, and SetFinalState
 * lands on the product however far the count got.
 */
namespace Game.Screens.Run.Counters;

/// <summary>A large gem counter that counts up to what the run's multiplier makes of it.</summary>
public sealed class RewardMediumCurrencyUI() : InGameMediumCurrencyUI(FontSize)
{
    private const float FontSize = 80;
    private const float MultiplierDelaySeconds = 0.5f;
    private const float MultiplierDurationSeconds = 2;

    private Routine? currencySequenceCoroutine;

    public bool IsAnimating => currencySequenceCoroutine is { IsRunning: true };

    private static int Multiplied => RunStats.MediumCurrencyCredited * RunStats.mediumCurrencyMultiplier;

    public void SetInitialValue() => CounterText.SetNumber(RunStats.MediumCurrencyCredited);

    public void StartMediumCurrencyMultiplierSequence()
    {
        currencySequenceCoroutine?.Stop();
        currencySequenceCoroutine = StartRoutine(Count(RunStats.MediumCurrencyCredited, Multiplied));
    }

    public void SetFinalState()
    {
        // The routine has to stop first, or a count under way would draw its own figure over this
        // one on the next frame.
        currencySequenceCoroutine?.Stop();
        CounterText.SetNumber(Multiplied);
    }

    private IEnumerator<Wait> Count(int from, int to)
    {
        yield return Wait.Seconds(MultiplierDelaySeconds);
        for (var elapsed = 0f; elapsed < MultiplierDurationSeconds;)
        {
            elapsed += Time.Delta;
            // The last frame can overshoot the duration, so the share is capped at 1. Counting 50
            // to 100, one second gives 0.5 and shows 75.
            var share = MathX.Clamp01(elapsed / MultiplierDurationSeconds);
            CounterText.SetNumber((int)MathF.Round(float.Lerp(from, to, share)));
            yield return Wait.Frame;
        }

        CounterText.SetNumber(to);
    }
}
