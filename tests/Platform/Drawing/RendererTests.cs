/*
 * Draws sprites and meshes on a small stage and checks the colour at chosen points, given in world
 * units with y upwards. The window shows 10 units across 100 pixels, so a pixel is 0.1 units and
 * the view ends 5 units from its middle. Tests add renderers, change them or their materials, and
 * sample again, since each change has to show in the next drawing. Others read ShownAt to see
 * where a node appears between two frames.
 */
using Skarvo.Platform.Drawing;
using SkiaSharp;

namespace Skarvo.Platform.Tests.Drawing;

public sealed class RendererTests : Stage
{
    [Fact]
    public void A_shared_material_paints_the_slots_of_an_upright_sprite()
    {
        var material =
            new Material { Body = Color.Rgb(0xff8800), Glow = Color.White, Alternative = Color.Rgb(0x204060) };
        // Red, green and blue in the art stand for the body, glow and alternative colours. The
        // green is only 0x80 strong, so its white slot comes out half grey. SVG's y points down,
        // so the path at negative y must appear above the middle.
        var art = Art("""
            <path d="M-100-100h100v100h-100z" fill="#f00"/><path d="M0-100h100v100H0z" fill="#008000"/>
            <path d="M-100 0h100v100h-100z" fill="#00f"/>
            """);
        var renderer = Add(new SpriteRenderer(art) { Material = material });

        AssertColor(material.Body, -0.5f, 0.5f);
        AssertColor(new Color(0.5f, 0.5f, 0.5f), 0.5f, 0.5f);
        AssertColor(material.Alternative, -0.5f, -0.5f);

        material.Body = Color.White;
        renderer.Color = Green.WithAlpha(0.5f);
        // The renderer's colour multiplies the material's: white times green at alpha 0.5, over
        // black, is half green.
        AssertColor(new Color(0, 0.5f, 0), -0.5f, 0.5f);
    }

    [Fact]
    public void A_sprite_is_sharp_at_any_scale_and_its_halo_fades_outwards()
    {
        var disc = Add(new SpriteRenderer(Art("""<circle r="10" fill="#fff"/>""")) { Color = Red });
        AssertColor(Color.Black, 1, 0);
        // The circle's radius of 10 is 0.1 units, so the scale of 30 makes it 3. The samples lie
        // 0.15 either side of that edge and would tell a blurred enlargement from a sharp drawing.
        disc.Node.LocalScale = new Vector2(30);
        AssertColor(Red, 2.85f, 0);
        AssertColor(Color.Black, 3.15f, 0);

        disc.Halo = new Halo(5, Color.White);
        Assert.InRange(ColorAt(3.15f, 0).R, 0.2f, 0.5f);
        // The halo's 5 art units scale to 1.5 and end at 4.5, just short of this point.
        AssertColor(Color.Black, 4.7f, 0);
    }

    [Fact]
    public void Sorting_order_holds_over_render_queue_and_that_over_depth()
    {
        // Each step lets a stronger rule overturn the weaker one before it: with all else equal
        // the later sprite is on top, a greater depth puts green behind, a higher render queue
        // brings it back, and a sorting order beats both.
        var red = Add(new SpriteRenderer(Art()) { Color = Red });
        var green = Add(new SpriteRenderer(Art()) { Color = Green });
        AssertColor(Green, 0, 0);
        green.Node.Depth = 1;
        AssertColor(Red, 0, 0);
        green.Material = new Material { Body = Color.White, RenderQueue = Material.DefaultRenderQueue + 1 };
        AssertColor(Green, 0, 0);
        red.SortingOrder = 1;
        AssertColor(Red, 0, 0);
        red.Node.SetActive(false);
        AssertColor(Green, 0, 0);
    }

    [Fact]
    public void A_mesh_fills_a_concave_polygon_and_draws_a_glowing_line()
    {
        // The upper edge dips to -2 in the middle, so (0, -1) lies in the notch outside the
        // polygon, where a convex fill would paint.
        Vector2[] valley = [new(-4, 0), new(0, -2), new(4, 0), new(4, -4), new(-4, -4)];
        Vector2[] line = [new(-2, 3), new(2, 3)];
        var mesh = new Mesh()
            .Fill(valley, Material.BodySlot, Color.Black)
            .Glow(line, 1.5f, Material.GlowSlot)
            .Stroke(line, 0.4f, Material.BodySlot, LineEnds.RoundEnd);
        Add(new MeshRenderer(mesh) { Material = new Material { Body = Blue, Glow = Red } });

        AssertColor(Color.Black, 0, -1);
        // About halfway down the polygon's 4 units, the blend between the body's blue and black is
        // half blue.
        AssertColor(new Color(0, 0, 0.5f), 3, -1.95f);
        AssertColor(Blue, 0, 3);
        // Only the last end is rounded, by half the width, 0.2. So blue reaches 0.05 past the end
        // at 2 but not past the start at -2, where only the red glow lies.
        AssertColor(Blue, 2.05f, 3);
        Assert.Equal(0, ColorAt(-2.05f, 3).B);
        // 0.7 below the line is just under half of the glow's radius of 1.5.
        Assert.InRange(ColorAt(0, 2.3f).R, 0.15f, 0.4f);
    }

