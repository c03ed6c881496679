namespace Game.Menus.Pages;

/// <summary>At most one object of each concrete type.</summary>
public sealed class TypeLookup<TBase>
    where TBase : class
{
    private readonly Dictionary<Type, TBase> lookup = [];

    /// <exception cref="ArgumentException">There is one of that type already.</exception>
    public void Add(TBase value) => lookup.Add(value.GetType(), value);

    public bool Remove(TBase value) => lookup.Remove(value.GetType());

    /// <summary>The object of exactly this type; one of a subclass is not found.</summary>
    public T? Get<T>()
        where T : class, TBase => lookup.GetValueOrDefault(typeof(T)) as T;
}
