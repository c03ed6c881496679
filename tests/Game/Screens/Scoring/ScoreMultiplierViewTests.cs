/*
 * Checks how claimed prestige moves the score multiplier bar, and how the multiplier is explained,
 * announced and hidden. One test credits prestige, fires the claim event by hand and samples the
 * bar's labels frame by frame. The other goes through the home tile, then relaunches with the
 * feature switched off. Both build their bar through OpenBar, which puts a fresh one on its own
 * canvas under the scene root.
 */
using Game.Foundation.Settings;
using Game.Menus;
using Game.Menus.Popups;
using Game.Screens.Run.Scoring;
using Nolu.Currency;
using Nolu.Lifecycle;
using Skarvo.Platform.Particles;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Scoring;

public sealed class ScoreMultiplierViewTests
{
    private static bool IsExplained => PopupController.Instance.IsPopupOpen(typeof(ScoreMultiplierUnlockPopupUI));

    [Theory]
    [InlineData(0, 10, "×1.0 ×1.1", "0/15")]
    [InlineData(4, 24, "×1.0 ×1.1 ×1.2", "3/20")]
    [InlineData(2470, 9, "×3.9 ×4.0", "Max")]
    [InlineData(9000, 5, "×4.0", "Max")]
    public void Claimed_prestige_fills_the_bar_step_by_step_and_the_first_is_explained(
        int before, int claimed, string multipliers, string count)
    {
        using var game = HeadlessGame.Returning();
        game.Host.Tick();
        // A start of zero is left without any gain, since the explaining popup is expected for the
        // very first prestige only.
        if (before > 0)
            CurrencyService.Instance.Prestige.Gain(before, "test");
        var bar = OpenBar();
        var labels = bar.Node.GetAllInChildren<Label>().ToArray();

        // The balance is credited first, then the event that the bar animates on is raised with
        // the same amount.
        CurrencyService.Instance.Prestige.Gain(claimed, "test");
        PrestigeCurrency.InvokePrestigeRewardClaimed(new Vector2(100, 100), claimed);
        List<string> shown = [];
        for (var frame = 0; frame < 8 * Time.FramesPerSecond; frame++)
        {
            // Sampled before every tick for eight seconds, so a multiplier passed on the way is
            // recorded and not just the final one.
            shown.Add($"{labels[0].Text}");
            game.Host.Tick();
        }

        // With 4 + 24 = 28 prestige, the first step takes 10 and the second 15, which leaves 3 of
        // the 20 for the third: "3/20" after ×1.0, ×1.1 and ×1.2.
        Assert.Equal((multipliers, count), (string.Join(' ', shown.Distinct()), $"{labels[^1].Text}"));
        Assert.Equal(before == 0, IsExplained);
        Assert.Empty(bar.Node.GetAllInChildren<UIParticles>());
    }

    [Fact]
    public void The_home_tile_explains_the_multiplier_and_switching_that_off_is_announced_and_hides_it()
    {
        using var game = HeadlessGame.Returning();
        game.Host.Run(1);
        game.Host.Click(Assert.Single(VisibleWidgets()));
        Assert.True(IsExplained);

        game.Host.Relaunch();
        game.Host.RunUntil(() => Core.Instance is { IsInitialized: true });
        // Switched off once the core is initialized but before the main scene is entered, so the
        // scene starts with the feature off and can announce it.
        FeatureSet.ScoreMultiplierEnabled = false;
        game.RunToMainScene();
        game.Host.Run(1);
        Assert.True(PopupController.Instance.IsPopupOpen(typeof(ScoreMultiplierUpdatePopupUI)));
        game.Click(Terms.OK);
        game.Host.Run(1);
        Assert.Empty(VisibleWidgets());
        // A bar can still be created and opened with the feature off, but it must not be
        // reachable.
        Assert.False(OpenBar().Widget.IsReachable);

        static IEnumerable<ScoreMultiplierWidgetUI> VisibleWidgets() =>
            SceneManager.FindAll<ScoreMultiplierWidgetUI>().Where(widget => widget.IsActiveAndEnabled);
    }

    private static ScoreMultiplierBarUI OpenBar()
    {
        var bar = new ScoreMultiplierBarUI();
        SceneManager.Root.AddChild(new UICanvas(CanvasOrder.Notices, bar));
        bar.Initialize();
        bar.Open();
        return bar;
    }
}
