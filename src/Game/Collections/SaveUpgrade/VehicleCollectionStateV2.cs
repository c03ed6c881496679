using System.Xml.Serialization;

namespace SaveUpgrade;

/// <summary>The bikes in a save of version 2.</summary>
public sealed class VehicleCollectionStateV2 : CollectionStateV2<VehicleID_V2>
{
    [XmlArray("upgr")]
    [XmlArrayItem("id")]
    public List<VehicleID_V2> upgrades = [];
}
