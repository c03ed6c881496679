using Game.ABTest;
using Game.Foundation.RemoteConfig;
using SkarvoAnalytics;

namespace Game.Tracks.Progression;

/// <summary>
/// How much of the endless track is open from the start. Remote configuration may replace the values.
/// </summary>
public sealed class EndlessRemoteSettings : IHandleRemoteData
{
    private const int Version = 1;

    /// <summary>How many groups are unlocked. No group unlocks through play.</summary>
    public required int unlockByDefault;

    /// <summary>How many chunks must be known before new ones are pointed out.</summary>
    public int discoverySkip = 30;

    public event Action? OnRemoteDataUpdated;

    public void OnRemoteDataUpdate()
    {
        if (GARemoteSettings.Find("Expansion", Version)?.Read<EndlessRemoteData>(Version) is not { } remote)
            return;

        unlockByDefault = remote.unlocked ?? unlockByDefault;
        discoverySkip = remote.discoverySkip ?? discoverySkip;
        OnRemoteDataUpdated?.Invoke();
    }
}
