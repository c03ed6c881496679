using Skarvo.Platform.Drawing;

namespace Skarvo.Platform.Widgets;

/// <summary>A mesh in the UI. It has no natural size, and is not clipped to its rectangle.</summary>
public sealed class MeshImage(Mesh? mesh = null) : Graphic
{
    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>Paints a mesh that is drawn in slot colours.</summary>
    public Material? Material { get; set; }

    /// <summary>The part of the mesh's space that is stretched over the rectangle; the whole mesh if none.</summary>
    public Rect? Frame { get; set; }

    internal override void AddLook(ref Fingerprint print)
    {
        base.AddLook(ref print);
        print.AddIdentity(Mesh);
        print.Add(Material);
        print.Add(Frame ?? default);
        print.Add(Frame.HasValue);
    }

    internal override void Draw(Painter painter, Rect rect, Color color)
    {
        if (Mesh is null || (Frame ?? Mesh.Bounds) is not { Width: > 0, Height: > 0 } frame)
            return;

        painter.Canvas.Save();
        painter.Canvas.Translate(rect.X, rect.Y);
        painter.Canvas.Scale(rect.Width / frame.Width, rect.Height / frame.Height);
        painter.Canvas.Translate(-frame.X, -frame.Y);
        Mesh.Draw(painter, color, Material);
        painter.Canvas.Restore();
    }
}
