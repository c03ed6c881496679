using System.Numerics;
using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>
/// What renderers and UI graphics draw with. Everything is given with y up, in whatever space the canvas's matrix maps
/// to pixels.
/// </summary>
internal sealed class Painter : IDisposable
{
    // A light is drawn pixel for pixel, its colour painted in, from a mask of about its size: without a GPU that is a
    // plain blend, many times cheaper than stretching a picture or colouring a mask as it is drawn. Its sizes are this
    // fine, so that a slow zoom draws few masks.
    private const float LightSizesPerDoubling = 32;

    // A light seen from close by is stretched from a mask this wide instead, so as not to hold its every pixel.
    private const int WidestLight = 1024;

    // A glow's falloff across a line is drawn from a strip this many texels long, each the falloff at its middle. They
    // are this fine so that the nearest one is as good as sampling between two, which without a GPU costs more.
    private const int FalloffTexels = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private readonly ColorFilters filters = new();
    private readonly PaintedRasters painted = new(RasterCache.Painted);
    private SKCanvas? canvas;

    // Two, for a light that the world and a menu show at once.
    private (int Side, SKImage? Mask) latestLight;
    private (int Side, SKImage? Mask) previousLight;

    private readonly SKImage falloffStrip = DrawFalloffStrip();
    private readonly Dictionary<SKImage, SKShader> falloffShaders = [];

    public SKCanvas Canvas => canvas ?? throw new InvalidOperationException("Nothing is being drawn.");

    /// <summary>The size of the surface in pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>How far from the last frame but one (0) to the last (1) the world is shown.</summary>
    public float Interpolation { get; private set; }

    /// <summary>From the current space to pixels.</summary>
    public Matrix3x2 Transform => Canvas.TotalMatrix.ToMatrix();

    /// <summary>How many pixels one unit covers along each axis of the current space.</summary>
    public Vector2 PixelsPerUnit
    {
        get
        {
            var m = Canvas.TotalMatrix;
            return new Vector2(new Vector2(m.ScaleX, m.SkewY).Length(), new Vector2(m.SkewX, m.ScaleY).Length());
        }
    }

    public void Begin(SKCanvas target, Vector2 size, float interpolation)
    {
        canvas = target;
        Size = size;
        Interpolation = Math.Clamp(interpolation, 0, 1);
        target.RestoreToCount(1);
        target.ResetMatrix();
    }

    /// <summary>Has what follows drawn on another canvas, with the same caches, and gives back the one before.</summary>
    public SKCanvas Retarget(SKCanvas target)
    {
        var before = Canvas;
        canvas = target;
        return before;
    }

    public void SetTransform(Matrix3x2 toPixels) => Canvas.SetMatrix(toPixels.ToSkia());

    /// <summary>
    /// The shared paint, set to draw the colours of a shader, an image or vertices through a material and a tint.
    /// It is good until the next call on this painter.
    /// </summary>
    public SKPaint PaintFor(Color tint, Material? material, bool additive = false)
    {
        var opacity = tint.A * (material?.Tint.A ?? 1);
        return Prepare(Color.White.WithAlpha(opacity), filters.Get(material, tint), additive);
    }

    /// <summary>The shared paint, set to one colour. It is good until the next call on this painter.</summary>
    public SKPaint SolidPaint(Color color, bool additive = false) => Prepare(color, null, additive);

    /// <summary>Stretches a sprite over a rectangle. A mask is drawn in the tint, times the material's body.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Color tint, Material? material = null, bool additive = false) =>
        DrawSprite(sprite, area, area.Size * PixelsPerUnit, tint, material, additive);

    /// <param name="detail">The size in pixels to rasterise at, for a sprite whose drawn size keeps changing.</param>
    public void DrawSprite(Sprite sprite, Rect area, Vector2 detail, Color tint, Material? material, bool additive)
    {
        if (tint.A > 0 && detail.X > 0 && detail.Y > 0)
            DrawImage(sprite.Rasters.Get(detail), area, tint, material, additive);
    }

