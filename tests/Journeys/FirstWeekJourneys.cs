using Game;
using Game.Collections.CardPacks;
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Events.Competitions;
using Game.Events.Competitions.HeadToHead;
using Game.Events.Competitions.Showdowns;
using Game.Events.Competitions.Towers;
using Game.Foundation.Save;
using Game.Goals.BonusWords;
using Game.Goals.Challenges;
using Game.Goals.DailyLogin;
using Game.Goals.MetaFeatures;
using Game.Goals.Missions;
using Game.Menus.Home;
using Game.Menus.Home.Widgets;
using Game.Menus.Look;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Outside.Store;
using Game.Runs.Boosters;
using Game.Runs.Revive;
using Game.Screens.Meta.BonusChests;
using Game.Screens.Meta.Collection;
using Game.Screens.Meta.Competitions.Tournaments;
using Game.Screens.Meta.DailyLogin;
using Game.Screens.Meta.Leagues;
using Game.Screens.Meta.Seasons;
using Game.Screens.Meta.SpecialEvents;
using Game.Screens.Meta.Store;
using Game.Screens.Meta.Store.Buttons;
using Game.Screens.Meta.Tickets;
using Game.Screens.Run.Boosters;
using Game.Screens.Run.Endings;
using Game.Screens.Run.Levels;
using Game.Screens.Run.Revives;
using Game.SpecialEvents;
using Nolu.Currency;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;

namespace Skarvo.Journeys;

/// <summary>The days of a new player's first week, played once in order, each ended by a quit and a relaunch.</summary>
public sealed class FirstWeekJourneys(FirstWeek week) : IClassFixture<FirstWeek>
{
    public static readonly FirstWeek.Day[] Days = [Thursday, Friday, Saturday, Sunday, Monday, Tuesday, Wednesday];

    private static MissionSystem Missions => MissionSystem.Instance;

    private static VehicleService Garage => VehicleService.Instance;

    [Fact]
    public void On_the_first_day_a_new_player_consents_learns_to_ride_and_claims_the_first_starter_round() =>
        week.PlayThrough(1, Days);

    [Fact]
    public void On_the_second_day_the_player_claims_the_bike_s_level_in_the_collection() =>
        week.PlayThrough(2, Days);

    [Fact]
    public void On_the_third_day_the_player_buys_gems_and_lives_opens_a_pack_revives_with_a_life_rolls_for_a_part_rides_a_level_and_an_elimination() =>
        week.PlayThrough(3, Days);

    [Fact]
    public void On_the_fourth_day_the_player_claims_the_daily_login_rides_a_race_and_a_pursuit_spells_the_bonus_word_and_wins_a_duel() =>
        week.PlayThrough(4, Days);

    [Fact]
    public void On_the_fifth_day_the_player_rides_a_showdown_opens_the_missions_and_claims_them_and_a_challenge() =>
        week.PlayThrough(5, Days);

    [Fact]
    public void On_the_sixth_day_the_player_claims_a_season_mission_both_rewards_of_its_first_tier_and_two_more_challenges() =>
        week.PlayThrough(6, Days);

    [Fact]
    public void On_the_seventh_day_the_player_claims_the_tower_sees_the_league_rides_with_boosters_refills_the_tickets_and_claims_a_rank() =>
        week.PlayThrough(7, Days);

    [Fact]
    public void By_the_end_of_the_week_every_meta_game_event_is_in_the_analytics_file_with_its_exact_id()
    {
        week.PlayThrough(Days.Length, Days);
        var missing = MetaEvents.Missing(MetaEvents.FirstWeek, week.Recorded);
        Assert.True(missing.Count == 0, $"The week never sent:\n{string.Join('\n', missing)}");
    }

    /// <summary>Consent, the tutorial, and the first starter round, which pays a bike.</summary>
    private static void Thursday(FirstWeek week)
    {
        var game = week.Game;
        game.Click(Terms.ConsentAccept);
        game.RunToMainScene();
        game.RideTheTutorialAndComeHome();
        week.CloseThePopups();

        week.ClaimTheStarterRound();
        Assert.True(Garage.VehicleCollection.IsUnlocked(VehicleID.Derby));
        Assert.Equal(1, Missions.GetStarterMissionIndex().current);
    }

