/*
 * Checks small display helpers one at a time on a bare headless host, without starting the game.
 * Show hangs a widget on the shared canvas, the host then runs time, keys or window size forward,
 * and the test reads the resulting place, scale or text.
 */
using Game.Menus.Displays;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;

namespace Game.Tests.Menus.Displays;

public sealed class DisplayHelperTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order they are written, so the host exists before the canvas
    /// is added to the scene root.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly UICanvas canvas = SceneManager.Root.AddChild(new UICanvas());

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Places are 110 apart for tiles of 100. Five tiles in 330 make rows of three and two, so the
    /// last is the middle one of the lower row at (0, -55). Ten don't fit, but keep their scale and
    /// run on below. Four in 110 halve to places 55 apart, so the last lies at (27.5, -27.5).
    /// </summary>
    [Theory]
    [InlineData(1, 330, 0, 0, 1)]
    [InlineData(5, 330, 0, -55, 1)]
    [InlineData(10, 330, -110, -220, 1)]
    [InlineData(4, 110, 27.5f, -27.5f, 0.5f)]
    public void Tiles_shrink_to_fit_and_land_on_their_places(
        int count, float side, float lastX, float lastY, float scale)
    {
        var tiles = Enumerable.Range(0, count).Select(_ => new Stack().Size(100)).ToList();
        var grid = Show(new ScalingGridLayout { UseAnimatedScale = true, UseAnimatedPosition = true });
        grid.Size(side).With(tiles).Initialize();
        host.Run(0.5);
        // The last tile must still be growing here, or ending the animation below would prove
        // nothing.
        Assert.InRange(tiles[^1].Node.LocalScale.X, 0.01f, scale * 0.9f);

        grid.TryForceEndAnimation();
        host.Tick();
        Assert.Equal((new Vector2(lastX, lastY), scale), (tiles[^1].AnchoredPosition, tiles[^1].Node.LocalScale.X));
    }

    /// <summary>
    /// The last part is hundredths when the fraction is on: 75,500 ms is 1 min 15.50 s. Hours and
    /// days appear only when needed, days are not cut at two digits, and a negative time shows as
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(75_500, true, "01:15:50")]
    [InlineData(3_050, true, "03:05")]
    [InlineData(9_000, false, "00:09")]
    [InlineData(7_384_000, false, "02:03:04")]
    [InlineData(123 * 86_400_000L, false, "123:00:00:00")]
    [InlineData(-1_500, false, "00:00")]
    public void A_time_shows_hundredths_and_all_of_its_days(long milliseconds, bool withFraction, string expected)
    {
        var text = new SetTextTimeMeshPro(NewLabel()) { UseMonospace = false, ShowMilliseconds = withFraction };
        text.SetText("<", TimeSpan.FromMilliseconds(milliseconds), ">");
        Assert.Equal($"<{expected}>", text.Label.Shown);
    }

    [Fact]
    public void A_monospaced_time_wraps_each_part()
    {
        var text = new SetTextTimeMeshPro(NewLabel()) { StringFormat = "in [value]" };
        text.SetText(TimeSpan.FromSeconds(1.5));
        // Digits and separators get widths of their own, and the format's text around the value
        // stays unwrapped.
        Assert.Equal("in <mspace=30px>01</mspace><mspace=5px>:</mspace><mspace=30px>50</mspace>", text.Label.Shown);
    }

    [Theory]
    [InlineData(Key.Mouse)]
    [InlineData(Key.Space)]
    public void The_prompt_ignores_a_press_that_was_already_down(Key key)
    {
        var (prompt, taps) = (Show(new TapToSkipUI(NewLabel())), 0);
        prompt.TapToContinueTapped += () => taps++;
        // The key goes down before the wait begins, so neither holding nor releasing it may count.
        // Only the fresh press further down does, and it also ends the wait.
        host.Hold(key);
        var wait = prompt.StartWaitingForInput();
        host.Tick(5);
        host.Release(key);
        Assert.Equal(0, taps);

        host.Press(key);
        Assert.Equal((1, false), (taps, wait.IsRunning));
    }

    [Fact]
    public void A_full_screen_picture_goes_on_covering_a_resized_window()
    {
        var square = Sprite.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"/>""");
        var image = new ImageFullScreen(square);
        Show(new Stack(image).Size(50).TopLeft());
        host.Resize(2560, 1280);
        // A square must grow to the longer side, 2560, to leave no gap, and the stack of 50 around
        // it must not limit it.
        Assert.Equal(new Rect(-920, 0, 2560, 2560), image.Widget.CanvasRect);
    }

    [Fact]
    public void A_bobbing_widget_is_put_back_when_it_is_hidden()
    {
        var bob = Show(new MoveAndScaleLooper { MoveHeight = 20 }.Size(50).Centre(0, 100));
        host.Run(2);
        // At the top of its movement the widget is MoveHeight above its rest: 100 + 20. Hiding it
        // there shows that it returns to 100 and to full scale.
        Assert.Equal(120, bob.Widget.AnchoredPosition.Y, 0.1f);
        bob.Hidden();
        Assert.Equal((100, Vector2.One), (bob.Widget.AnchoredPosition.Y, bob.Node.LocalScale));
    }

    private static Label NewLabel() => new(new TextStyle(FontFace.Medium, 30));

    /// <summary>
    /// Returns the widget it adds, so that a test can build, show and keep it in one expression.
    /// </summary>
    private T Show<T>(T widget)
        where T : Component
    {
        canvas.With(widget);
        return widget;
    }
}
