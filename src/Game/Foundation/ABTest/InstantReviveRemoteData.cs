/*
 * Reads three independent settings from a tokenized remote string, under the log category of
 * ReviveRemoteData.
 */
using Game.Foundation.RemoteConfig;

namespace Game.ABTest;

/// <summary>Tunes the instant revive.</summary>
public sealed class InstantReviveRemoteData : TokenizedRemoteData
{
    public float midRunDuration;
    public bool haveIncentive;
    public bool isEnabled;

    protected override string LogCategory => nameof(ReviveRemoteData);

    /// <summary>
    /// One successful read is enough for true, and | still runs the others.
    /// </summary>
    protected override bool TryParseBaseTokens() =>
        TryRead("m", "Mid Run Duration", out midRunDuration)
        | TryRead("i", nameof(haveIncentive), out haveIncentive)
        | TryRead("e", nameof(isEnabled), out isEnabled);
}