    /// <summary>The new bike's first level, claimed in the collection, pays the first score multiplier.</summary>
    private static void Friday(FirstWeek week)
    {
        var game = week.Game;
        game.Click(Terms.TabCollection);
        var page = Assert.IsType<CollectionPageUI>(UI.Instance.CurrentPage);
        week.Host.RunUntil(() => !page.IsAnimating);
        var prestige = CurrencyService.Instance.Prestige.CurrentValue;
        week.Host.ClickCard("Derby");
        week.Host.Run(3);
        Assert.True(CurrencyService.Instance.Prestige.CurrentValue > prestige);
        week.Host.Press(Key.Escape);
        week.CloseThePopups();

        week.ClaimTheStarterRound();
        Assert.Equal(2, Missions.GetStarterMissionIndex().current);
    }

    /// <summary>
    /// Gems and lives bought in the store; a pack bought there, revealed, opened and claimed, which finishes the third
    /// starter round; a crash saved with a life; and a roll of the home page's tile.
    /// </summary>
    private static void Saturday(FirstWeek week)
    {
        var game = week.Game;
        var packs = CardPackService.Instance;
        game.Click(Terms.TabStore);
        week.Host.RunUntil(() => UI.Instance.CurrentPage is StorePageUI { IsAnimating: false });
        week.CloseThePopups(home: false);
        var bought = FirstWeek.Gems;
        var gold = SceneManager.FindAll<IAPButtonUI>().First(pack => pack.ProductID == PurchasingObjects.gold2);
        UI.Instance.GetPage<StorePageUI>()!.Content.ScrollView.ScrollTo(gold);
        week.Host.Run(1);
        week.Host.Click(gold.BuyButton);
        week.Host.Run(1);
        week.CloseThePopups(home: false);
        Assert.Equal(bought + 1200, FirstWeek.Gems);

        // Lives, sold beside the gems, for a revive offer to take.
        var lives = CurrencyService.Instance.Lives;
        week.ScrollToAndClick(SceneManager.FindAll<IAPButtonUI>().First(pack => pack.ProductID == PurchasingObjects.lives).BuyButton);
        week.Host.Run(1);
        week.CloseThePopups(home: false);
        Assert.Equal(5, lives.CurrentValue);

        var offer = SceneManager.FindAll<CardPackButtonUI>().First(each => each.Node.ActiveInHierarchy);
        UI.Instance.GetPage<StorePageUI>()!.Content.ScrollView.ScrollTo(offer);
        week.Host.Run(1);
        var gems = FirstWeek.Gems;
        week.Host.Click(offer.BuyButton);
        game.Click(Terms.CardPackBuy);
        game.Click(Terms.CardPackOpen, 15);
        game.Click(Terms.CardPackClaim, 15);
        week.Host.RunUntil(() => !packs.HasUnclaimedPacks, 10);
        Assert.True(FirstWeek.Gems < gems);
        week.Host.Press(Key.Escape);
        week.CloseThePopups();

        week.ClaimTheStarterRound();
        Assert.Equal(3, Missions.GetStarterMissionIndex().current);

        ReviveWithALife(week);

        SaturdayEvening(week);

        // A roll of the home page's tile: the gems go, and a part comes.
        var roll = SceneManager.FindAll<BuyCosmeticWidgetUI>().Single(tile => tile.IsActiveAndEnabled);
        var price = BuyCosmeticWidget.Price;
        gems = FirstWeek.Gems;
        var owned = Garage.VehicleCollection.Unlocked.Count + Garage.WheelCollection.Unlocked.Count;
        week.Host.Click(roll.Button);
        week.CloseThePopups();
        Assert.Equal(gems - price, FirstWeek.Gems);
        Assert.Equal(owned + 1, Garage.VehicleCollection.Unlocked.Count + Garage.WheelCollection.Unlocked.Count);
    }

    /// <summary>
    /// The first level, which the third round opened; two more rounds, which open the daily rewards and the races; and
    /// the first round of the elimination, on the last day of its week.
    /// </summary>
    private static void SaturdayEvening(FirstWeek week)
    {
        var game = week.Game;
        var gems = FirstWeek.Gems;
        week.OpenTrialBanner(0);
        ClickLevel(week, 1);
        game.RideLevel();
        week.Host.RunUntil(() => FirstWeek.Gameplay.LevelProgressionHandler.CollectedStarCount > 0, 10);
        game.Click(Terms.BackToLevels);
        game.RunToNextMode();
        week.CloseThePopups();
        Assert.True(FirstWeek.Gems > gems);

        week.ClaimTheStarterRound();
        week.ClaimTheStarterRound();
        Assert.Equal(5, Missions.GetStarterMissionIndex().current);

        week.OpenTrialBanner(1);
        var elimination = SpecialEventService.Instance.NonPursuitEvent!;
        Assert.Equal(SpecialEventType.Elimination, elimination.EventType);
        week.EnterAndRide();
        Assert.True(elimination.HasParticipated);

        // The pursuit beside it, ridden far enough for the first step of its track.
        week.OpenTrialBanner(2);
        var pursuit = (PursuitSpecialEvent)SpecialEventService.Instance.PursuitEvent!;
        var step = pursuit.RewardTrack.steps[0].required;
        week.EnterAndRide(standStillOnce: () => pursuit.GetTotalScore() >= step);
        Assert.True(pursuit.HasParticipated);
    }

