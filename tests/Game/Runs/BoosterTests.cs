/*
 * Plays whole runs in a headless game to test boosters: the menu before a run, the stock, adverts,
 * locks, and what magnet, stunt gems and instant revive do on the track. Most tests begin with a
 * helper that starts a returning game, presses Ride and stops when the menu is open, and many then
 * pick a row. Time moves only when the host is told to tick or run, so every wait is part of the
 * test. Controllers are read through static instances of the running game.
 */
using Game.Collections.Prizes;
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Menus.Look;
using Game.Menus.Overlays;
using Game.Menus.Popups;
using Game.Motorbike.Drive;
using Game.Runs;
using Game.Runs.Boosters;
using Game.Runs.Boosters.Kinds;
using Game.Runs.Revive;
using Game.Runs.Statistics;
using Game.Screens.Run;
using Game.Screens.Run.Boosters;
using Game.Tests.Goals;
using Game.Tracks.Pickups;
using Game.Tracks.Progression;
using Nolu.Rewards;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Runs;

public sealed class BoosterTests
{
    /// <summary>
    /// Points on the game's screen with y counted upwards, so 300 lies near the bottom. They are
    /// converted to window coordinates before the pointer moves.
    /// </summary>
    private static readonly Vector2 Low = new(360, 300);
    private static readonly Vector2 High = new(360, 1240);

    private static GameplayController Gameplay => GameplayController.Instance;

    private static BoosterManager Boosters => BoosterManager.Instance;

    private static RunStats Stats => Gameplay.RunStatsTracker.RunStats;

    private static bool IsMenuOpen => Boosters.IsBoosterMenuOpen;

    /// <summary>
    /// Picking the magnet takes one of two, and a second activation fails because it is already
    /// active, not because the stock is empty.
    /// </summary>
    [Fact]
    public void Two_of_each_are_given_once_and_rewards_and_use_change_the_stock_for_good()
    {
        using var game = AtTheMenu();
        Pick(game, BoosterType.Magnet);
        Assert.Equal("mag1gem0rev0", Boosters.GetBoosterAnalyticsData());
        Assert.False(Boosters.TryActivateBooster(BoosterType.Magnet));
        Assert.Equal([BoosterType.StuntToGems, BoosterType.InstantRevive], Boosters.GetAvailableBoosters());

        // Only the first id names a booster: it adds five to the third row, 2 + 5 = 7. The unknown
        // number and the word grant nothing and return 0.
        string[] ids = ["3", "9", "magnet"];
        var rewards = ids.Select(id => new RewardDefinition(RewardNames.Booster, 5, id));
        Assert.Equal([1u, 0u, 0u], rewards.Select(reward => reward.GetRewards("test", "test")).ToArray());

        // The relaunch shows that the amounts and the used mark were saved, and that the starting
        // two are not handed out again.
        game.Relaunch();
        game.RunToMainScene();
        Assert.Equal(
            [(1, true), (2, false), (7, false)],
            Boosters.GetUIData().Select(booster => (booster.amountAvailable, booster.firstBoosterUsed)));
    }

    /// <summary>
    /// Space works wherever the pointer is, while a touch counts only in the low part of the
    /// screen. In the high case the menu must stay open and the bike must stay put.
    /// </summary>
    [Theory]
    [InlineData(Key.Space, false, true)]
    [InlineData(Key.Mouse, true, true)]
    [InlineData(Key.Mouse, false, false)]
    public void The_key_or_a_low_touch_closes_the_menu_and_rides_on(Key key, bool isLow, bool closes)
    {
        using var game = AtTheMenu();
        var start = Gameplay.BikeHandler.Position.X;
        game.Host.MovePointer(Screen.ToWindow(isLow ? Low : High));
        // Input that comes too soon after opening is ignored, so the menu needs this time before
        // the press can count.
        game.Host.Run(0.9);

        game.Host.Hold(key);
        game.Host.Tick(2);
        Assert.Equal(closes, !IsMenuOpen);

        game.Host.Run(1.5);
        Assert.Equal((closes, closes), (Gameplay.BikeHandler.Position.X > start + 5, !PopupController.IsAnyPopupOpen));
        // Closing the menu this way takes no booster.
        Assert.Empty(Boosters.ActiveBoosters);
    }

