using SkiaSharp;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Hosting;

namespace Skarvo.Platform.Widgets;

/// <summary>An oval of soft light that is brightest in the middle and gone at the rectangle's sides.</summary>
public sealed class SoftLight : Graphic
{
    private const int Side = 128;

    [ProcessWide]
    private static SKImage? mask;

    public SoftLight(Color color) => Color = color;

    internal override void Draw(Painter painter, Rect rect, Color color) => painter.Canvas.DrawImage(
        mask ??= Bake(), rect.ToSkia(), new SKSamplingOptions(SKFilterMode.Linear), painter.SolidPaint(color));

    private static SKImage Bake()
    {
        var pixels = new byte[Side * Side];
        for (var i = 0; i < pixels.Length; i++)
        {
            var fromCentre = new Vector2(i % Side, i / Side) / ((Side - 1) / 2f) - Vector2.One;
            var light = MathF.Max(0, 1 - fromCentre.LengthSquared());
            pixels[i] = (byte)(light * light * light * byte.MaxValue);
        }

        return SKImage.FromPixelCopy(new SKImageInfo(Side, Side, SKColorType.Alpha8), pixels);
    }
}
