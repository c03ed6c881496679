using Game.Foundation.RemoteConfig;

namespace Game.ABTest;

/// <summary>Switches the newer chunks and the lives on or off.</summary>
public sealed class ChunkLivesRemoteData : TokenizedRemoteData
{
    public bool newChunksEnabled;
    public bool livesFeatureEnabled;

    protected override bool TryParseBaseTokens() =>
        TryRead("chunks", nameof(newChunksEnabled), out newChunksEnabled)
        | TryRead("lives", nameof(livesFeatureEnabled), out livesFeatureEnabled);
}
