using Game;
using Game.Collections.Parts;
using Game.Collections.Shards;
using Game.Events.Competitions;
using Game.Events.Competitions.HeadToHead;
using Game.Events.Competitions.Showdowns;
using Game.Events.Competitions.Towers;
using Game.Menus.Home.Competitions;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Runs.Scoring;
using Game.Runs.Statistics;
using Game.Screens.Meta.Competitions;
using Game.Screens.Meta.Competitions.HeadToHead;
using Game.Screens.Meta.Competitions.Showdowns;
using Game.Screens.Meta.Competitions.Tournaments;
using Game.Screens.Run.Endings;
using Nolu.Currency;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;

namespace Skarvo.Journeys;

/// <summary>A returning player on a day of the calendar, and the steps every competition shares.</summary>
public abstract class CompetitionJourney(DateTime day) : Journey(HeadlessGame.Returning(new HeadlessOptions { UtcNow = day }))
{
    // The opt-in competitions take turns a day each from the first; the towers every three days.
    protected static readonly DateTime HeadToHeadDay = new(2026, 3, 11, 12, 0, 0, DateTimeKind.Utc);

    protected static T Get<T>()
        where T : BaseCompetitionAsset => CompetitionSystem.Instance.Collection.Values.OfType<T>().Single();

    protected static BaseTournamentCompetitionAsset Tower =>
        (BaseTournamentCompetitionAsset)CompetitionSystem.Instance.GetActiveCompetition(CompetitionType.Tournament);

    // The opt-in competition's tile comes first in the collection's order, the tower's last.
    private static CompetitionWidgetUI[] Tiles => [.. SceneManager.FindAll<CompetitionWidgetUI>().Where(tile => tile.IsActiveAndEnabled)];

    /// <summary>Opens the opt-in competition offered today from its tile and starts it.</summary>
    protected void Enter(BaseCompetitionAsset competition)
    {
        Assert.Equal(CompetitionState.Available, competition.State);
        Host.Click(Tiles[0].Button);
        Game.Click(Terms.CompetitionStart);
        Host.RunUntil(() => !PopupController.IsAnyPopupOpen, 20);
        Assert.Equal(CompetitionState.Active, competition.State);
    }

    /// <summary>Opens the running tower's page from its tile and closes it again.</summary>
    protected void LookAtTheTower()
    {
        Host.Click(Tiles[^1].Button);
        Host.RunUntil(() => PopupController.IsAnyPopupOpen, 10);
        Host.Run(1);
        Host.Press(Key.Escape);
        Host.RunUntil(() => !PopupController.IsAnyPopupOpen, 10);
    }

    /// <summary>
    /// Presses play, rides until the condition holds, then crashes with every revive spent and waits for the home page;
    /// a celebration or a page the run's end opens is left for the caller.
    /// </summary>
    protected void RideAndCrash(Func<bool> until, double withinSeconds = 120, bool atOnce = false)
    {
        Game.Click(Terms.Ride);
        RideOnAndCrash(until, withinSeconds, atOnce);
    }

    /// <summary>Rides the run that play has started until the condition holds, and crashes as above.</summary>
    /// <param name="atOnce">
    /// Crashes where the bike is, for a run that must stop as soon as the condition holds: a held bike crashes only at
    /// the next jump, and may score on the way.
    /// </param>
    protected void RideOnAndCrash(Func<bool> until, double withinSeconds = 120, bool atOnce = false)
    {
        Host.RunUntil(() => Gameplay.HasRunStarted, 20);
        Host.RunUntil(() => !PopupController.IsAnyPopupOpen || HeadlessGame.ControlReading(Terms.ClickToSkip) is not null, 20);
        if (HeadlessGame.ControlReading(Terms.ClickToSkip) is not null)
            Game.Click(Terms.ClickToSkip);
        Game.RideUntil(until);

        Run.revivesUsed = 99;
        if (atOnce)
            Gameplay.BikeHandler.Bike?.Die(freezeFrame: true);
        Host.Hold(Key.Space);
        Host.RunUntil(() => Gameplay.BikeHandler.Bike is null or { IsDead: true }, withinSeconds);
        Host.Release(Key.Space);

        // A run that paid enough gems may offer to multiply them first, and a notice, such as a rank reached or a
        // request for a rating, may stand on top of it: each is declined or closed as a player would.
        for (var step = 0; UI.Instance.CurrentPageID != PageID.Home && SceneManager.Find<HeadToHeadCompetitionVictoryPopup>() is null; step++)
        {
            Assert.True(step < 60, $"The run's end never led home: {string.Join(", ", SceneManager.FindAll<PopupUI>().Select(popup => popup.GetType().Name))}");
            Host.Run(0.5);
            if (SceneManager.FindAll<PopupUI>().Any(popup => popup is not RunEndPopup))
                Host.Press(Key.Escape);
            else if (HeadlessGame.ControlReading(Terms.NoThanks) is not null)
                Game.Click(Terms.NoThanks);
        }
    }

