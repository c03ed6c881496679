using Game.Runs.Boosters;

namespace Game.Runs.Revive;

/// <summary>What one revive offer brings: the next gem multiplier, or a booster.</summary>
public struct ReviveSettingsEntry
{
    /// <summary>It grants a booster, and leaves the ladder of multipliers where it is.</summary>
    public bool boosterRevive;

    public int mediumCurrencyMultiplier;

    /// <summary>The colour that the multiplier is shown in; clear for a booster revive.</summary>
    public Color uiColor;

    public BoosterType boosterType;

    /// <summary>The whole seconds that an instant-revive booster adds; 0 for everything else.</summary>
    public int extraInfo;
}
