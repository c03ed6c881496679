using Game.Events.Calendars;
using Skarvo.Platform.Authoring;

namespace Game.Events.Seasons;

/// <summary>Every season, one file each under <c>settings/seasons/</c>, by id and by calendar entry.</summary>
public sealed class SeasonCollection
    : BaseCalendarEntryUniqueScriptableObjectCollection<SeasonUniqueID, SeasonAsset, SeasonCollection>
{
    public const string Folder = "settings/seasons";

    public static SeasonCollection Load() =>
        new() { assets = [.. ContentLoader.List(Folder).Select(ContentLoader.Load<SeasonAsset>)] };
}
