namespace Game.Collections.Parts;

public static class VehicleIDExtensions
{
    /// <summary>How far above its regular bike a legacy copy is numbered.</summary>
    public const int LegacyOffset = 1000;

    /// <summary>The regular bike of a legacy copy, which stands in for it everywhere; any other id as it is.</summary>
    public static VehicleID WithoutLegacy(this VehicleID id) =>
        (int)id > LegacyOffset && Enum.IsDefined(id) && Enum.IsDefined(id - LegacyOffset) ? id - LegacyOffset : id;
}
