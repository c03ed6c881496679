namespace Nolu.Utilities;

/// <summary>Everyday operations on nodes, and on components for their nodes.</summary>
public static class UtilityExtensions
{
    public static void Show(this Node node, bool active = true) => node.SetActive(active);

    public static void Show(this Component component, bool active = true) => component.Node.SetActive(active);

    public static void Hide(this Node node) => node.SetActive(false);

    public static void Hide(this Component component) => component.Node.SetActive(false);

    public static void SetActive(this Component component, bool active) => component.Node.SetActive(active);

    /// <summary>Whether the node and all of its ancestors are shown.</summary>
    public static bool IsVisible(this Component component) => component.Node.ActiveInHierarchy;

    /// <summary>Whether the node itself is shown, whatever its ancestors are.</summary>
    public static bool IsVisibleLocal(this Component component) => component.Node.ActiveSelf;

    /// <summary>Re-parents the node, gives it (but not its children) the layer, and resets its pose.</summary>
    public static void SetParent(this Node node, Node? parent, int layer, Vector2 localPosition = default)
    {
        node.SetParent(parent);
        node.Layer = layer;
        node.ResetTransform(localPosition, 0, Vector2.One);
    }

    public static void ResetTransform(this Node node) => node.ResetTransform(Vector2.Zero, 0, Vector2.One);

    public static void ResetTransform(this Node node, Vector2 localPosition, float localRotation, Vector2 localScale) =>
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (localPosition, localRotation, localScale);

    public static T Instantiate<T>(this ITemplate<T> template, Node? parent, int layer, Vector2 localPosition = default)
        where T : Component
    {
        var copy = template.Build();
        copy.Node.SetParent(parent, layer, localPosition);
        return copy;
    }

    /// <summary>Builds a copy under the component's node, on that node's layer.</summary>
    public static T InstantiateSmart<T>(this ITemplate<T> template, Component parent, Vector2 localPosition = default)
        where T : Component => template.Instantiate(parent.Node, parent.Node.Layer, localPosition);

    public static void Destroy(this Node node, bool immediate)
    {
        if (immediate)
            node.DestroyImmediately();
        else
            node.Destroy();
    }

    public static void DestroyChildren(this Component? component, bool immediate = false) =>
        component?.Node.DestroyChildren(immediate);

    /// <summary>
    /// Hides each child first, so that layouts close up at once although it lives until the frame's end.
    /// </summary>
    public static void DestroyChildren(this Node? node, bool immediate = false)
    {
        if (!node.Exists())
            return;

        foreach (var child in node.Children.Reverse())
        {
            child.Hide();
            child.Destroy(immediate);
        }
    }

    /// <summary>A look-up that is made again only once the cached component is gone.</summary>
    public static T? GetComponentSmart<T>(this Node node, ref T? cache, bool create = true)
        where T : Component, new() => cache.Exists() ? cache : cache = create ? node.GetOrAdd<T>() : node.Get<T>();

    public static List<T> GetComponentsInImmediateChildren<T>(this Node node)
        where T : class => [.. node.Children.Select(child => child.Get<T>()).OfType<T>()];

    /// <summary>Turns the node's up axis towards a point of the world.</summary>
    public static void LookAt2D(this Node node, Vector2 worldPosition) =>
        node.Rotation = (worldPosition - node.Position).Angle() - Vector2.UnitY.Angle();

    /// <summary>Whether the mask sets the layer's bit; layer 31's is the sign bit, and counts too.</summary>
    public static bool Includes(int mask, int layer) => (mask & 1 << layer) != 0;

    public static bool IsInLayerMask(this Node node, int mask) => Includes(mask, node.Layer);
}
