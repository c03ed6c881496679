/*
 * Identifies a card pack by a string key and lists the keys of the authored packs.
 */
using Nolu.Collections;

namespace Game.Collections.CardPacks;

/// <summary>The id of a card pack.</summary>
public sealed class CardPackAssetID : UniqueID
{
    public CardPackAssetID()
    {
    }

    public CardPackAssetID(string id)
        : base(id)
    {
    }

    /// <summary>
    /// The empty key comes first, and is the only one until the service is ready.
    /// </summary>
    public override IEnumerable<string> AllKeys =>
        ["", .. CardPackService.IsReady ? CardPackService.Instance.Settings.cardPackCollection.Select(pack => pack.id.id) : []];
}
