/*
 * Checks the screen helpers one by one: shape classes, the safe area, size copying, world to
 * canvas conversion, the splash fade and the sprite lookups. Apart from the fixture's host and
 * canvas the tests share nothing. Several numbers rest on that canvas measuring 720 by 1280
 * whatever the size of the window.
 */
using Nolu.UI_Kit.Screens;
using Nolu.UI_Kit.Splash;
using Nolu.UI_Kit.Sprites.Lookups;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Widgets;

namespace Nolu.Tests.UI_Kit;

public sealed class ScreenUtilityTests : KitFixture
{
    [Theory]
    [InlineData(1080, 1920, AspectRatioType.Port_9x16)]
    [InlineData(1080, 2400, AspectRatioType.Port_9x19_5)]
    [InlineData(1920, 1080, AspectRatioType.Port_4x5)]
    public void Shapes_are_classed_but_the_window_never_changes_the_canvas(int width, int height, AspectRatioType type)
    {
        Host.Resize(width, height);
        // Classify judges the size it is given, while AspectRatio stays with the canvas.
        Assert.Equal(type, ScreenInfo.Classify(new Vector2(width, height)));
        Assert.Equal(AspectRatioType.Port_9x16, ScreenInfo.AspectRatio);
    }

    [Fact]
    public void A_safe_area_keeps_the_offsets_and_lets_go_when_it_is_disabled()
    {
        var area = Show(new SafeArea { Area = new Rect(0, 0, 720, 1120) });
        // The offset of 100 comes off the safe height: 1120 - 100 is 1020. Once disabled, the full
        // 1280 applies and the offset stays, giving 1180.
        area.Target.OffsetMin = new Vector2(0, 100);
        Assert.Equal(new Rect(0, 100, 720, 1020), area.Target.CanvasRect);
        Assert.False(area.ApplySafeArea(area.Area));

        area.Enabled = false;
        Assert.Equal(new Rect(0, 100, 720, 1180), area.Target.CanvasRect);
    }

    [Fact]
    public void A_size_is_copied_after_it_changes()
    {
        var copy = Show(new Stack().Size(10));
        var source = Show(new SizeCopyOnChange(copy) { CopyHeight = true, Add = new Vector2(0, 8) }.Size(50));
        Host.Tick(5);
        source.Height(70);
        Host.Tick(2);
        // The height alone is copied: 70 plus the added 8, with the width of 10 untouched.
        Assert.Equal(new Vector2(10, 78), copy.Size);
    }

    [Fact]
    public void A_point_at_the_side_of_a_wide_window_lies_outside_the_canvas()
    {
        Host.Resize(1280, 640);
        var camera = SceneManager.Root.AddChild(new Camera { OrthographicSize = 5 });
        // The window's 640 rows show 1280 canvas units, a scale of 2, and the point is the lower
        // right corner of the camera's view: 640 times 2 to the right and 320 times 2 down, far
        // beyond the canvas half width of 360.
        Assert.Equal(new Vector2(1280, -640), camera.WorldPointToAnchoredPosition(Canvas.Widget, new Vector2(10, -5)));
    }

    [Fact]
    public void The_splash_fades_and_goes_and_a_late_hide_finds_nothing_to_do()
    {
        var logo = new Box(Color.White);
        SceneManager.Root.AddChild(new SplashScreenFade(logo) { FadeLength = 0.5f });
        SceneManager.Root.AddChild(new HideSplashScreenOnSceneLoaded());
        SplashScreenFade.FadeOutScreen();
        Host.Run(0.25);
        Assert.Equal(0.5f, logo.Color.A, 0.05f);

        Host.Run(1);
        Assert.False(SplashScreenFade.HasInstance);
    }

    [Fact]
    public void Lookups_pick_the_highest_threshold_reached_and_list_each_picture_once()
    {
        var sprites = Enumerable.Range(1, 3)
            .Select(side => Sprite.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} 1"/>"""))
            .ToArray();
        var badges = new SpriteByValue
        {
            defaultTexture = sprites[0],
            lookups = [new() { key = 10, value = sprites[2] }, new() { key = 0, value = sprites[1] }],
        };
        // Thresholds are inclusive and need no order: 9 falls to the entry at 0, 10 meets its own,
        // and -1 is below both and gets the default.
        Assert.Equal<Sprite?>(sprites, [badges.Get(-1), badges.Get(9), badges.Get(10)]);

        var icons = new AtlasLookups { atlas = ["gem", "heart"], lookups = [new() { key = "g", value = "gem" }] };
        // The gem is already listed under g, so heart alone is added, under its own name, and the
        // second call finds nothing new.
        icons.AddAllFromAtlas();
        icons.AddAllFromAtlas();
        Assert.Equal(("gem", "", "heart"), (icons.Get("g"), icons.Get("gem"), icons.Get("heart")));
        Assert.Equal(2, icons.lookups.Count);
    }
}
