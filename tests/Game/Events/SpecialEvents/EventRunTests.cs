/*
 * Plays whole special events in a headless game: a race from its match making to its settlement,
 * and an elimination tournament across a restart. Each test boots its own game, takes the event
 * from the service and starts it with a small page that keeps the callback it is given. Closing
 * that page is what lets a race begin. After a relaunch the event is fetched from the service
 * again, so that the assertions read restored state and not the object held before.
 */
using Game.Foundation.Profiles;
using Game.SpecialEvents;
using Skarvo.Tools.Driving;

namespace Game.Tests.Events.SpecialEvents;

public sealed class EventRunTests
{
    // In the week of 15 March a race runs; in that of 8 March an elimination.
    private static readonly HeadlessOptions RaceWeek = new() { UtcNow = new(2026, 3, 17, 12, 0, 0, DateTimeKind.Utc) };

    private static SpecialEventService Events => SpecialEventService.Instance;

    [Fact]
    public void A_race_starts_when_the_match_making_closes_and_stays_unsettled_until_its_end()
    {
        using var game = HeadlessGame.Returning(RaceWeek);
        var race = (RaceSpecialEvent)Events.NonPursuitEvent!;
        var page = new Page();
        var first = race.NextLevel;

        race.StartGameMode(page);
        // Starting only hands the page a callback, so no race counts as started until Close
        // invokes it.
        Assert.Equal((1, 0), (page.Requests, race.Data.racesStarted));

        page.Close();
        Assert.Equal((true, 1), (race.Data.raceStart, race.Data.racesStarted));
        Assert.Contains(first!, race.ActiveLevelSet!.AllLevelResources);
        // The first level was read before the start because NextLevel moves on once the race has
        // begun.
        Assert.NotEqual(first, race.NextLevel);

        game.Relaunch();
        game.RunToMainScene();
        game.RunToHomePage();
        Assert.False(((RaceSpecialEvent)Events.NonPursuitEvent!).Data.raceStart);
    }

    [Fact]
    public void A_tournament_draws_its_field_and_rounds_and_keeps_them_across_a_restart()
    {
        using var game = HeadlessGame.Returning();
        var elimination = (EliminationSpecialEvent)Events.NonPursuitEvent!;

        elimination.StartGameMode(new Page());

        // The order matters too: 5 easy, 6 moderate and 4 difficult make 15 opponents, and the
        // player is the sixteenth participant.
        Assert.Equal(
            [.. Enumerable.Repeat(RecordingDifficultyType.Easy, 5), .. Enumerable.Repeat(RecordingDifficultyType.Moderate, 6),
                .. Enumerable.Repeat(RecordingDifficultyType.Difficult, 4)],
            elimination.Opponents.Select(opponent => opponent.difficulty));
        Assert.Equal(Enumerable.Range(0, 15), elimination.Opponents.Select(opponent => opponent.UniqueID));
        Assert.Equal(16, elimination.Participants.Count);
        Assert.Equal(
            (1, 16, 10, 5, 3),
            (elimination.CurrentRound, elimination.GetParticipantCount(1), elimination.GetParticipantCount(2),
                elimination.GetParticipantCount(3), elimination.EliminationCutOffPoint(3)));
        Assert.Contains(elimination.NextLevel!, elimination.GetRound(1)!.AllLevelResources);

        // Select is lazy, so ToList reads the names before the relaunch.
        var (names, levels) = (elimination.Opponents.Select(opponent => opponent.Name).ToList(), elimination.Data.playOrder);
        game.Relaunch();
        game.RunToMainScene();

        var restored = (EliminationSpecialEvent)Events.NonPursuitEvent!;
        Assert.Equal(names, restored.Opponents.Select(opponent => opponent.Name));
        Assert.Equal(levels, restored.Data.playOrder);
        Assert.Equal(1, restored.CurrentRound);
    }

    /// <summary>The events page, as far as an event sees it.</summary>
    private sealed class Page : ISpecialEventsPage
    {
        private Action? onClose;

        public int Requests { get; private set; }

        public void GoToMatchMaking(Action onClose)
        {
            Requests++;
            this.onClose = onClose;
        }

        public void Close() => onClose?.Invoke();
    }
}
