/*
 * Draws white shapes on a 720 by 1280 picture and reads single pixels to check where each one is
 * lit. The table of shapes pairs a builder with a lit and a dark point, and a theory runs once for
 * each name in it. Gradients, glows and alpha are checked through the same pixel reader, while the
 * fit of a mesh image is checked by arithmetic alone.
 */
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Widgets;

namespace Skarvo.Platform.Tests.Widgets;

public sealed class GraphicTests : WidgetFixture
{
    private const string Frame = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 30">
          <rect x="5" y="5" width="20" height="20" fill="none" stroke="#fff" stroke-width="10"/>
        </svg>
        """;

    private const string Disc = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20"><circle cx="10" cy="10" r="10" fill="#fff"/></svg>
        """;

    /// <summary>
    /// A white widget 200 units square, a point that it lights and one that it leaves, from its centre.
    /// </summary>
    private static readonly Dictionary<string, (Func<Component> Build, Vector2 Lit, Vector2 Dark)> Shapes = new()
    {
        ["rounded"] = (() => new Box(Color.White, 60), new(95, 0), new(95, 95)),
        ["leaning"] = (() => Block().Leaning(), new(110, 90), new(95, -90)),
        ["edge"] = (() => new Box(Color.Clear).Edge(Color.White, 10), new(95, 0), new(85, 0)),
        ["gradient"] = (() => Block().FadeTo(Color.Black), new(0, 97), new(0, -97)),
        ["bar"] = (() => new Box(Color.White) { FillAmount = 0.25f }, new(-55, 0), new(-45, 0)),
        ["arc"] = (() => new Ring(Color.White, 20) { FillAmount = 0.3f }, new(90, 0), new(-90, 0)),
        ["dial"] = (() => Picture(Disc, FillMethod.Anticlockwise), new(-40, 40), new(40, 40)),
        ["rising"] = (() => Picture(Disc, FillMethod.BottomToTop), new(0, -60), new(0, -20)),
        ["sliced"] = (() => new Image(Sprite.FromSvg(Frame)) { Slices = Insets.All(12) }, new(95, 0), new(85, 0)),
        ["clipped"] = (() => new Stack(Block().Fill(-50)).Clip(), new(95, 0), new(105, 0)),
        ["box hole"] = (() => Masked(new Box(Color.White, Box.Round), inverted: true), new(95, 95), new(95, 0)),
        ["sprite hole"] = (() => Masked(new Image(Sprite.FromSvg(Disc)), inverted: true), new(95, 95), new(95, 0)),
        ["sprite mask"] = (() => Masked(new Image(Sprite.FromSvg(Disc)), inverted: false), new(95, 0), new(95, 95)),
    };

    /// <summary>
    /// Taken from the table's keys, so a new entry there becomes a case without further change.
    /// </summary>
    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void A_shape_covers_what_it_should(string name)
    {
        var (build, lit, dark) = Shapes[name];
        // The size is set here for all shapes: sides lie 100 from the centre, so a point at 95 is
        // just inside one.
        Show(build().Size(200));
        Assert.InRange(BrightnessAt(lit), 0.95f, 1);
        Assert.InRange(BrightnessAt(dark), 0, 0.05f);
    }

    /// <summary>A white to black gradient's share of the way from its start, where a point lies.</summary>
    [Theory]
    [InlineData(Axis.Vertical, 0, 50, 0.25f)]
    [InlineData(Axis.Vertical, 0, -50, 0.75f)]
    [InlineData(Axis.Horizontal, -50, 0, 0.25f)]
    [InlineData(Axis.Horizontal, 50, 0, 0.75f)]
    public void A_gradient_runs_straight_between_its_colours(Axis axis, float x, float y, float share)
    {
        // The point 50 above the centre is 50 of 200 units below the white top: share 0.25,
        // brightness 0.75.
        Show(Block().FadeTo(Color.Black, axis).Size(200));
        Assert.Equal(1 - share, BrightnessAt(new Vector2(x, y)), 0.02f);
    }

    [Theory]
    [InlineData(false, 0, 0, 100, 100)]
    [InlineData(true, 0, 25, 100, 75)]
    public void A_mesh_image_stretches_its_frame_over_its_rectangle_or_fits_it_whole_in_the_middle(
        bool preserveAspect, float left, float bottom, float right, float top)
    {
        // The frame's corners are (-2, 3) and (2, 5). Stretched, it scales by 25 across and 50 up;
        // kept in proportion, by 25 both ways, which makes it 50 high and leaves 25 below and
        // above.
        var fit = MeshImage.Fit(new Rect(-2, 3, 4, 2), new Rect(0, 0, 100, 100), preserveAspect);
        Assert.Equal(
            (new Vector2(left, bottom), new Vector2(right, top)),
            (System.Numerics.Vector2.Transform(new Vector2(-2, 3), fit),
                System.Numerics.Vector2.Transform(new Vector2(2, 5), fit)));
    }

    [Fact]
    public void A_glow_fades_outwards_and_group_alpha_multiplies_down_the_tree()
    {
        var box = new Box(Color.White, 20).Glow(Color.White, 40).Size(200);
        var group = Show(new Stack(box));
        // The box ends 100 from the centre, so these points lie 5 and 38 out into a glow of 40.
        Assert.InRange(BrightnessAt(new Vector2(105, 0)), 0.25f, 0.5f);
        Assert.InRange(BrightnessAt(new Vector2(138, 0)), 0, 0.03f);

        // The centre keeps 0.5 of 0.5 of its white, hence 0.25.
        group.Alpha = box.Widget.Alpha = 0.5f;
        Assert.Equal(0.25f, BrightnessAt(Vector2.Zero), 0.01f);
    }

    /// <summary>
    /// Filled to 0.3, a picture 200 high rising from the bottom is lit up to 40 below the centre,
    /// between its two test points at -60 and -20.
    /// </summary>
    private static Image Picture(string svg, FillMethod method) =>
        new(Sprite.FromSvg(svg)) { FillMethod = method, FillAmount = 0.3f };

    /// <summary>
    /// The white content covers the whole window, so the mask alone decides which points are lit.
    /// </summary>
    private static Mask Masked(Graphic shape, bool inverted) => new Mask(shape, inverted).With(Block().FillWindow());

    /// <summary>
    /// Draws a new picture on each call, so a change made between two calls is seen. Red stands for
    /// brightness, which holds only for greys.
    /// </summary>
    private static float BrightnessAt(Vector2 fromCentre)
    {
        using var picture = new Picture(720, 1280);
        picture.Draw();
        // Offsets count upwards but picture rows count downwards, so y is subtracted from the
        // middle row.
        return picture[360 + (int)fromCentre.X, 640 - (int)fromCentre.Y].R;
    }
}
