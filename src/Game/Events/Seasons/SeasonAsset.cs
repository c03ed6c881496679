using Game.Collections.Parts;
using Game.Collections.Shards;
using Game.Events.Calendars;
using Nolu.Rewards;

namespace Game.Events.Seasons;

/// <summary>
/// One season: the dates it runs on, its two tracks of equal length and, for a special season, the bike it features and
/// the look it brings along.
/// </summary>
public sealed class SeasonAsset : BaseCalendarEntryUniqueScriptableObject<SeasonUniqueID>
{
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
}
