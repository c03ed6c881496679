using Game.Events.Competitions;
using Game.Events.Competitions.Towers;
using Game.Menus.Home;
using Game.Menus.Pages;
using Nolu.Currency;
using Skarvo.Tools.Driving;

namespace Game.Tests.Events.Competitions;

public sealed class CompetitionSystemTests
{
    // Noon of the third and last day of the tower of skill; the tower of cards follows at midnight.
    private static readonly HeadlessOptions LastDayOfSkill = new() { UtcNow = new(2026, 3, 11, 12, 0, 0, DateTimeKind.Utc) };

    private static CompetitionSystem System => CompetitionSystem.Instance;

    private static CompetitionSaveData Saved => System.SystemSaveData;

    private static int Gems => CurrencyService.Instance.Medium.CurrentValue;

    private static BaseTournamentCompetitionAsset Tournament =>
        (BaseTournamentCompetitionAsset)System.GetActiveCompetition(CompetitionType.Tournament);

    [Fact]
    public void The_calendar_runs_one_opt_in_competition_and_one_tower_at_every_hour_and_names_each_entry_like_it()
    {
        using var game = HeadlessGame.Fresh();
        var calendar = CompetitionCollection.Instance.Calendar;
        string[] towers = ["TowerOfCards", "TowerOfGreed", "TowerOfSkill"];
        var start = new DateTime(2026, 1, 1);

        for (var hour = 0; hour < 24 * 40; hour += 5)
        {
            var running = calendar.GetCurrentActiveEvents(start.AddHours(hour)).Select(each => each.uniqueID.UniqueName).ToList();
            Assert.Equal((1, 1), (running.Count(towers.Contains), running.Count(name => !towers.Contains(name))));
        }

        Assert.All(CompetitionCollection.Instance.Values,
            competition => Assert.Equal([competition.id.id], competition.CalenderEntries.Select(entry => entry.uniqueCalendarEntryID)));
    }

    [Fact]
    public void A_tower_starts_by_itself_waits_at_its_end_for_the_claim_and_pays_its_place_once()
    {
        using var game = HeadlessGame.Returning(LastDayOfSkill);
        Assert.Equal(("TowerOfSkill", CompetitionState.Active), (Tournament.id.id, Tournament.State));
        Tournament.CurrentScore = 1_000_000;

        // Past midnight the next tower is due, but the ended one keeps its place until the player has seen it.
        game.Host.Sleep(TimeSpan.FromHours(13));
        game.Host.Run(2);
        var skill = (BaseTournamentCompetitionAsset)System.GetCompetitionWithID(new("TowerOfSkill"))!;
        Assert.Equal(CompetitionState.PendingReward, skill.State);
        Assert.Contains(skill, System.GetPendingRewardCompetition());

        game.RelaunchAndCheckSave();
        game.RunToMainScene();
        game.RunToHomePage();
        skill = (BaseTournamentCompetitionAsset)System.GetCompetitionWithID(new("TowerOfSkill"))!;
        Assert.Equal(CompetitionState.PendingReward, skill.State);

        var gems = Gems;
        skill.OnWidgetClicked();
        Assert.Equal(1, skill.LeaderboardData.Single(row => row.isPlayer).rank);
        skill.ClaimFinalRewards();
        Assert.Equal(gems + 300, Gems);
        Assert.Equal(("TowerOfCards", CompetitionState.Active), (Tournament.id.id, Tournament.State));
        Assert.DoesNotContain(Saved.competitionSaveStates, saved => saved.key.id == "TowerOfSkill");

        game.RelaunchAndCheckSave();
        game.RunToMainScene();
        game.RunToHomePage();
        Assert.Equal((gems + 300, "TowerOfCards"), (Gems, Tournament.id.id));
    }

    [Fact]
    public void The_play_press_marks_running_competitions_until_the_run_starts_without_a_match()
    {
        using var game = HeadlessGame.Returning(LastDayOfSkill);
        GoalState? atPress = null;
        UI.Instance.GetPage<HomePageUI>()!.OnEndlessPlayButtonPressed += () => atPress = Saved.competitionSaveStates.Single().goalState;
        var presses = System.GetEndlessPlayPressedCount();

        game.Click(Terms.Ride);
        game.Host.RunUntil(() => Game.Runs.GameplayController.Instance.HasRunStarted);

        Assert.Equal(
            (GoalState.Failed, GoalState.Inactive, presses + 1),
            (atPress, Saved.competitionSaveStates.Single().goalState, System.GetEndlessPlayPressedCount()));
    }
}