    /// <summary>
    /// A key held from the start never closes the menu, even after three seconds. It must be
    /// released first, and the tick in between lets the game see the release before the new press.
    /// </summary>
    [Fact]
    public void A_touch_that_comes_too_early_must_end_before_another_closes_the_menu()
    {
        using var game = AtTheMenu();
        game.Host.Hold(Key.Space);
        game.Host.Run(3);
        Assert.True(IsMenuOpen);

        game.Host.Release(Key.Space);
        game.Host.Tick();
        game.Host.Hold(Key.Space);
        game.Host.Tick(3);
        Assert.Equal((false, true), (IsMenuOpen, BikeInput.HasStarted));
    }

    /// <summary>
    /// Closing at once and closing after three seconds must give the same timing, so the reminder
    /// has to count from the closing and not from the start of the run.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_controls_reminder_comes_and_goes_whenever_the_menu_is_closed(double secondsOpen)
    {
        using var game = AtTheMenu();
        game.Host.Run(secondsOpen);
        Pick(game, BoosterType.Magnet);
        var prompt = SceneManager.FindAll<Label>()
            .Single(label => label.Node.GetInParents<ControlsReminder>() is not null);

        game.Host.Run(2);
        Assert.Equal((Terms.ReminderAccelerate.Text, 1f), (prompt.Shown, prompt.Widget.AlphaInHierarchy));
        // Twelve seconds after the pick the label has moved on to the flip text and has faded out
        // completely.
        game.Host.Run(10);
        Assert.Equal((Terms.ReminderFlip.Text, 0f), (prompt.Shown, prompt.Widget.AlphaInHierarchy));
    }

    /// <summary>
    /// The mode is changed while the menu is still open, which must close it and give the input
    /// back. The second half rides with the feature off, where the run starts with no popup at all.
    /// </summary>
    [Fact]
    public void Leaving_the_run_closes_the_menu_and_with_boosters_off_there_is_none()
    {
        using var game = AtTheMenu();
        Gameplay.GoToEndlessMode();
        game.RunToNextMode();
        Assert.Equal((false, true), (IsMenuOpen, BikeInput.HaveInput));

        FeatureSet.Boosters = false;
        game.Click(Terms.Ride);
        game.Host.RunUntil(() => Gameplay.HasRunStarted);
        Assert.False(PopupController.IsAnyPopupOpen);
        Assert.Empty(Boosters.GetAvailableBoosters());
    }

    /// <summary>
    /// Taking away the two given boosters leaves a stock of 0, so the pick has to go through an
    /// advert. If the advert fails, the menu stays open with nothing active and the bike without
    /// input.
    /// </summary>
    [Theory]
    [InlineData(AdvertMode.Rewarded, true)]
    [InlineData(AdvertMode.Failing, false)]
    public void With_none_in_stock_an_advert_pays_for_it_and_the_bike_waits_meanwhile(AdvertMode adverts, bool pays)
    {
        using var game = AtTheMenu(adverts, () => Boosters.GainBooster(BoosterType.Magnet, -2));
        Pick(game, BoosterType.Magnet);
        if (pays)
        {
            // Space would normally close the menu by now; while the advert plays it must not.
            game.Host.Run(1);
            game.Host.Press(Key.Space);
            Assert.True(IsMenuOpen);
        }

        game.Host.Run(11);
        var isActive = Boosters.IsBoosterActive(BoosterType.Magnet);
        Assert.Equal((pays, pays, pays), (isActive, !IsMenuOpen, BikeInput.HaveInput));
        // The paid booster goes straight into use, so the stock stays at 0 in both cases.
        Assert.Equal(0, Boosters.GetUIData()[0].amountAvailable);
    }

    /// <summary>
    /// Three challenges are completed and the magnet is set to need more, so tapping its row must
    /// show the reason, in two labels at once, and leave the menu open.
    /// </summary>
    [Fact]
    public void A_locked_row_says_why_and_gives_nothing()
    {
        using var game = AtTheMenu(prepare: () => Boosters.Boosters[0].challengeToUnlock = 5);
        Pick(game, BoosterType.Magnet);

        Assert.NotNull(SceneManager.Find<GameToastNotification>());
        var reason = Terms.BoosterLocked.Format(4);
        Assert.Equal(2, SceneManager.FindAll<Label>().Count(label => label.Text.ToString() == reason));
        Assert.Equal((true, 0), (IsMenuOpen, Boosters.ActiveBoosters.Count));
    }

