/*
 * Draws the scene to a picture before and after a change and reads the brightness at chosen
 * points, to find out when the held picture beneath a veil is renewed. The first draw gives the
 * veil something to hold, and without it a stale picture could not show up in the second. White
 * reads 1 in the open, 0.5 under one veil and 0.25 under two, and the black background reads 0.
 */
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Particles;
using Skarvo.Platform.Widgets;

namespace Skarvo.Platform.Tests.Widgets;

/// <summary>
/// A page with a white block on the left, and over it a canvas with a veil that halves its light and a white block on
/// the right. The picture beneath the veil is held between frames, and must never show what has changed.
/// </summary>
public sealed class VeilTests : WidgetFixture
{
    private static readonly Vector2 Left = new(-200, 0), Right = new(200, 0);

    /// <summary>
    /// Field initializers run before the base constructor, so these widgets are made before the
    /// host exists. Whatever needs the scene belongs in the constructor body.
    /// </summary>
    private readonly Box beneath = Block(200, 200).Centre(Left.X, 0);
    private readonly Box above = Block(200, 200).Centre(Right.X, 0);
    private readonly Box veil = new Box(Color.Black.WithAlpha(0.5f)).FillWindow();
    private readonly UICanvas popups;

    /// <summary>
    /// The page goes on the fixture's canvas and the popups on one of order 1 above it. The veil
    /// comes before the right block, so it dims the page but not that block.
    /// </summary>
    public VeilTests()
    {
        veil.Node.Add(new Veil());
        Show(beneath);
        popups = SceneManager.Root.AddChild(new UICanvas(1, veil, above));
    }

    /// <summary>A change, and the brightness on the left and on the right after it.</summary>
    private static readonly Dictionary<string, (Action<VeilTests> Change, float Left, float Right)> Changes = new()
    {
        ["nothing"] = (_ => { }, 0.5f, 1),
        ["a colour beneath"] = (test => test.beneath.Color = Color.Black, 0, 1),
        ["a tint beneath"] = (test => test.beneath.Tint = Color.Black, 0, 1),
        ["a fill beneath"] = (test => test.beneath.FillAmount = 0, 0, 1),
        ["a place beneath"] = (test => test.beneath.Widget.SetOffset(Axis.Vertical, 300), 0, 1),
        ["a scale beneath"] = (test => test.beneath.Node.LocalScale = Vector2.Zero, 0, 1),
        ["an opacity beneath"] = (test => test.beneath.Widget.Alpha = 0, 0, 1),
        ["a node hidden beneath"] = (test => test.beneath.Node.SetActive(false), 0, 1),
        ["a child beneath"] = (test => test.beneath.With(new Box(Color.Black).FillWindow()), 0, 1),
        ["the graphic turned off"] = (test => test.beneath.Enabled = false, 0, 1),
        ["a colour above"] = (test => test.above.Color = Color.Black, 0.5f, 0),
        ["the veil gone"] = (test => test.veil.Node.SetActive(false), 1, 1),
        ["a widget before the veil"] = (test => test.popups.Node.AddChild(Cover()).Node.MoveToFirst(), 0, 1),
        ["a canvas beneath"] = (_ => SceneManager.Root.AddChild(new UICanvas(0, Cover())), 0, 1),
        ["a canvas above"] = (_ => SceneManager.Root.AddChild(new UICanvas(2, Block().FillWindow())), 1, 1),
    };

    /// <summary>
    /// Just the names are handed to the theory, because delegates cannot be serialised as case
    /// data. The test looks the change up by its name.
    /// </summary>
    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void The_picture_beneath_a_veil_shows_every_change(string name)
    {
        var (change, left, right) = Changes[name];
        using var picture = new Picture(720, 1280);
        picture.Draw();
        Assert.Equal(0.5f, BrightnessAt(picture, Left), 0.02f);

        change(this);
        picture.Draw();
        // A block moved by 300 is clear of the point where it stood, as it reaches 100 from its
        // centre, so the left reads 0. A change above the veil leaves the left at 0.5.
        Assert.Equal((left, right), (BrightnessAt(picture, Left), BrightnessAt(picture, Right)), Near);
    }

    [Fact]
    public void Under_two_veils_the_lower_popup_is_held_with_the_page_and_dimmed_twice()
    {
        var second = new Box(Color.Black.WithAlpha(0.5f)).FillWindow();
        second.Node.Add(new Veil());
        // Added after the right block, the second veil covers that block as well as the first veil
        // and the page.
        popups.With(second);
        using var picture = new Picture(720, 1280);
        picture.Draw();
        above.Color = Color.Black;
        picture.Draw();
        // The left is white halved twice. The right reads 0 only if the picture held by the second
        // veil was renewed when the block turned black.
        Assert.Equal((0.25f, 0f), (BrightnessAt(picture, Left), BrightnessAt(picture, Right)), Near);
    }

