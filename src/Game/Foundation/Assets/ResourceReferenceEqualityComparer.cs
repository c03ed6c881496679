namespace Game.Foundation.Assets;

/// <summary>Treats references as equal when their paths are, ignoring case.</summary>
public sealed class ResourceReferenceEqualityComparer : IEqualityComparer<ResourceReference>
{
    private static readonly StringComparer Paths = StringComparer.InvariantCultureIgnoreCase;

    public static ResourceReferenceEqualityComparer Comparer { get; } = new();

    /// <summary>The first occurrence of each path, in order.</summary>
    public static IEnumerable<ResourceReference> Distinct(IEnumerable<ResourceReference> references) =>
        references.Distinct(Comparer);

    public bool Equals(ResourceReference? x, ResourceReference? y) => Paths.Equals(x?.ResourcePath, y?.ResourcePath);

    public int GetHashCode(ResourceReference obj) => Paths.GetHashCode(obj.ResourcePath);
}
