/*
 * Checks what the player sees in the first round of an elimination event, from the running race to
 * the results. The game's clock is set to a chosen week before it starts, because the calendar
 * decides from the date which event is on. The constructor then enters the stage and waits for the
 * race, so each test begins inside a started run.
 */
using Game.Runs;
using Game.Runs.Modes;
using Game.Runs.Modes.Races;
using Game.Screens.Run.Races;
using Game.SpecialEvents;
using Skarvo.Platform.Typography;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Races;

/// <summary>The first round of an elimination of the events page, in a week of the calendar that eliminates.</summary>
public sealed class EliminationRunScreenTests : IDisposable
{
    private static readonly DateTime EliminationWeek = new(2026, 1, 14, 12, 0, 0, DateTimeKind.Utc);

    private readonly HeadlessGame game = HeadlessGame.Returning(new HeadlessOptions { UtcNow = EliminationWeek });

    public EliminationRunScreenTests()
    {
        // Fails before the test body if the calendar offers another kind of event for that date.
        Assert.Equal(SpecialEventType.Elimination, game.EnterEventStage().EventType);
        game.RunUntilRacing();
    }

    private HeadlessHost Host => game.Host;

    private static GameplayController Gameplay => GameplayController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_round_with_more_to_come_counts_the_places_that_go_through_and_hides_the_place()
    {
        Host.Run(0.5);
        // The number of riders in round 2 is the number of places that go through from round 1.
        var cutOff = ((EliminationMode)Gameplay.CurrentGameMode).SpecialEvent.GetParticipantCount(2);

        Assert.Equal($"0<size=65%><color=#FFFFFF>/{cutOff}</color></size>", SceneManager.Find<SpecialEventQualificationsUI>()!.Shown);
        Assert.Null(SceneManager.Find<SpecialEventPlacementUI>());
        Assert.NotNull(SceneManager.Find<RaceTrackerUI>());
    }

    [Fact]
    public void Crossing_the_line_in_a_qualifying_place_raises_the_qualified_banner_with_the_place()
    {
        // Before anyone has moved, the player is ranked first of those level with them.
        Gameplay.CurrentGameMode.Finish(GameEndReason.Finished);
        Host.Run(0.5);

        Assert.Equal("Qualified! #1", SceneManager.Find<QualificationBannersUI>()!.Shown);
    }

    [Fact]
    public void A_round_lost_by_a_quit_ends_in_results_that_say_eliminated_in_which_round()
    {
        var results = game.QuitToRaceResults();
        Host.Run(2);

        var shown = results.Node.GetAllInChildren<Label>().Where(label => label.Node.ActiveInHierarchy).Select(label => label.Shown).ToList();
        // Only active labels are compared, and only the first two, so the rest of the popup may
        // change freely.
        Assert.Equal(["Eliminated", "Round 1"], shown.Take(2));
    }
}