    /// <summary>
    /// The same ride is made twice, and the instant revive serves as the control because it pulls
    /// no gems. The gem 8 above the bike's height is collected only with the magnet, the one at 20
    /// in neither ride. Nearly equal distances show that the pull does not slow the bike.
    /// </summary>
    [Fact]
    public void The_magnet_collects_gems_within_its_range_without_changing_the_ride_and_ends_with_the_run()
    {
        var (plain, pulled) = (Ride(BoosterType.InstantRevive), Ride(BoosterType.Magnet));

        Assert.Equal(("False False", "True False"), (plain.Collected, pulled.Collected));
        Assert.Equal(plain.Distance, pulled.Distance, tolerance: 0.05);

        // Each call plays and disposes its own game, so both rides start from the same state.
        static (string Collected, float Distance) Ride(BoosterType booster)
        {
            using var game = AtTheMenu();
            Pick(game, booster);
            game.Host.RunUntil(() => Gameplay.HasRunStarted);
            var (near, far) = (LayGem(new Vector2(12, 8)), LayGem(new Vector2(12, 20)));
            game.Host.Hold(Key.Space);
            game.Host.Run(2);
            var result = ($"{near.IsPickedUp} {far.IsPickedUp}", Gameplay.BikeHandler.Position.X);

            Gameplay.CurrentGameMode.Quit();
            // The magnet's area is gone one tick after the mode quits.
            game.Host.Tick();
            Assert.Null(SceneManager.Find<MagnetArea>());
            return result;
        }
    }

    /// <summary>
    /// Gems lying on the track also raise the total, so they are counted apart and added to the
    /// flip score. The flip score is the multiplied score less its distance part, and the fan must
    /// hold one gem for each of its points.
    /// </summary>
    [Fact]
    public void Stunt_gems_pay_the_points_of_landed_flips_and_of_nothing_else()
    {
        using var game = AtTheMenu();
        var pickedUp = 0;
        Gameplay.RunStatsTracker.OnTiledObjectPickedUp += kind => pickedUp += kind == TiledObjectType.Currency ? 1 : 0;
        Pick(game, BoosterType.StuntToGems);

        game.Host.Hold(Key.Space);
        game.Host.RunUntil(() => Stats.flips > 0, seconds: 30);

        var flipScore = Stats.multipliedScore - Stats.multipliedDistanceScore;
        Assert.True(flipScore > 0);
        // Without some distance score, the test could not show that distance pays nothing.
        Assert.True(Stats.multipliedDistanceScore > 0);
        Assert.Equal(pickedUp + flipScore, Stats.mediumCurrencyCollected);
        Assert.Equal(flipScore, SceneManager.Find<GemFan>()?.Node.Children.Count);
    }

    /// <summary>
    /// The 50 points come before the booster and must pay nothing; the 3 and 2 after it pay five
    /// gems in two fans.
    /// </summary>
    [Fact]
    public void Stunt_gems_won_in_mid_run_do_not_pay_the_score_so_far_and_a_crash_stops_every_fan()
    {
        using var game = HeadlessGame.Returning(prepare: () => ChallengeSaves.CompleteFirst(3));
        game.StartEndlessRun();
        Gameplay.RunStatsTracker.AddScore(50, ScoreSource.Flips);

        Boosters.TryActivateBooster(BoosterType.StuntToGems);
        Gameplay.RunStatsTracker.AddScore(3, ScoreSource.Flips);
        Gameplay.RunStatsTracker.AddScore(2, ScoreSource.Flips);
        Assert.Equal((5, 2), (Stats.mediumCurrencyCollected, SceneManager.FindAll<GemFan>().Count()));

        // The fans are still in flight here, so the crash has to remove them.
        Gameplay.BikeHandler.Bike?.Die();
        game.Host.Tick();
        Assert.Empty(SceneManager.FindAll<GemFan>());
    }

