/*
 * Tests the scenery behind the track: the scrolling ranges of hills, the outline they are drawn
 * from, and the vignette. The constructor puts a camera and a background into a headless game, and
 * the tests then call the background's update themselves instead of running frames. Whatever moves
 * or fades therefore changes only when a test asks for it, which is why moving the camera and
 * updating go together in one helper.
 */
using System.Globalization;
using Game.Foundation.Theming;
using Game.Tracks.Backdrop;
using Skarvo.Platform.Devices;
using Skarvo.Platform.Drawing;
using Skarvo.Tools.Driving;

namespace Game.Tests.Tracks;

public sealed class BackgroundTests : IDisposable
{
    /// <summary>
    /// Initializers run from top to bottom, so the game has to stay above the two fields that add
    /// nodes to the scene's root.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Fresh();
    private readonly Camera camera = SceneManager.Root.AddChild(new Camera { OrthographicSize = 35 });
    private readonly Background background = SceneManager.Root.AddChild(new Background());

    public BackgroundTests()
    {
        SceneManager.Root.AddChild(new PackedMaterialHandler());
        Display.Resize(2100, 900);
        background.Initialize();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(-40)]
    [InlineData(0)]
    [InlineData(12345)]
    public void Each_range_of_hills_spans_the_widest_view_without_a_gap_and_scrolls_at_its_own_rate(float x)
    {
        var layers = background.Node.GetAllInChildren<BackgroundLayer>().Zip(BackgroundSettings.Load().layers);
        foreach (var (layer, settings) in layers)
        {
            MoveCameraTo(x);
            var hills = layer.Node.GetAllInChildren<MeshRenderer>().OrderBy(hill => hill.Node.Position.X).ToList();
            var covered = camera.View.X;
            var spans = hills.Select(hill => (hill.Mesh?.Bounds ?? default).Transformed(hill.Node.LocalToWorld));
            // Spans come sorted by their left edge, and one extends the cover only if it starts
            // within it. In a view from 0 to 10, spans of 0 to 4 and 5 to 12 leave the cover at 4:
            // a gap stops it for good, and the message tells where.
            foreach (var bounds in spans.OrderBy(span => span.X))
                covered = bounds.X <= covered ? Math.Max(covered, bounds.Max.X) : covered;
            Assert.True(covered >= camera.View.Max.X, $"The hills end at {covered}.");

            // The range repeats after a lap, so a move by a whole lap looks like none.
            var (middle, lap) = (hills[hills.Count / 2].Node, layer.Lap * layer.Node.Scale.X);
            var before = middle.Position.X - x;
            MoveCameraTo(x + 10);
            var moved = middle.Position.X - (x + 10) - before + 10 * settings.parallax * layer.Node.Scale.X;
            // Relative to the camera a layer should move by -10 times its parallax and scale, so
            // the sum is 0 or a whole lap. Shifting by half a lap before the wrap keeps small
            // errors small: with a lap of 100, -0.001 stays -0.001 instead of turning into 99.999.
            Assert.Equal(0, MathX.Repeat(moved + lap / 2, lap) - lap / 2, 0.01f);
        }
    }

    /// <summary>
    /// In turn: slopes that cross at a new corner, a crossing off the grid (x = 4.5 - 1.5x gives
    /// 1.8), a gap where the outline drops to the foot, and a hill hidden below another, which adds
    /// no points.
    /// </summary>
    [Theory]
    [InlineData("[-2,0] [0,2] [2,0] | [0,0] [2,2] [4,0]", "[-2,0] [0,2] [1,1] [2,2] [4,0] [4,-1] [-2,-1]")]
    [InlineData("[0,0] [2,2] [4,0] | [-1,0] [1,3] [3,0]", "[-1,0] [1,3] [1.8,1.8] [2,2] [4,0] [4,-1] [-1,-1]")]
    [InlineData("[0,0] [1,1] [2,0] | [3,0] [4,1] [5,0]", "[0,0] [1,1] [2,0] [2,-1] [3,-1] [3,0] [4,1] [5,0] [5,-1] [0,-1]")]
    [InlineData("[0,0] [4,4] [8,0] | [2,0] [3,1] [5,0]", "[0,0] [4,4] [8,0] [8,-1] [0,-1]")]
    public void A_range_is_outlined_along_its_highest_hills_and_down_to_its_foot(string hills, string outline)
    {
        var drawn = Landscape.Outline([.. hills.Split(" | ").Select(Points)], foot: -1);
        // The rounding lets a computed crossing such as 1.8 be compared exactly.
        Assert.Equal(Points(outline), drawn.Select(point => new Vector2(MathF.Round(point.X, 3), MathF.Round(point.Y, 3))));

        static Vector2[] Points(string text) => [.. text.Split(' ').Select(point => point.Trim('[', ']').Split(','))
            .Select(xy => new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture),
                float.Parse(xy[1], CultureInfo.InvariantCulture)))];
    }

    [Fact]
    public void The_vignette_fades_in_real_time()
    {
        var vignette = Assert.Single(background.Node.GetAllInChildren<SpriteRenderer>());
        Time.Scale = 0;
        background.ShowVignette();
        for (var frame = 0; frame < 10; frame++)
            background.HandleUpdate();
        Assert.Equal(0.5f, vignette.Alpha, 0.01f);

        // Ten frames brought it halfway in, and eleven must take it all the way out, to exactly 0
        // without a tolerance.
        background.HideVignette();
        for (var frame = 0; frame < 11; frame++)
            background.HandleUpdate();
        Assert.Equal(0, vignette.Alpha);
    }

    private void MoveCameraTo(float x)
    {
        camera.Node.Position = new Vector2(x, 20);
        background.HandleUpdate();
    }
}
