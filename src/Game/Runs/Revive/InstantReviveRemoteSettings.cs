using System.ComponentModel.DataAnnotations;
using Game.ABTest;
using Game.Foundation.RemoteConfig;
using Game.Foundation.Settings;
using SkarvoAnalytics;

namespace Game.Runs.Revive;

/// <summary>The instant revive's tuning. The authored values hold until remote ones arrive.</summary>
public sealed class InstantReviveRemoteSettings : IHandleRemoteData
{
    private const string Key = "IRevive";
    private const int Version = 1;

    /// <summary>The seconds of the window that follows a revive.</summary>
    [Range(0f, 60f)]
    public float midRunDuration;

    /// <summary>Whether revives still multiply the gems while instant revives are on.</summary>
    public bool haveIncentive;

    public event Action? OnRemoteDataUpdated;

    public void OnRemoteDataUpdate()
    {
        if (GARemoteSettings.FindABTested(Key, Version)?.Read<InstantReviveRemoteData>(Version) is not { } remote)
            return;

        FeatureSet.InstantRevive = remote.isEnabled;
        (midRunDuration, haveIncentive) = (remote.midRunDuration, remote.haveIncentive);
        OnRemoteDataUpdated?.Invoke();
    }
}
