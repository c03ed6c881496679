using System.Xml.Serialization;

namespace SaveUpgrade;

/// <summary>The death effects as saves of versions 1 and 2 name them. They convert by number, not by name.</summary>
[XmlType("DeathEffectID")]
public enum DeathEffectID_V2
{
    Random = -420,
    Invalid = 0,
    Classic = 1,
    Shard = 2,
    Hexagon = 3,
    Frost = 4,
    Reactor = 5,
    Waveform = 6,
    Helix = 7,
    Light = 8,
    Electric = 9,
    SoundWave = 10,
    Fire = 11,
    Laser = 750,
}
