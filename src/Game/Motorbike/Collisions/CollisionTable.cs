using Game.Tracks.Tiles;

namespace Game.Motorbike.Collisions;

/// <summary>The surfaces that something touches, each as often as it has contacts with it.</summary>
internal sealed class CollisionTable
{
    private readonly List<Node> surfaces = [];

    public int Sum => surfaces.Count;

    public bool HasLethalCollider => surfaces.Exists(IsLethal);

    /// <summary>Whether the tile on or above a node is lethal.</summary>
    public static bool IsLethal(Node surface) => surface.GetInParents<BaseTiledObject>() is { IsLethal: true };

    public void Adjust(Node surface, CollisionEventState state)
    {
        if (state == CollisionEventState.Enter)
            surfaces.Add(surface);
        else
            surfaces.Remove(surface);
    }
}
