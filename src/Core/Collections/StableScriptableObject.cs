namespace Nolu.Collections;

/// <summary>An authored asset around one record, which exists even before any value is loaded into it.</summary>
public abstract class StableScriptableObject<T>
    where T : class, new()
{
    public T data = new();

    public T Data
    {
        get => data;
        set => data = value;
    }
}
