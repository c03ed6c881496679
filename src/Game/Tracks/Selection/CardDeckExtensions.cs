using Nolu.Utilities;

namespace Game.Tracks.Selection;

/// <summary>The reshuffle that all decks share.</summary>
public static class CardDeckExtensions
{
    private const int SmallestDeckWithDiscards = 3;

    /// <summary>
    /// Moves the last cards, at most all but one, to the front as discards and shuffles the others.
    /// </summary>
    /// <returns>The position of the next card to draw.</returns>
    public static int ReshuffleDiscardIntoNewDeck<TCard>(this List<TCard> list, int leaveDiscarded)
    {
        var leave = list.Count < SmallestDeckWithDiscards ? 0 : Math.Clamp(leaveDiscarded, 0, list.Count - 1);
        for (var i = 0; i < leave; i++)
        {
            var latest = list.Count - leave + i;
            (list[i], list[latest]) = (list[latest], list[i]);
        }

        if (list.Count - leave > 1)
            list.Shuffle(leave, list.Count);
        return leave;
    }
}
