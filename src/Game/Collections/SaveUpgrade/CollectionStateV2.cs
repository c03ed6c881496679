/*
 * Carries one kind of part from a version 2 save into its current state. Upgrade copies the plain
 * fields and passes the ids through ConvertIds and ConvertId. VehicleSystemStateV2 calls
 * ConvertIds directly as well, for the bikes' upgrades.
 */
using System.Runtime.CompilerServices;
using System.Xml.Serialization;
using Game.Collections.Garage.State;

namespace SaveUpgrade;

/// <summary>One collection in a save of version 2.</summary>
public class CollectionStateV2<TEnumOld>
    where TEnumOld : struct, Enum
{
    public List<TEnumOld> list = [];
    public TEnumOld selected;

    [XmlAttribute]
    public int bought;

    [XmlAttribute("visited")]
    public bool hasUserVisited;

    [XmlAttribute("rand")]
    public bool useRandom;

    public TNewState Upgrade<TNewState, TEnumNew>()
        where TNewState : BaseCollectionState<TEnumNew>, new()
        where TEnumNew : struct, Enum => new()
        {
            list = ConvertIds<TEnumNew>(list),
            selected = ConvertId<TEnumNew>(selected),
            bought = bought,
            hasUserVisited = hasUserVisited,
            useRandom = useRandom,
        };

    /// <summary>Leaves out a number that names nothing today, since it could never be written again.</summary>
    internal static List<TEnumNew> ConvertIds<TEnumNew>(IEnumerable<TEnumOld> ids)
        where TEnumNew : struct, Enum => [.. ids.Select(ConvertId<TEnumNew>).Where(Enum.IsDefined)];

    /// <summary>
    /// The number is kept and only the enum type changes, so 750 stays 750 whatever either enum
    /// calls it; BitCast throws if their sizes differ.
    /// </summary>
    private static TEnumNew ConvertId<TEnumNew>(TEnumOld id)
        where TEnumNew : struct, Enum => Unsafe.BitCast<TEnumOld, TEnumNew>(id);
}
