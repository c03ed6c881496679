using Game.ABTest;
using Game.Foundation.RemoteConfig;
using SkarvoAnalytics;

namespace Game.Tracks.Progression;

/// <summary>The scores at which the endless track gets harder. Remote configuration may replace them.</summary>
public sealed class ScoreDifficultyRemoteSettings : IHandleRemoteData
{
    private const int Version = 1;

    /// <summary>The highest score of each difficulty, from difficulty 1 upwards.</summary>
    public required int[] score;

    public event Action? OnRemoteDataUpdated;

    public void OnRemoteDataUpdate()
    {
        if (GARemoteSettings.Find("EndDiff", Version)?.Read<ScoreDifficultyRemoteData>(Version) is not { } remote)
            return;

        score = remote.score ?? score;
        OnRemoteDataUpdated?.Invoke();
    }
}