    /// <summary>
    /// Draws an upright sprite pixel for pixel, moved by up to half a pixel, so that thin lines stay crisp. Each size
    /// costs a rasterising, so this is for small pictures at rest.
    /// </summary>
    public void DrawSpriteOnPixels(Sprite sprite, Rect area, Color tint, Material? material)
    {
        var toPixels = Canvas.TotalMatrix;
        var pixels = toPixels.MapRect(area.ToSkia());
        var size = new SKSizeI(MathX.RoundToInt(pixels.Width), MathX.RoundToInt(pixels.Height));
        if (size.Width < 1 || size.Height < 1 || !toPixels.TryInvert(out var toSpace))
            return;

        var corner = new SKPoint(MathF.Round(pixels.Left), MathF.Round(pixels.Top));
        var snapped = toSpace.MapRect(SKRect.Create(corner, size));
        area = new Rect(snapped.Left, snapped.Top, snapped.Width, snapped.Height);
        DrawImage(sprite.Rasters.Exactly(size), area, tint, material, additive: false);
    }

    /// <summary>Draws the soft light around a sprite that is stretched over a rectangle.</summary>
    /// <param name="radius">In the SVG's own units.</param>
    public void DrawGlow(Sprite sprite, Rect area, float radius, Color color)
    {
        var reach = area.Size / sprite.Size * radius;
        DrawSprite(sprite.Glow(radius), Rect.FromCorners(area.Min - reach, area.Max + reach), color);
    }

    /// <summary>
    /// Draws the glow of a point over the square around it, in the colour at its centre. It may be moved by up to half
    /// a pixel and sized about a hundredth differently, which a glow does not show.
    /// </summary>
    public void DrawLight(Rect area, Color color)
    {
        var pixels = Canvas.TotalMatrix.MapRect(area.ToSkia());
        var exact = MathF.Max(pixels.Width, pixels.Height);
        if (color.A <= 0 || !(exact >= 1))
            return;

        var side = Math.Min(WidestLight, (int)MathF.Round(
            MathF.Pow(2, MathF.Round(MathF.Log2(exact) * LightSizesPerDoubling) / LightSizesPerDoubling)));
        if (latestLight.Side != side || latestLight.Mask is null)
            (latestLight, previousLight) = (previousLight, latestLight);
        if (latestLight.Side != side || latestLight.Mask is null)
        {
            latestLight.Mask?.Dispose();
            latestLight = (side, DrawFalloff(side));
        }

        var corner = new SKPoint(MathF.Round(pixels.MidX - side / 2f), MathF.Round(pixels.MidY - side / 2f));
        var lightPaint = SolidPaint(color);
        var image = painted.Coloured(latestLight.Mask, lightPaint.Color);
        lightPaint.Color = SKColors.White.WithAlpha(lightPaint.Color.Alpha);
        Canvas.Save();
        Canvas.ResetMatrix();
        if (side < WidestLight)
            Canvas.DrawImage(image, corner.X, corner.Y, default, lightPaint);
        else
            Canvas.DrawImage(image, pixels, Smooth, lightPaint);
        Canvas.Restore();
    }

    /// <summary>
    /// The shared paint, set to draw vertices in a colour, through the falloff of a glow across their first texture
    /// coordinate: full at 0, at the line, and none from 1, its radius, on. It is good until the next call on this
    /// painter.
    /// </summary>
    public SKPaint FalloffPaint(Color color)
    {
        var falloffPaint = SolidPaint(color);
        var image = painted.Coloured(falloffStrip, falloffPaint.Color);
        if (!falloffShaders.TryGetValue(image, out var shader))
        {
            // A strip's shader goes with the painted image that it samples, and only a new one leaves one behind.
            foreach (var gone in falloffShaders.Keys.Where(strip => strip.Handle == 0).ToList())
            {
                falloffShaders.Remove(gone, out var kept);
                kept?.Dispose();
            }

            // From reaches to texels: a reach of 0 is the middle of the first, and a reach of 1 that of the last.
            var toTexels =
                SKMatrix.CreateScale(1f / (FalloffTexels - 1), 1).PreConcat(SKMatrix.CreateTranslation(-0.5f, 0));
            shader = falloffShaders[image] =
                image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, default, toTexels);
        }

