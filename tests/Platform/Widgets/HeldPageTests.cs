using Skarvo.Platform.Drawing;
using Skarvo.Platform.Widgets;

namespace Skarvo.Platform.Tests.Widgets;

/// <summary>
/// A page of three white blocks, left, middle and right, the last two within a panel, and no veil. The page is held
/// between frames, and from the first widget that changes on it is drawn anew over the held part before it; after
/// each of a run of changes the picture must show the page as it is.
/// </summary>
public sealed class HeldPageTests : WidgetFixture
{
    private static readonly int[] Columns = [-200, 0, 200];

    private readonly Box left = Block(100, 100).Centre(Columns[0], 0);
    private readonly Box middle = Block(100, 100).Centre(Columns[1], 0);
    private readonly Box right = Block(100, 100).Centre(Columns[2], 0);
    private readonly Stack panel;
    private UICanvas? cover;

    public HeldPageTests()
    {
        Show(left);
        panel = Show(new Stack(middle, right).FillWindow());
    }

    /// <summary>Runs of changes, each with the brightness of the three blocks after it.</summary>
    private static readonly Dictionary<string, (Action<HeldPageTests> Change, float[] Seen)[]> Runs = new()
    {
        ["the last again and again"] =
        [
            (test => test.right.Color = Color.Black, [1, 1, 0]),
            (test => test.right.Color = Color.White, [1, 1, 1]),
            (test => test.right.Color = Color.Black, [1, 1, 0]),
        ],
        ["a later one, then an earlier"] =
        [
            (test => test.right.Color = Color.Black, [1, 1, 0]),
            (test => test.left.Color = Color.Black, [0, 1, 0]),
            (test => test.right.Color = Color.White, [0, 1, 1]),
        ],
        ["one that goes on, then one further along"] =
        [
            (test => test.middle.Color = Color.Black, [1, 0, 1]),
            (test => test.middle.Color = Color.White, [1, 1, 1]),
            (test => test.right.Color = Color.Black, [1, 1, 0]),
            (test => test.right.Color = Color.White, [1, 1, 1]),
            (test => test.right.Tint = Color.Black, [1, 1, 0]),
            (test => test.middle.Tint = Color.Black, [1, 0, 0]),
        ],
        ["nothing, then the panel moved"] =
        [
            (_ => { }, [1, 1, 1]),
            (test => test.panel.Widget.SetOffset(Axis.Vertical, 300), [1, 0, 0]),
            (test => test.right.Color = Color.Black, [1, 0, 0]),
        ],
        ["one taken away and put back"] =
        [
            (test => test.middle.Node.SetActive(false), [1, 0, 1]),
            (test => test.right.Color = Color.Black, [1, 0, 0]),
            (test => test.middle.Node.SetActive(true), [1, 1, 0]),
        ],
        ["a block added at the end, then changed"] =
        [
            (test => test.panel.With(new Box(Color.Black).Size(100, 100).Centre(Columns[2], 0)), [1, 1, 0]),
            (test => test.left.Color = Color.Black, [0, 1, 0]),
        ],
        ["a canvas over it, then taken away"] =
        [
            (test => test.Cover(1), [0, 0, 0]),
            (test => test.Cover(0), [1, 1, 1]),
        ],
        ["a popup that opens as the last changes, then a change before it"] =
        [
            (test =>
            {
                test.Popup();
                test.right.Color = Color.Black;
            }, [0.5f, 0.5f, 0]),
            (test => test.right.Color = Color.White, [0.5f, 0.5f, 0.5f]),
            (test => test.middle.Color = Color.Black, [0.5f, 0, 0.5f]),
        ],
        ["a popup over it, then a change beneath"] =
        [
            (test => test.Popup(), [0.5f, 0.5f, 0.5f]),
            (test => test.right.Color = Color.Black, [0.5f, 0.5f, 0]),
            (test => test.right.Color = Color.White, [0.5f, 0.5f, 0.5f]),
        ],
    };

    public static TheoryData<string> RunNames => [.. Runs.Keys];

