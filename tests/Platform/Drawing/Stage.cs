/*
 * Gives drawing tests a headless window of 100 × 100 pixels and turns a point in the world into
 * the colour drawn there. A derived test puts components under the scene root with Add, and
 * AssertColor reads the drawn picture through ColorAt.
 */
using Skarvo.Platform.Drawing;

namespace Skarvo.Platform.Tests.Drawing;

/// <summary>A black window of 100 × 100 pixels that shows the world from (-5, -5) to (5, 5).</summary>
public abstract class Stage : IDisposable
{
    protected static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// The initializer of Host runs before this body, so the host exists when the camera is added.
    /// </summary>
    protected Stage() => Camera = Add(new Camera());

    protected HeadlessHost Host { get; } = new(new HeadlessOptions { WindowSize = (100, 100) });

    protected Camera Camera { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Add<T>(T component)
        where T : Component => SceneManager.Root.AddChild(component);

    /// <summary>A sprite of 2 × 2 units around its pivot.</summary>
    protected static Sprite Art(string shapes = """<path d="M-100-100h200v200h-200z" fill="#fff"/>""") =>
        Sprite.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 200 200">{shapes}</svg>""");

    protected Color ColorAt(float x, float y, float interpolation = 1)
    {
        using var picture = new Picture(100, 100);
        picture.Draw(interpolation);
        // Ten pixels make a unit, and picture rows count downwards: (2, 1) is (70, 60) on the
        // screen and is read from column 70, row 40.
        var pixel = Camera.WorldToScreen(new Vector2(x, y));
        return picture[(int)pixel.X, (int)(100 - pixel.Y)];
    }

    protected void AssertColor(Color expected, float x, float y, float interpolation = 1)
    {
        var actual = ColorAt(x, y, interpolation);
        // The errors of the three channels are summed, so 0.06 is the allowance for the whole
        // colour.
        var error = Math.Abs(expected.R - actual.R) + Math.Abs(expected.G - actual.G) + Math.Abs(expected.B - actual.B);
        Assert.True(error < 0.06f, $"({x}, {y}) is {actual}, not {expected}.");
    }
}
