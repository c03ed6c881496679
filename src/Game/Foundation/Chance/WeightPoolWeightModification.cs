namespace Game.Foundation.Chance;

public enum ModificationType
{
    ReplaceWeight = 0,
    RemoveSpawn = 1,
    PauseSpawn = 2,
}

/// <summary>A lasting change to how a pool treats an item.</summary>
public class WeightPoolWeightModification<T>(T type, ModificationType modificationType, int weight = 0)
{
    public T Type => type;

    public ModificationType ModificationType => modificationType;

    /// <summary>The new weight, for <see cref="ModificationType.ReplaceWeight"/>.</summary>
    public int Weight => weight;

    /// <summary>
    /// Whether a pause holds for an item right now. Unless a subclass narrows it, it holds for every item.
    /// </summary>
    public virtual bool ModificationApplies(T item) => true;
}
