using System.Diagnostics.CodeAnalysis;
using Game.Collections.Garage.State;
using Game.Collections.Parts;
using Nolu.Lifecycle;
using Nolu.SaveSystem;
using SaveUpgrade;

namespace Game.Collections.Garage;

/// <summary>
/// The player's bikes, wheels, effects and themes: what is owned, what is ridden, and what a roll costs.
/// </summary>
public sealed class VehicleService(VehicleSystemSettings settings)
    : BaseWexaService<VehicleSystemStateV3, VehicleSystemSettings, VehicleService>(settings)
{
    /// <summary>Raised when any unlock popup has closed.</summary>
    public event Action? OnUnlockRollDone;

    public override string ServiceKey => "Bikes";

    public override int ServiceSaveVersion => VehicleSystemStateV3.Version;

    public VehicleCollection VehicleCollection { get; } = new(settings);

    public WheelCollection WheelCollection { get; } = new(settings);

    public DeathEffectCollection DeathEffectCollection { get; } = new(settings);

    public LandingEffectCollection LandingEffectCollection { get; } = new(settings);

    public TailEffectCollection TailEffectCollection { get; } = new(settings);

    public ThemeCollection ThemeCollection { get; } = new();

    public float BikeScale => Settings.bikeScale;

    public float DefaultWheelScale => Settings.wheelScale;

    public float FreezeDuration => Settings.freezeDuration;

    public int VehicleDrawCount => VehicleCollection.DrawsDone;

    public int WheelDrawCount => WheelCollection.DrawsDone;

    public int VehicleDrawCost => Settings.rouletteSettings.GetVehicleRollCost(VehicleDrawCount);

    public int WheelDrawCost => Settings.rouletteSettings.GetWheelRollCost(WheelDrawCount);

    public int SumBoughtAndUpgraded => State.Bought + State.Upgraded;

    public bool IsRolling =>
        VehicleCollection.IsRolling
        || WheelCollection.IsRolling
        || DeathEffectCollection.IsRolling
        || LandingEffectCollection.IsRolling
        || TailEffectCollection.IsRolling;

    public IEnumerable<IVehiclePartCollection> AllCollections() =>
    [
        VehicleCollection,
        WheelCollection,
        DeathEffectCollection,
        LandingEffectCollection,
        TailEffectCollection,
        ThemeCollection,
    ];

    public override void CreateNewSaveData()
    {
        base.CreateNewSaveData();
        ReinitializeSubSystems();
    }

    public override void LoadSaveDataWrapper(SaveDataWrapper? loaded)
    {
        base.LoadSaveDataWrapper(loaded);
        ReinitializeSubSystems();
    }

    /// <summary>How many parts a new player owns.</summary>
    public int GetDefaultCosmeticAmount() =>
        Settings.defaultVehicles.Length
        + Settings.defaultWheels.Length
        + Settings.defaultDeaths.Length
        + Settings.defaultLandings.Length
        + Settings.defaultTails.Length;

    public bool TryGetVehicleEffect(VehicleID id, [NotNullWhen(true)] out VehicleEffect? effect)
    {
        effect = Array.Find(Settings.vehicleEffects, entry => entry.baseVehicleID == id);
        return effect is not null;
    }

    /// <summary>How many adverts unlock a bike of the category.</summary>
    public int GetRVUpgradeCost(VehicleCategory category) => Settings.TryGetRVUpgradeCost(category);

    public int GetAdsWatchedForVehicle(VehicleID id) => State.GetAdsWatchedForVehicle(id);

    /// <summary>
    /// Counts one advert towards the bike, saved with the frame as the count that the garage shows. Unlocking it is up to
    /// the caller, or else to the next load.
    /// </summary>
    /// <returns>Whether enough have been watched.</returns>
    public bool WatchedAdAndTryUnlockRVBikes(VehicleCategory category, VehicleID id)
    {
        var watched = State.WatchAdForVehicle(id);
        Core.SaveNow();
        return watched >= GetRVUpgradeCost(category);
    }

    /// <summary>Offers again, free, each roll that was left without a claim, as when the game was quit.</summary>
    public void TryPushIncompleteRolls()
    {
        foreach (var collection in AllCollections())
            collection.TryRollCachedItemUnlock();
    }

    /// <summary>Hands over the parts that were promised for the player's return.</summary>
    public void TryUnlockDelayedUnlocks()
    {
        foreach (var collection in AllCollections())
            collection.TryUnlockDelayedUnlock();
    }

    public void OnUnlockRollDoneEvent() => OnUnlockRollDone?.Invoke();

    /// <summary>Sets how many bike rolls count as bought. That is saved only with the next change.</summary>
    public void OverrideRouletteDrawsDone(int drawsDone) => State.vehicles.bought = drawsDone;

    protected override VehicleSystemStateV3? HandleUpgrade(SaveDataWrapper loaded) =>
        VehicleSaveDeserializer.Deserialize(loaded);

    private void ReinitializeSubSystems()
    {
        VehicleCollection.Initialize(State);
        WheelCollection.Initialize(State);
        TailEffectCollection.Initialize(State);
        DeathEffectCollection.Initialize(State);
        LandingEffectCollection.Initialize(State);
        CheckForUnlockedRVVehicles();
    }

    /// <summary>The game can have ended between a bike's last advert and its unlock.</summary>
    private void CheckForUnlockedRVVehicles()
    {
        // A copy, since unlocking a bike removes its record.
        foreach (var record in Enumerable.Reverse(State.vehiclesRVWatched).ToArray())
        {
            if (VehicleCollection.Database.TryGetValue(record.id, out var vehicle)
                && record.rvWatched >= GetRVUpgradeCost(vehicle.Category))
            {
                VehicleCollection.Unlock(record.id, select: false);
            }
        }
    }
}
