namespace ZundraTools.Core.Extensions;

/// <summary>Nodes: their layers, their components, and the nearest of a kind.</summary>
public static class SceneObjectX
{
    /// <summary>Sets the node's layer and, when asked, its descendants', depth first.</summary>
    public static void SetLayer(this Node node, int layer, bool recursively)
    {
        node.Layer = layer;
        if (!recursively)
            return;

        foreach (var child in node.Children)
            child.SetLayer(layer, true);
    }

    public static T GetOrAddComponent<T>(this Node node)
        where T : Component, new() => node.GetOrAdd<T>();

    /// <summary>Adds a copy of <paramref name="source"/>, filled in before it comes alive.</summary>
    public static T CopyComponent<T>(this Node node, T source)
        where T : Component, new()
    {
        var copy = new T();
        copy.CopyFieldsOf(source);
        return node.Add(copy);
    }

    /// <summary>Of the live components of the type on active nodes, the one nearest to the point; the first of equals.</summary>
    public static T? FindClosestObjectsOfType<T>(Vector2 center)
        where T : Component
    {
        T? closest = null;
        var least = float.PositiveInfinity;
        foreach (var candidate in SceneManager.FindAll<T>())
        {
            var distance = Vector2.DistanceSquared(candidate.Node.Position, center);
            if (distance < least)
                (closest, least) = (candidate, distance);
        }

        return closest;
    }
}
