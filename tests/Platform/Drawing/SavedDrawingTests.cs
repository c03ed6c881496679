/*
 * Checks the shortcuts that skip drawing: a world hidden behind its cover, still pictures and
 * layers that are kept, and groups drawn as one picture. Most tests put a red upper half or a red
 * box on the stage, read one pixel through IsRedAt, and compare counters in the nested classes
 * that record how often something was really drawn. IsRedAt ticks before it draws, so a change
 * made to a node has taken effect in the pixel it reads.
 */
using System.Numerics;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Widgets;

namespace Skarvo.Platform.Tests.Drawing;

/// <summary>The drawing that is left out to save time must never be missed.</summary>
public sealed class SavedDrawingTests : Stage
{
    /// <summary>
    /// Reaches far past the window on three sides, so its only edge in view is the one at the
    /// middle height.
    /// </summary>
    private static Mesh UpperHalf => new Mesh().Fill([new(-999, 0), new(999, 0), new(999, 999), new(-999, 999)], Red);

    [Fact]
    public void The_world_is_left_out_only_while_its_cover_is_in_full_view()
    {
        Add(new MeshRenderer(UpperHalf));
        var cover = new WorldCover();
        var canvas = Add(new UICanvas(0, cover));
        // The cover paints nothing itself, so red shows exactly when the world behind it is drawn.
        // Even an alpha of 0.99 must bring the world back, as must switching the cover's canvas
        // off.
        Assert.False(IsRedAt(0.25f));

        canvas.Widget.Alpha = 0.99f;
        Assert.True(IsRedAt(0.25f));

        canvas.Widget.Alpha = 1;
        canvas.Node.SetActive(false);
        Assert.True(IsRedAt(0.25f));
    }

    [Fact]
    public void A_fading_cover_is_laid_over_the_world_as_one_picture()
    {
        Add(new MeshRenderer(UpperHalf));
        var cover = new WorldCover();
        var canvas = Add(new UICanvas(0, cover));
        cover.With(new Box(Green).Fill(), new Box(Blue).Fill());
        canvas.Widget.Alpha = 0.5f;
        Host.Tick();

        // Drawn layer by layer, the green under the blue would show through it.
        AssertColor(new Color(0.5f, 0, 0.5f), 0, 2.5f);
    }

