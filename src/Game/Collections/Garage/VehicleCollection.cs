using Game.Collections.Garage.State;
using Game.Collections.Parts;
using Game.Menus.Popups;
using Nolu.Logging;

namespace Game.Collections.Garage;

/// <summary>The player's bikes.</summary>
public sealed class VehicleCollection(VehicleSystemSettings settings)
    : BaseVehiclePartCollection<VehicleID, Vehicle>(settings)
{
    public override string LogCategory => nameof(VehicleCollection);

    public override string AnalyticsTag => "Bike";

    public override VehicleID RandomID => VehicleID.Random;

    public override VehicleID InvalidID => VehicleID.Invalid;

    public override VehicleID FallbackID => VehicleID.Skarvo;

    public override IReadOnlyList<VehicleID> FreeUnlockedItems => Settings.defaultVehicles;

    /// <summary>The bikes that are unlocked by watching adverts.</summary>
    public IEnumerable<VehicleID> RVItems => All.Where(id => Database[id].Data.IsRVEnabled);

    public override IEnumerable<VehicleID> FreelyAccessible => base.FreelyAccessible.Except(RVItems);

    /// <summary>The upgrades bought in an older edition of the game, each of which counts as one more bike.</summary>
    public IReadOnlyList<VehicleID> UpgradedToV1 => VehiclesState.upgrades;

    public override int UnlockedCount => base.UnlockedCount + UpgradedToV1.Count;

    public VehicleCollectionStateV3 VehiclesState => ServiceState.vehicles;

    protected override BaseCollectionState<VehicleID> State => VehiclesState;

    protected override ITemplate<PopupUI>? PopUp => RouletteSettings.vehicleUnlockPrefab;

    protected override IEnumerable<Vehicle> Catalogue => Settings.vehicles.Select(data => new Vehicle(data));

    public override void Initialize(VehicleSystemStateV3 state)
    {
        base.Initialize(state);
        foreach (var vehicle in Database.Values)
            vehicle.UpdateState();
        TryUnlockDelayedUnlock();
    }

    /// <summary>For an id outside the catalogue it answers for the fallback bike, as <c>Get</c> does.</summary>
    public override bool IsUnlocked(VehicleID id) => Get(id).IsUnlocked;

    public override bool IsHidden(VehicleID id)
    {
        var data = Database[id].Data;
        return (!State.Contains(id) && !data.IsVisibleIfLocked) || data.AwaitsSeason;
    }

    protected override void HandleUnlock(VehicleID id, bool select)
    {
        ServiceState.TryRemoveRVVehicle(id);
        Database[id].UpdateState();

        // Listeners have heard of the selection while the bike still looked locked.
        if (select)
            SetSelected(id);
    }

    protected override VehicleCategory RollCategory(VehicleCategory category, int drawsDone) =>
        RouletteSettings.RollVehicleCategory(category, drawsDone);

    protected override VehicleID ServedBy(VehicleID id) => id.WithoutLegacy();

    protected override void LogMissing(VehicleID id) =>
        this.LogError($"{id} missing during initialization, base of: {id}");
}
