using System.Xml.Serialization;
using Game.Collections.Parts;

namespace Game.Collections.Garage.State;

/// <summary>A roll that the player may still decline, stored so that quitting cannot be used to draw again.</summary>
public sealed class VehiclePartRollData<TEnum>
    where TEnum : struct, Enum
{
    [XmlAttribute]
    public VehiclePartUnlockReason reason;

    [XmlAttribute("roll")]
    public TEnum currentRoll;

    /// <summary>The part declined last, which the next draw leaves out.</summary>
    [XmlAttribute("previous")]
    public TEnum previousRoll;

    [XmlAttribute("attempts")]
    public int rerollsDone;
}
