using System.Xml.Serialization;

namespace SaveUpgrade;

/// <summary>The wheels as saves of versions 1 and 2 name them. They convert by number, not by name.</summary>
[XmlType("WheelID")]
public enum WheelID_V2
{
    Random = -420,
    Invalid = -404,
    Solid = -1,
    Default = -1,
    Invert = 0,
    Thin = 1,
    Bright = 2,
    Medium = 3,
    Thick = 4,
    Triple = 5,
    Offroad = 6,
    Turbine = 7,
    Hub = 8,
    Twist = 9,
    Core = 10,
    Petal = 11,
    Sport = 12,
    Winter = 13,
    Charger = 750,
}
