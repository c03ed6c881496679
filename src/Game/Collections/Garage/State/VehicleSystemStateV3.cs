/*
 * Holds the saved side of the garage: one state object per kind of part, plus a list that counts
 * adverts watched towards locked bikes. Deserialize rebuilds it from a save wrapper, and
 * Initialize then lets each part state fill in its free parts and repair its selection.
 * VehicleService works on the advert records through the methods here and compares the counts with
 * the authored cost.
 */
using System.Xml.Serialization;
using Game.Collections.Parts;
using Nolu.SaveSystem;
using Nolu.Serialization;

namespace Game.Collections.Garage.State;

/// <summary>The stored state of every collection but the themes.</summary>
[XmlRoot("VehicleSystemState")]
public sealed class VehicleSystemStateV3 : WexaSaveData
{
    public const int Version = 3;

    public List<VehicleRVState> vehiclesRVWatched = [];
    public VehicleCollectionStateV3 vehicles = new();
    public WheelCollectionStateV3 wheels = new();

    [XmlElement("deaths")]
    public DeathEffectCollectionStateV3 deathEffects = new();

    [XmlElement("landings")]
    public LandingEffectCollectionStateV3 landingEffects = new();

    [XmlElement("tails")]
    public TailEffectCollectionStateV3 tailEffects = new();

    /// <summary>
    /// Adds up bike and wheel rolls only; the bought counts of the three effect states are left
    /// out.
    /// </summary>
    public int Bought => vehicles.bought + wheels.bought;

    public int Upgraded => vehicles.upgrades.Count;

    public static VehicleSystemStateV3? Deserialize(SaveDataWrapper saveData) =>
        SerializationUtility.DeserializeFromBase64<VehicleSystemStateV3>(saveData.data);

    public override void Initialize(ISaveDataHandler handler)
    {
        base.Initialize(handler);
        // The collections are needed only for their free items, fallback and invalid ids, which
        // come from settings or constants, not from this state.
        var service = VehicleService.Instance;
        vehicles.Initialize(service.VehicleCollection);
        wheels.Initialize(service.WheelCollection);
        deathEffects.Initialize(service.DeathEffectCollection);
        landingEffects.Initialize(service.LandingEffectCollection);
        tailEffects.Initialize(service.TailEffectCollection);
        // Marked whether or not a state was changed, since Initialize on the part states does not
        // report it.
        SetDirty();
    }

    public int GetAdsWatchedForVehicle(VehicleID id) => FindRecord(id)?.rvWatched ?? 0;

    /// <returns>How many have been watched now.</returns>
    public int WatchAdForVehicle(VehicleID id)
    {
        SetDirty();
        // A missing record is created at zero and kept in the same variable, so the first advert
        // returns 1 and the third returns 3.
        if (FindRecord(id) is not { } record)
            vehiclesRVWatched.Add(record = new VehicleRVState { id = id });
        return ++record.rvWatched;
    }

    /// <summary>
    /// Shortens vehiclesRVWatched, so a loop that unlocks bikes must run over a copy of the list.
    /// The result is false when the bike had no record.
    /// </summary>
    public bool TryRemoveRVVehicle(VehicleID id) => FindRecord(id) is { } record && vehiclesRVWatched.Remove(record);

    private VehicleRVState? FindRecord(VehicleID id) => vehiclesRVWatched.Find(record => record.id == id);
}
