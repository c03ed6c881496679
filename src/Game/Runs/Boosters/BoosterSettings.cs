using System.ComponentModel.DataAnnotations;
using Skarvo.Platform.Localization;

namespace Game.Runs.Boosters;

/// <summary>The authored values of the <see cref="BoosterManager"/>.</summary>
public sealed class BoosterSettings : IValidatableObject
{
    public required BaseBooster[] boosters;

    /// <summary>The booster menu shows once the challenges before this one are completed.</summary>
    [Range(1, int.MaxValue)]
    public int minChallengeToShow = 4;

    /// <summary>From the bike to where a booster is announced, in world units.</summary>
    public Vector2 floaterOffset;

    /// <summary>Stands in place of the stock until the first booster of a kind has been used.</summary>
    public required Term freeBoosterText;

    IEnumerable<ValidationResult> IValidatableObject.Validate(ValidationContext validationContext) => Enum
        .GetValues<BoosterType>()
        .Where(type => type != BoosterType.INVALID && boosters.Count(booster => booster.id == type) != 1)
        .Select(type => new ValidationResult($"There must be exactly one {type} booster.", [nameof(boosters)]));
}
