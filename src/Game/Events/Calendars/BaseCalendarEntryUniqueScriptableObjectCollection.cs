using System.Diagnostics.CodeAnalysis;
using Nolu.Calendars;
using Nolu.Collections;

namespace Game.Events.Calendars;

/// <summary>
/// Items that run on calendar entries, found also by the id of an entry. An entry belongs to one item; should two list
/// it, the later one in the collection wins.
/// </summary>
public abstract class BaseCalendarEntryUniqueScriptableObjectCollection<TKey, TItem, TCollection>
    : ScriptableObjectCollection<TKey, TItem, TCollection>
    where TKey : IBaseUniqueID
    where TItem : BaseCalendarEntryUniqueScriptableObject<TKey>
    where TCollection : BaseCalendarEntryUniqueScriptableObjectCollection<TKey, TItem, TCollection>
{
    private readonly Dictionary<CalendarEntryUniqueID, TItem> lookupByCalenderEntryID = [];

    /// <summary>The item that lists the entry; ids compare by their text.</summary>
    public bool TryGetByCalendarEntry(CalendarEntryUniqueID entryID, [NotNullWhen(true)] out TItem? item) =>
        lookupByCalenderEntryID.TryGetValue(entryID, out item);

    protected override void RebuildLookups()
    {
        base.RebuildLookups();
        lookupByCalenderEntryID.Clear();
        foreach (var item in Values)
        {
            foreach (var entry in item.CalenderEntries)
                lookupByCalenderEntryID[entry.UniqueID] = item;
        }
    }
}
