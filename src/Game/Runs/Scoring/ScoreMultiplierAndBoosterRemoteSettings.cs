using Game.ABTest;
using Game.Foundation.RemoteConfig;
using Game.Foundation.Settings;
using SkarvoAnalytics;

namespace Game.Runs.Scoring;

/// <summary>Lets remote configuration switch the score multiplier and the boosters on and off.</summary>
public sealed class ScoreMultiplierAndBoosterRemoteSettings : IHandleRemoteData
{
    private const string Key = "SMulti";
    private const int Version = 1;

    /// <summary>Both feature switches have been set.</summary>
    public event Action? OnRemoteDataUpdated;

    public static ScoreMultiplierAndBoosterRemoteSettings Instance => field ??= new();

    public void OnRemoteDataUpdate()
    {
        var entry = GARemoteSettings.FindABTested(Key, Version);
        if (entry?.Read<ScoreMultiplierAndBoosterRemoteData>(Version) is not { } remote)
            return;

        FeatureSet.ScoreMultiplierEnabled = remote.scoreMultiplierEnabled;
        FeatureSet.Boosters = remote.boosterEnabled;
        OnRemoteDataUpdated?.Invoke();
    }
}