    /// <summary>Closes what the home page opened on top, such as a showdown's standings.</summary>
    protected void CloseThePopups()
    {
        Host.Run(1);
        for (var press = 0; PopupController.IsAnyPopupOpen; press++)
        {
            // A popup that the key does not close fails the journey rather than holding it up for good.
            Assert.True(press < 30, $"Escape does not close {string.Join(", ", SceneManager.FindAll<PopupUI>().Select(popup => popup.GetType().Name))}");
            Host.Press(Key.Escape);
            Host.Run(1);
        }
    }
}

public sealed class HeadToHeadJourneys() : CompetitionJourney(HeadToHeadDay)
{
    private static HeadToHeadCompetitionAsset Duel => Get<HeadToHeadCompetitionAsset>();

    [Fact]
    public void A_player_wins_a_duel_is_paid_for_the_streak_keeps_it_through_a_relaunch_and_loses_it_in_the_next_duel()
    {
        Enter(Duel);
        Assert.Equal(0, Duel.CurrentScore);

        var gems = Gems;
        RideAndCrash(() => Duel.CompetitionGoalAchieved, 240);
        Host.RunUntil(() => SceneManager.Find<HeadToHeadCompetitionVictoryPopup>() is { CanClose: true }, 20);
        Game.Click(Terms.Continue);
        Game.RunToHomePage();
        var paid = Duel.GetCurrentStreakMultiplier(1).rewards.Where(reward => reward.ID == "MediumCurrencyReward").Sum(reward => reward.amount);
        // The step is paid on top of the run's own haul.
        Assert.InRange(Gems, gems + paid, int.MaxValue);
        Assert.Equal((1, GoalState.Inactive), (Duel.CurrentScore, Duel.SaveState?.goalState));

        ComeBack();
        Assert.Equal((CompetitionState.Active, 1), (Duel.State, Duel.CurrentScore));

        // Lately the player rode far, so the next opponent waits at a score that a crash at once does not reach.
        for (var run = 0; run < 5; run++)
            ScoreSystem.Instance.HandleScoreUpdated(new RunStats { multipliedScore = 5000, actualScore = 5000 });
        CloseThePopups();
        RideAndCrash(() => true);
        Assert.False(Duel.CompetitionGoalAchieved);
        CloseThePopups();
        Assert.Equal(0, Duel.CurrentScore);
        ComeBack();
        Assert.Equal(0, Duel.CurrentScore);
    }
}

public sealed class FlagShowdownJourneys() : CompetitionJourney(HeadToHeadDay.AddDays(1))
{
    private static FlagShowdownCompetitionAsset Showdown => Get<FlagShowdownCompetitionAsset>();

