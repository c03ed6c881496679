/*
 * Drives a headless game to check how the competition system offers, starts, ends and pays
 * competitions, and what of that outlives a relaunch or a kill. The tests put scores and goal
 * states in place by hand, then move the time or restart the game, and compare the live
 * competition with its saved state. The static properties go through CompetitionSystem.Instance at
 * each use, so the same name serves before and after a restart. Payments are measured against a
 * gem count read beforehand, which shows the amount and that it is paid once.
 */
using System.Reflection;
using Game.Events.Competitions;
using Game.Events.Competitions.HeadToHead;
using Game.Events.Competitions.Showdowns;
using Game.Events.Competitions.Towers;
using Game.Menus.Popups;
using Game.Screens.Meta.Competitions.Tournaments;
using Nolu.Currency;
using Nolu.Lifecycle;
using Nolu.SaveSystem;
using Skarvo.Tools.Driving;

namespace Game.Tests.Events.Competitions;

public sealed class CompetitionSystemTests
{
    // Noon of the third and last day of the tower of skill; the tower of cards follows at midnight.
    private static readonly HeadlessOptions LastDayOfSkill = new() { UtcNow = new(2026, 3, 11, 12, 0, 0, DateTimeKind.Utc) };

    private static CompetitionSystem System => CompetitionSystem.Instance;

    private static CompetitionSaveData Saved => System.SystemSaveData;

    private static int Gems => CurrencyService.Instance.Medium.CurrentValue;

    private static HeadToHeadCompetitionAsset HeadToHead =>
        (HeadToHeadCompetitionAsset)System.GetCompetitionWithID(new(HeadToHeadCompetitionAsset.Name))!;

    /// <summary>
    /// Single makes this fail when the save holds no entry for the competition or more than one, so
    /// reading it also checks that.
    /// </summary>
    private static CompetitionSaveState HeadToHeadState => Saved.competitionSaveStates.Single(saved => saved.key.id == "HeadToHead");

    /// <summary>
    /// Looked up by its ID, so it can still be read when it is no longer the active tournament;
    /// Tournament below follows whichever tower is active.
    /// </summary>
    private static BaseTournamentCompetitionAsset Skill =>
        (BaseTournamentCompetitionAsset)System.GetCompetitionWithID(new("TowerOfSkill"))!;

    private static BaseTournamentCompetitionAsset Tournament =>
        (BaseTournamentCompetitionAsset)System.GetActiveCompetition(CompetitionType.Tournament);

    [Fact]
    public void The_calendar_runs_one_opt_in_competition_and_one_tower_at_every_hour_and_names_each_entry_like_it()
    {
        using var game = HeadlessGame.Fresh();
        var calendar = CompetitionCollection.Instance.Calendar;
        string[] towers = ["TowerOfCards", "TowerOfGreed", "TowerOfSkill"];
        var start = new DateTime(2026, 1, 1);

        // Steps of 5 hours meet each hour of the day once in every 24 steps, that is in five days,
        // so forty days cover all hours eight times without testing each one.
        for (var hour = 0; hour < 24 * 40; hour += 5)
        {
            var running = calendar.GetCurrentActiveEvents(start.AddHours(hour)).Select(each => each.uniqueID.UniqueName).ToList();
            Assert.Equal((1, 1), (running.Count(towers.Contains), running.Count(name => !towers.Contains(name))));
        }

        // Comparing with a list of one also demands that a competition has exactly one calendar
        // entry.
        Assert.All(CompetitionCollection.Instance.Values,
            competition => Assert.Equal([competition.id.id], competition.CalenderEntries.Select(entry => entry.uniqueCalendarEntryID)));
    }

