using Game.Foundation.RemoteConfig;

namespace Game.ABTest;

/// <summary>The revives' gem multipliers and the look of their popup.</summary>
public sealed class ReviveRemoteData : TokenizedRemoteData
{
    public int[]? multipliers;
    public int revivePopupVariant;

    protected override bool TryParseBaseTokens() =>
        TryReadList("mult", nameof(multipliers), out multipliers)
        | TryRead("variant", "variant", out revivePopupVariant);
}
