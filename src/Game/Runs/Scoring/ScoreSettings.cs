using System.ComponentModel.DataAnnotations;
using Game.Runs.Statistics;
using Nolu.Logging;

namespace Game.Runs.Scoring;

/// <summary>The score system's authored values, and the look-ups in its multiplier table.</summary>
public sealed class ScoreSettings : ILogControl
{
    /// <summary>Rich text around a multiplier's value.</summary>
    public string scoreMultiplierDisplayFormat = "<size=50%>x<space=7></size>{0}";

    /// <summary>Seconds between two steps of the score counter.</summary>
    [Range(0f, 1f)]
    public float scoreUIUpdateRate;

    /// <summary>Only the first table is in use.</summary>
    [MinLength(1)]
    public required ScoreMultiplierData[] multiplierDatas;

    /// <summary>The averages are taken over one run more than this.</summary>
    [Range(0, 1000)]
    public int previousRunsToStoreAmount = 30;

    public required ScoreDistributionSettings distribution;

    public string LogCategory => nameof(ScoreSystem);

    public float ScoreUIUpdateRate => scoreUIUpdateRate;

    public ScoreMultiplierData MultiplierData => multiplierDatas[0];

    private ScoreMultiplierRequirement[] Steps => MultiplierData.multipliers;

    /// <summary>The step that so much prestige pays for. A step that is only paid in part counts as reached.</summary>
    public float GetMultiplier(int spent)
    {
        foreach (var step in Steps)
        {
            spent -= step.requirement;
            if (spent <= 0)
                return step.multiplier;
        }

        return MultiplierData.GetHighestMultiplier();
    }

    public int GetMultiplierIndexBasedOnRequirement(int requirement) =>
        Steps.Skip(1).TakeWhile(step => step.requirement <= requirement).Count();

    public int GetMultiplierIndexBasedOnMultiplier(float multiplier) =>
        Steps.Skip(1).TakeWhile(step => step.multiplier <= multiplier).Count();

    /// <summary>
    /// The prices of the steps around a price and a multiplier; 0 and that price at the top of the table.
    /// </summary>
    public (int Lower, int Upper) GetLowerAndUpperBoundRequirement(int requirement, float multiplier)
    {
        if (requirement >= Steps[^1].requirement || multiplier >= Steps[^1].multiplier)
            return (0, requirement);

        var byPrice = GetMultiplierIndexBasedOnRequirement(requirement);
        var byMultiplier = GetMultiplierIndexBasedOnMultiplier(multiplier);
        var (low, high) = (Math.Min(byPrice, byMultiplier), Math.Max(byPrice, byMultiplier) + 1);
        if (high < Steps.Length)
            return (Steps[low].requirement, Steps[high].requirement);

        this.LogError($"Out of bounds: L:{low}, H:{high}, R:{requirement}, M:{multiplier}");
        return (0, requirement);
    }
}
