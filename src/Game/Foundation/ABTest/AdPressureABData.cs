namespace Game.ABTest;

/// <summary>The pacing of an A/B test, whose first token names the cohort.</summary>
public sealed class AdPressureABData : BaseAdPressureData
{
    private const int LeastTokens = 3;

    public string? cohort;

    /// <summary>Whether the checks are split by game mode.</summary>
    public bool legacy;

    protected override bool TryParseBaseTokens()
    {
        if (TokenCount < LeastTokens)
            return false;

        TryGetToken(0, out cohort);
        legacy = HasToken("legacy");
        return base.TryParseBaseTokens();
    }
}
