namespace Game.Tracks.Selection;

/// <summary>Cards that are drawn in shuffled order, and shuffled anew when they run out.</summary>
public abstract class BaseDeckOf<TCard>
{
    private readonly List<TCard> cards = [];

    /// <summary>The cards before this one are the discards.</summary>
    private int nextIndex;

    public IReadOnlyList<TCard> Cards => cards;

    /// <summary>How many of the latest draws sit out the next pass.</summary>
    public abstract int KeepInDiscard { get; }

    public virtual void Shuffle() => nextIndex = cards.ReshuffleDiscardIntoNewDeck(Math.Min(nextIndex, KeepInDiscard));

    public virtual bool CheckIfValidToAdd(TCard card) => card is not null;

    /// <returns>The card's position, or -1 when it may not be in this deck.</returns>
    public virtual int Add(TCard card)
    {
        if (!CheckIfValidToAdd(card))
            return -1;

        if (!cards.Contains(card))
            cards.Add(card);
        return cards.IndexOf(card);
    }

    public virtual bool Remove(TCard card)
    {
        var index = cards.IndexOf(card);
        if (index >= 0 && index < nextIndex)
            nextIndex--;
        return cards.Remove(card);
    }

    public virtual TCard DrawNext()
    {
        if (nextIndex >= cards.Count)
            Shuffle();
        return cards[nextIndex++];
    }
}
