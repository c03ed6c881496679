/*
 * Runs the race and elimination reporters against a headless game and compares what each appends
 * to the recorded analytics events with an expected line. The table pairs a send action with its
 * line, and the helper isolates one action's events by counting the list before and after. The
 * rows therefore run one at a time, all sharing one elimination event.
 */
using Game.Runs.Modes.Races;
using Game.SpecialEvents;
using Nolu.Clock;
using Skarvo.Tools.Driving;
using SkarvoAnalytics;

namespace Game.Tests.Outside;

public sealed class RaceAnalyticsTests
{
    /// <summary>Each report, and the line that it leaves in the file: kind, id and, where there is one, value.</summary>
    private static (Action<EliminationSpecialEvent> Send, string Line)[] Table =>
    [
        (_ => RaceModeAnalytics.LogFinishPlacement(null, new RaceResults { actualPlacement = 2, time = 24.123456f }),
            "design SpecialEvents:RacePlacement:2nd: = 24.123"),
        (_ => RaceModeAnalytics.LogFinishPlacement(null, new RaceResults { actualPlacement = 5, time = 31 }),
            "design SpecialEvents:RacePlacement:---: = 31"),
        (_ => RaceModeAnalytics.LogFinishPlacement(null, new RaceResults { actualPlacement = 4, gaveUp = true }),
            "design SpecialEvents:RacePlacement:GivenUp:"),
        (round => EliminationModeAnalytics.LogRoundEnded(round, null, new RaceResults { time = 10.06251f }),
            "design SpecialEvents:EliminationPlacement:Round0:Qualified:unknown = 10.063"),
        (round => EliminationModeAnalytics.LogRoundEnded(round, null, new RaceResults { survived = false, time = 7 }),
            "design SpecialEvents:EliminationPlacement:Round0:Eliminated:unknown = 7"),
    ];

    /// <summary>
    /// Times are rounded, not cut: 10.06251 becomes 10.063, and a whole 31 keeps no decimals.
    /// Placement 5 is reported as `---`, and giving up replaces the placement and drops the value.
    /// </summary>
    [Fact]
    public void Every_race_and_round_report_reaches_the_file_under_its_id_with_its_time_to_the_millisecond()
    {
        using var game = HeadlessGame.Returning();
        var elimination = (EliminationSpecialEvent)SpecialEventServiceSettings.Instance.eliminations[0]
            .CreateRuntimeEvent(CurrentTime.Local);

        Assert.Equal(Table.Select(row => row.Line), Table.Select(row => Sent(() => row.Send(elimination))));
    }

    /// <summary>
    /// Two events from one action would be joined by a bar and so fail the row, as would none.
    /// </summary>
    private static string Sent(Action send)
    {
        var before = AnalyticsTests.Events().Count;
        send();
        var sent = AnalyticsTests.Events()[before..];
        return string.Join(" | ", sent.Select(each =>
            each.Value is { } value ? $"{each.Kind} {each.Id} = {value}" : $"{each.Kind} {each.Id}"));
    }
}
