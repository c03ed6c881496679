/*
 * Drives the game without a screen through its adverts and checks what the player and the save get
 * from them. A test picks an `AdvertMode` in the settings, launches a save, moves time on with
 * `Host.Run` or `Host.RunUntil`, and then reads the game's own singletons, widgets or event file.
 * `Launch` serves the tests that need a returning player at rest. The tests that change the pacing
 * or watch the indicator build their game themselves, and they must change the pacing before the
 * run whose end is to bring an advert.
 */
using Game.Menus.Home;
using Game.Menus.Pages;
using Game.Outside.Adverts;
using Game.Outside.Adverts.Local;
using Game.Runs;
using Game.Runs.Modes;
using Game.Screens.Meta.Adverts;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Outside;

public sealed class AdvertTests
{
    /// <summary>
    /// The second case is the same rewarded advert as the first, but closed by the player after one
    /// second. It must then give "closed" and no reward.
    /// </summary>
    [Theory]
    [InlineData(AdvertMode.Rewarded, false, "reward")]
    [InlineData(AdvertMode.Rewarded, true, "closed")]
    [InlineData(AdvertMode.Failing, false, "Error")]
    [InlineData(AdvertMode.Unavailable, false, "NotAvailable")]
    public void Each_outcome_reaches_its_action_once_even_while_time_stands_still(
        AdvertMode mode, bool closes, string action)
    {
        using var game = Launch(mode);
        List<string> actions = [];
        // With the scale at zero, nothing that counts scaled time moves on. An advert that waited
        // on such time would call none of its actions, and the list would stay empty.
        Time.Scale = 0;
        GameAdUtility.OpenAd(new OpenAdData(
            "Test",
            default,
            () => actions.Add("reward"),
            error => actions.Add($"{error.state}"),
            () => actions.Add("closed")));
        game.Host.Run(1);
        if (closes)
            game.Host.Press(Key.Escape);

        // Eleven more seconds let the advert run out, and also leave time for a second, unwanted
        // call to show itself.
        game.Host.Run(11);
        // Comparing the whole list catches a missing action, a wrong one and a repeated one alike.
        Assert.Equal([action], actions);
        Assert.Equal(action == "reward" ? 1 : 0, GameplayController.Instance.AdsSaveDataHandler.RewardVideoViewedCount);
    }

    [Theory]
    [InlineData(AdvertMode.All, new[] { 4, 8 })]
    [InlineData(AdvertMode.Rewarded, new int[0])]
    public void Only_with_all_adverts_is_there_a_banner_and_an_interstitial_after_every_fourth_run(
        AdvertMode mode, int[] expected)
    {
        using var game = Launch(mode);
        var controller = GameplayController.Instance;
        // The banner is read from the layout: the canvas has to start more than 50 down when there
        // is one, and must not when there is none.
        Assert.Equal(mode == AdvertMode.All, Widget.Of(UI.Instance).CanvasRect.Y > 50);

        // The condition below is checked again and again while the card is up, so the same run is
        // added many times. The set keeps it once, and eight runs come out as 4 and 8.
        SortedSet<int> shownAfter = [];
        for (var run = 1; run <= 8; run++)
        {
            controller.SpawnBike();
            controller.StartEndlessRunDelayed();
            game.Host.RunUntil(() => controller.IsGameModeRunning);
            // The finished mode is kept so that the wait below can tell when another one has taken
            // its place.
            var ridden = controller.CurrentGameMode;
            ridden.Finish(GameEndReason.Quit);
            // This condition also does work: it looks for the card on each check, because the card
            // may be gone by the time the next mode stands.
            game.Host.RunUntil(() =>
            {
                if (SceneManager.Find<AdvertCard>() is not null)
                    shownAfter.Add(run);
                return controller.CurrentGameMode != ridden && !controller.IsSwitchingMode;
            });
        }

        Assert.Equal(expected, shownAfter);
    }

