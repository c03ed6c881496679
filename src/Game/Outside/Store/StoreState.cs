using System.Xml.Serialization;
using Nolu.SaveSystem;

namespace Game.Outside.Store;

/// <summary>What the player has seen of the store, and when the daily free gems come again.</summary>
public sealed class StoreState : WexaSaveData
{
    /// <summary>The store version whose new products have been added to <see cref="unseen"/>; 0 in a fresh save.</summary>
    [XmlElement("versionSeen")]
    public int versionSeen;

    [XmlElement("unseen")]
    public List<PurchasingObjects> unseen = [];

    /// <summary>In UTC.</summary>
    [XmlElement("tNF")]
    public DateTime nextFreePack = DateTime.MinValue;
}