    [Fact]
    public void A_player_rides_flags_in_a_showdown_and_claims_the_place_when_it_ends()
    {
        Enter(Showdown);
        // Below the showdown's target, which flags picked up on the way to the next jump could reach.
        RideAndCrash(() => Showdown.CurrentScore >= 3, atOnce: true);
        var flags = Showdown.CurrentScore;
        Assert.True(flags >= 3);
        CloseThePopups();

        ComeBack();
        Assert.Equal((CompetitionState.Active, flags), (Showdown.State, Showdown.CurrentScore));

        // Past its day the showdown waits for its cycle to be decided: the riders move on every few hours without
        // flags, and the home page settles it once one of them has reached the target.
        Host.Sleep(TimeSpan.FromDays(3));
        Game.RunToHomePage();
        Host.RunUntil(() => SceneManager.Find<FlagShowdownEndPageUI>() is not null, 30);
        var place = Showdown.GetUpdatedPlayerInfo().rank;
        var prize = Showdown.GetRewardsForPlace(place).Where(reward => reward.ID == "MediumCurrencyReward").Sum(reward => reward.amount);
        var gems = Gems;
        Game.Click(place <= Showdown.rewards.Length ? Terms.Claim : Terms.Continue, 30);
        Host.RunUntil(() => Showdown.State != CompetitionState.PendingReward, 20);
        Assert.Equal((gems + prize, CompetitionState.Inactive), (Gems, Showdown.State));
        ComeBack();
        Assert.Equal(gems + prize, Gems);
    }
}

public sealed class GemShowdownJourneys() : CompetitionJourney(HeadToHeadDay.AddDays(3))
{
    private static GemShowdownCompetitionAsset Showdown => Get<GemShowdownCompetitionAsset>();

    [Fact]
    public void A_player_collects_gems_in_three_runs_of_a_showdown_and_is_paid_for_the_place()
    {
        Enter(Showdown);
        for (var run = 1; run <= 3; run++)
        {
            RideAndCrash(() => Run.Score >= 20);
            Host.RunUntil(() => PopupController.IsAnyPopupOpen, 30);
            Assert.Equal(3 - run, Showdown.RunsLeft);
            if (run < 3)
                CloseThePopups();
        }

        var place = Showdown.GetUpdatedPlayerInfo().rank;
        var prize = Showdown.GetRewardsForPlace(place).Where(reward => reward.ID == "MediumCurrencyReward").Sum(reward => reward.amount);
        var gems = Gems;
        Game.Click(place <= Showdown.rewards.Length ? Terms.Claim : Terms.Continue);
        Host.RunUntil(() => Showdown.State == CompetitionState.Available, 20);
        Assert.Equal((gems + prize, 0), (Gems, Showdown.CurrentScore));
        ComeBack();
        Assert.Equal((gems + prize, CompetitionState.Available), (Gems, Showdown.State));
    }
}

/// <summary>A tower from its first day: looked at, ridden once, and claimed on its page once the date has moved on.</summary>
public abstract class TowerJourney(DateTime firstDay, string tower) : CompetitionJourney(firstDay)
{
    // Looked up anew each time: a relaunch builds the competitions afresh.
    protected BaseTournamentCompetitionAsset Ridden =>
        CompetitionSystem.Instance.Collection.Values.OfType<BaseTournamentCompetitionAsset>().Single(each => each.id.id == tower);

    [Fact]
    public void A_player_looks_at_the_tower_rides_for_it_and_claims_the_place_on_its_page_once_it_has_ended()
    {
        Assert.Equal((tower, CompetitionState.Active), (Tower.id.id, Ridden.State));
        LookAtTheTower();

        RideAndCrash(() => Run.Score >= 20, 240);
        CloseThePopups();
        ComeBack();

        // Three days on, the tower has ended, and at the next launch its page waits on the home page with the place it
        // paid.
        Host.Sleep(TimeSpan.FromDays(3));
        ComeBack();
        Host.RunUntil(() => Ridden.State == CompetitionState.PendingReward && SceneManager.Find<TournamentPagePopUpUI>() is not null, 30);
        var prize = Ridden.GetRewards().Where(reward => reward.ID == "MediumCurrencyReward").Sum(reward => reward.amount);
        var gems = Gems;
        Game.Click(Terms.TournamentSeeRewards);
        Game.Click(Ridden.IsInRanking ? Terms.Claim : Terms.Continue);
        Host.RunUntil(() => Ridden.State != CompetitionState.PendingReward, 20);

        // The next tower is told of by its information alone: its page waits for its tile.
        Host.Run(2);
        Assert.Null(SceneManager.Find<TournamentPagePopUpUI>());
        Assert.Equal((gems + prize, CompetitionState.Inactive), (Gems, Ridden.State));
        Assert.NotEqual(tower, Tower.id.id);
        ComeBack();
        Assert.Equal((gems + prize, CompetitionState.Inactive), (Gems, Ridden.State));
    }
}

