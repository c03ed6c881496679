namespace Nolu.RemoteSettings;

/// <summary>
/// Where a fetch stands: below 50 there is no data yet, from 50 it failed, and from 100 there is data.
/// </summary>
public enum RemoteSettingsStatus
{
    NotInitialized = 0,
    Initialized = 1,
    Retrieving = 2,

    Kaput = 50,
    Invalid = 51,
    TimedOut = 52,
    Error = 53,
    Throttled = 54,

    HasData = 100,
    LoadedFromCache = 101,
    Updated = 102,
}

/// <summary>Why a fetch failed.</summary>
public enum FailureReason
{
    Invalid = 0,
    Throttled = 1,
    Error = 2,
    TimedOut = 3,
}