    /// <summary>
    /// The daily login; the race that the new week brings, and the pursuit beside it; the bonus word spelled in a run
    /// and its chest opened; the gift that time in the game has earned; and the sixth round, which opens the leagues
    /// and the day's duel.
    /// </summary>
    private static void Sunday(FirstWeek week)
    {
        var (game, host) = (week.Game, week.Host);
        host.RunUntil(() => SceneManager.Find<DailyLoginPopupUI>() is not null, 10);
        Assert.Equal(2u, DailyLoginSystem.Instance.RewardTrack.CurrentProgress);
        week.CloseThePopups();

        week.OpenTrialBanner(1);
        var race = SpecialEventService.Instance.NonPursuitEvent!;
        Assert.Equal(SpecialEventType.Race, race.EventType);
        week.EnterAndRide();
        Assert.True(race.HasParticipated);

        week.OpenTrialBanner(2);
        var pursuit = SpecialEventService.Instance.PursuitEvent!;
        var points = pursuit.RewardTrack.CurrentProgress;
        week.EnterAndRide(standStillOnce: () => FirstWeek.Run.time > 10);
        Assert.True(pursuit.RewardTrack.CurrentProgress > points);

        // The letters of the word, as if ridden through; the run's end offers the chest of the word.
        var progress = GameDataHandler.Instance.BonusWordProgress;
        game.Click(Terms.Ride);
        host.RunUntil(() => FirstWeek.Gameplay.HasRunStarted, 20);
        host.Run(1);
        foreach (var letter in progress.word!)
            FirstWeek.Gameplay.BonusWordsHandler.CheckCompletionWithLetterCollected(letter, Vector2.Zero);
        Assert.Equal(BonusWordState.Completed, progress.state);
        week.Crash();

        // The third endless run is the first whose end offers to multiply its gems for an advert. Turned down, it
        // gives way to the chest of the word.
        host.RunUntil(() => SceneManager.Find<RunEndPopup>() is not null, 30);
        game.Click(Terms.NoThanks);
        host.RunUntil(() => SceneManager.Find<BonusChestRewardSequenceUI>() is { IsOpening: false }, 30);
        game.Click(Terms.BonusChestOpen);
        host.Run(0.5);
        host.Press(Key.Space);
        host.Run(1);
        week.CloseThePopups();
        Assert.NotEqual(BonusWordState.Completed, progress.state);

        // Time in the game has earned the first gift by now.
        var gift = SceneManager.FindAll<FreeGiftWidgetUI>().Single(tile => tile.IsActiveAndEnabled);
        var gems = FirstWeek.Gems;
        host.Click(gift.Button);
        host.Run(0.5);
        Assert.True(FirstWeek.Gems > gems);

        // The sixth round opens the leagues, and with them the competitions: today a duel, ridden until it is won.
        week.ClaimTheStarterRound();
        Assert.True(MetaFeature.IsFeatureUnlocked(MetaFeatureType.Leagues));
        var duel = Competition<HeadToHeadCompetitionAsset>();
        week.EnterTheCompetition(duel);
        week.RideAndCrash(() => duel.CompetitionGoalAchieved);
        Assert.Equal(1, duel.CurrentScore);
    }

    /// <summary>
    /// The day's flag showdown; the last starter round, which opens the missions; the first challenge,
    /// met in a run and doubled by an advert; and the daily missions, one of them rerolled and all claimed doubled.
    /// </summary>
    private static void Monday(FirstWeek week)
    {
        var host = week.Host;
        host.RunUntil(() => SceneManager.Find<DailyLoginPopupUI>() is not null, 10);
        week.CloseThePopups();
        var flags = Competition<FlagShowdownCompetitionAsset>();
        week.EnterTheCompetition(flags);
        week.RideAndCrash(() => FirstWeek.Run.Score >= 20);
        Assert.Equal(CompetitionState.Active, flags.State);

        week.ClaimTheStarterRound();
        Assert.True(Missions.CompletedStarterMissions);

        // The first challenge asks for a score in one run.
        var challenges = ChallengeSystem.Instance;
        week.RideAndCrash(() =>
        {
            HeadlessGame.Earn(10);
            return challenges.CurrentChallengeClaimable();
        });
        week.OpenTheMissions();
        var gems = FirstWeek.Gems;
        week.WatchTheAdvert(Terms.MissionClaimDouble);
        Assert.Equal(1, challenges.ChallengeCompletedCount);
        Assert.True(FirstWeek.Gems > gems);

        // One daily mission is swapped for another by an advert, and then all are done and claimed doubled.
        var section = UI.Instance.GetPage<SeasonPageUI>()!.MissionUI.MissionTab.DailySection;
        var first = Missions.ActiveDailyMissions![0];
        host.Click(section.Elements[0].RefreshButton);
        week.WatchTheAdvert(Terms.MissionSkip);
        Assert.NotSame(first, Missions.ActiveDailyMissions[0]);
        Missions.ActiveDailyMissions.ForEach(mission => mission.StepCounter = mission.Target);
        week.CloseThePopups();
        week.OpenTheMissions();
        week.WatchTheAdvert(Terms.MissionClaimDouble);
        Assert.True(Missions.AllDailyMissionsClaimed);
        week.CloseThePopups();
    }