    [Fact]
    public void A_tower_starts_by_itself_waits_at_its_end_for_the_claim_and_pays_its_place_once()
    {
        using var game = HeadlessGame.Returning(LastDayOfSkill);
        Assert.Equal(("TowerOfSkill", CompetitionState.Active), (Tournament.id.id, Tournament.State));
        // A score this high puts the player first, which the rank and the reward of 300 gems
        // further down rely on.
        Tournament.CurrentScore = 1_000_000;

        // Past midnight the next tower is due, but the ended one keeps its place until the player has seen its page.
        game.Host.Sleep(TimeSpan.FromHours(13));
        // Thirteen hours after noon it is one in the morning of the next day, an hour past the end
        // of the tower. The page has to open by itself within 3 seconds.
        game.Host.RunUntil(() => PopupController.Instance.IsPopupOpen(typeof(TournamentPagePopUpUI)), 3);
        Assert.Equal(CompetitionState.PendingReward, Skill.State);

        // Without a trusted clock the page waits: it could not close.
        game.Host.Settings = game.Host.Settings with { TrustDeviceClock = false };
        game.RelaunchAndCheckSave();
        game.RunToMainScene();
        game.RunToHomePage();
        game.Host.Run(1);
        // The reward is still pending after the relaunch, so the wait has lost nothing.
        Assert.Equal((CompetitionState.PendingReward, false), (Skill.State, PopupController.IsAnyPopupOpen));

        game.Host.Settings = game.Host.Settings with { TrustDeviceClock = true };
        game.Relaunch();
        game.RunToMainScene();
        game.Host.RunUntil(() => PopupController.Instance.IsPopupOpen(typeof(TournamentPagePopUpUI)));
        // Read after the last relaunch and before the claim, so that the difference is the reward
        // alone.
        var gems = Gems;
        Assert.Equal(1, Skill.LeaderboardData.Single(row => row.isPlayer).rank);
        game.Click(Terms.TournamentSeeRewards);
        game.Click(Terms.Claim);
        Assert.Equal(gems + 300, Gems);
        Assert.Equal(("TowerOfCards", CompetitionState.Active), (Tournament.id.id, Tournament.State));
        // With its saved state gone the ended tower has nothing left to claim, and the relaunch
        // below confirms that the gems stay as they are.
        Assert.DoesNotContain(Saved.competitionSaveStates, saved => saved.key.id == "TowerOfSkill");

        game.RelaunchAndCheckSave();
        game.RunToMainScene();
        game.RunToHomePage();
        Assert.Equal((gems + 300, "TowerOfCards"), (Gems, Tournament.id.id));
    }

    [Fact]
    public void An_offered_competition_opens_its_information_by_itself_on_the_fourth_play_press_only()
    {
        using var game = HeadlessGame.Returning(LastDayOfSkill);
        Assert.Equal((CompetitionState.Available, false), (HeadToHead.State, System.IsCompetitionActive(CompetitionType.Competition)));
        // The tower's news lifted the count, as any information opened by hand does; a new offer starts it afresh.
        System.ResetPlayPressCounter();
        List<int> shown = [];
        // The handler notes the count at the moment of the offer. Six presses go past the fourth,
        // so an offer that came again on the fifth or sixth would add an entry to the list.
        HeadToHead.OnCompetitionStateAvailable += () => shown.Add(System.GetEndlessPlayPressedCount());

        for (var press = 0; press < 6; press++)
            System.EndlessPlayButtonPressed();

        Assert.Equal([4], shown);
    }

    // With no competition under way to fail, a press changes the count alone, which a quit must still write.
    [Fact]
    public void A_play_press_marks_the_count_for_the_next_save()
    {
        using var game = HeadlessGame.Returning(LastDayOfSkill);
        var handler = (ISaveDataHandler)System;
        // Cleared first, so that only the press below can have set it.
        handler.IsDirtySaveData = false;

        Saved.IncreaseEndlessPlayPressedCounter();
        Assert.True(handler.IsDirtySaveData);
    }

    [Fact]
    public void A_started_competition_keeps_its_streak_and_leaving_it_clears_it_and_unhooks_it_at_once()
    {
        using var game = HeadlessGame.Returning(LastDayOfSkill);
        HeadToHead.OnStartCompetitionPressed();
        HeadToHead.CurrentScore = 3;
        // While the competition is under way it is the active one of its type; after leaving, the
        // same slot has to be empty.
        Assert.Same(HeadToHead, System.GetActiveCompetition(CompetitionType.Competition));

        game.RelaunchAndCheckSave();
        game.RunToMainScene();
        game.RunToHomePage();
        Assert.Equal((CompetitionState.Active, 3), (HeadToHead.State, HeadToHead.CurrentScore));

        System.OptOutOfCompetition(HeadToHead);
        // Leaving has to reset the live competition and its saved entry alike. If only the live
        // one were reset, the streak of 3 could come back at the next launch.
        Assert.Equal(
            (false, CompetitionState.Available, 0, CompetitionState.Available),
            (System.IsCompetitionActive(CompetitionType.Competition), HeadToHead.State, HeadToHeadState.score, HeadToHeadState.state));

        // A run started after leaving must no longer count as a competition run.
        game.StartEndlessRun();
        Assert.False(HeadToHead.CompetitionRunActive);
    }

