using Game.Foundation.RemoteConfig;

namespace Game.ABTest;

/// <summary>The scores at which the endless track gets harder.</summary>
public sealed class ScoreDifficultyRemoteData : TokenizedRemoteData
{
    public int[]? score;

    protected override string LogCategory => "DifficultyRemote";

    protected override bool TryParseBaseTokens() => TryReadList("s", nameof(score), out score);
}
