/*
 * Renders a live backdrop before and after a switch of theme, then a new one built under the new
 * theme, and compares the raw pixels of the three frames.
 */
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Tracks.Backdrop;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Tracks;

public sealed class MenuBackdropTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Fresh();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_backdrop_that_is_drawn_once_follows_a_change_of_theme()
    {
        var kept = Show(new MenuBackdrop());
        var before = Pixels();
        ActiveTheme.Set(GameSettings.Themes.GetTheme(ThemeID.YellowAndPurple));
        var after = Pixels();
        // Removed so that the last frame shows only the backdrop built after the switch.
        kept.Node.DestroyImmediately();
        Show(new MenuBackdrop());

        Assert.Equal((false, true), (after.SequenceEqual(before), after.SequenceEqual(Pixels())));
    }

    private static MenuBackdrop Show(MenuBackdrop backdrop)
    {
        SceneManager.Root.AddChild(new UICanvas(int.MaxValue, backdrop));
        return backdrop;
    }

    private byte[] Pixels()
    {
        game.Host.Tick();
        using var picture = game.Host.Draw();
        // Copied out because the picture is disposed on return.
        return picture.Pixels.ToArray();
    }
}
