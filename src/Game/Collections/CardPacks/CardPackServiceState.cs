using System.Xml.Serialization;
using Nolu.SaveSystem;
using Nolu.Serialization;

namespace Game.Collections.CardPacks;

/// <summary>The cards drawn and not yet claimed, and when each advert pack comes back.</summary>
[XmlType("CardPackServiceState")]
public sealed class CardPackServiceState : WexaSaveData
{
    [XmlArray("cC")]
    [XmlArrayItem("x")]
    public List<Card> cachedCards = [];

    /// <summary>In UTC.</summary>
    [XmlElement("nFP")]
    public SerializableDictionary<AdCardPackType, DateTime> nextAdPack = [];
}
