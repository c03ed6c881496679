using System.Xml.Serialization;
using Game.Collections.Garage.State;
using Game.Collections.Parts;
using Nolu.SaveSystem;
using Nolu.Serialization;

namespace SaveUpgrade;

/// <summary>The collections in a save of version 2. It is only ever read.</summary>
[XmlRoot("VehicleSystemState")]
public sealed class VehicleSystemStateV2
{
    public const int Version = 2;

    public VehicleCollectionStateV2 vehicles = new();
    public CollectionStateV2<WheelID_V2> wheels = new() { selected = WheelID_V2.Solid };

    [XmlElement("deaths")]
    public CollectionStateV2<DeathEffectID_V2> deathEffects = new();

    [XmlElement("landings")]
    public CollectionStateV2<LandingEffectID_V2> landingEffects = new();

    [XmlElement("tails")]
    public CollectionStateV2<TailEffectID_V2> tailEffects = new();

    public static VehicleSystemStateV2? Deserialize(SaveDataWrapper saveData) =>
        SerializationUtility.DeserializeFromBase64<VehicleSystemStateV2>(saveData.data);

    /// <summary>What this version had no place for is filled in when the new state is initialised.</summary>
    public VehicleSystemStateV3 UpgradeToV3()
    {
        var state = new VehicleSystemStateV3
        {
            vehicles = vehicles.Upgrade<VehicleCollectionStateV3, VehicleID>(),
            wheels = wheels.Upgrade<WheelCollectionStateV3, WheelID>(),
            deathEffects = deathEffects.Upgrade<DeathEffectCollectionStateV3, DeathEffectID>(),
            landingEffects = landingEffects.Upgrade<LandingEffectCollectionStateV3, LandingEffectID>(),
            tailEffects = tailEffects.Upgrade<TailEffectCollectionStateV3, TailEffectID>(),
        };
        state.vehicles.upgrades = VehicleCollectionStateV2.ConvertIds<VehicleID>(vehicles.upgrades);

        // The solid wheel had the number that now means no wheel.
        state.wheels.list = [WheelID.Solid, .. state.wheels.list.Where(id => id != WheelID.Invalid)];
        return state;
    }
}
