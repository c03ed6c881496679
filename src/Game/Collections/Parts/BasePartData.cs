using Game.Events.Seasons;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;

namespace Game.Collections.Parts;

/// <summary>What every authored catalogue entry has.</summary>
public abstract class BasePartData<TEnum> : IVehiclePart<TEnum>
    where TEnum : struct, Enum
{
    public required TEnum id;
    public required VehicleCategory category;

    /// <summary>Its place in the collection, lowest first.</summary>
    public required int sortingOrder;

    /// <summary>The id of the season that the part belongs to, if any.</summary>
    public string? season;

    /// <summary>What the part is called in the current language; without it, the id's name is shown.</summary>
    public Term? name;

    public string Name => name?.Text ?? id.ToString();

    public TEnum DatabaseID => id;

    public int SortingOrder => sortingOrder;

    public VehicleCategory Category => category;

    public virtual bool IsRollable => true;

    public virtual bool IsVisibleIfLocked => true;

    public bool IsEventLocked => season is not null;

    /// <summary>Whether the first occurrence of the season's first entry since 1 January 2025 has begun.</summary>
    public bool HasSeasonOccured => SeasonRules.HasSeasonOccured(season);

    /// <summary>Whether the season is the one under way.</summary>
    public bool IsInSeason => SeasonRules.IsInSeason(season);

    /// <summary>Whether the part is kept back for a season that has never begun.</summary>
    public bool AwaitsSeason => IsEventLocked && !HasSeasonOccured && !IsInSeason;

    public abstract Sprite? PreviewVisual { get; }
}
