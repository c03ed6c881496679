namespace Game.Collections.Parts;

/// <summary>The rarity or group of a cosmetic part.</summary>
public enum VehicleCategory
{
    Invalid,
    Common,
    Rare,
    Epic,
    Legendary,
    Premium,
    Secrets,
    Special,
    Race,
}
