/*
 * Rides an endless run until the bike is high in a jump, stops time there, and photographs that
 * same moment in each theme. The portrait and wide sheets differ in window shape alone; the third
 * lays a menu backdrop and a theme card over the frozen ride. DrawEachTheme does the switching for
 * all three and returns the sheet for the caller to save.
 */
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Menus.RewardViews;
using Game.Runs;
using Game.Tracks.Backdrop;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Widgets;

namespace Skarvo.Tools.Art;

/// <summary>
/// One moment of a real ride in every theme and two window shapes, and each theme as the menus show it.
/// </summary>
internal static class ThemeSheets
{
    private const float LeastFlight = 280;

    public static void Draw(HeadlessHost host, string folder)
    {
        RideToAJump(host);
        // Each sheet is created just before it is drawn, because its constructor resizes the
        // window that all of them share.
        DrawEachTheme(host, new ContactSheet(host, 6, 315, 560)).Save(folder, "themes-portrait");
        DrawEachTheme(host, new ContactSheet(host, 3, 640, 360)).Save(folder, "themes-wide");

        var card = new ThemeVisualUI().Size(600, 450).Centre(0, -330);
        card.Node.Add(new CardFollower(card));
        // Added after the ride's canvases were made transparent, so this one stays visible.
        SceneManager.Root.AddChild(new UICanvas(0, new MenuBackdrop(), card));
        DrawEachTheme(host, new ContactSheet(host, 6, 315, 560)).Save(folder, "themes-menu");
    }

    private static void RideToAJump(HeadlessHost host)
    {
        var gameplay = GameplayController.Instance;
        gameplay.PrepareForEndlessStart();
        gameplay.StartEndlessRunDelayed();
        host.RunUntil(() => gameplay.HasRunStarted);
        host.Run(1);
        host.Hold(Key.Space);
        // Without a bike the comparison with null is false, and the wait goes on.
        host.RunUntil(() => gameplay.BikeHandler.Bike?.AirTime > LeastFlight, seconds: 30);
        // Stopping time holds the bike in the air for all the sheets that follow.
        Time.Scale = 0;
        foreach (var canvas in SceneManager.Root.GetAllInChildren<UICanvas>())
            canvas.Widget.Alpha = 0;
    }

    private static ContactSheet DrawEachTheme(HeadlessHost host, ContactSheet sheet)
    {
        var gameplay = GameplayController.Instance;

        // Time stands still, so the camera must be told to frame the new window.
        gameplay.CameraRig.HandleFixedUpdate();
        gameplay.CameraRig.Node.GetAllInChildren<VirtualCamera>().ForEach(camera => camera.Cut());
        foreach (var theme in GameSettings.Themes.themes)
        {
            // No animation, since the clock is stopped and the picture is taken right after one
            // tick.
            gameplay.SetPreviewTheme(theme, animate: false);
            gameplay.BikeHandler.Bike?.ApplyTheme(theme);
            gameplay.CameraRig.HandleFixedUpdate();
            host.Tick();
            sheet.Snap();
        }

        return sheet;
    }

    /// <summary>
    /// Passes each theme change on to the card, so DrawEachTheme need not know that the card
    /// exists.
    /// </summary>
    private sealed class CardFollower(ThemeVisualUI card) : ThemedComponent
    {
        protected override void ApplyTheme(Theme theme) => card.Set(theme);
    }
}