        falloffPaint.Color = SKColors.White.WithAlpha(falloffPaint.Color.Alpha);
        falloffPaint.Shader = shader;
        return falloffPaint;
    }

    public void Dispose()
    {
        foreach (var shader in falloffShaders.Values)
            shader.Dispose();
        falloffStrip.Dispose();
        latestLight.Mask?.Dispose();
        previousLight.Mask?.Dispose();
        paint.Dispose();
        filters.Dispose();
        painted.Dispose();
    }

    private void DrawImage(SKImage image, Rect area, Color tint, Material? material, bool additive)
    {
        SKPaint imagePaint;
        if (image.IsAlphaOnly)
        {
            imagePaint = SolidPaint(material is null ? tint : material.Paint(Material.BodySlot) * tint, additive);
            image = painted.Coloured(image, imagePaint.Color);
            imagePaint.Color = SKColors.White.WithAlpha(imagePaint.Color.Alpha);
        }
        else
        {
            imagePaint = PaintFor(tint, material, additive);
            if (imagePaint.ColorFilter is { } filter)
                (image, imagePaint.ColorFilter) = (painted.Filtered(image, filter), null);
        }

        var margin = area.Size * SpriteRasters.Padding
            / (new Vector2(image.Width, image.Height) - new Vector2(2 * SpriteRasters.Padding));
        var (min, max) = (area.Min - margin, area.Max + margin);

        // Images run from the top down.
        Canvas.Scale(1, -1);
        Canvas.DrawImage(image, new SKRect(min.X, -max.Y, max.X, -min.Y), Smooth, imagePaint);
        Canvas.Scale(1, -1);
    }

    /// <summary>The opacity of a glow, from its centre out to the middle of each side.</summary>
    private static SKImage DrawFalloff(int side)
    {
        var pixels = GC.AllocateUninitializedArray<byte>(side * side);
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var reach = (new Vector2(x + 0.5f, y + 0.5f) / side * 2 - Vector2.One).Length();
                pixels[(y * side) + x] = (byte)MathF.Round(GlowOpacityAt(reach) * byte.MaxValue);
            }
        }

        return SKImage.FromPixelCopy(new SKImageInfo(side, side, SKColorType.Alpha8), pixels)
            ?? throw new InvalidOperationException("There is no memory for a light.");
    }

    /// <summary>A glow's opacity along a row, from its line in the first texel to its radius in the last.</summary>
    private static SKImage DrawFalloffStrip()
    {
        var texels = new byte[FalloffTexels];
        for (var texel = 0; texel < FalloffTexels; texel++)
            texels[texel] = (byte)MathF.Round(GlowOpacityAt(texel / (FalloffTexels - 1f)) * byte.MaxValue);

        return SKImage.FromPixelCopy(new SKImageInfo(FalloffTexels, 1, SKColorType.Alpha8), texels)
            ?? throw new InvalidOperationException("There is no memory for a glow.");
    }

    private static float GlowOpacityAt(float reach)
    {
        var falloff = Ribbon.GlowFalloff;
        for (var ring = 1; ring < falloff.Length; ring++)
        {
            var (inner, outer) = (falloff[ring - 1], falloff[ring]);
            var along = (reach - inner.Reach) / (outer.Reach - inner.Reach);
            if (along <= 1)
                return float.Lerp(inner.Opacity, outer.Opacity, along);
        }

        return 0;
    }

    private SKPaint Prepare(Color color, SKColorFilter? filter, bool additive)
    {
        paint.Reset();
        paint.Color = color.ToSkia();
        paint.ColorFilter = filter;
        if (additive)
            paint.BlendMode = SKBlendMode.Plus;
        return paint;
    }
}
