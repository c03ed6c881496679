using System.ComponentModel.DataAnnotations;
using Game.Collections.Parts;
using Game.Foundation.Assets;
using Game.Foundation.Conditions;
using Skarvo.Platform.Localization;

namespace Game.Goals.DailyLogin;

/// <summary>The daily login's track, its day label, and when it is offered.</summary>
public sealed class DailyLoginSettings : SingletonAsset<DailyLoginSettings>, IValidatableObject
{
    /// <summary>The days of a strip in the popup; the track is a whole number of them.</summary>
    public const int DaysPerWeek = 7;

    public required DailyLoginRewardTrack dailyLoginRewardTrack;

    /// <summary>"Day {0}", on the popup and on the card of a bike that is won here.</summary>
    public required Term dayLabelString;

    /// <summary>All must hold before the daily login is offered.</summary>
    public BaseSkarvoCondition[] unlockCondition = [];

    /// <returns>The index of the first step that gives the bike; -1 when none does.</returns>
    public int GetStepIndexForVehicle(VehicleID vehicleId) => Array.FindIndex(
        dailyLoginRewardTrack.steps,
        step => DailyLoginRewardTrack.TryGetVehicle(step, out var id) && id == vehicleId);

    public bool IsVehiclePartOfReward(VehicleID vehicleId)
    {
        var index = GetStepIndexForVehicle(vehicleId);
        return index >= 0 && index < dailyLoginRewardTrack.steps.Length;
    }

    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext)
    {
        // One step a day, so that the popup's strip of seven always holds one week of the track.
        var steps = dailyLoginRewardTrack.steps;
        if (steps.Length == 0 || steps.Length % DaysPerWeek != 0)
            yield return new ValidationResult($"The track has {steps.Length} steps, which is no whole number of weeks.");
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i].required != i + 1)
                yield return new ValidationResult($"Step {i} requires {steps[i].required}, not one day more than the last.");
        }

        if (steps.Select(step => step.id.Value).Distinct().Count() != steps.Length)
            yield return new ValidationResult("Two steps of the track have the same id.");

        // The bar of the popup runs between the bikes' days, so it needs two of them, the last on the last day.
        if (dailyLoginRewardTrack.GetVehicleRewardCount() < 2 || !DailyLoginRewardTrack.IsVehicleStep(steps[^1]))
            yield return new ValidationResult("The track needs two bike days or more, the last of them its last day.");
        if (DailyLoginRewardTrack.IsVehicleStep(dailyLoginRewardTrack.fallbackReward))
            yield return new ValidationResult("The fallback reward stands in for a bike, so it cannot be one.");
    }
}
