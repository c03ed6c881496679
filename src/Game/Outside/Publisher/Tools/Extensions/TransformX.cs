namespace ZundraTools.Core.Extensions;

/// <summary>A node's own children, without their descendants.</summary>
public static class TransformX
{
    /// <summary>In order.</summary>
    public static Node[] GetOnlyChildren(this Node container) => [.. container.Children];

    /// <summary>In order, those that carry a <typeparamref name="T"/>.</summary>
    public static Node[] GetOnlyChildrenOfType<T>(this Node container)
        where T : class => [.. container.Children.Where(child => child.Get<T>() is not null)];

    /// <summary>At the end of the frame.</summary>
    public static void SafeDestroyChildren(this Node container)
    {
        foreach (var child in container.Children)
            child.Destroy();
    }

    /// <summary>At the end of the frame, the nodes of those that carry a <typeparamref name="T"/>.</summary>
    public static void SafeDestroyChildrenOfType<T>(this Node container)
        where T : class
    {
        foreach (var child in container.GetOnlyChildrenOfType<T>())
            child.Destroy();
    }
}
