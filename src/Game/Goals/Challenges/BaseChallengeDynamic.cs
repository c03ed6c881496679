/*
 * Turns a definition's authored numbers into goals fitted to the player, then judges runs against
 * them. Initialize builds the goals once, through GetMultipliedValue and GetDynamicValue, and
 * stores them in SaveData.value, which IsRunComplete later reads for the upper bound. At-least
 * goals can complete mid-run; exact and between goals are settled in OnBikeDeath. ResetRunData and
 * OnRunFailed decide what carries over between runs.
 */
using Game.Foundation.Save;
using Nolu.Logging;

namespace Game.Goals.Challenges;

/// <summary>
/// A challenge whose goals are built, when it starts, from an average of the player's best runs: a whole number
/// adds to the average and a fraction multiplies it. Exact and between goals are judged when the run ends.
/// </summary>
public abstract class BaseChallengeDynamic<T> : BaseChallenge<T>
    where T : ChallengeAssetDynamic
{
    /// <summary>
    /// Exact and between goals can still be overshot after they are first met, so they must wait.
    /// </summary>
    public override bool CanCompleteDuringRuns => !Definition.exactValue && !Definition.betweenValue;

    public override bool CanReviveForProgress => Definition.reviveAvailableForProgress;

    public override bool CanReviveForRuns => Definition.reviveAvailableForRun;

    public override void Initialize(BaseChallengeAsset asset, ChallengeSaveData? loadedSaveData)
    {
        base.Initialize(asset, loadedSaveData);
        // A loaded challenge keeps its saved goals; rebuilding them would move the target as the
        // averages change.
        if (loadedSaveData is not null)
            return;

        var x = RoundGoal(GetMultipliedValue(Definition.valueX, 0));
        // The upper bound is scaled like the step goal, but the run count skips
        // GetMultipliedValue, so averages never inflate it.
        SaveData.value = new ChallengeGoals
        {
            x = x,
            y = GetMinYValueBasedOnX(x, GetMultipliedValue(Definition.valueY, 0)),
            z = RoundGoal(GetTaskValueFromArray(Definition.valueZ, 1)),
        };
    }

    public float GetMultipliedValue(float[] values, float defaultValue)
    {
        var value = GetTaskValueFromArray(values, defaultValue);
        if (Definition.dynamicValueType != ChallengeDynamicValueType.None)
        {
            var average = GetDynamicValue();
            // With an average of 40, an authored 5 gives 45 and 1.5 gives 60. A whole 1 therefore
            // adds one, and 0 yields the average itself.
            value = MathF.Abs(value % 1) <= float.Epsilon ? value + average : value * average;
        }

        if (value <= 0)
            value = 1;
        // A step of 0 is skipped because it would divide by zero. With a step of 25, 60 becomes
        // 2.4 steps, rounds to 2 and gives 50.
        if (Definition.roundValueToNearest && Definition.roundValueToNearestValue != 0)
        {
            float step = Definition.roundValueToNearestValue;
            value = MathF.Abs(MathF.Round(value / step, MidpointRounding.ToEven) * step);
        }

        // A value below half a step has rounded to 0 by now, so it is lifted to 1.
        var rounded = MathF.Round(value, MidpointRounding.ToEven);
        if (rounded <= 0)
            rounded = 1;
        // The minimum comes last, so it holds even when it is no multiple of the step.
        return Definition.hasMinValueX ? MathF.Max(rounded, Definition.minValueX) : rounded;
    }

    /// <summary>The upper bound of a between goal is always at least 2 above the step goal.</summary>
    public static int GetMinYValueBasedOnX(int x, float y) => Math.Max(x + 2, RoundGoal(y));

    public float GetDynamicValue()
    {
        var top = GameDataHandler.Instance.TopRunResultValues;
        switch (Definition.dynamicValueType)
        {
            case ChallengeDynamicValueType.AverageScore:
                return top.AverageTop100Score;
            case ChallengeDynamicValueType.AveragePerfectLanding:
                return top.AverageTop100PerfectLandings;
            case ChallengeDynamicValueType.AverageFlips:
                return top.AverageTop100Flips;
            case ChallengeDynamicValueType.AverageCurrency:
                return top.AverageTop100Currency;
            case ChallengeDynamicValueType.AverageTopScore:
                return top.AverageTop10Score;
            case ChallengeDynamicValueType.AverageTopPerfectLanding:
                return top.AverageTop10PerfectLandings;
            case ChallengeDynamicValueType.AverageTopFlips:
                return top.AverageTop10Flips;
            case ChallengeDynamicValueType.AverageTopCurrency:
                return top.AverageTop10Currency;
            default:
                DevLog.LogError("BaseChallenge", "Dynamic type {0} not implemented!", Definition.dynamicValueType);
                return 1;
        }
    }

    /// <summary>Whether the goal is judged at the bike's death.</summary>
    public bool UpdateChallengeOnBikeDeathCheck() => Definition.betweenValue || Definition.exactValue;

    protected override bool IsRunComplete()
    {
        // Exact is tested first and wins if both flags are set.
        if (Definition.exactValue)
            return StepValue == StepGoal;
        if (Definition.betweenValue)
            return StepValue >= StepGoal && StepValue <= SaveData.value.y;
        return StepValue >= StepGoal;
    }

    protected override void ResetRunData()
    {
        if (Definition.continuousRuns || Definition.inOneRun || CompletedRunsGoal >= 2)
            StepValue = 0;
    }

    protected override void OnRunFailed()
    {
        if (!Definition.continuousRuns)
            return;

        // Checked before the count is cleared, so only a streak that had begun is reported lost.
        if (CompletedRuns >= 1)
            LostProgress = true;
        CompletedRuns = 0;
    }

    protected override void OnBikeDeath()
    {
        if (!UpdateChallengeOnBikeDeathCheck() || !CheckRunCompleted())
            return;
        // Stops a further death from counting the same run twice.
        if (Status == ChallengeStatus.RunCompletedOnDeath)
            return;

        SaveData.completedRuns++;
        if (Status != ChallengeStatus.Deactivated && ActivateInModes is not null)
        {
            Deactivate();
            // Set after Deactivate so that this status is the one that remains for the guard
            // above.
            Status = ChallengeStatus.RunCompletedOnDeath;
        }

        if (SaveData.completedRuns >= CompletedRunsGoal)
            System.RunCompleteChallenge(this);
    }
}
