/*
 * Holds the version 1 layout, one flat set of fields for bikes and one for wheels. Deserialize
 * decodes the entry's base64 data, and UpgradeToV2 regroups each set into a collection.
 * VehicleSaveDeserializer calls them in that order and then upgrades the result to version 3.
 */
using System.Xml.Serialization;
using Nolu.SaveSystem;
using Nolu.Serialization;

namespace SaveUpgrade;

/// <summary>The bikes and wheels in a save of version 1. It is only ever read.</summary>
[XmlRoot("VehicleSystemState")]
public sealed class VehicleSystemStateV1
{
    public const int Version = 1;

    public bool pickRandom;
    public VehicleID_V2 selected = VehicleID_V2.Bike;
    public List<VehicleID_V2> vehicles = [];
    public int rouletteDrawsDone;

    [XmlAttribute("randomWheel")]
    public bool pickRandomWheel;

    public WheelID_V2 wheelID = WheelID_V2.Solid;
    public List<WheelID_V2> wheels = [];
    public int wheelDrawsDone;

    public static VehicleSystemStateV1? Deserialize(SaveDataWrapper saveData) =>
        SerializationUtility.DeserializeFromBase64<VehicleSystemStateV1>(saveData.data);

    /// <summary>
    /// Version 1 has no visited flag, so the draws stand in for it: 3 draws give bought 3 and
    /// visited true, 0 give false.
    /// </summary>
    public VehicleSystemStateV2 UpgradeToV2() => new()
    {
        vehicles = new()
        {
            list = vehicles,
            selected = selected,
            bought = rouletteDrawsDone,
            hasUserVisited = rouletteDrawsDone > 0,
            useRandom = pickRandom,
        },
        wheels = new()
        {
            list = wheels,
            selected = wheelID,
            bought = wheelDrawsDone,
            hasUserVisited = wheelDrawsDone > 0,
            useRandom = pickRandomWheel,
        },
    };
}
