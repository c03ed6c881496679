using Game.Foundation.RemoteConfig;

namespace Game.ABTest;

/// <summary>Switches the score multiplier and the boosters on or off.</summary>
public sealed class ScoreMultiplierAndBoosterRemoteData : TokenizedRemoteData
{
    public bool scoreMultiplierEnabled;
    public bool boosterEnabled;

    protected override string LogCategory => "ScoreMultiplierBoosterRemoteData";

    protected override bool TryParseBaseTokens() =>
        TryRead("s", "Use Multiplier", out scoreMultiplierEnabled) | TryRead("b", "Use Booster", out boosterEnabled);
}
