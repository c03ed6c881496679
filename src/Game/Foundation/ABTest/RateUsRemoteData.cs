using Game.Foundation.RemoteConfig;

namespace Game.ABTest;

/// <summary>When to ask the player for a rating.</summary>
public sealed class RateUsRemoteData : TokenizedRemoteData
{
    public int? runs;
    public int? days;

    protected override bool TryParseBaseTokens()
    {
        (runs, days) = (ReadOptional("runs"), ReadOptional("days"));
        return runs.HasValue || days.HasValue;
    }
}