    /// <summary>
    /// A season mission, done and claimed, whose tokens reach the season's first tier; both of that tier's rewards;
    /// and the second and third challenges, which open the boosters.
    /// </summary>
    private static void Tuesday(FirstWeek week)
    {
        var host = week.Host;
        host.RunUntil(() => SceneManager.Find<DailyLoginPopupUI>() is not null, 10);
        week.CloseThePopups();

        var seasonal = Missions.ActiveSeasonalMissions![0];
        seasonal.StepCounter = seasonal.Target;
        week.OpenTheMissions();
        var tab = UI.Instance.GetPage<SeasonPageUI>()!.MissionUI.MissionTab;
        week.ScrollToAndClick(tab.SeasonalSection.ClaimButton);
        host.Run(2);
        Assert.True(seasonal.Claimed);

        week.Game.Click(Terms.SeasonTabRewards);
        host.Run(1);
        var first = UI.Instance.GetPage<SeasonPageUI>()!.MissionUI.RewardTab.RewardGroups[0];
        var gems = FirstWeek.Gems;
        week.ScrollToAndClick(first.FreeRewardHolder);
        host.Run(1);
        week.ScrollToAndClick(first.PremiumRewardHolder);
        host.Run(1);
        week.CloseThePopups();
        Assert.True(FirstWeek.Gems > gems);

        var challenges = ChallengeSystem.Instance;
        for (var runs = 0; challenges.ChallengeCompletedCount < 3; runs++)
        {
            // Some ask for more than one run.
            Assert.True(runs < 12, "The challenges were never met.");
            var done = challenges.ChallengeCompletedCount;
            week.RideAndCrash(() =>
            {
                HeadlessGame.Earn(10, pickups: 1);
                return challenges.CurrentChallengeClaimable() || FirstWeek.Run.time > 3;
            });
            if (!challenges.CurrentChallengeClaimable())
                continue;

            week.OpenTheMissions();
            host.Click(UI.Instance.GetPage<SeasonPageUI>()!.MissionUI.MissionTab.ChallengeSection.ClaimButton);
            host.Run(1);
            week.CloseThePopups();
            Assert.Equal(done + 1, challenges.ChallengeCompletedCount);
        }
    }

