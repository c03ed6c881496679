using System.Xml.Serialization;
using Game.Collections.Parts;

namespace Game.Collections.Garage.State;

/// <summary>The stored state of the player's bikes.</summary>
public sealed class VehicleCollectionStateV3 : BaseCollectionState<VehicleID>
{
    /// <summary>Carried over from a save of version 2; nothing adds to it.</summary>
    [XmlArray("upgr")]
    [XmlArrayItem("id")]
    public List<VehicleID> upgrades = [];

    /// <summary>Always empty, but part of the stored form.</summary>
    [XmlArray("slct")]
    [XmlArrayItem("id")]
    public List<VehicleID> levelSelected = [];
}