    [Fact]
    public void A_veil_that_cannot_be_seen_holds_nothing_that_is_drawn_after_it()
    {
        var unseen = new Box(Color.Black.WithAlpha(0.5f)).FillWindow();
        unseen.Node.Add(new Veil());
        var scaledAway = new Stack(unseen).FillWindow();
        popups.With(scaledAway);
        // Scaled to nothing, the second veil stays active but covers no pixel, so it must not
        // count as a veil over what is beneath it.
        scaledAway.Node.LocalScale = Vector2.Zero;
        var top = Block(200, 200).Centre(Left.X, 0);
        SceneManager.Root.AddChild(new UICanvas(2, top));
        using var picture = new Picture(720, 1280);
        picture.Draw();
        top.Color = Color.Black;
        picture.Draw();
        // The top block lies over everything on the left. A stale picture would still show it
        // white, and without it the veiled page would give 0.5.
        Assert.Equal(0, BrightnessAt(picture, Left), 0.02f);
    }

    [Fact]
    public void A_restless_widget_rests_beneath_a_veil_but_still_shows_what_it_looks_like()
    {
        beneath.Node.Add(new Restless());
        using var picture = new Picture(720, 1280);
        picture.Draw();
        beneath.Widget.SetOffset(Axis.Vertical, 300);
        picture.Draw();
        // The move alone does not renew the held picture, so the block still shows at its old
        // place. The colour change below does renew it.
        Assert.Equal(0.5f, BrightnessAt(picture, Left), 0.02f);

        beneath.Color = Color.Black;
        picture.Draw();
        Assert.Equal(0, BrightnessAt(picture, Left), 0.02f);
    }

    [Fact]
    public void A_restless_widget_that_moved_beneath_a_veil_is_drawn_where_it_stands_once_the_veil_is_gone()
    {
        beneath.Node.Add(new Restless());
        using var picture = new Picture(720, 1280);
        picture.Draw();
        var later = Show(Block(100, 100).Centre(0, -400));
        picture.Draw();
        beneath.Widget.SetOffset(Axis.Vertical, 300);
        picture.Draw();

        // Drawn again from a widget after it, the picture beneath keeps it where it stood.
        later.Color = Color.Black;
        picture.Draw();
        veil.Node.SetActive(false);
        picture.Draw();
        // A block still drawn at its old place would read 1 now that nothing dims it.
        Assert.Equal(0, BrightnessAt(picture, Left), 0.02f);
    }

    /// <summary>
    /// With the marker, the point where the particle started keeps its 0.5 while the particle flies
    /// off. Without it the picture follows and the point turns black.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0f)]
    public void Restless_particles_rest_beneath_a_veil_until_none_are_left(bool isRestless, float whereItWas)
    {
        var low = new Vector2(0, -300);
        var flight = new UIParticles(
            new ParticleSettings { bursts = [new() { count = 1 }], lifetime = 1, speed = 300, direction = 90, size = 100 });
        if (isRestless)
            flight.Node.Add(new Restless());

        Show(flight.Centre(low.X, low.Y));
        using var picture = new Picture(720, 1280);
        Host.Tick();
        picture.Draw();
        Assert.Equal(0.5f, BrightnessAt(picture, low), 0.02f);

        // Half a second on, the disc has flown twice its size away.
        Host.Run(0.5);
        picture.Draw();
        Assert.Equal(whereItWas, BrightnessAt(picture, low), 0.02f);

        // In all 1.5 seconds have now passed, more than the particle's lifetime of 1, so even the
        // resting picture has to be renewed and lose it.
        Host.Run(1);
        picture.Draw();
        Assert.Equal(0, BrightnessAt(picture, low), 0.02f);
    }

    /// <summary>
    /// Allows each of the two values to be off by just under 0.02. No hash function is given, so it
    /// can compare pairs but cannot serve a dictionary or set.
    /// </summary>
    private static EqualityComparer<(float, float)> Near { get; } = EqualityComparer<(float, float)>.Create(
        (a, b) => Math.Abs(a.Item1 - b.Item1) < 0.02f && Math.Abs(a.Item2 - b.Item2) < 0.02f);

    /// <summary>Black over the left block.</summary>
    private static Box Cover() => new Box(Color.Black).Size(300).Centre(Left.X, 0);

    /// <summary>
    /// Turns an offset from the centre, with y upwards, into a pixel of a 720 by 1280 picture whose
    /// rows run downwards: (-200, 0) becomes (160, 640). Red alone will do, since the scenes are
    /// all grey.
    /// </summary>
    private static float BrightnessAt(Picture picture, Vector2 fromCentre) =>
        picture[360 + (int)fromCentre.X, 640 - (int)fromCentre.Y].R;
}
