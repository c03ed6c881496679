namespace Game.Foundation.Chance;

/// <summary>An item's standing in a weighted pool. Saved as it is.</summary>
public sealed class WeightedPoolElement(int weight, int weightInfluence)
{
    /// <summary>An item of no or negative weight is never drawn.</summary>
    public int weight = weight;

    /// <summary>
    /// What the weight gains with each draw that picks another item; some pools count it down instead.
    /// </summary>
    public int weightInfluence = weightInfluence;

    public WeightedPoolElement()
        : this(0, 0)
    {
    }

    public WeightedPoolElement Copy() => new(weight, weightInfluence);
}
