using Game;
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Goals.Missions;

namespace Skarvo.Journeys;

/// <summary>The days of a new player's first week, played once in order, each ended by a quit and a relaunch.</summary>
public sealed class FirstWeekJourneys(FirstWeek week) : IClassFixture<FirstWeek>
{
    public static readonly FirstWeek.Day[] Days = [FirstDay];

    [Fact]
    public void On_the_first_day_a_new_player_consents_learns_to_ride_and_claims_the_first_starter_round() =>
        week.PlayThrough(1, Days);

    /// <summary>Consent, the tutorial, and the first starter round, which pays a bike.</summary>
    private static void FirstDay(FirstWeek week)
    {
        var game = week.Game;
        game.Click(Terms.ConsentAccept);
        game.RunToMainScene();
        game.RideTheTutorialAndComeHome();
        week.CloseThePopups();

        week.ClaimTheStarterRound();
        Assert.True(VehicleService.Instance.VehicleCollection.IsUnlocked(VehicleID.Derby));
        Assert.Equal(1, MissionSystem.Instance.GetStarterMissionIndex().current);
    }
}
