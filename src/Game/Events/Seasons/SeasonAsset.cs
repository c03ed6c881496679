using System.ComponentModel.DataAnnotations;
using Game.Collections.Parts;
using Game.Collections.Shards;
using Game.Events.Calendars;
using Nolu.Rewards;

namespace Game.Events.Seasons;

/// <summary>
/// One season: the dates it runs on, its two tracks of equal length and, for a special season, the bike it features and
/// the look it brings along.
/// </summary>
public sealed class SeasonAsset : BaseCalendarEntryUniqueScriptableObject<SeasonUniqueID>, IValidatableObject
{
    private const int FewestTiers = 3;

    public required string id;

    /// <summary>What the pass offer claims the pass is worth.</summary>
    public int valueDisplay = 10;

    /// <summary>A special season interrupts a running regular one, and brings its own look.</summary>
    public bool isSpecialSeason;

    /// <summary>The missions tab wears an extra decoration in this special season.</summary>
    public bool hasSpecialMissionAddition;

    public ShardID specialSeasonVehicleID = ShardID.Invalid;
    public WheelID specialSeasonWheelID = WheelID.Solid;

    /// <summary>The look of a special season; a regular season takes one of the settings' sets.</summary>
    public SeasonPopupSet? popupSet;

    /// <summary>The pictures of the missions tab in this season: on, off and its bottom.</summary>
    public SeasonTabPictures? missionTabOverride;

    /// <summary>The home page's effect in this season, if any.</summary>
    public SeasonSpecialEffect? seasonSpecialEffects;

    public RewardTrack.Step[] freeRewardSteps = [];
    public RewardTrack.Step[] premiumRewardSteps = [];

    public override SeasonUniqueID UniqueID => field ??= new(id);

    /// <summary>The rules that the tracks and the calendar rely on. A season that breaks one does not load.</summary>
    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext)
    {
        if (calenderEntries.Count == 0)
            yield return new("A season needs a calendar entry.", [nameof(calenderEntries)]);
        if (freeRewardSteps.Length < FewestTiers)
            yield return new($"A season has at least {FewestTiers} tiers.", [nameof(freeRewardSteps)]);
        if (premiumRewardSteps.Length != freeRewardSteps.Length)
            yield return new("Both tracks have a step for every tier.", [nameof(premiumRewardSteps)]);
        if (freeRewardSteps.Concat(premiumRewardSteps).Select(step => step.id.Value).Distinct().Count()
            != freeRewardSteps.Length + premiumRewardSteps.Length)
            yield return new("Every step has an id of its own.", [nameof(premiumRewardSteps)]);
        foreach (var (steps, field) in new[] { (freeRewardSteps, nameof(freeRewardSteps)), (premiumRewardSteps, nameof(premiumRewardSteps)) })
        {
            if (steps.Zip(steps.Skip(1)).Any(pair => pair.Second.required <= pair.First.required))
                yield return new("Each step requires more than the one before.", [field]);
        }
    }
}
