using System.ComponentModel.DataAnnotations;
using Game.Collections.Parts;

namespace Game.Runs.Scoring;

/// <summary>The steps of the score multiplier, from the free first one upwards, and what pays for them.</summary>
public sealed class ScoreMultiplierData : IValidatableObject
{
    [MinLength(1)]
    public required ScoreMultiplierRequirement[] multipliers;

    public PrestigeSettings prestigeSettings = new();

    public int Length => multipliers.Length;

    public float GetHighestMultiplier() => multipliers[^1].multiplier;

    public int GetPrestigeRewards(VehicleCategory category) => prestigeSettings.FindPayout(category);

    IEnumerable<ValidationResult> IValidatableObject.Validate(ValidationContext validationContext) => multipliers
        .Zip(multipliers.Skip(1))
        .Where(pair => pair.Second.multiplier <= pair.First.multiplier || pair.Second.requirement == 0)
        .Select(pair => new ValidationResult(
            $"The step after {pair.First.multiplier} must be higher, and have a price.", [nameof(multipliers)]));
}

/// <summary>One step of the multiplier.</summary>
public sealed class ScoreMultiplierRequirement
{
    /// <summary>The prestige that this step costs, on top of those before it.</summary>
    [Range(0, int.MaxValue)]
    public int requirement;

    [Range(1f, 100f)]
    public float multiplier = 1;
}