    [Theory]
    [MemberData(nameof(RunNames))]
    public void The_held_page_shows_every_change(string name)
    {
        using var picture = new Picture(720, 1280);
        picture.Draw();
        var seen = new List<float[]>();
        foreach (var (change, _) in Runs[name])
        {
            change(this);
            picture.Draw();
            seen.Add([.. Brightness(picture)]);
        }

        Assert.Equal(Runs[name].Select(step => step.Seen), seen);
    }

    [Fact]
    public void The_held_page_shows_a_glow_as_the_page_drawn_straight_onto_the_window_does()
    {
        (middle.Color, middle.GlowColor, middle.GlowReach) = (new Color(0.9f, 0.3f, 0.5f), new Color(0.2f, 0.6f, 1), 60);
        using Picture held = new(720, 1280);
        held.Draw();
        AssertDrawnAsStraight(held);
    }

    /// <remarks>
    /// The picture beneath is mended from the page held before the popup, where the block and its glow were drawn.
    /// </remarks>
    [Fact]
    public void A_page_held_beneath_a_popup_that_opens_as_it_changes_is_the_page_drawn_afresh()
    {
        (right.GlowColor, right.GlowReach) = (new Color(0.2f, 0.6f, 1), 60);
        using Picture held = new(720, 1280);
        held.Draw();
        Popup();
        right.Color = new Color(0.9f, 0.3f, 0.5f);
        held.Draw();
        AssertDrawnAsStraight(held);
    }

    /// <remarks>
    /// The restless block moves in every frame, so that the page is held only up to it; as the popup opens, the block
    /// beside it changes, far enough along the page, past a row of dots, that the picture beneath is mended from the
    /// page held before, and the restless block must be mended with it.
    /// </remarks>
    [Fact]
    public void A_restless_widget_beside_a_change_as_a_popup_opens_is_drawn_once_where_it_stands()
    {
        left.Node.Add(new Restless());
        foreach (var x in Enumerable.Range(0, 20))
        {
            var dot = Block(4, 4).Centre(-340 + 8 * x, 600);
            panel.With(dot);
            dot.Node.MoveToFirst();
        }

        using Picture held = new(720, 1280);
        foreach (var step in (int[])[0, 1, 2])
        {
            left.Widget.SetOffset(Axis.Horizontal, Columns[0] + 30 * step);
            held.Draw();
        }

        Popup();
        left.Widget.SetOffset(Axis.Horizontal, Columns[0] + 90);
        middle.Color = new Color(0.9f, 0.3f, 0.5f);
        held.Draw();
        AssertDrawnAsStraight(held);
    }

    [Fact]
    public void A_change_unseen_by_a_still_layer_leaves_the_page_as_it_was()
    {
        panel.Node.Add(new StillLayer());
        Show(new Box(Color.Black.WithAlpha(0.5f)).FillWindow());
        using var picture = new Picture(720, 1280);
        picture.Draw();
        right.Color = Color.Black;
        picture.Draw();
        Assert.Equal([0.5f, 0.5f, 0.5f], Brightness(picture));
    }

    /// <summary>Checks a held picture against the same window drawn straight onto it, which a world in view makes.</summary>
    private static void AssertDrawnAsStraight(Picture held)
    {
        using Picture straight = new(held.Width, held.Height);
        SceneManager.Root.AddChild(new Camera());
        straight.Draw();
        Assert.True(held.Pixels.SequenceEqual(straight.Pixels));
    }

    private static IEnumerable<float> Brightness(Picture picture) =>
        Columns.Select(x => MathF.Round(picture[360 + x, 640].R * 4) / 4);

    private void Cover(float alpha)
    {
        cover ??= SceneManager.Root.AddChild(new UICanvas(1, new Box(Color.Black).FillWindow()));
        cover.Widget.Alpha = alpha;
    }

    /// <summary>Makes the panel a still layer and lays a half-black box over the whole page.</summary>
    private void Shade()
    {
        panel.Node.Add(new StillLayer());
        Show(new Box(Color.Black.WithAlpha(0.5f)).FillWindow());
    }

    private void Popup()
    {
        var dimmer = new Box(Color.Black.WithAlpha(0.5f)).FillWindow();
        dimmer.Node.Add(new Veil());
        SceneManager.Root.AddChild(new UICanvas(1, dimmer));
    }
}
