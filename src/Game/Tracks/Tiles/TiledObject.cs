using Game.Foundation.Theming;
using Game.Motorbike;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Physics;

namespace Game.Tracks.Tiles;

/// <summary>One tile of a level. It counts the landings that score on it.</summary>
public sealed class TiledObject : BaseTiledObject
{
    private int landedTimes;
    private Vector2 edgeAPos;
    private Vector2 edgeBPos;

    /// <param name="collider">Joins the tile's node.</param>
    /// <param name="renderer">Stays on whichever node it has.</param>
    public TiledObject(TiledObjectType objectType, Collider? collider, Renderer? renderer)
        : base(objectType)
    {
        Collider = collider is null ? null : Node.Add(collider);
        MeshRenderer = renderer;
    }

    public Vector2 Position => Node.Position;

    public Vector2 LocalPosition => Node.LocalPosition;

    public float Rotation => Node.Rotation;

    /// <summary>Whether the collider is a chain of edges and not a filled shape.</summary>
    public bool IsSegmented => Collider is ChainCollider;

    /// <summary>Where a road tile's surface begins, in the world.</summary>
    public Vector2 EdgeAPos => Node.TransformPoint(edgeAPos);

    /// <summary>Where a road tile's surface ends, in the world.</summary>
    public Vector2 EdgeBPos => Node.TransformPoint(edgeBPos);

    public void SetEdgePos(Vector2 a, Vector2 b) => (edgeAPos, edgeBPos) = (a, b);

    /// <summary>None for a tile that is drawn as a part of its neighbour.</summary>
    public Mesh? GetMesh() => Node.GetInChildren<MeshRenderer>(includeInactive: true)?.Mesh;

    public void ApplyTheme(Theme theme, bool animated)
    {
        var (color, glow) = theme.GetColorAndGlow(ObjectType, IsMoving);
        ChangeColors(color, glow, animated && IsActiveAndEnabled);
    }

    public bool CheckIfLandedTooManyTimes() => landedTimes == LegacyProperties.MaxPlatformLandingAmount;

    public void SetLanded(Node? wheelTrigger, bool twoWheelsAreLanded)
    {
        if (!CheckIfLandedTooManyTimes() && (wheelTrigger is not null || !twoWheelsAreLanded))
            landedTimes++;
    }

    /// <summary>Switches a trigger on or off; a solid tile is left alone.</summary>
    public void SetTrigger(bool state)
    {
        if (Collider is { IsTrigger: true })
            Collider.Enabled = state;
    }
}
