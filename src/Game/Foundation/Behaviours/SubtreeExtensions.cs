namespace Game.Foundation.Behaviours;

/// <summary>Operations on a node together with everything under it.</summary>
public static class SubtreeExtensions
{
    public static void SetLayerRecursive(this Node node, int layer)
    {
        node.Layer = layer;
        foreach (var child in node.Children)
            child.SetLayerRecursive(layer);
    }
}
