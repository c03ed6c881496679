/*
 * Compares drawing through BandedDrawing with drawing straight onto a surface, and checks that
 * recordings end up with the right content in the right place. A drawing starts with Begin, which
 * takes the target surface and returns the canvas to draw on, and is finished by End; only after
 * End do the tests read the target's pixels. DrawScene issues the same calls to whichever canvas
 * it is given, so differences between two surfaces come from the way they were drawn.
 */
using Skarvo.Platform.Drawing;
using SkiaSharp;

namespace Skarvo.Platform.Tests.Drawing;

public sealed class BandedDrawingTests
{
    /// <summary>
    /// 97 rows divide evenly by neither 2, 3 nor 4, so bands for these core counts cannot all be
    /// equally high.
    /// </summary>
    private static readonly SKSizeI Size = new(61, 97);

    [Theory]
    [InlineData(2, SKColorType.Bgra8888)]
    [InlineData(3, SKColorType.Rgba8888)]
    [InlineData(4, SKColorType.Bgra8888)]
    public void A_picture_drawn_in_bands_is_the_picture_drawn_straight(int cores, SKColorType order)
    {
        using var straight = Window(order);
        using var bands = Window(order);
        using var banded = new BandedDrawing(cores);

        DrawScene(straight.Canvas);
        DrawScene(banded.Begin(bands));
        banded.End();

        // Clipped, a soft edge or a blur may round a step the other way, and the edge of an image drawn turned may fall
        // on a pixel more or less: that is all that may differ, fewer pixels than a row holds, not a row or a band.
        var pixels = Pixels(straight).Zip(Pixels(bands), (expected, actual) => Math.Abs(expected - actual)).Chunk(4);
        // Each chunk holds the four channel bytes of a pixel. A pixel counts as different once a
        // channel is off by more than 1, and at most 60 may be, one fewer than a row of 61.
        Assert.InRange(pixels.Count(pixel => pixel.Max() > 1), 0, Size.Width - 1);
    }

    [Fact]
    public void A_held_picture_drawn_anew_leaves_what_a_recording_under_way_showed_of_it()
    {
        using var window = Window(SKColorType.Bgra8888);
        using var banded = new BandedDrawing(cores: 3);
        using var held = new WindowPicture(cores: 3);
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        var size = new Vector2(Size.Width, Size.Height);
        held.Begin(window.Canvas, size, SKColors.Red);
        held.End();

        // The order matters: the red picture is shown into an unfinished recording, then the same
        // held picture is begun anew in blue before that recording ends. Red in the window proves
        // that the recording kept what it was shown, not a reference to whatever the held picture
        // contains later.
        var recording = banded.Begin(window);
        held.Show(recording, copy);
        held.Begin(recording, size, SKColors.Blue);
        held.End();
        banded.End();

        Assert.Equal(SKColors.Red, MiddleOf(window));
    }

    [Fact]
    public void Pictures_drawn_into_memories_in_turn_each_reach_their_own()
    {
        using var first = Window(SKColorType.Bgra8888);
        using var second = Window(SKColorType.Bgra8888);
        using var third = Window(SKColorType.Bgra8888);
        using var banded = new BandedDrawing(cores: 2);
        SKColor[] colors = [SKColors.Red, SKColors.Green, SKColors.Blue, SKColors.Yellow, SKColors.Cyan];
        SKSurface[] targets = [first, second, first, third, second];
        // One BandedDrawing serves three surfaces in turn. The first gets red, then blue; the
        // second green, then cyan; the third only yellow. A result left over from an earlier
        // target would show as a wrong colour.
        foreach (var (target, color) in targets.Zip(colors))
        {
            banded.Begin(target).Clear(color);
            banded.End();
        }

        Assert.Equal([SKColors.Blue, SKColors.Cyan, SKColors.Yellow], new[] { first, second, third }.Select(MiddleOf));
    }

    private static SKColor MiddleOf(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelColor(Size.Width / 2, Size.Height / 2);
    }

    private static SKSurface Window(SKColorType order) =>
        SKSurface.Create(new SKImageInfo(Size.Width, Size.Height, order, SKAlphaType.Premul));

    private static byte[] Pixels(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        // The span points into the surface's own memory, so the bytes are copied out before the
        // pixmap is disposed.
        return pixels.GetPixelSpan().ToArray();
    }

    /// <summary>What crosses the edges of bands: a gradient, a shadow, a blurred layer, text, a turned image.</summary>
    private static void DrawScene(SKCanvas canvas)
    {
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(Size.Width, Size.Height),
            [SKColors.Navy, SKColors.Orange],
            SKShaderTileMode.Clamp);
        using var fill = new SKPaint { Shader = gradient, IsDither = true };
        canvas.DrawPaint(fill);

        using var shadow = new SKPaint
        {
            Color = SKColors.Black.WithAlpha(128),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5),
            IsAntialias = true,
        };
        canvas.DrawRoundRect(new SKRect(8, 20, 50, 70), 9, 9, shadow);

        using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(3, 3) };
        // The blur works on the layer as a whole when Restore lays it down, so a band has to take
        // in parts of the ring that lie beyond its own edge.
        canvas.SaveLayer(blur);
        using var ring = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 4,
        };
        canvas.DrawCircle(30, 48, 21, ring);
        canvas.Restore();

        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = SKColors.Yellow, IsAntialias = true };
        canvas.DrawText("Skarvo 123", 2, 40, SKTextAlign.Left, font, ink);

        using var art = SKSurface.Create(new SKImageInfo(9, 7));
        art.Canvas.Clear(SKColors.Green);
        // The line reuses the ring's paint, so it is white and 4 wide on an image of only 9 by 7
        // pixels.
        art.Canvas.DrawLine(0, 0, 9, 7, ring);
        using var image = art.Snapshot();
        using var faded = new SKPaint { Color = SKColors.White.WithAlpha(180) };
        canvas.Save();
        // Turns about the point (30, 48), the centre of the ring, so the image's edges run
        // slantwise across the rows.
        canvas.RotateDegrees(17, 30, 48);
        canvas.DrawImage(image, new SKRect(10, 25, 52, 77), new SKSamplingOptions(SKFilterMode.Linear), faded);
        canvas.Restore();
    }
}
