using System.Numerics;
using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>
/// A mesh drawn once into a picture of its size on the window, which is then laid on the window where the mesh would
/// be drawn, moved by up to half a pixel. It is drawn anew once its colours change, or its size or turn on the window
/// does by more than anyone could see.
/// </summary>
internal sealed class BakedMesh : IDisposable
{
    // Of its size: a sun of 200 pixels grows by a tenth of one before it is drawn anew. A mesh that keeps its size on
    // the window while the camera zooms, as the sky's do, still differs in the last digits from frame to frame.
    private const float Tolerance = 5e-4f;

    // Around the mesh's bounds, for its smoothed edges.
    private const int Margin = 2;

    private SKSurface? surface;
    private SKSizeI surfaceSize;
    private SKImage? image;
    private Look drawn;

    // Of the picture's top left corner, from where the mesh's origin is on the window.
    private SKPointI corner;

    public void Draw(Painter painter, Mesh mesh, Color tint, Material? material)
    {
        var toPixels = painter.Canvas.TotalMatrix;
        var look = new Look(
            mesh,
            new Vector4(toPixels.ScaleX, toPixels.SkewX, toPixels.SkewY, toPixels.ScaleY),
            tint,
            material is null
                ? null
                : (material.Body, material.Glow, material.Alternative, material.Tint, material.GreyscaleLevel));
        if (image is null || !drawn.IsSeenAs(look))
            Bake(painter, look, material);

        var canvas = painter.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, MathF.Round(toPixels.TransX) + corner.X, MathF.Round(toPixels.TransY) + corner.Y, default, null);
        canvas.Restore();
    }

    public void Dispose()
    {
        image?.Dispose();
        image = null;
        surface?.Dispose();
        surface = null;
    }

    private void Bake(Painter painter, Look look, Material? material)
    {
        image?.Dispose();
        var (target, toPixels) = (painter.Canvas, painter.Canvas.TotalMatrix);
        var turn = toPixels with { TransX = 0, TransY = 0 };
        var bounds = turn.MapRect(look.Mesh.Bounds.ToSkia());
        corner = new SKPointI((int)MathF.Floor(bounds.Left) - Margin, (int)MathF.Floor(bounds.Top) - Margin);
        var pixels = new SKSizeI(
            Math.Max(1, (int)MathF.Ceiling(bounds.Right) + Margin - corner.X),
            Math.Max(1, (int)MathF.Ceiling(bounds.Bottom) + Margin - corner.Y));
        if (surface is null || surfaceSize != pixels)
        {
            surface?.Dispose();
            surface = WindowPicture.CreateSurface(target, pixels)
                ?? throw new InvalidOperationException($"Cannot draw {pixels.Width} × {pixels.Height} pixels.");
            surfaceSize = pixels;
        }

        // Drawn through the same painter, whose window keeps what it was saved with, clipped to and placed by.
        var canvas = surface.Canvas;
        canvas.RestoreToCount(1);
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(SKMatrix.CreateTranslation(-corner.X, -corner.Y).PreConcat(turn));
        painter.Retarget(canvas);
        look.Mesh.Draw(painter, look.Tint, material);
        painter.Retarget(target);
        image = surface.Snapshot();
        drawn = look;
    }

    private readonly record struct Look(
        Mesh Mesh,
        Vector4 Turn,
        Color Tint,
        (Color Body, Color Glow, Color Alternative, Color Tint, float Grey)? Paints)
    {
        public bool IsSeenAs(Look other) => other.Mesh == Mesh && other.Tint == Tint && other.Paints == Paints
            && Vector4.Distance(other.Turn, Turn) <= Tolerance * Turn.Length();
    }
}
