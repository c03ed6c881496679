namespace Game.Collections.Parts;

/// <summary>What sets a bike apart. One with either flag is never rolled.</summary>
[Flags]
public enum VehiclePropertiesFlag
{
    None = 0,

    /// <summary>It is not shown while locked.</summary>
    Hidden = 1,

    /// <summary>It is unlocked by watching rewarded adverts.</summary>
    RVEnabled = 2,
}