    [Fact]
    public void The_tutorial_has_no_banner_and_no_interstitial_however_eager_the_pacing_is()
    {
        using var game = HeadlessGame.Fresh(new() { Settings = new() { TimeServer = "", Adverts = AdvertMode.All } });
        // One run and one second are enough from here on, with the split by mode turned off, so
        // the limits on pacing can't be what keeps the advert away.
        var pacing = GameInterstitialLimiter.Instance.Data;
        (pacing.runCount.Value, pacing.levelSeconds.Value, pacing.checksSplitByMode) = (1, 1, false);
        game.RunToMainScene();
        game.Host.Run(5);

        GameplayController.Instance.CurrentGameMode.Finish(GameEndReason.Died);
        game.RunToNextMode();

        // This proves that the death happened inside the tutorial, without which the next check
        // would say nothing about it.
        Assert.False(GameplayController.Instance.HasCompletedTutorial);
        Assert.DoesNotContain(AnalyticsTests.Events(), each => each.Id.StartsWith("Shown"));
    }

    [Fact]
    public void No_key_or_click_reaches_the_game_under_an_advert()
    {
        using var game = Launch(AdvertMode.Rewarded);
        var home = Assert.IsType<HomePageUI>(UI.Instance.CurrentPage);
        // The button's place is taken before the advert opens, so that the click later lands where
        // the button lies underneath.
        var playButton = HeadlessHost.PixelOf(home.PlayButton);
        GameAdUtility.OpenAd(new OpenAdData("Test", default, () => { }));
        game.Host.Run(0.5);

        game.Host.Press(Key.Enter);
        game.Host.Press(Key.Space);
        game.Host.Click(playButton);
        game.Host.Run(5);

        Assert.Same(home, UI.Instance.CurrentPage);
        // The reward also shows that none of the keys or the click closed the advert early.
        Assert.Equal(1, GameplayController.Instance.AdsSaveDataHandler.RewardVideoViewedCount);
    }

    /// <summary>
    /// Both cases end one short run. Only the first lowers the pacing to one run, so in the second
    /// no advert is due and the indicator stays hidden with the text for failure.
    /// </summary>
    [Theory]
    [InlineData(AdvertMode.All, true, true, nameof(Terms.InterstitialSuccess))]
    [InlineData(AdvertMode.All, false, false, nameof(Terms.InterstitialFailed))]
    public void The_interstitial_indicator_comes_up_as_an_advert_between_runs_is_due_and_tells_how_it_went(
        AdvertMode mode, bool due, bool shown, string told)
    {
        var settings = new LocalSettings { TimeServer = "", Adverts = mode, InterstitialIndicator = true };
        using var game = HeadlessGame.Returning(new() { Settings = settings });
        var indicator = SceneManager.Find<DebugInterstitialIndicator>()!;
        Assert.Equal((false, Terms.InterstitialIndicatorHidden.Text), (indicator.IsShown, indicator.Text));
        if (due)
        {
            var pacing = GameInterstitialLimiter.Instance.Data;
            (pacing.runCount.Value, pacing.levelSeconds.Value, pacing.checksSplitByMode) = (1, 1, false);
        }

        game.StartEndlessRun();
        // The run has to last longer than the one second that the lowered pacing asks for.
        game.Host.Run(2);
        GameplayController.Instance.QuitCurrentMode();
        game.RunToNextMode();

        // The text is looked up by the name of its term, so the test doesn't hold any wording
        // itself.
        Assert.Equal((shown, new Term(told).Text), (indicator.IsShown, indicator.Text));
    }

    [Fact]
    public void The_interstitial_indicator_is_not_built_unless_the_settings_ask_for_it()
    {
        using var game = Launch(AdvertMode.All);
        Assert.Null(SceneManager.Find<DebugInterstitialIndicator>());
    }

    private static HeadlessGame Launch(AdvertMode mode)
    {
        var game = HeadlessGame.Returning(new() { Settings = new() { TimeServer = "", Adverts = mode } });
        game.Host.Run(1.5);
        return game;
    }
}
