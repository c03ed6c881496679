/*
 * Wraps a string id whose known keys come from the season collection.
 */
using Nolu.Collections;

namespace Game.Events.Seasons;

/// <summary>The id of a <see cref="SeasonAsset"/>.</summary>
public sealed class SeasonUniqueID(string id) : UniqueID(id)
{
    public SeasonUniqueID()
        : this("")
    {
    }

    /// <summary>
    /// Yields no keys while the collection has no instance.
    /// </summary>
    public override IEnumerable<string> AllKeys =>
        SeasonCollection.HasInstance ? SeasonCollection.Instance.UniqueNames : [];
}