public sealed class TowerOfSkillJourney() : TowerJourney(new(2026, 3, 9, 12, 0, 0, DateTimeKind.Utc), "TowerOfSkill");

public sealed class TowerOfCardsJourney() : TowerJourney(new(2026, 3, 12, 12, 0, 0, DateTimeKind.Utc), "TowerOfCards")
{
    private static int Trophies => CurrencyService.Instance.League.CurrentValue;

    [Fact]
    public void A_player_who_gains_more_shards_than_any_rider_tops_the_tower_and_is_paid_its_first_place_once()
    {
        LookAtTheTower();

        // Shards from a gift, as an opened pack gives them: more than the top of the board can score.
        ShardSystem.Instance.AddShard(VehicleID.Racer.ToShardID(), 320, "Gift", "Store");
        Assert.Equal(320, Ridden.CurrentScore);
        CloseThePopups();
        ComeBack();

        // Three days on, the tower has ended, and at the next launch its page waits with the place it paid.
        Host.Sleep(TimeSpan.FromDays(3));
        ComeBack();
        Host.RunUntil(() => Ridden.State == CompetitionState.PendingReward && SceneManager.Find<TournamentPagePopUpUI>() is not null, 30);
        Assert.Equal(0, Ridden.GetPlayerPlace());
        var (gems, trophies) = (Gems, Trophies);
        Game.Click(Terms.TournamentSeeRewards);
        Game.Click(Terms.Claim);
        Host.RunUntil(() => Ridden.State != CompetitionState.PendingReward, 20);
        CloseThePopups();

        Assert.Equal((gems + 300, trophies + 60), (Gems, Trophies));
        ComeBack();
        CloseThePopups();
        Assert.Equal((gems + 300, trophies + 60, CompetitionState.Inactive), (Gems, Trophies, Ridden.State));
    }
}

public sealed class TowerOfGreedJourney() : TowerJourney(new(2026, 3, 15, 12, 0, 0, DateTimeKind.Utc), "TowerOfGreed");

public sealed class InfoPopupJourneys() : CompetitionJourney(HeadToHeadDay.AddDays(1))
{
    [Fact]
    public void The_offered_competition_s_info_popup_opens_by_itself_on_the_fourth_press_of_play_and_only_then()
    {
        var system = CompetitionSystem.Instance;
        var threshold = system.Settings.showForcePopupOnEndlessPlayPressedCount;
        Assert.Equal(CompetitionState.Available, Get<FlagShowdownCompetitionAsset>().State);

        // Before the count, play goes straight into the run.
        while (system.GetEndlessPlayPressedCount() < threshold - 1)
        {
            RideAndCrash(() => Run.Score > 0);
            CloseThePopups();
        }

        Game.Click(Terms.Ride);
        Host.RunUntil(() => PopupController.IsAnyPopupOpen, 10);
        Host.Run(1);
        Assert.NotNull(SceneManager.Find<FlagShowdownCompetitionInfoPopupUI>());
        Assert.NotNull(HeadlessGame.ControlReading(Terms.CompetitionStart));
        Assert.False(Gameplay.HasRunStarted);

        // Closed, the run it held back starts; past the count, play opens it no more.
        Host.Press(Key.Escape);
        RideOnAndCrash(() => Run.Score > 0);
        CloseThePopups();
        RideAndCrash(() => Run.Score > 0);
        Assert.Equal((threshold + 1, CompetitionState.Available), (system.GetEndlessPlayPressedCount(), Get<FlagShowdownCompetitionAsset>().State));
    }
}
