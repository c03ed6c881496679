using Game.Collections.Parts;

namespace Game.Collections.Shards;

/// <summary>How a <see cref="ShardID"/> is made of a <see cref="CosmeticTypeID"/> and the id of a part.</summary>
public static class ShardConstants
{
    public const int TypeFactor = 10000;

    public const int DeathOffset = (int)CosmeticTypeID.Death * TypeFactor;
    public const int LandingOffset = (int)CosmeticTypeID.Landing * TypeFactor;
    public const int TrailOffset = (int)CosmeticTypeID.Trail * TypeFactor;
    public const int VehicleOffset = (int)CosmeticTypeID.Vehicle * TypeFactor;
    public const int WheelOffset = (int)CosmeticTypeID.Wheel * TypeFactor;
}
