using System.Numerics;
using Skarvo.Platform.Drawing;

namespace Skarvo.Platform.Widgets;

/// <summary>A mesh in the UI. It has no natural size, and is not clipped to its rectangle.</summary>
public sealed class MeshImage(Mesh? mesh = null) : Graphic
{
    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>Paints a mesh that is drawn in slot colours.</summary>
    public Material? Material { get; set; }

    /// <summary>The part of the mesh's space that is laid over the rectangle; the whole mesh if none.</summary>
    public Rect? Frame { get; set; }

    /// <summary>
    /// Whether the frame keeps its shape: it is then as large as fits in the rectangle, in its middle, and the mesh is
    /// drawn undistorted. Otherwise it is stretched over the whole rectangle.
    /// </summary>
    public bool PreserveAspect { get; set; }

    /// <summary>
    /// From the frame's space to the rectangle's: stretched over it, or with <paramref name="preserveAspect"/> as large
    /// as fits in its middle, undistorted.
    /// </summary>
    public static Matrix3x2 Fit(Rect frame, Rect rect, bool preserveAspect)
    {
        var scale = rect.Size / frame.Size;
        if (preserveAspect)
            scale = new Vector2(MathF.Min(scale.X, scale.Y));
        return Matrix3x2.CreateTranslation(-frame.Center) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(rect.Center);
    }

    internal override void AddLook(ref Fingerprint print)
    {
        base.AddLook(ref print);
        print.AddIdentity(Mesh);
        print.Add(Material);
        print.Add(Frame ?? default);
        print.Add(Frame.HasValue);
        print.Add(PreserveAspect);
    }

    internal override void Draw(Painter painter, Rect rect, Color color)
    {
        if (Mesh is null || (Frame ?? Mesh.Bounds) is not { Width: > 0, Height: > 0 } frame)
            return;

        painter.Canvas.Save();
        painter.Canvas.Concat(Fit(frame, rect, PreserveAspect).ToSkia());
        Mesh.Draw(painter, color, Material);
        painter.Canvas.Restore();
    }
}
