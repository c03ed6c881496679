namespace Skarvo.Platform.Drawing;

/// <summary>Draws a mesh in the node's space.</summary>
public sealed class MeshRenderer(Mesh? mesh = null) : Renderer
{
    private BakedMesh? baked;

    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>
    /// Whether the mesh is drawn once into a picture and that picture is copied from then on, moved by up to half a
    /// pixel, for as long as its size and turn on the window and its colours stay the same. Without a GPU that is far
    /// cheaper for a mesh of large glows and smooth gradients that only moves, as the sun does.
    /// </summary>
    public bool IsBaked
    {
        get => baked is not null;
        set
        {
            if (!value)
                baked?.Dispose();
            baked = value ? baked ?? new BakedMesh() : null;
        }
    }

    internal override Rect? DrawnBounds => Mesh?.Bounds;

    internal override Rect? OpaqueBounds => Mesh?.OpaqueArea(Color, Material);

    internal override void Draw(Painter painter)
    {
        if (Mesh is null)
            return;

        if (baked is null)
            Mesh.Draw(painter, Color, Material);
        else
            baked.Draw(painter, Mesh, Color, Material);
    }

    protected override void OnDestroyed()
    {
        IsBaked = false;
        base.OnDestroyed();
    }
}
