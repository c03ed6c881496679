using Nolu.Clock;

namespace Game.Events.Seasons;

/// <summary>How a part that belongs to a season is kept back: until its season first begins, or while it runs.</summary>
public static class SeasonRules
{
    private static readonly DateTime FirstSeasons = new(2025, 1, 1);

    /// <summary>False without a season, and for a season that has no entry or no occurrence since 2025.</summary>
    public static bool HasSeasonOccured(string? season)
    {
        if (season is null || !SeasonCollection.HasInstance
            || !SeasonCollection.Instance.TryGetItem(new SeasonUniqueID(season), out var asset)
            || asset.CalenderEntries.Count == 0)
            return false;

        return asset.CalenderEntries[0].GetNextStart(FirstSeasons) is { } first
            && CurrentTime.Local >= first.startDateTime;
    }

    public static bool IsInSeason(string? season) =>
        season is not null && SeasonService.HasInstance
        && SeasonService.Instance.ActiveSeason?.UniqueID.id == season;
}
