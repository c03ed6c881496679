/*
 * Copies two remote switches into FeatureSet when remote data arrives, then tells the subscribers.
 */
using Game.ABTest;
using Game.Foundation.RemoteConfig;
using Game.Foundation.Settings;
using SkarvoAnalytics;

namespace Game.Tracks.Progression;

/// <summary>Lets remote configuration switch the new chunks and the lives on or off.</summary>
public sealed class ChunkLivesRemoteSettings : IHandleRemoteData
{
    private const int Version = 1;

    public event Action? OnRemoteDataUpdated;

    public void OnRemoteDataUpdate()
    {
        // When nothing can be read, both switches keep their values and no event is raised.
        if (GARemoteSettings.FindABTested("Chive", Version)?.Read<ChunkLivesRemoteData>(Version) is not { } remote)
            return;

        FeatureSet.NewChunksEnabled = remote.newChunksEnabled;
        FeatureSet.LivesToReviveEnabled = remote.livesFeatureEnabled;
        // Raised last, so that handlers find both switches already set.
        OnRemoteDataUpdated?.Invoke();
    }
}
