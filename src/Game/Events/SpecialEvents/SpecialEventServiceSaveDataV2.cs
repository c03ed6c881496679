using System.Xml.Serialization;
using Nolu.SaveSystem;
using Nolu.Serialization;

namespace Game.SpecialEvents;

/// <summary>
/// The saved state of the special events: the active events, the ticket clock, the statistics per type and the
/// looping reward's counters. The active events are copied in from the scheduler just before each save.
/// </summary>
[XmlType("SpecialEventServiceSaveData")]
[XmlRoot("SpecialEventServiceSaveData")]
public sealed class SpecialEventServiceSaveDataV2 : WexaSaveData
{
    public const int VERSION = 4;

    [XmlArray("activeEvents")]
    [XmlArrayItem("TypedEventState")]
    public TypedEventState[] activeEvents = [];

    [XmlAttribute("lastRefill")]
    public DateTime lastTicketRefill;

    /// <summary>Kept as loaded.</summary>
    [XmlAttribute("rvRefills")]
    public int rvRefillsBought;

    /// <summary>Kept as loaded; the wallet's spending history reads it.</summary>
    [XmlAttribute("mcRefills")]
    public int mediumCurrencyRefillsBought;

    [XmlElement("eventStats")]
    public SerializableDictionary<SpecialEventType, SpecialEventMetaData>? eventStats;

    public int rewardTracksCompleted;

    public uint allProgress;

    /// <summary>The looping progress over all types, as it was counted before there were counters per type.</summary>
    [XmlElement("l")]
    public int loopingProgress;

    [XmlElement("lc")]
    public int loopingClaimed;

    /// <summary>The overall progress has been copied to the types.</summary>
    [XmlElement("alp")]
    public bool redistributedLoopingProgressToTypes;

    [XmlElement("lpe")]
    public SerializableDictionary<SpecialEventType, int> loopingProgressByEventType = [];

    [XmlElement("lpec")]
    public SerializableDictionary<SpecialEventType, int> loopingProgressByEventTypeClaimed = [];

    public override void Initialize(ISaveDataHandler handler)
    {
        base.Initialize(handler);
        eventStats ??= [];
        if (!redistributedLoopingProgressToTypes)
        {
            foreach (var saved in activeEvents)
                UpdateLoopingProgressByType(saved.type, loopingProgress);
        }

        redistributedLoopingProgressToTypes = true;
        SetDirty();
        if (lastTicketRefill == DateTime.MinValue)
            lastTicketRefill = SpecialEventService.CurrentEventTime;
    }

    public void UpdateLoopingProgressByType(SpecialEventType type, int value)
    {
        loopingProgressByEventType[type] = unchecked(loopingProgressByEventType.GetValueOrDefault(type) + value);
        SetDirty();
    }

    public int GetLoopingProgressByType(SpecialEventType type)
    {
        if (!loopingProgressByEventType.TryGetValue(type, out var progress))
            loopingProgressByEventType[type] = progress = 0;
        return progress;
    }

    /// <param name="type">The event type.</param>
    /// <param name="reset">Start the count again at 0, rather than count one more claim.</param>
    public void UpdateLoopingClaimedProgressByType(SpecialEventType type, bool reset)
    {
        if (reset)
        {
            loopingProgressByEventTypeClaimed[type] = 0;
            return;
        }

        loopingProgressByEventTypeClaimed[type] = loopingProgressByEventTypeClaimed.GetValueOrDefault(type) + 1;
        SetDirty();
    }

    public int GetLoopingClaimedProgressByType(SpecialEventType type) =>
        loopingProgressByEventTypeClaimed.GetValueOrDefault(type);

    /// <summary>Clears the overall counters; those per type stay.</summary>
    public void ClearLoopingProgress()
    {
        loopingProgress = 0;
        loopingClaimed = 0;
        SetDirty();
    }
}

/// <summary>The first stored form, which counted the events made per type.</summary>
[XmlType("SpecialEventServiceSaveData")]
[XmlRoot("SpecialEventServiceSaveData")]
public sealed class SpecialEventServiceSaveDataV1
{
    public const int VERSION = 1;

    public SerializableDictionary<SpecialEventType, int>? eventCounts;

    /// <summary>
    /// Reads a version-1 entry as the current form, turning its counts into statistics in which every type counts as
    /// taken part in; null unless the entry is of version 1 and holds something readable.
    /// </summary>
    public static SpecialEventServiceSaveDataV2? UpgradeToV2(SaveDataWrapper wrapper)
    {
        if (wrapper.version != VERSION || string.IsNullOrEmpty(wrapper.data))
            return null;

        var old = SerializationUtility.DeserializeFromBase64<SpecialEventServiceSaveDataV1>(wrapper.data);
        if (old is null)
            return null;

        var current = SerializationUtility.DeserializeFromBase64<SpecialEventServiceSaveDataV2>(wrapper.data);
        if (current is null)
            return null;

        current.eventStats = [];
        if (old.eventCounts is null)
        {
            Nolu.Logging.DevLog.LogWarning(SpecialEventService.LOG_CATEGORY, "v1.eventCounts was null");
            return current;
        }

        foreach (var (type, count) in old.eventCounts)
            current.eventStats[type] = new SpecialEventMetaData { timesCreated = count, timesParticipated = 1 };
        return current;
    }
}

/// <summary>Reads a stored entry of any version; a text that reads as none gives null, with a warning.</summary>
public static class SpecialEventSaveDeserializer
{
    public static int CurrentVersion => SpecialEventServiceSaveDataV2.VERSION;

    public static SpecialEventServiceSaveDataV2? Deserialize(SaveDataWrapper wrapper)
    {
        try
        {
            return wrapper.version == SpecialEventServiceSaveDataV1.VERSION
                ? SpecialEventServiceSaveDataV1.UpgradeToV2(wrapper)
                : SerializationUtility.DeserializeFromBase64<SpecialEventServiceSaveDataV2>(wrapper.data);
        }
        catch (Exception error)
        {
            Nolu.Logging.DevLog.LogWarning(SpecialEventService.LOG_CATEGORY, "Reset " + error.Message);
            return null;
        }
    }
}
