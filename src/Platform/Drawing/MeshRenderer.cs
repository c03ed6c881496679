namespace Skarvo.Platform.Drawing;

/// <summary>Draws a mesh in the node's space.</summary>
public sealed class MeshRenderer(Mesh? mesh = null) : Renderer
{
    public Mesh? Mesh { get; set; } = mesh;

    internal override Rect? DrawnBounds => Mesh?.Bounds;

    internal override Rect? OpaqueBounds => Mesh?.OpaqueArea(Color, Material);

    internal override void Draw(Painter painter) => Mesh?.Draw(painter, Color, Material);
}
