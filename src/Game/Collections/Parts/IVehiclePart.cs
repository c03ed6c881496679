using Skarvo.Platform.Drawing;

namespace Game.Collections.Parts;

/// <summary>The read-only view of one entry of a cosmetic catalogue.</summary>
public interface IVehiclePart
{
    string Name { get; }

    int SortingOrder { get; }

    VehicleCategory Category { get; }

    bool IsRollable { get; }

    bool IsVisibleIfLocked { get; }

    /// <summary>Whether the part belongs to a season.</summary>
    bool IsEventLocked { get; }

    bool HasSeasonOccured { get; }

    Sprite? PreviewVisual { get; }
}

/// <summary>A catalogue entry with its id.</summary>
public interface IVehiclePart<out TEnum> : IVehiclePart
    where TEnum : struct, Enum
{
    TEnum DatabaseID { get; }
}
