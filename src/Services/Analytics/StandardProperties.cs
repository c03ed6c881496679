/*
 * Owns the saved analytics record and decides when a new session begins. The save system either
 * loads a record or has one created, and both paths report to AnalyticsService.OnSaveLoaded, which
 * starts the adapters if tracking was already requested. Until then, and again after Unload,
 * reading a saved value throws. PlayTimeTracker writes its progress here, and the setters for user
 * properties go through the service, which drops them while tracking is off.
 */
using Nolu.Lifecycle;
using Nolu.Logging;
using Nolu.SaveSystem;
using Nolu.Serialization;
using Config = Nolu.Analytics.StandardPropertiesConfig;

namespace Nolu.Analytics;

/// <summary>Keeps the player's sessions and play time in the save, and sets the standard user properties.</summary>
public sealed class StandardProperties(AnalyticsService service) : AlwaysSavedHandler
{
    /// <summary>
    /// Marks where the stored format changed, so it must stay at 3 even when SaveDataVersion is
    /// raised.
    /// </summary>
    private const int FirstXmlVersion = 3;
    private static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(3);

    private PropertiesSaveData? data;

    /// <summary>True from the creation of a new record until the game ends.</summary>
    public static bool IsFirstSession { get; private set; }

    public override string SaveDataKey => AnalyticsService.PropertiesSaveKey;

    public override int SaveDataVersion => 3;

    public bool IsLoaded => data is not null;

    public int SessionCount => Data.SessionCount;

    public DateTime SessionStart => Data.SessionStart;

    public DateTime FirstSeen => Data.FirstSeen;

    public DateTime LastSeen => Data.LastSeen;

    public uint RvCount => Data.RvCount;

    public double SecondsPlayed
    {
        get => Data.SecondsPlayed;
        internal set => Data.SecondsPlayed = value;
    }

    public int NextLoggedMinute
    {
        get => Data.NextLoggedMinute;
        internal set => Data.NextLoggedMinute = value;
    }

    /// <summary>
    /// The single gate to the record: it throws instead of returning made-up values, so check
    /// IsLoaded first where the save may not have arrived.
    /// </summary>
    private PropertiesSaveData Data => data ?? throw new NotInitializedException(SaveDataKey);

    private static DateTime Now => Core.Running.CurrentTimeUtc;

    public override void CreateNewSaveData()
    {
        // The flag and the record must both be set before OnSaveLoaded, since StartTracking reads
        // them at once to see that loading is done and to send the first version.
        IsFirstSession = true;
        var now = Now;
        data = new PropertiesSaveData { SessionCount = 1, SessionStart = now, FirstSeen = now, LastSeen = now };
        service.OnSaveLoaded();
    }

    public override string GetSaveData()
    {
        // Each save moves LastSeen, so the time away is measured from the last save or minute
        // mark.
        UpdateLastSeen();
        return SerializationUtility.SerializeToBase64(Data);
    }

    public override void LoadSaveDataWrapper(SaveDataWrapper? loaded)
    {
        // Taken before the record is replaced, so that loading again over a live record does not
        // start the adapters a second time.
        var wasLoaded = IsLoaded;
        data = this.ReadOrSetAside(loaded, Decode);
        if (data is null)
        {
            // CreateNewSaveData calls OnSaveLoaded itself and counts session 1, so nothing more
            // may run here.
            CreateNewSaveData();
            return;
        }

        if (!wasLoaded)
            service.OnSaveLoaded();
        CheckForNewSession();
    }

    public void Unload() => data = null;

    /// <summary>Counts a new session when the player has been away long enough, and says whether it did.</summary>
    public bool CheckForNewSession()
    {
        // Start-up checks several times before anything is saved, and must count one session only.
        var now = Now;
        // Last seen 12:00, session start 11:40, now 12:03: both gaps reach three minutes and a
        // session is counted. A repeated check then finds the start just set and returns false,
        // although LastSeen is unchanged. Duration drops the sign, so a start slightly in the
        // future also counts as recent.
        if (now - Data.LastSeen < SessionTimeout || (now - Data.SessionStart).Duration() < SessionTimeout)
            return false;

        Data.SessionStart = now;
        Data.SessionCount++;
        return true;
    }

    public void UpdateLastSeen() => Data.LastSeen = Now;

    public void SetStartAppVersion(string? appVersion)
    {
        if (string.IsNullOrEmpty(appVersion))
            DevLog.LogError(AnalyticsService.LogCategory, "No app version was given.");
        else
            service.SetProperty(Config.StartAppVersion, appVersion, Config.StartAppVersionTarget);
    }

    public void SetSegment(string? segment)
    {
        if (string.IsNullOrEmpty(segment))
            DevLog.LogError(AnalyticsService.LogCategory, "No segment was given.");
        else
            service.SetProperty(Config.RemoteConfigUserSegment, segment, Config.RemoteConfigUserSegmentTarget);
    }

    public void SetRVCount(uint rvCount) =>
        service.SetProperty(Config.RewardedVideoCount, rvCount, Config.RewardedVideoCountTarget);

    /// <summary>
    /// Versions 1 and 2 are read as JSON. From 3 on, the text is what GetSaveData writes.
    /// </summary>
    private static PropertiesSaveData? Decode(string text, int version) =>
        version < FirstXmlVersion
            ? JSONUtility.FromJSON<PropertiesSaveData>(text)
            : SerializationUtility.DeserializeFromBase64<PropertiesSaveData>(text);
}
