/*
 * Checks how a change of theme reaches cached materials and the graphics on screen. The tests
 * share one material handler, the singleton instance, and run it inside a headless game that is
 * made for each test and disposed after it. A material or graphic is made first, then the handler
 * is given another theme, at once or as a blend, and the colours are read back from the same
 * objects. Blends and the rainbow move only as the host ticks, so those tests step frames before
 * they assert.
 */
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Motorbike.Effects;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Foundation;

public sealed class ThemeColoringTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Returning();
    private readonly PackedMaterialHandler materials = PackedMaterialHandler.Instance;
    private readonly Theme other = GameSettings.Themes.GetTheme(ThemeID.YellowAndPurple);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_to_ask_for_a_key_decides_its_colours_in_every_theme()
    {
        // The first request ties "road" to the platform colours. The later request as an enemy
        // gets the same object back, while a sprite under the same key gets a material of its own.
        var still = materials.GetMeshMaterial("road", new Tile(TiledObjectType.Platform));
        var moving = materials.GetMeshMaterial("lift", new Tile(TiledObjectType.Platform, IsAnimated: true));
        Assert.Same(still, materials.GetMeshMaterial("road", new Tile(TiledObjectType.Enemy)));
        Assert.NotSame(still, materials.GetSpriteMaterial("road", new Tile(TiledObjectType.Platform)));

        materials.SetTheme(other, animate: false);

        // The plain platform takes the platform colours of the new theme, but the animated one
        // takes the pickup colours, although both have the same object type.
        Assert.Equal((other.pfX, other.pfGlowX), (still.Body, still.Glow));
        Assert.Equal((other.pickupFillColor, other.pickupGlowColor), (moving.Body, moving.Glow));
    }

    [Fact]
    public void A_blend_runs_through_a_pause_and_ends_on_the_exact_colours()
    {
        var road = materials.GetMeshMaterial("road", new Tile(TiledObjectType.Platform));
        var start = road.Glow;
        // Scaled time stands still from here, so the blend can only finish if it runs on unscaled
        // time.
        Time.Scale = 0;
        materials.SetTheme(other, animate: true);

        game.Host.Tick(9);
        // Nine frames in, the red of the glow is about halfway between the old and the new theme,
        // give or take 0.03.
        Assert.Equal((start.R + other.pfGlowX.R) / 2, road.Glow.R, 0.03f);
        game.Host.RunUntil(() => !materials.IsAnimating, 0.25);
        Assert.Equal(other.pfGlowX, road.Glow);
    }

    [Fact]
    public void The_hidden_presses_start_the_rainbow_and_a_change_of_theme_ends_it()
    {
        game.Host.Run(2);
        var logo = SceneManager.Find<RainbowVisuals>()!.Node.GetAllInChildren<Button>();
        var (left, right, rainbow) = (logo[0], logo[1], RainbowTheming.Instance);
        // The rainbow is asserted to be off before each of the eleven presses, so only the last
        // one can start it.
        foreach (var side in "LRRLRLRLLRR")
        {
            Assert.False(rainbow.IsActive);
            game.Host.Click(side == 'L' ? left : right);
        }

        game.Host.Run(0.5);
        Assert.True(materials.IsAnimating);
        // The rainbow colours the materials without changing which theme counts as active.
        Assert.Equal(ThemeID.Default, ActiveTheme.Current.id);

        materials.SetTheme(other, animate: false);
        game.Host.Tick();
        Assert.False(materials.IsAnimating);
    }

    [Fact]
    public void Graphics_follow_the_theme_and_keep_their_transparency_and_a_given_theme()
    {
        // The half transparent box shows that only the colour is taken from the theme: its alpha
        // of 0.5 is still there after the change below.
        var (box, gem) = (new Box(Color.White.WithAlpha(0.5f)), new Image());
        SceneManager.Root.AddChild(
            new ThemeableGraphicsComponent(new(new ThemeableGraphic(ThemeColorType.BikeBody, box))));
        var locked = GameSettings.Themes.GetLockedTheme();
        SceneManager.Root.AddChild(new UIColorCodedMaterial(gem, ColorCodedEntry.Pickup)).SetTheme(locked);
        game.Host.Tick();
        Assert.Equal(locked.pickupGlowColor, gem.Material?.Glow);

        materials.SetTheme(other, animate: false);

        Assert.Equal(other.bikeBody.WithAlpha(0.5f), box.Color);
        // The locked theme given to this graphic holds until the handler changes theme, and then
        // the graphic takes the new glow.
        Assert.Equal(other.pickupGlowColor, gem.Material?.Glow);
    }

    private sealed record Tile(TiledObjectType ObjectType, bool IsAnimated = false, bool IsPhysics = false)
        : IThemeable;
}
