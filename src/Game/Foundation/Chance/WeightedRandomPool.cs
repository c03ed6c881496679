namespace Game.Foundation.Chance;

/// <summary>
/// Draws items by weight. Callers move the current weights after a draw, so that what has not come up for a while grows
/// more likely. The pool works on its own copies of both tables, in the order in which they list the items.
/// </summary>
public class WeightedRandomPool<T>(
    IEnumerable<KeyValuePair<T, WeightedPoolElement>> baseWeights,
    IEnumerable<KeyValuePair<T, WeightedPoolElement>> currentWeights)
    where T : notnull
{
    private readonly OrderedDictionary<T, WeightedPoolElement> baseWeights = Copy(baseWeights);
    private readonly OrderedDictionary<T, WeightedPoolElement> currentWeights = Copy(currentWeights);
    private readonly HashSet<T> blockedItems = [];
    private readonly List<WeightPoolWeightModification<T>> currentModifications = [];

    /// <summary>A generator of the pool's own, so that its draws leave the game's other chances as they were.</summary>
    protected Random? Chance { get; init; }

    /// <summary>The live table, for saving.</summary>
    public IReadOnlyDictionary<T, WeightedPoolElement> GetCurrentWeights() => currentWeights;

    public float GetItemWeight(T item) => currentWeights[item].weight;

    /// <summary>One draw, which ignores pauses.</summary>
    /// <exception cref="InvalidOperationException">No item can be drawn.</exception>
    public T GetRandomItem() => Draw(_ => true);

    /// <summary>One draw among the items that are not paused.</summary>
    /// <exception cref="InvalidOperationException">No item can be drawn.</exception>
    public T GetNextItem(bool autoUpdateWeights)
    {
        var item = Draw(candidate => !IsPaused(candidate));
        if (autoUpdateWeights)
            UpdateWeights(item);
        return item;
    }

    /// <summary>The picked item starts over, and each of the others gains its base influence.</summary>
    public void UpdateWeights(T item)
    {
        Reset(item);
        foreach (var other in AllBut(item))
            UpdateItemWeight(other, resetToBase: false);
    }

    /// <summary>
    /// The picked item starts over, and the influence of each of the others counts down to 1 and round again.
    /// </summary>
    public void UpdateWeightAsIncrementor(T item)
    {
        Reset(item);
        foreach (var other in AllBut(item))
        {
            var current = currentWeights[other];
            current.weightInfluence =
                current.weightInfluence > 1 ? current.weightInfluence - 1 : baseWeights[other].weightInfluence;
        }
    }

    public void UpdateItemWeight(T item, bool resetToBase)
    {
        var (authored, current) = (baseWeights[item], currentWeights[item]);
        current.weight = resetToBase ? authored.weight : current.weight + authored.weightInfluence;
    }

    /// <summary>Modifications stay in force.</summary>
    public void ResetWeights()
    {
        foreach (var item in currentWeights.Keys)
            Reset(item);
    }

    /// <summary>A modification that was applied before is ignored.</summary>
    public void ApplyWeightModification(WeightPoolWeightModification<T> modification)
    {
        if (currentModifications.Contains(modification))
            return;

        currentModifications.Add(modification);
        switch (modification.ModificationType)
        {
            case ModificationType.ReplaceWeight:
                baseWeights[modification.Type].weight = currentWeights[modification.Type].weight = modification.Weight;
                break;
            case ModificationType.RemoveSpawn:
                blockedItems.Add(modification.Type);
                break;
            case not ModificationType.PauseSpawn:
                throw new ArgumentOutOfRangeException(nameof(modification));
        }
    }

    private static OrderedDictionary<T, WeightedPoolElement> Copy(
        IEnumerable<KeyValuePair<T, WeightedPoolElement>> table) =>
        new(table.Select(entry => KeyValuePair.Create(entry.Key, entry.Value.Copy())));

    private T Draw(Func<T, bool> isAllowed)
    {
        var candidates = currentWeights
            .Where(entry => entry.Value.weight > 0 && !blockedItems.Contains(entry.Key) && isAllowed(entry.Key))
            .ToList();
        var total = candidates.Sum(entry => entry.Value.weight);
        var roll = Chance?.Next(0, Math.Max(total, 0)) ?? Rng.Range(0, total);
        foreach (var (item, element) in candidates)
        {
            roll -= element.weight;
            if (roll < 0)
                return item;
        }

        throw new InvalidOperationException("The total weight of the current items is incorrect");
    }

    private bool IsPaused(T item) => currentModifications.Exists(
        change => change.ModificationType == ModificationType.PauseSpawn && change.ModificationApplies(item));

    private IEnumerable<T> AllBut(T item) =>
        currentWeights.Keys.Where(other => !EqualityComparer<T>.Default.Equals(other, item));

    private void Reset(T item)
    {
        var (authored, current) = (baseWeights[item], currentWeights[item]);
        (current.weight, current.weightInfluence) = (authored.weight, authored.weightInfluence);
    }
}