    /// <summary>
    /// One crash tests both boosters. The mode must go on with a new bike, no popup and no revive
    /// counted, and the magnet must work for that bike.
    /// </summary>
    [Fact]
    public void The_instant_revive_forgives_an_early_crash_and_the_magnet_moves_to_the_new_bike()
    {
        using var game = AtTheMenu();
        Pick(game, BoosterType.InstantRevive);
        // The menu closes after one pick, so the second booster is activated directly.
        Boosters.TryActivateBooster(BoosterType.Magnet);
        var (mode, crashed) = (Gameplay.CurrentGameMode, Gameplay.BikeHandler.Bike);

        // A crash two seconds in, with its freeze frame, whatever the first chunks hold: a crash found by riding
        // comes wherever the track first throws the bike, which may be at the window's very end.
        game.Host.Hold(Key.Space);
        game.Host.Run(2);
        Gameplay.BikeHandler.Bike!.Die(freezeFrame: true);
        game.Host.Release(Key.Space);
        // Ends on a finished mode as well, so that a failed revive is reported by the next check
        // and not by a timeout.
        game.Host.RunUntil(() => Gameplay.BikeHandler.Bike != crashed || mode.IsGameModeFinished);
        Assert.Equal((false, false, 0), (mode.IsGameModeFinished, PopupController.IsAnyPopupOpen, Stats.revivesUsed));

        // Laid above the new bike, within the magnet's range but off its path, so only a magnet
        // that moved along can collect it.
        var gem = LayGem(new Vector2(0, 8));
        game.Host.RunUntil(() => gem.IsPickedUp, seconds: 3);

        Gameplay.QuitCurrentMode();
        // The booster's grace time must not carry over once the run is left.
        Assert.Equal(0, ReviveController.Instance.GetInstantReviveDuration(runStart: true));
    }

    /// <summary>
    /// Uses up every revive of a run, once in a first run after the tutorial and once in an endless
    /// run.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_revive_grants_the_booster_that_it_offered_without_touching_the_stock(bool isFirstRun)
    {
        var unlocked = () => ChallengeSaves.CompleteFirst(3);
        using var game = isFirstRun ? HeadlessGame.Fresh(prepare: unlocked) : HeadlessGame.Returning(prepare: unlocked);
        if (isFirstRun)
        {
            game.RunToMainScene();
            game.RideUntil(() => Gameplay.IsTutorialFinished);
        }
        else
            game.StartEndlessRun();

        var revives = ReviveController.Instance;
        revives.Settings.reviveRemoteSettings.multipliers = [.. Enumerable.Repeat(2, 16)];

        List<BoosterType> offered = [];
        while (revives.HasRevivesRemaining())
        {
            // The offer is read before reviving, because the revive uses it up and the next one
            // takes its place.
            if (revives.GetNextReviveSettings() is { boosterRevive: true } offer)
                offered.Add(offer.boosterType);
            Gameplay.CurrentGameMode.Revive();
            game.Host.Tick(2);
        }

        // Guards the comparison below, which would also pass with two empty lists.
        Assert.NotEmpty(offered);
        Assert.Equal(offered, Boosters.ActiveBoosters);
        // All boosters still show the starting two, so those granted by revives were not taken
        // from the stock.
        Assert.All(Boosters.GetUIData(), booster => Assert.Equal(2, booster.amountAvailable));
    }

    /// <summary>
    /// Returns a game whose booster menu is open, which the caller must dispose. The optional step
    /// runs in the started game but before Ride, so that changes to stock or locks are in place
    /// when the menu appears.
    /// </summary>
    private static HeadlessGame AtTheMenu(AdvertMode adverts = AdvertMode.Rewarded, Action? prepare = null)
    {
        // The crashes here are timed on the chunks of the first Classic group, which are all that a run may lay.
        var game = HeadlessGame.Returning(
            new() { Settings = new() { TimeServer = "", Adverts = adverts } },
            () =>
            {
                EndlessSystem.Instance.Settings.remoteSettings.unlockByDefault = 2;
                ChallengeSaves.CompleteFirst(3);
            });
        game.Host.Tick();
        prepare?.Invoke();
        game.Click(Terms.Ride);
        game.Host.RunUntil(() => IsMenuOpen);
        return game;
    }

    /// <summary>
    /// Waits out the menu's opening motion before clicking. The entry is found by position, which
    /// relies on the menu listing its rows in the order of the UI data; a type missing there gives
    /// -1 and throws.
    /// </summary>
    private static void Pick(HeadlessGame game, BoosterType type)
    {
        game.Host.Run(Motions.Slow);
        var row = Boosters.GetUIData().FindIndex(booster => booster.type == type);
        game.Click(SceneManager.FindAll<UI_BoosterEntry>().ElementAt(row));
    }

    /// <summary>A gem outside the pool, which would hand it out again once it is collected.</summary>
    private static MediumCurrencyPickup LayGem(Vector2 fromBike) =>
        PickupSettings.MediumCurrencyPickup.Spawn(Gameplay.BikeHandler.Position + fromBike);
}
