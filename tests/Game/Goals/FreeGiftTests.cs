/*
 * Plays the timed free gifts in a headless game, from the count of seconds to the tile on the home
 * page and the gems paid. The constructor sets two gifts, 20 gems after 2 seconds and 30 after 5,
 * and starts the count from zero. Running the host moves the count on, a click on the tile claims,
 * and the tests then read the progress, the widget and the balance.
 */
using Game.Foundation.Save;
using Game.Goals.FreeGifts;
using Game.Menus.Home;
using Game.Menus.Home.Widgets;
using Game.Menus.Look;
using Game.Menus.Overlays;
using Game.Menus.Pages;
using Game.Runs;
using Nolu.Currency;
using Nolu.Rewards;
using Skarvo.Platform.Typography;
using Skarvo.Tools.Driving;

namespace Game.Tests.Goals;

public sealed class FreeGiftTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own game. The
    /// initializer runs before the constructor's body, which already needs the game's singletons.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Returning();

    public FreeGiftTests()
    {
        // The gifts go in before Initialize, which limits the count by their waits, and the
        // widgets are refreshed last so that the tile starts from the new state.
        FreeGiftSettings.Instance.freeGifts = [Gift(2, 20), Gift(5, 30)];
        Progress.timer = 0;
        Gifts.Initialize();
        Home.RefreshHomeWidgets();
    }

    private static HomePageUI Home => Assert.IsType<HomePageUI>(UI.Instance.GetPage(PageID.Home));

    private static FreeGiftHandler Gifts => GameplayController.Instance.FreeGiftHandler;

    private static FreeGiftProgress Progress => GameDataHandler.Instance.FreeGiftProgress;

    private static FreeGiftWidget Widget =>
        Assert.Single(Home.GetWidgetsOfType<FreeGiftWidget>());

    private static FreeGiftWidgetUI Tile => Assert.IsType<FreeGiftWidgetUI>(Widget.CurrentWidget);

    private static int Gems => CurrencyService.Instance.Medium.CurrentValue;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Play_in_focus_makes_each_gift_due_its_own_time_after_the_claim_of_the_one_before()
    {
        var changes = 0;
        Widget.OnNotificationChanged += () => changes++;
        game.Host.Run(1.5);
        Assert.Equal((0, "00:01"), (Widget.GetNotificationCount, Tile.Button.Label.Shown));

        // Three seconds out of focus, then three in focus but paused: neither may count. The pause
        // is set before focus returns, so no playing time slips in between, and the count stays at
        // 1.5.
        game.Host.SetFocus(false);
        game.Host.Run(3);
        GameplayController.Instance.SetTimeState(GameplayTimeState.PausedInBackground);
        game.Host.SetFocus(true);
        game.Host.Run(3);
        GameplayController.Instance.SetTimeState(GameplayTimeState.Playing);
        Assert.Equal(1.5f, Progress.timer, 2);

        // The tile looks once a second.
        game.Host.Run(1.5);
        Assert.Equal((1, Terms.FreeGiftTile.Text), (Widget.GetNotificationCount, Tile.Button.Label.Shown));
        Assert.Equal(1, changes);

        var gems = Gems;
        game.Host.Click(Tile.Button);
        Assert.Equal((gems + 20, 0), (Gems, Progress.lastGiftReceived));
        // The count had reached about 3 seconds for a wait of 2. The extra second is dropped at
        // the claim, so the next gift takes its full 5 seconds: not due after 4.9, due after 5.1.
        Assert.InRange(Progress.timer, 0, 0.1f);

        game.Host.Run(4.9);
        Assert.Equal(0, Widget.GetNotificationCount);
        game.Host.Run(0.2);
        Assert.Equal(1, Widget.GetNotificationCount);
    }

    [Fact]
    public void A_tap_before_the_time_is_refused_with_the_time_left_in_whole_minutes_and_seconds()
    {
        FreeGiftSettings.Instance.freeGifts = [Gift(3725, 20)];
        var gems = Gems;

        game.Host.Click(Tile.Button);

        Assert.True(Tile.ErrorFeedback.IsPlaying);
        var toast = Assert.Single(SceneManager.FindAll<GameToastNotification>());
        Assert.Contains(
            toast.Node.GetAllInChildren<Label>(), label => label.Shown == Terms.FreeGiftNextAvailable.Format(62, 5));
        Assert.Equal((gems, -1), (Gems, Progress.lastGiftReceived));
    }

    /// <summary>
    /// Minutes do not roll over into hours: 3725 = 62 × 60 + 5. Part of a second rounds up, so the
    /// toast does not read zero while 0.4 seconds remain.
    /// </summary>
    [Theory]
    [InlineData(75, 1, 15)]
    [InlineData(3725, 62, 5)]
    [InlineData(0.4f, 0, 1)]
    public void The_toast_counts_whole_minutes_and_the_seconds_beyond(float remaining, int minutes, int seconds) =>
        Assert.Equal((minutes, seconds), FreeGiftWidget.TimeLeft(remaining));

    [Fact]
    public void The_countdown_lights_up_as_the_gift_comes_within_the_time_shown_ahead()
    {
        // The first gift is due at 2 seconds, so it comes within 1.5 seconds of its time once the
        // count passes 0.5. Lighting up is not being due: the notification count stays at 0 until
        // the full 2 seconds.
        FreeGiftSettings.Instance.showAheadOfTime = 1.5f;
        Home.RefreshHomeWidgets();
        Assert.Equal((null, Palette.Text), (Gifts.GetPendingReward(1.5f), Tile.Button.Label.Color));

        // The tile looks once a second: at one second the gift is one away.
        game.Host.Run(1.2);
        Assert.Equal((Gifts.Gifts[0], Palette.Gem), (Gifts.GetPendingReward(1.5f), Tile.Button.Label.Color));
        Assert.Equal(0, Widget.GetNotificationCount);

        // The next gift starts its countdown dark again.
        game.Host.Run(1);
        game.Host.Click(Tile.Button);
        Assert.Equal((null, Palette.Text), (Gifts.GetPendingReward(1.5f), Tile.Button.Label.Color));
    }

    /// <summary>
    /// The upper limit is the longest wait among the gifts, 5, and not the 2 of the next one. NaN
    /// needs its own care, as its comparisons with any limit are false.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0)]
    [InlineData(-3, 0)]
    [InlineData(1e9f, 5)]
    [InlineData(1, 1)]
    public void A_loaded_count_that_no_gift_could_reach_is_brought_within_the_longest_wait(float loaded, float kept)
    {
        Progress.timer = loaded;
        Gifts.Initialize();
        Assert.Equal(kept, Progress.timer);
    }

    [Fact]
    public void After_the_last_gift_the_tile_goes_and_the_count_stops()
    {
        // Puts the second and last gift at its due time. Once it is claimed no wait is left, so
        // the count must still be 0 after another second of play.
        Progress.lastGiftReceived = 0;
        Progress.timer = 5;
        game.Host.Click(Tile.Button);

        game.Host.Run(1);
        Home.RefreshHomeWidgets();
        Assert.False(Tile.Node.ActiveInHierarchy);
        Assert.Equal((0, 0f, false), (Widget.GetNotificationCount, Progress.timer, Widget.NeedToShow));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gift_shown_as_due_is_still_due_after_a_quit_or_a_kill(bool kill)
    {
        game.Host.Run(2.5);
        Assert.Equal(1, Widget.GetNotificationCount);

        // A kill has no orderly quit to save the count, so it must have been saved once the gift
        // was due. The check asks for 2 seconds and not the 2.5 played.
        if (kill)
        {
            game.Host.Kill();
            game.Relaunch();
        }
        else
        {
            game.RelaunchAndCheckSave();
        }

        Assert.True(Progress.timer >= 2);
    }

    [Fact]
    public void A_claimed_gift_outlives_a_kill_just_after_the_claim()
    {
        game.Host.Run(2.5);
        game.Host.Click(Tile.Button);
        var gems = Gems;

        game.Host.Kill();
        game.Relaunch();

        Assert.Equal((gems, 0), (Gems, Progress.lastGiftReceived));
    }

    [Fact]
    public void A_missing_or_unlisted_gift_is_refused_and_logged()
    {
        Assert.False(Progress.CanClaim(null, out var none));
        // A wait of 0 would be over at once, so this gift is refused for not being in the
        // settings, not for its time.
        Assert.False(Progress.TryClaim(Gift(0, 20)));

        Assert.Equal(-2, none);
        Assert.Collection(
            game.Host.TakeErrors(),
            error => Assert.Contains("Gift was null.", error.Message),
            error => Assert.Contains("Gift not found in settings MediumCurrencyReward x20 after 0 s.", error.Message));
    }

    private static FreeGiftRewardEntry Gift(float seconds, int gems) => new()
    {
        unlockAtSeconds = seconds,
        reward = new RewardDefinition("MediumCurrencyReward", gems),
    };
}
