namespace Nolu.UI_Kit.Sprites.Lookups;

/// <summary>One authored pair of a key and what it stands for.</summary>
public class Lookup<TKey, TValue>
{
    public required TKey key;
    public required TValue value;

    public TKey Key => key;

    public TValue Value => value;
}
