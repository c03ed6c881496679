using System.Xml.Serialization;
using Nolu.Utilities;

namespace Game.Collections.Garage.State;

/// <summary>The stored state of one collection.</summary>
public abstract class BaseCollectionState<TEnum>
    where TEnum : struct, Enum
{
    /// <summary>The owned parts, in the order they were unlocked.</summary>
    [XmlArray("list")]
    [XmlArrayItem("id")]
    public List<TEnum> list = [];

    [XmlArray("n")]
    [XmlArrayItem("id")]
    public List<TEnum> newItemList = [];

    public TEnum selected;
    public TEnum cachedDelayedUnlock;

    /// <summary>How many parts were unlocked by rolling.</summary>
    [XmlAttribute]
    public int bought;

    [XmlAttribute("visited")]
    public bool hasUserVisited;

    [XmlAttribute("rand")]
    public bool useRandom;

    public VehiclePartRollData<TEnum>? rollData;

    public int Count => list.Count;

    public bool Contains(TEnum id) => list.Contains(id);

    public int GetNewItemCount() => newItemList.Count;

    /// <summary>Gives a state that owns nothing the free parts, and repairs its selection.</summary>
    public void Initialize(IVehiclePartCollection<TEnum> collection)
    {
        if (list.Count == 0)
            list.AddRange(collection.FreeUnlockedItems);
        HandleInitialize(collection);
    }

    /// <summary>Under random selection, selects any other owned part, and says whether there was one.</summary>
    public bool PickRandom()
    {
        if (!useRandom || list.Count <= 1)
            return false;

        selected = list.Where(id => !id.Equals(selected)).DefaultIfEmpty(selected).GetRandom();
        return true;
    }

    protected virtual void HandleInitialize(IVehiclePartCollection<TEnum> collection)
    {
        if (selected.CompareTo(collection.InvalidID) <= 0)
            selected = collection.FallbackID;
    }
}