    [Fact]
    public void Fills_in_the_same_colours_through_other_stops_keep_their_own_gradients()
    {
        Vector2[] left = [new(-4, -4), new(-1, -4), new(-1, 4), new(-4, 4)];
        Vector2[] right = [.. left.Select(point => point + new Vector2(5, 0))];
        Add(new MeshRenderer(new Mesh()
            .Fill(left, (-4, Red), (0, Red), (4, Blue))
            .Fill(right, (-4, Red), (3, Red), (4, Blue))));

        // At y = 2 the left fill is halfway from red at 0 to blue at 4, while the right one stays
        // red up to 3. A gradient looked up by its colours alone would make both look the same.
        Assert.Equal((true, false), (ColorAt(-2.5f, 2).B > 0.3f, ColorAt(2.5f, 2).B > 0.3f));
    }

    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(-3.2f, 0, true)]
    [InlineData(3, -3, true)]
    [InlineData(0, 0, false)]
    [InlineData(2.5f, 2.5f, false)]
    [InlineData(3.5f, 0, false)]
    public void A_closed_line_goes_round_and_leaves_what_it_encloses_empty(float x, float y, bool isOnLine)
    {
        // The stroke reaches 0.3 to either side of the sides at 3. The case (-3.2, 0) lies on the
        // side from the last point back to the first, which only a closed line has.
        Vector2[] square = [new(-3, -3), new(3, -3), new(3, 3), new(-3, 3)];
        Add(new MeshRenderer(new Mesh().Stroke(square, 0.6f, Red, LineEnds.Closed)));

        AssertColor(isOnLine ? Red : Color.Black, x, y);
    }

    [Fact]
    public void A_fill_is_smoothed_only_along_the_edges_that_are_shown()
    {
        // The sides pass a fifth of a pixel into the pixels beside the square.
        Vector2[] square = [new(-2.02f, -2.02f), new(2.02f, -2.02f), new(2.02f, 2.02f), new(-2.02f, 2.02f)];
        // Only the right side is named as a shown edge. There the pixel beyond the square is
        // partly covered, while on the left its centre at -2.05 falls outside and it stays black.
        Add(new MeshRenderer(new Mesh().Fill(square, [[square[1], square[2]]], (-2, Red), (2, Red))));

        Assert.InRange(ColorAt(2.05f, 0).R, 0.1f, 0.9f);
        Assert.Equal(0, ColorAt(-2.05f, 0).R);
    }

    [Fact]
    public void A_long_glow_from_below_the_window_shines_evenly_into_it()
    {
        // A point a unit, so that the line is drawn in several stretches; the window shows up to 5 below its middle.
        Vector2[] line = [.. Enumerable.Range(-34, 69).Select(x => new Vector2(x, -6))];
        Add(new MeshRenderer(new Mesh().Glow(line, 3, Red)));
        // Sampled 1.5 units from the line, half of its radius of 3. Joins between stretches would
        // show as lighter or darker spots along the row.
        var shine = ColorAt(0, -4.5f);

        Assert.InRange(shine.R, 0.15f, 0.4f);
        for (var x = -4.5f; x <= 4.5f; x += 0.25f)
            AssertColor(shine, x, -4.5f);
    }

    /// <param name="opacity">Read off the falloff: straight between its rings at 0.2, 0.45 and 0.7 of the radius.</param>
    [Theory]
    [InlineData(0.05f, 0.93f)]
    [InlineData(0.3f, 0.544f)]
    [InlineData(0.6f, 0.154f)]
    [InlineData(0.85f, 0.035f)]
    [InlineData(1.05f, 0)]
    public void A_line_s_glow_fades_across_it_as_its_falloff_does(float reach, float opacity)
    {
        // Along the bottom of the window, and wide, so that a pixel is a small share of the radius.
        Add(new MeshRenderer(new Mesh().Glow([new(-6, -5), new(6, -5)], 9, Red)));

        // The cases fit opacities of 0.72, 0.28 and 0.07 at the three rings. For example, 0.3 lies
        // two fifths of the way from 0.2 to 0.45, so 0.72 - 0.4 * 0.44 = 0.544, sampled 2.7 units
        // above the line.
        AssertColor(new Color(opacity, 0, 0), 1, -5 + (9 * reach));
    }

    [Theory]
    [InlineData(2, 0.3f, 0)]
    [InlineData(2, 0, -0.7f)]
    [InlineData(2, 1.1f, 0)]
    [InlineData(2, -0.9f, 0.9f)]
    [InlineData(2, 0, 1.7f)]
    [InlineData(2, 2.1f, 0)]
    [InlineData(80, 4.5f, 4)]
    public void A_point_s_light_fades_as_the_glow_of_a_line_does(float radius, float x, float y)
    {
        var renderer = Add(new MeshRenderer { Material = new Material { Glow = Red } });
        // A line of 0.01 units, a tenth of a pixel, serves as the reference for a point. The cases
        // of radius 2 fall into the different sections of the falloff and beyond its end.
        renderer.Mesh = new Mesh().Glow([Vector2.Zero, new(0.01f, 0)], radius, Material.GlowSlot);
        var line = ColorAt(x, y);

        renderer.Mesh = new Mesh().Glow(Vector2.Zero, radius, Material.GlowSlot);
        AssertColor(line, x, y);
    }

    /// <summary>
    /// A fill that covers the window opaquely leaves nothing to clear, but once it no longer does, not a pixel of the
    /// picture before may show through where it is gone or seen through.
    /// </summary>
    [Theory]
    [InlineData("stays", 1, 0, 0)]
    [InlineData("moves aside", 0, 0, 0)]
    [InlineData("turns", 0, 0, 0)]
    [InlineData("fades", 0.5f, 0, 0)]
    [InlineData("is painted see-through", 0.5f, 0, 0)]
    [InlineData("is switched off", 0, 0, 0)]
    public void What_a_window_filling_cover_left_behind_never_shows(string change, float r, float g, float b)
    {
        var material = new Material { Body = Green };
        var cover = Add(new MeshRenderer(new Mesh().Fill(Square(12), Material.BodySlot)) { Material = material });
        using var picture = new Picture(100, 100);
        picture.Draw();

        // The first picture was green and the cover is now red, so any green left in the corner
        // can only come from the picture before.
        material.Body = Red;
        switch (change)
        {
            case "moves aside":
                // The cover reaches 6 units from its middle, so a shift by 2 puts its left edge at
                // -4 and bares the corner at -5.
                cover.Node.Position = new Vector2(2, 0);
                break;
            case "turns":
                // The window's corner is about 7.07 units from the middle, but the turned square
                // reaches only 6 in that direction.
                cover.Node.LocalRotation = 45;
                break;
            case "fades":
                cover.Alpha = 0.5f;
                break;
            case "is painted see-through":
                material.Tint = Color.White.WithAlpha(0.5f);
                break;
            case "is switched off":
                cover.Enabled = false;
                break;
        }

        picture.Draw();
        var corner = picture[0, 0];
        Assert.True(
            Math.Abs(corner.R - r) + Math.Abs(corner.G - g) + Math.Abs(corner.B - b) < 0.02f,
            $"Where the cover {change}, the window shows {corner}.");
    }

    /// <summary>A sun's glow and disc, baked, look as they do drawn anew, after each change to them.</summary>
    [Theory]
    [InlineData("stays")]
    [InlineData("is painted")]
    [InlineData("grows")]
    [InlineData("moves")]
    [InlineData("fades")]
    public void A_baked_mesh_looks_as_the_mesh_does_drawn_anew(string change)
    {
        var material = new Material { Body = Red, Glow = Blue };
        Vector2[] disc = [.. Enumerable.Range(0, 36).Select(corner => MathX.Direction(10f * corner))];
        var mesh = new Mesh().Glow(Vector2.Zero, 2.5f, Material.GlowSlot).Fill(disc, Material.BodySlot, Color.White);
        var sun = Add(new MeshRenderer(mesh) { Material = material, IsBaked = true });
        sun.Node.LocalScale = new Vector2(1.5f);
        // Drawing once makes the bake happen before the change, so a bake that is wrongly kept
        // afterwards would be caught.
        _ = ColorAt(0, 0);

        switch (change)
        {
            case "is painted":
                material.Body = Green;
                break;
            case "grows":
                sun.Node.LocalScale = new Vector2(2);
                break;
            case "moves":
                sun.Node.Position = new Vector2(0.53f, -0.27f);
                break;
            case "fades":
                sun.Alpha = 0.5f;
                break;
        }

        // Across the disc's gradient and edge and out through the glow.
        float[] reaches = [0, 0.7f, 1.4f, 1.6f, 2.2f, 3];
        var baked = reaches.Select(x => ColorAt(x, 0.5f)).ToList();
        // The same points are sampled again without the bake, and the picture drawn directly is
        // the measure for the baked one.
        sun.IsBaked = false;
        foreach (var (x, expected) in reaches.Zip(baked))
            AssertColor(expected, x, 0.5f);
    }

    /// <summary>Baking draws apart from the window: what the window was saved with, clipped to and placed by stays.</summary>
    [Fact]
    public void Baking_a_mesh_leaves_the_window_as_it_was()
    {
        using var surface = SKSurface.Create(new SKImageInfo(100, 100));
        using var painter = new Painter();
        var window = surface.Canvas;
        painter.Begin(window, new Vector2(100), 1);
        window.Save();
        window.ClipRect(SKRect.Create(10, 10, 40, 40));
        window.SetMatrix(SKMatrix.CreateScale(5, 5).PostConcat(SKMatrix.CreateTranslation(30, 30)));
        // Taken after the save, clip and matrix are in place, so that a stray Restore or a matrix
        // left behind by baking shows up.
        var before = (window.SaveCount, window.DeviceClipBounds, window.TotalMatrix);

        using var baked = new BakedMesh();
        baked.Draw(painter, new Mesh().Fill(Square(4), Material.BodySlot), Color.White, new Material { Body = Red });
        Assert.Equal(before, (window.SaveCount, window.DeviceClipBounds, window.TotalMatrix));
    }

    [Theory]
    [InlineData(3, 0.5f, 1.5f)]
    [InlineData(3, 1, 3)]
    [InlineData(4.5f, 0, 4.5f)]
    public void A_move_is_shown_between_two_frames_but_a_jump_is_not(float move, float interpolation, float shownAt)
    {
        var square = Add(new SpriteRenderer(Art()));
        // Small enough that a square shown at a wrong place misses the sampled point.
        square.Node.LocalScale = new Vector2(0.3f);
        Host.Tick();
        square.Node.Position = new Vector2(move, 0);
        Host.Tick();

        // At 0.5 a move of 3 is shown at 1.5, but 4.5 counts as a jump and is shown at its end
        // even at 0.
        AssertColor(Color.White, shownAt, 0, interpolation);
    }

    [Fact]
    public void A_node_that_has_come_to_rest_is_shown_where_it_stands_and_its_next_move_between_frames()
    {
        var square = Add(new SpriteRenderer(Art()));
        Host.Tick();
        square.Node.Position = new Vector2(1, 0);
        Host.Tick(3);
        // Interpolation 0 asks for the older of the two positions. After ticks at rest both are 1,
        // and after the next move the older one still is.
        Assert.Equal(1, square.ShownAt(0).Translation.X, 3);

        square.Node.Position = new Vector2(3, 0);
        Host.Tick();
        Assert.Equal(1, square.ShownAt(0).Translation.X, 3);
    }

    [Fact]
    public void Slow_motion_spreads_a_physics_step_over_its_frames()
    {
        var square = Add(new SpriteRenderer(Art()));
        square.Node.Add(new Stepper());
        Time.Scale = 0.25f;
        Host.Tick(4);

        for (var frame = 1; frame <= 8; frame++)
        {
            // At a quarter of the speed a physics step falls on every fourth frame. Its one unit
            // is spread over four frames, so each shows 0.25 more, with no halt or leap between
            // steps.
            Assert.Equal(frame * 0.25f, square.ShownAt(1).Translation.X, 3);
            Host.Tick();
        }
    }

    /// <summary>
    /// Corners run counter-clockwise from the lower left, around the origin.
    /// </summary>
    private static Vector2[] Square(float side) =>
        [new(-side / 2, -side / 2), new(side / 2, -side / 2), new(side / 2, side / 2), new(-side / 2, side / 2)];

    private sealed class Stepper : Component
    {
        protected internal override void OnPhysicsStep() => Node.Position += Vector2.UnitX;
    }
}
