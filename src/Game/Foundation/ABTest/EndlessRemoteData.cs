using Game.Foundation.RemoteConfig;

namespace Game.ABTest;

/// <summary>How many endless groups are open from the start, and how many skip their discovery.</summary>
public sealed class EndlessRemoteData : TokenizedRemoteData
{
    public int? unlocked;
    public int? discoverySkip;

    protected override bool TryParseBaseTokens()
    {
        (unlocked, discoverySkip) = (ReadPositive("unlocked"), ReadPositive("flag"));
        return unlocked.HasValue || discoverySkip.HasValue;
    }

    private int? ReadPositive(string name) => ReadOptional(name) is > 0 and var value ? value : null;
}