    /// <summary>
    /// Side by side, green at half over red gives (0.5, 0.5, 0), and blue at half over that (0.25,
    /// 0.25, 0.5). Nested, blue is first laid on green, (0, 0.5, 0.5), and that at half over red
    /// gives (0.5, 0.25, 0.25).
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f, 0.25f, 0.5f)]
    [InlineData(true, 0.5f, 0.25f, 0.25f)]
    public void Two_fading_covers_are_each_laid_on_at_their_own_opacity(bool isNested, float r, float g, float b)
    {
        Add(new MeshRenderer(UpperHalf));
        var (outer, inner) = (new WorldCover(), new WorldCover());
        var canvas = Add(new UICanvas(0, outer));
        outer.With(new Box(Green).Fill());
        var second = new Box(Blue).Fill();
        // An ordinary box becomes a cover through the component added to its node.
        second.Node.Add(inner);
        if (isNested)
            outer.With(second);
        else
            Add(new UICanvas(1, second));
        canvas.Widget.Alpha = second.Widget.Alpha = 0.5f;
        Host.Tick();

        AssertColor(new Color(r, g, b), 0, 2.5f);
    }

    [Fact]
    public void A_still_picture_stands_upright_or_mirrored_and_is_composed_again_only_for_another_size()
    {
        var still = new CountingStill();
        Add(new UICanvas(0, still));
        Assert.Equal((true, false, 1), (IsRedAt(0.4f), IsRedAt(0.6f), still.Compositions));

        // Sprung, it is stretched rather than copied pixel for pixel.
        still.Node.LocalScale = new Vector2(0.9f);
        Assert.Equal((true, false, 1), (IsRedAt(0.4f), IsRedAt(0.6f), still.Compositions));

        // Mirrored at its full size, it is drawn mirrored rather than copied as it stands.
        still.Node.LocalScale = new Vector2(1, -1);
        Assert.Equal((false, true, 1), (IsRedAt(0.4f), IsRedAt(0.6f), still.Compositions));

        still.Node.LocalScale = Vector2.One;
        // A new window size changes the pixels that the picture needs, so it is composed a second
        // time.
        Host.Resize(90, 160);
        Assert.Equal((true, 2), (IsRedAt(0.4f), still.Compositions));
    }

    [Fact]
    public void A_still_layer_is_drawn_again_only_when_invalidated_moved_or_resized()
    {
        var box = new CountingBox();
        var still = new StillLayer();
        Add(new UICanvas(0, box.Fill()));
        box.Node.Add(still);
        // Tuples are evaluated from left to right, so IsRedAt draws the picture before the counter
        // is read.
        List<(bool IsRed, int Drawings)> pictures = [(IsRedAt(0.1f), box.Drawings), (IsRedAt(0.1f), box.Drawings)];
        still.Invalidate();
        pictures.Add((IsRedAt(0.1f), box.Drawings));
        box.Node.LocalScale = new Vector2(0.5f);
        pictures.Add((IsRedAt(0.1f), box.Drawings));
        Host.Resize(90, 160);
        pictures.Add((IsRedAt(0.1f), box.Drawings));

        // The second picture reuses the first drawing. At half size the box spans only the middle
        // of the height, so the pixel at 0.1 is no longer red although the layer was drawn again.
        Assert.Equal([(true, 1), (true, 1), (true, 2), (false, 3), (false, 4)], pictures);
    }

    [Fact]
    public void A_turned_group_drawn_as_one_picture_shows_each_part_and_glow_where_it_would_be_on_its_own()
    {
        var (group, upright) = TurnedGroup(degrees: 30);
        // Mirrored and stretched unevenly as well as turned, so that a picture placed with only
        // the rotation in mind would not match.
        group.Node.LocalScale = new Vector2(1, -1.5f);
        using var asOne = Drawn();
        upright.Enabled = false;
        using var partByPart = Drawn();

        // Only along the edges may the pictures tell the two apart, by how they smooth them.
        var differing = 0;
        // The pictures are compared byte by byte, four to a pixel. Up to 64 bytes may differ by
        // more than 64, which leaves room for edges but not for a part out of place.
        for (var i = 0; i < asOne.Pixels.Length; i++)
            differing += Math.Abs(asOne.Pixels[i] - partByPart.Pixels[i]) > 64 ? 1 : 0;
        Assert.InRange(differing, 0, 64);
    }

    [Fact]
    public void What_a_turned_group_holds_is_drawn_into_its_picture_without_a_slant()
    {
        var slant = new SlantRecorder();
        var (group, _) = TurnedGroup(degrees: 0);
        group.With(slant.Size(40).Centre(60, 30));
        group.Node.LocalScale = new Vector2(0.87f);

        // Undoing the group's turn leaves a slant in the last digits at some of these angles.
        List<float> slanted = [];
        // Steps of 0.5 are exact in a float, so the loop visits 0.5 to 89.5 without drift.
        for (var degrees = 0.5f; degrees < 90; degrees += 0.5f)
        {
            group.Node.LocalRotation = degrees;
            Drawn().Dispose();
            // Compared exactly, with no tolerance, because even a slant in the last digits is what
            // must not occur.
            if (slant.Latest != (0, 0))
                slanted.Add(degrees);
        }

        Assert.Empty(slanted);
    }

    /// <summary>
    /// Turned, the group is one picture whose middle is blue, so half opacity gives (0, 0, 0.5).
    /// Upright, half green is laid down first and half blue over it, which leaves (0, 0.25, 0.5).
    /// </summary>
    [Theory]
    [InlineData(30, 0, 0, 0.5f)]
    [InlineData(0, 0, 0.25f, 0.5f)]
    public void A_fading_group_is_laid_on_as_one_picture_only_while_turned(float degrees, float r, float g, float b)
    {
        var (group, _) = TurnedGroup(degrees);
        group.Widget.Alpha = 0.5f;
        using var picture = Drawn();

        // Drawn part by part, the green under the blue shows through it.
        var (expected, actual) = (new Vector3(r, g, b), picture[200, 200]);
        Assert.True(Vector3.Distance(expected, new Vector3(actual.R, actual.G, actual.B)) < 0.03f, $"It is {actual}.");
    }

    /// <summary>
    /// A green square with a blue one on it in the middle of the window, and a red image in a corner whose white glow
    /// reaches out of the group.
    /// </summary>
    private static (Stack Group, UprightLayer Layer) TurnedGroup(float degrees)
    {
        var upright = new UprightLayer();
        var group = new Stack(
            new Box(Green).Fill(),
            new Box(Blue).Fill(100),
            new Image(Art(), Red) { GlowColor = Color.White, GlowReach = 150 }.Size(80).At(1, 1));
        group.Size(400).Centre().Node.With(upright).LocalRotation = degrees;
        Add(new UICanvas(0, group));
        return (group, upright);
    }

    private Picture Drawn()
    {
        // The resize comes before the tick, so that the layout follows the new size by the time
        // the picture is drawn.
        Host.Resize(400, 400);
        Host.Tick();
        return Host.Draw();
    }

    [Fact]
    public void A_look_is_drawn_once_for_the_layers_that_show_it_in_this_game_and_later_ones()
    {
        var (look, other) = (new object(), new object());
        var first = ShowStill(look);
        Assert.Equal((true, 1), (IsRedAt(0.1f), first.Drawings));

        Host.Relaunch();
        var box = ShowStill(look);
        List<(bool IsRed, int Drawings)> pictures = [(IsRedAt(0.1f), box.Drawings)];
        box.Node.Get<StillLayer>()!.Look = other;
        pictures.Add((IsRedAt(0.1f), box.Drawings));
        box.Node.Get<StillLayer>()!.Look = look;
        pictures.Add((IsRedAt(0.1f), box.Drawings));

        // After the relaunch the new box shows red with no drawing of its own, from the picture
        // made for the same look. The other look costs one drawing, and going back to the first
        // costs none.
        Assert.Equal([(true, 0), (true, 1), (true, 1)], pictures);
    }

    private static CountingBox ShowStill(object look)
    {
        var box = new CountingBox();
        Add(new UICanvas(0, box.Fill()));
        box.Node.Add(new StillLayer { Look = look });
        return box;
    }

    private bool IsRedAt(float shareOfHeight)
    {
        Host.Tick();
        using var picture = Host.Draw();
        // The share is measured from the top, and the colour must match exactly: a cover or blend
        // that shifts it even slightly counts as not red.
        return picture[picture.Width / 2, (int)(picture.Height * shareOfHeight)] == Red;
    }

    private sealed class CountingBox() : Box(Red)
    {
        public int Drawings { get; private set; }

        internal override void Draw(Painter painter, Rect rect, Color color)
        {
            Drawings++;
            base.Draw(painter, rect, color);
        }
    }

    /// <summary>Notes the slant of the window's matrix as it is drawn.</summary>
    private sealed class SlantRecorder() : Box(Red)
    {
        public (float X, float Y) Latest { get; private set; }

        internal override void Draw(Painter painter, Rect rect, Color color)
        {
            // A rotation puts its sine into the skew entries, so they are zero only if the canvas
            // being drawn on is not turned.
            var matrix = painter.Canvas.TotalMatrix;
            Latest = (matrix.SkewX, matrix.SkewY);
            base.Draw(painter, rect, color);
        }
    }

    /// <summary>
    /// Each instance has a key of its own, so a composition made for another one cannot stand in
    /// for it and spoil the count.
    /// </summary>
    private sealed class CountingStill() : StillPicture(key: new object())
    {
        public int Compositions { get; private set; }

        protected override IEnumerable<Layer> Compose()
        {
            Compositions++;
            return [new Layer(UpperHalf, null, Matrix3x2.Identity)];
        }
    }
}
