using Game.Collections.Garage;
using Skarvo.Platform.Drawing;

namespace Game.Collections.Parts;

/// <summary>A bike of the catalogue, as the player's collection or another rider has it.</summary>
public sealed class Vehicle : IVehiclePart<VehicleID>
{
    private readonly bool isLocal;

    /// <summary>An entry of the player's collection.</summary>
    public Vehicle(VehicleData data) => (Data, isLocal) = (data, true);

    /// <summary>The bike of a ghost, which the player's collection has no say in.</summary>
    public Vehicle(VehicleData data, VehicleID id) => Data = data;

    public event Action? OnUpdateState;

    public VehicleData Data { get; }

    /// <summary>As of the last <see cref="UpdateState"/>.</summary>
    public bool IsUnlocked { get; private set; }

    public VehicleGraphics Graphics => Data.graphics;

    public VehicleID DatabaseID => Data.id;

    public string Name => Data.Name;

    public int SortingOrder => Data.SortingOrder;

    public VehicleCategory Category => Data.Category;

    public bool IsRollable => Data.IsRollable;

    public bool IsVisibleIfLocked => Data.IsVisibleIfLocked;

    public bool IsEventLocked => Data.IsEventLocked;

    public bool HasSeasonOccured => Data.HasSeasonOccured;

    public Sprite PreviewVisual => Graphics.v0;

    public void UpdateState()
    {
        if (!isLocal)
            return;

        IsUnlocked = VehicleService.Instance.VehicleCollection.VehiclesState.Contains(DatabaseID);
        OnUpdateState?.Invoke();
    }
}