    [Fact]
    public void A_win_cut_short_by_a_quit_is_paid_once_at_the_next_launch_even_while_the_clock_is_not_trusted()
    {
        using var game = HeadlessGame.Returning(LastDayOfSkill);
        HeadToHead.OnStartCompetitionPressed();
        HeadToHead.CurrentScore = 2;
        // Stands in for a win whose run never came to its end: the goal is achieved, but the 10
        // gems are not yet paid.
        Saved.UpdateGoalState(HeadToHead.UniqueID, GoalState.Achieved);
        var gems = Gems;

        game.Host.Settings = game.Host.Settings with { TrustDeviceClock = false };
        for (var launch = 0; launch < 2; launch++)
        {
            game.Relaunch();
            game.RunToMainScene();
            game.RunToHomePage();
            // Both launches are held to the same sum. The first pays 10 gems and sets the goal to
            // inactive, so the second finds nothing to pay; the streak of 2 stays throughout.
            Assert.Equal((gems + 10, GoalState.Inactive, 2), (Gems, HeadToHeadState.goalState, HeadToHeadState.score));
        }
    }

    [Fact]
    public void A_run_with_a_match_that_is_cut_short_ends_the_streak_at_the_next_launch()
    {
        using var game = HeadlessGame.Returning(LastDayOfSkill);
        HeadToHead.OnStartCompetitionPressed();
        HeadToHead.CurrentScore = 3;
        // The streak of 3 is saved before the ride, so a 0 after the kill can only come from the
        // run that was cut short.
        Core.Running.SaveManager.SaveGame();

        game.Click(Terms.Ride);
        game.Host.RunUntil(() => Game.Runs.GameplayController.Instance.HasRunStarted);
        // The goal counts as failed from the start of the run, not from its end. That is what lets
        // the next launch tell that a match was left unfinished.
        Assert.Equal((true, GoalState.Failed), (HeadToHead.CompetitionRunActive, HeadToHeadState.goalState));
        game.Host.Kill();
        game.Relaunch();
        game.RunToMainScene();
        game.RunToHomePage();
        Assert.Equal((0, GoalState.Inactive), (HeadToHead.CurrentScore, HeadToHeadState.goalState));
    }

    [Theory]
    [InlineData(typeof(HeadToHeadCompetitionAsset))]
    [InlineData(typeof(FlagShowdownCompetitionAsset))]
    [InlineData(typeof(ScoreShowdownCompetitionAsset))]
    [InlineData(typeof(GemShowdownCompetitionAsset))]
    public void A_competition_started_just_before_a_kill_is_still_started_with_the_same_opponents(Type kind)
    {
        // The type is known only at run time, so the generic method is closed by reflection. It is
        // private and static, and GetMethod finds it only with both flags.
        var killed = typeof(CompetitionSystemTests).GetMethod(nameof(StartedThenKilled), BindingFlags.NonPublic | BindingFlags.Static)!;
        try
        {
            killed.MakeGenericMethod(kind).Invoke(null, null);
        }
        catch (TargetInvocationException failed) when (failed.InnerException is not null)
        {
            // Invoke wraps whatever the method throws; passing on the inner exception makes the
            // test report the failed assertion itself.
            throw failed.InnerException;
        }
    }

    private static void StartedThenKilled<T>()
        where T : BaseCompetitionCompetitionAsset
    {
        using var game = HeadlessGame.Returning(Contest.On<T>());
        game.Host.Run(1);
        // This save still holds the competition as not started. Unless the start is written as
        // well, the relaunch would bring back that earlier state.
        Core.Running.SaveManager.SaveGame();
        var competition = Contest.Get<T>();
        competition.OnStartCompetitionPressed();
        // ToList copies names and scores now, so the later comparison does not read them from a
        // competition that has since changed.
        var opponents = competition.Opponents.Select(row => (row.name, row.score)).ToList();

        game.KillOnceShown();
        game.Relaunch();
        game.RunToHomePage();

        var again = Contest.Get<T>();
        Assert.Equal(CompetitionState.Active, again.State);
        Assert.Equal(opponents, again.Opponents.Select(row => (row.name, row.score)));
    }
}