    /// <summary>
    /// The tower that ended overnight, claimed, and the league's board; the boosters' free magnets ridden, and one more
    /// paid for by an advert; every ticket spent on the race and refilled, once for gems and once for an advert; and a
    /// rank of the achievements, claimed.
    /// </summary>
    private static void Wednesday(FirstWeek week)
    {
        var (game, host) = (week.Game, week.Host);
        var tower = CompetitionSystem.Instance.Collection.Values.OfType<BaseTournamentCompetitionAsset>()
            .Single(each => each.id.id == "TowerOfGreed");
        host.RunUntil(() => tower.State == CompetitionState.PendingReward && SceneManager.Find<TournamentPagePopUpUI>() is not null, 30);
        var prize = tower.GetRewards().Where(reward => reward.ID == "MediumCurrencyReward").Sum(reward => reward.amount);
        var gems = FirstWeek.Gems;
        game.Click(Terms.TournamentSeeRewards);
        game.Click(tower.IsInRanking ? Terms.Claim : Terms.Continue);
        host.RunUntil(() => tower.State != CompetitionState.PendingReward, 20);
        Assert.Equal(gems + prize, FirstWeek.Gems);
        week.CloseThePopups();

        // The trophies of the week, on the league's board from the home page's tracker.
        host.Click(UI.Instance.GetPage<HomePageUI>()!.LeagueTracker);
        host.RunUntil(() => SceneManager.Find<LeaguePopupUI>() is not null, 10);
        Assert.True(CurrencyService.Instance.League.CurrentValue > 0);
        week.CloseThePopups();

        // The free magnets first, then one for an advert once none is left.
        var boosters = BoosterManager.Instance;
        int Magnets() => boosters.GetUIData().Single(booster => booster.type == BoosterType.Magnet).amountAvailable;
        for (var bought = false; !bought;)
        {
            bought = Magnets() == 0;
            game.Click(Terms.Ride);
            host.Run(1);
            if (!boosters.IsBoosterMenuOpen && PopupController.IsAnyPopupOpen)
                host.Press(Key.Escape);
            host.RunUntil(() => boosters.IsBoosterMenuOpen, 10);
            host.Run(1);
            var row = boosters.GetUIData().FindIndex(booster => booster.type == BoosterType.Magnet);
            host.Click(SceneManager.FindAll<UI_BoosterEntry>().ElementAt(row));
            if (bought)
            {
                host.Run(1);
                host.Press(Key.Space);
            }

            host.RunUntil(() => !boosters.IsBoosterMenuOpen, 15);
            Assert.True(boosters.IsBoosterActive(BoosterType.Magnet));
            week.Crash();
            week.BackHome();
        }

        // Every ticket on the race until the event offers more, bought once for gems and once for an advert.
        var tickets = CurrencyService.Instance.EventTickets;
        foreach (var refill in new[] { "gems", "advert" })
        {
            while (tickets.CurrentValue > 0)
            {
                week.OpenTrialBanner(1);
                week.EnterAndRide();
            }

            week.OpenTrialBanner(1);
            host.Click(UI.Instance.GetPage<EventsPageUI>()!.Carousel.Entries[0].Button);
            host.RunUntil(() => SceneManager.Find<EventTicketRefillPopup>() is not null, 10);
            host.Run(1);
            var popup = SceneManager.Find<EventTicketRefillPopup>()!;
            if (refill == "gems")
                host.Click(popup.Node.GetAllInChildren<TextButton>().Last());
            else
                week.WatchTheAdvert(Terms.TicketRefillWatch);
            host.Run(1);
            Assert.True(tickets.CurrentValue > 0);
            week.CloseThePopups();
        }

        // A rank reached on the way, claimed on the achievements page of the profile.
        host.Click(SceneManager.Find<HomePageTopContainerUI>()!.Profile.Node.GetInChildren<KitButton>()!);
        host.RunUntil(() => UI.Instance.CurrentPageID == PageID.Progression && !UI.Instance.IsAnimating, 10);
        host.Run(0.5);
        week.Game.Click(Terms.AchievementsTitle);
        host.RunUntil(() => UI.Instance.CurrentPageID == PageID.Achievements && !UI.Instance.IsAnimating, 10);
        gems = FirstWeek.Gems;
        game.Click(Terms.AchievementsClaim);
        host.Run(0.5);
        Assert.True(FirstWeek.Gems > gems);
        week.CloseThePopups();
    }

    /// <summary>A crash that the revive offer saves for one of the lives bought, and a ride on from there.</summary>
    private static void ReviveWithALife(FirstWeek week)
    {
        var lives = CurrencyService.Instance.Lives.CurrentValue;
        var offer = week.RideIntoAReviveOffer();
        week.Host.Run(0.5);
        var button = offer.Node.GetInChildren<LivesButton>()!;
        Assert.True(button.Node.ActiveInHierarchy);
        week.Host.Click(button.Button);
        week.Host.RunUntil(() => !PopupController.IsAnyPopupOpen, 10);
        Assert.Equal((lives - 1, 1), (CurrencyService.Instance.Lives.CurrentValue, FirstWeek.Run.revivesUsed));

        // On past the window in which a crash is forgiven, for the crash that ends the run.
        var (score, revivedAt) = (FirstWeek.Run.Score, FirstWeek.Run.time);
        var window = ReviveController.Instance.GetInstantReviveDuration(runStart: false);
        week.Game.RideUntil(() => FirstWeek.Run.Score > score && FirstWeek.Run.time > revivedAt + window + 1);
        Assert.False(FirstWeek.Gameplay.CurrentGameMode.IsGameModeFinished);
        week.Crash();
        week.BackHome();
    }

    private static T Competition<T>()
        where T : BaseCompetitionAsset => CompetitionSystem.Instance.Collection.Values.OfType<T>().Single();

    private static void ClickLevel(FirstWeek week, int number)
    {
        week.Host.Run(1.5);
        week.Host.Click(UI.Instance.Node.GetAllInChildren<LevelButtonUI>(includeInactive: true)[number - 1].Button);
    }
}
