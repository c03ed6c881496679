using Nolu.SaveSystem;
using Nolu.Serialization;

namespace Game.Runs.Boosters;

/// <summary>The stored state of the <see cref="BoosterManager"/>.</summary>
public sealed class BoosterManagerData : WexaSaveData
{
    public SerializableDictionary<BoosterType, BoosterSaveData> boosterData = [];
}

/// <summary>The player's stock of one booster.</summary>
public sealed class BoosterSaveData
{
    public int amount;

    /// <summary>One has been taken from the stock since the booster was unlocked.</summary>
    public bool firstBoosterUsed;

    public bool unlocked;
}
