/*
 * Plays actions that change a player's progress in a headless game, kills the game without a
 * farewell, launches it again and compares what it reads with what was shown before. Most actions
 * share one theory, driven by a table that pairs each action with a reading of its result. The
 * separate tests cover kills at awkward moments, such as during a reveal or before a claim, and
 * the merging of several save requests into one. The order matters throughout: launch, act, wait
 * briefly, read, kill, relaunch, and read again once the main scene is up.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Collections.Prizes;
using Game.Collections.Shards;
using Game.Foundation.Profiles;
using Game.Foundation.Save;
using Game.Goals.Achievements;
using Game.Goals.Challenges;
using Game.Goals.Missions;
using Game.Menus.Home.Widgets;
using Game.Menus.Messages;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Outside.Adverts;
using Game.Outside.Store;
using Game.Runs;
using Game.Runs.Scoring;
using Game.Runs.Statistics;
using Game.Screens.Meta.Adverts;
using Game.Screens.Meta.Collection;
using Game.Screens.Meta.Store;
using Game.Screens.Meta.Store.Sections;
using Game.Screens.Meta.Unlocks;
using Game.Screens.Run.Endings;
using Game.Screens.Run.Revives;
using Nolu.Currency;
using Nolu.Lifecycle;
using Nolu.Rewards;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Foundation;

/// <summary>What pays, spends, draws or claims is on disk a few seconds later, for a kill that no save follows.</summary>
public sealed class SavedAtOnceTests
{
    /// <summary>
    /// The clock that Launch gives the host, fixed and in UTC, so that events and daily offers are
    /// the same whenever the tests run.
    /// </summary>
    private static readonly DateTime RaceWeek = new(2026, 1, 7, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Each action as a player takes it, from the home page, with what it changes as a later launch reads it. The
    /// reading is taken before the action too, so that an action that changed nothing cannot pass.
    /// </summary>
    private static readonly Dictionary<string, (Action<HeadlessGame> Take, Func<object> Read)> Actions = new()
    {
        ["a run's end"] = (EndARun, () => (Gems.CurrentValue, ScoreSystem.Instance.HighScore)),
        ["a gem picked up in a run"] = (PickUpAGem, () => Gems.CurrentValue + Run.MediumCurrencyUnpaid),
        ["a revive"] = (ReviveByALife, () => (Lives.CurrentValue, Lives.TotalSpent)),
        ["a challenge done in a run"] = (
            CompleteTheChallengeInARun, () => ChallengeSystem.Instance.CurrentChallengeClaimable()),
        ["a mission done in a run"] = (
            CompleteAMissionInARun,
            () => string.Join(",", MissionSystem.Instance.ActiveDailyMissions!.Select(mission => mission.IsCompleted))),
        ["flips in a run that reach an achievement's rank"] = (
            game => ReachARankInARun(game, StatsValueType.TotalFlips, (run, rank) => run.flips = rank),
            () => Reading(StatsValueType.TotalFlips)),
        ["gems in a run that reach an achievement's rank"] = (
            game => ReachARankInARun(
                game, StatsValueType.HighestMediumCurrencyInOneRun,
                (run, rank) => run.mediumCurrencyCollected = rank / RunStats.GemsPerPickup),
            () => Reading(StatsValueType.HighestMediumCurrencyInOneRun)),
        ["a roll and its claim"] = (RollFromTheTile, () => (Gems.CurrentValue, Bikes.DrawsDone, Bikes.RollData is null)),
        ["a reroll"] = (RerollAWheel, () => Wheels.RollData is { } roll
            ? (roll.rerollsDone, roll.previousRoll, roll.currentRoll)
            : default),
        ["an event's entry"] = (EnterAnEvent, () => (Tickets.CurrentValue, Tickets.TotalSpent)),
        ["the store's video"] = (WatchTheStoresVideo, () => Gems.CurrentValue),
        ["a video of the get-more-gems popup"] = (WatchAMoreGemsVideo, () => Gems.CurrentValue),
        ["the store's daily gems"] = (ClaimTheDailyGems, () => (Gems.CurrentValue, StoreSystem.Instance.NextFreePackAt)),
        ["a card claimed on the multiplier bar"] = (ClaimACardLevel, () => (
            ShardSystem.Instance.GetShardData(Dragon)?.ShardLevel, CurrencyService.Instance.Prestige.CurrentValue)),
        ["a purchase"] = (BuyGems, () => Gems.CurrentValue),
        ["two adverts toward a locked bike"] = (
            WatchTwoAdvertsTowardABike, () => Garage.GetAdsWatchedForVehicle(AdvertBike)),
        ["a name"] = (
            _ => PlayerProfileSystem.Instance.TryUpdateProfileName("Karla"),
            () => PlayerProfileSystem.Instance.GetProfileName()),
    };

    /// <summary>
    /// Only the names travel as test data; the delegates are looked up inside the test, which keeps
    /// each case readable in a report.
    /// </summary>
    public static TheoryData<string> Names => [.. Actions.Keys];

    /// <summary>
    /// Looked up on each access, like the properties below, so that a reading after a relaunch asks
    /// the services of the game then running.
    /// </summary>
    private static MediumCurrency Gems => CurrencyService.Instance.Medium;

    /// <summary>
    /// The reading for a picked up gem uses this on the home page too, before any run and after the
    /// relaunch, so the tracker has to answer outside a run as well.
    /// </summary>
    private static RunStats Run => GameplayController.Instance.RunStatsTracker.RunStats;

    private static LivesCurrency Lives => CurrencyService.Instance.Lives;

    private static EventTicketCurrency Tickets => CurrencyService.Instance.EventTickets;

    private static VehicleService Garage => VehicleService.Instance;

    private static VehicleCollection Bikes => VehicleService.Instance.VehicleCollection;

    /// <summary>A bike that two adverts count toward without unlocking it.</summary>
    private static VehicleID AdvertBike => Bikes.RVItems.First(id =>
        !Bikes.IsUnlocked(id) && Garage.GetRVUpgradeCost(Bikes.Get(id).Category) > 2);

    private static WheelCollection Wheels => VehicleService.Instance.WheelCollection;

    private static ShardID Dragon => VehicleID.Dragon.ToShardID();

    private static FreeGemsButtonSettings MoreGemsVideo =>
        GameAdSettings.Instance.GetFreeGemsSettings(FreeGemsLocation.GetMore)!;

    /// <summary>
    /// The reading is made three times: before the action, after it, and in the next launch. The
    /// first two must differ and the last two must agree, which together show that the change
    /// happened and that it reached the disk.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void What_an_action_changed_outlives_a_kill_a_few_seconds_later(string name)
    {
        var (take, read) = Actions[name];
        using var game = Launch();
        var before = read();

        take(game);
        // These three seconds are the time a save has to happen in. A longer wait could let a save
        // made for another reason hide a missing one.
        game.Host.Run(3);
        // Still the memory of the running game; it becomes the expected value for what the next
        // launch loads.
        var shown = read();
        Assert.NotEqual(before, shown);

        game.Host.Kill();
        game.Relaunch();
        game.RunToMainScene();
        // The readings are numbers, strings and tuples, which compare by value, so two launches
        // can be compared although they share no objects.
        Assert.Equal(shown, read());
    }

    /// <summary>
    /// Three changes ask for a save within one frame. Saving at each of them would count 3, and
    /// saving none at the frame's end would leave 0.
    /// </summary>
    [Fact]
    public void The_asks_of_one_frame_are_one_save_made_as_the_frame_ends()
    {
        using var game = Launch();
        var saves = 0;
        // Subscribed after Launch, whose own gain has been given time to save, so the count starts
        // with the asks below.
        Core.Running.SaveManager.OnSaved += () => saves++;

        Gems.Gain(1, "Test");
        Gems.Spend(1, "Test");
        PlayerProfileSystem.Instance.TryUpdateProfileName("Karla");
        // Still zero after three asks: a change only requests the save, and the write waits for
        // the tick.
        Assert.Equal(0, saves);

        game.Host.Tick();
        Assert.Equal(1, saves);
    }

    [Fact]
    public void A_new_player_killed_a_few_seconds_after_the_first_run_has_paid_keeps_its_gems()
    {
        using var game = HeadlessGame.NewPlayer();
        var gems = Gems.CurrentValue;
        // A new player starts in the tutorial, so the ride goes on until it is finished before the
        // run is scored and ended.
        game.RideUntil(() => GameplayController.Instance.IsTutorialFinished);
        HeadlessGame.Earn(score: 0, pickups: 50);
        GameplayController.Instance.BikeHandler.Bike!.Die();
        // Waits for the payment itself, for at most 20 seconds, as the run's end takes a while to
        // credit the gems.
        game.Host.RunUntil(() => Gems.CurrentValue > gems, 20);
        // Read before the last wait, so the comparison at the end also demands that nothing else
        // pays or charges in those four seconds.
        var paid = Gems.CurrentValue;
        game.Host.Run(4);

        game.Host.Kill();
        game.Relaunch();
        game.RunToMainScene();
        Assert.Equal(paid, Gems.CurrentValue);
    }

    [Fact]
    public void The_haul_that_the_run_end_s_advert_multiplied_is_paid_through_a_kill_before_its_claim()
    {
        using var game = Launch();
        // Taken before the run, so the sum checked at the end covers both the run's own gems and
        // the advert's reward.
        var before = Gems.CurrentValue;

        // The offer comes from the third run on.
        GameDataHandler.Instance.OnEndlessStarted();
        // These two starts and the one that EndARun makes add up to three.
        GameDataHandler.Instance.OnEndlessStarted();
        EndARun(game);
        // CloseAPopup returns false, so the wait goes on and closes one popup at each check. The
        // run end popup is looked for first, or it would be closed as well.
        game.Host.RunUntil(() => SceneManager.Find<RunEndPopup>() is not null || CloseAPopup(), 20);
        game.Host.Run(0.5);
        game.Host.Click(SceneManager.Find<RunEndPopup>()!.Node.GetInChildren<RVButton>()!.Button);
        // Held in a local so that the wait and the sum below read the same run.
        var run = GameplayController.Instance.RunStatsTracker.RunStats;
        // The reward turns positive once the advert has paid; the haul can be added up only after
        // that.
        game.Host.RunUntil(() => run.gamifiedRVReward > 0, 10);
        var haul = run.MediumCurrencyCombined + run.gamifiedRVReward;
        game.Host.Run(3);
        // The popup is still open, so its claim has not been made and cannot be what pays the
        // haul.
        Assert.NotNull(SceneManager.Find<RunEndPopup>());

        game.Host.Kill();
        game.Relaunch();
        game.RunToMainScene();
        Assert.Equal(before + haul, Gems.CurrentValue);
    }

    [Fact]
    public void A_roll_killed_during_its_reveal_shows_the_same_part_again_and_is_paid_once()
    {
        using var game = Launch();
        game.Host.Click(Tile.Button);
        var popup = Assert.Single(SceneManager.FindAll<VehicleUnlockPopupUI>());
        // The balance is read after the roll has begun, so a second charge at the next launch
        // would show as a difference.
        var (bike, gems) = (popup.Item.DatabaseID, Gems.CurrentValue);
        game.Host.Run(0.5);
        // Proves that the kill falls inside the reveal; a roll already revealed would test another
        // case.
        Assert.True(popup.SlotWheel.IsSpinning);

        game.Host.Kill();
        game.Relaunch();
        game.RunToMainScene();
        // The main scene alone is not enough here: the unfinished roll is looked for once the home
        // page is reached.
        game.RunToHomePage();
        var again = Assert.Single(SceneManager.FindAll<VehicleUnlockPopupUI>());
        // The same part proves that the draw was kept and not made again, and the same balance
        // that it was neither charged nor refunded.
        Assert.Equal((bike, gems), (again.Item.DatabaseID, Gems.CurrentValue));
    }

    [Fact]
    public void A_reroll_whose_next_popup_is_refused_leaves_the_draw_to_the_tile()
    {
        using var game = Launch();
        var offered = OfferWheel(game);

        // A second popup of the kind, open when the reroll closes the first, is what refuses the next draw.
        Assert.True(PopupController.Instance.ShowPopupOverlay(
            WheelUnlockPopupUI.Template, allowMultipleInstancesOfType: true));
        // Both popups are of one type, so the blocker is told apart by not being the one first
        // offered.
        var blocker = SceneManager.FindAll<WheelUnlockPopupUI>().Single(popup => popup != offered);

        // The other popup covers the reroll's button.
        offered.OnPressReroll();
        game.Host.RunUntil(() => offered.IsClosed, 20);
        // The reroll has already replaced the current roll, even though no popup could show it.
        // This is the draw that must survive.
        var drawn = Wheels.RollData!.currentRoll;
        blocker.Close();
        game.Host.RunUntil(() => SceneManager.FindAll<WheelUnlockPopupUI>().Count == 0);

        // A service left in its rolling state by the refused popup would fail here.
        Assert.False(VehicleService.Instance.IsRolling);
        // Asks for the kept draw once the blocker is gone; a fresh draw could bring another wheel
        // and fail the comparison.
        Wheels.TryRollCachedItemUnlock();
        Assert.Equal(drawn, Assert.Single(SceneManager.FindAll<WheelUnlockPopupUI>()).Item.DatabaseID);
    }

    private static HeadlessGame Launch()
    {
        // Adverts are set to reward and purchases to be approved, so the actions that depend on
        // them can finish with nobody to answer.
        var game = HeadlessGame.Returning(new()
        {
            UtcNow = RaceWeek,
            Settings = new() { TimeServer = "", Adverts = AdvertMode.Rewarded, Purchases = PurchaseMode.Approve },
        });
        game.RunToHomePage();
        // The gems pay for rolls and the like. The short run after it lets the save that this gain
        // asks for pass, so that it is not taken for the save of the action under test.
        Gems.Gain(5_000, "Test");
        game.Host.Run(0.1);
        return game;
    }

    /// <summary>Crashes for good, and waits until the run's gems are credited.</summary>
    private static void EndARun(HeadlessGame game)
    {
        // Noted before the run starts, as the wait at the end recognises the payment by a balance
        // above this one.
        var gems = Gems.CurrentValue;
        game.StartEndlessRun();
        HeadlessGame.Earn(score: 25, pickups: 40);
        game.CrashIntoOffer();
        // Turning down the offer is what makes the crash final and lets the run pay.
        game.Click(Terms.NoThanks);
        game.Host.RunUntil(() => Gems.CurrentValue > gems);
    }

    // Ridden, as a pickup comes within the run's first seconds, long before the run saves by itself.
    private static void PickUpAGem(HeadlessGame game)
    {
        game.StartEndlessRun();
        // Stops at the first pickup, with the run still going. The gem is then unpaid, which is
        // why the reading adds the unpaid gems to the balance.
        game.RideUntil(() => Run.mediumCurrencyCollected > 0);
    }

    private static void ReviveByALife(HeadlessGame game)
    {
        // Grants the life that the revive will spend. With one gained and one spent the balance
        // ends where it began, so the reading includes the total spent, which does change.
        new RewardDefinition(RewardNames.LivesCurrency, 1).GetRewards("Test", "Test");
        game.StartEndlessRun();
        HeadlessGame.Earn(score: 25);
        var offer = game.CrashIntoOffer();
        // Gives the offer half a second to appear before its button is clicked.
        game.Host.Run(0.5);
        game.Host.Click(offer.Node.GetInChildren<LivesButton>()!.Button);
        game.Host.RunUntil(() => offer.IsClosed);
    }

    // As the run counts toward it, without the score that would reach an achievement's rank, which saves by itself.
    private static void CompleteAMissionInARun(HeadlessGame game)
    {
        game.StartEndlessRun();
        var mission = MissionSystem.Instance.ActiveDailyMissions!.First(mission => !mission.IsCompleted);
        // Only the counter is moved to its target. The run itself has to notice that the mission
        // is complete, in the seconds that the caller lets pass.
        mission.StepCounter = mission.Target;
    }

    // As the run does once the challenge's goal is met, here without the score that would save by itself.
    private static void CompleteTheChallengeInARun(HeadlessGame game)
    {
        game.StartEndlessRun();
        var challenges = ChallengeSystem.Instance;
        // Calls the completion directly, so this covers the save that follows it and not the
        // counting toward the goal.
        challenges.CompleteChallenge(challenges.DefaultChallengeSlot.Challenge);
    }

    /// <summary>
    /// Counts in a run just what the achievement's next rank asks for, and no more: the rank is told at once, and no
    /// other save follows before the kill.
    /// </summary>
    private static void ReachARankInARun(HeadlessGame game, StatsValueType statistic, Action<RunStats, int> count)
    {
        game.StartEndlessRun();
        var (track, rank) = (Achievement(statistic), Achievement(statistic).NextStepUnlocksAt);
        // The callback decides how the rank is counted. Flips are set to it as it stands, while
        // gems are divided by those of a pickup, because the run stores pickups.
        count(GameplayController.Instance.RunStatsTracker.RunStats, (int)rank);
        // Returns once the track has taken the progress over, which shows that the running game
        // saw the new count.
        game.Host.RunUntil(() => track.CurrentProgress >= rank);
    }

    /// <summary>
    /// The cast and the forgiven null make a statistic without such a track fail at once instead of
    /// passing unnoticed.
    /// </summary>
    private static AchievementTrack Achievement(StatsValueType statistic) =>
        (AchievementTrack)AchievementsService.Instance.GetAchievementTrack(statistic)!;

    /// <summary>The statistic as the profile shows it, and the rank that its achievement stands on.</summary>
    private static (float Shown, uint Reached) Reading(StatsValueType statistic) =>
        (StatsValueUtils.GetStatsValue(statistic), Achievement(statistic).CurrentProgress);

    private static void RollFromTheTile(HeadlessGame game)
    {
        game.Host.Click(Tile.Button);
        var popup = Assert.Single(SceneManager.FindAll<VehicleUnlockPopupUI>());
        // Escape is pressed only after the reveal, when it closes the popup and claims the part;
        // the wait for the closing makes sure that the claim is through.
        game.Host.RunUntil(() => !popup.IsRevealing);
        game.Host.Press(Key.Escape);
        game.Host.RunUntil(() => popup.IsClosed);
    }

    private static void RerollAWheel(HeadlessGame game)
    {
        var popup = OfferWheel(game);
        game.Host.Click(RerollButton(popup));
        // The first popup closes when the reroll goes ahead, so its closing is the sign that the
        // new draw exists.
        game.Host.RunUntil(() => popup.IsClosed, 20);
    }

    private static void EnterAnEvent(HeadlessGame game)
    {
        game.EnterEventStage();
        game.RunUntilRacing();
    }

    private static void WatchTheStoresVideo(HeadlessGame game)
    {
        UI.Instance.GoToPage(PageID.Store, new StorePageContextUI(StoreSectionID.Currency));
        var store = UI.Instance.GetPage<StorePageUI>()!;
        game.Host.RunUntil(() => !store.IsAnimating);
        var video = SceneManager.Find<FreeGemsButtonUI>()!;
        // The button may lie outside the visible part of the store, so it is scrolled into view
        // and given a second to settle before the click.
        store.Content.ScrollView.ScrollTo(video);
        game.Host.Run(1);
        game.Host.Click(video.Node.GetInChildren<Control>()!);
    }

    private static void WatchAMoreGemsVideo(HeadlessGame game)
    {
        MessagePopupController.Instance.OpenMoreGems(100);
        game.Host.Run(0.5);
        // Finds the button by the text of its label, worked out from the same settings that give
        // the reward, then climbs to the control around it. Only one that can be interacted with
        // and reached is clicked.
        game.Host.Click(SceneManager.Find<GetMoreGemsPopupUI>()!.Node.GetAllInChildren<Label>()
            .Where(label => label.Shown == Terms.FreeGems.With(MoreGemsVideo.reward.amount).ToString())
            .Select(label => label.Node.GetInParents<Control>())
            .First(control => control is { IsInteractable: true, Widget.IsReachable: true })!);
    }

    private static void ClaimTheDailyGems(HeadlessGame game)
    {
        UI.Instance.GoToPage(PageID.Store, new StorePageContextUI(StoreSectionID.Currency));
        var store = UI.Instance.GetPage<StorePageUI>()!;
        var currency = (CurrencyStoreSectionUI)store.GetStoreSectionByID(
            StoreSectionID.Currency)!;
        // The daily button can come later than the page, so the wait asks for both the end of the
        // animation and an active button.
        game.Host.RunUntil(() => !store.IsAnimating && currency.DailyFreeButton is { Node.ActiveInHierarchy: true });
        store.Content.ScrollView.ScrollTo(currency.DailyFreeButton!);
        game.Host.Run(1);
        game.Host.Click(currency.DailyFreeButton!.BuyButton);
    }

    private static void ClaimACardLevel(HeadlessGame game)
    {
        var shards = ShardSystem.Instance;
        // Adds the number of shards that the first level asks for, so exactly that level can be
        // claimed.
        shards.AddShard(Dragon, shards.GetUpgradeData(Dragon)!.upgradeLevels[0].shardsToReach, "Test", "Test");
        game.Host.Run(0.1);
        shards.TryClaimShardReward(Dragon, "Collection", "Collection");
    }

    /// <summary>Closes a popup that the run's end showed before its offer, such as an achievement's.</summary>
    private static bool CloseAPopup()
    {
        SceneManager.FindAll<PopupUI>().FirstOrDefault(popup => !popup.IsClosed)?.Close();
        return false;
    }

    private static void WatchTwoAdvertsTowardABike(HeadlessGame game)
    {
        // Chosen once and kept, so that both adverts count toward the same bike.
        var bike = AdvertBike;
        UI.Instance.GoToPage(PageID.Collection, new CollectionPageContextUI { startingTab = CollectionTabID.Vehicles });
        var page = UI.Instance.GetPage<CollectionPageUI>()!;
        // The tab's list exists only once the page is current and has opened a tab; the cast below
        // needs it.
        game.Host.RunUntil(() => UI.Instance.CurrentPage == page && !page.IsAnimating && page.CurrentTabPage is not null);
        game.Host.Run(0.3);
        var bikes = (CollectionVehicleContentUI)page.CurrentTabPage!.List;
        var cell = (VehicleCollectionEntryUI)bikes.Entries[bike];
        bikes.ScrollTo(cell, animate: false, fromContent: true);
        game.Host.Run(0.3);
        // Waits for the count to reach 1 before the second click, since a click during the first
        // advert would not be a second view.
        foreach (var watched in (int[])[1, 2])
        {
            game.Host.Click(cell.AdvertButton!.Button);
            game.Host.RunUntil(() => Garage.GetAdsWatchedForVehicle(bike) == watched, 10);
        }
    }

    private static void BuyGems(HeadlessGame game) =>
        NoluPurchasingService.Instance.BuyProduct(PurchasingObjects.gold1, "Store");

    /// <summary>
    /// Single makes a home page with no such tile, or with two, fail here and not at a later click.
    /// </summary>
    private static BuyCosmeticWidgetUI Tile => Assert.Single(SceneManager.FindAll<BuyCosmeticWidgetUI>());

    /// <summary>A wheel rolled past its reveal, where the reroll is on offer.</summary>
    private static WheelUnlockPopupUI OfferWheel(HeadlessGame game)
    {
        Wheels.RollNewRerollableItemUnlock(VehiclePartUnlockReason.BoughtWidget);
        var popup = Assert.Single(SceneManager.FindAll<WheelUnlockPopupUI>());
        // Popup and roll are handed over only after the reveal, before which the reroll cannot be
        // relied on.
        game.Host.RunUntil(() => !popup.IsRevealing);
        return popup;
    }

    /// <summary>
    /// Inactive buttons are searched too, and exactly one must exist, so a hidden button is found
    /// and a second one is an error.
    /// </summary>
    private static Component RerollButton(WheelUnlockPopupUI popup) =>
        popup.Node.GetAllInChildren<RVButton>(includeInactive: true).Single().Button;
}
