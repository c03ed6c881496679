using Game;
using Game.Events.Competitions;
using Game.Events.Competitions.Showdowns;
using Game.Menus.Home.Competitions;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;

namespace Skarvo.Journeys;

public sealed class ShowdownJourneys() : Journey(HeadlessGame.Returning(ScoreShowdownDay))
{
    // The opt-in competitions take turns a day each; this is a day of the score showdown.
    private static readonly HeadlessOptions ScoreShowdownDay = new() { UtcNow = new(2026, 3, 13, 12, 0, 0, DateTimeKind.Utc) };

    private static ScoreShowdownCompetitionAsset Showdown =>
        CompetitionSystem.Instance.Collection.Values.OfType<ScoreShowdownCompetitionAsset>().Single();

    [Fact]
    public void A_player_enters_a_score_showdown_from_its_tile_rides_its_three_runs_and_is_paid_for_the_place()
    {
        var tile = SceneManager.FindAll<CompetitionWidgetUI>().First(widget => widget.IsActiveAndEnabled);
        Host.Click(tile.Button);
        Game.Click(Terms.CompetitionStart);
        Host.RunUntil(() => !PopupController.IsAnyPopupOpen, 20);
        Assert.Equal(CompetitionState.Active, Showdown.State);

        for (var run = 1; run <= 3; run++)
        {
            Game.Click(Terms.Ride);
            Game.RideUntil(() => Run.Score >= 20);

            // Every revive of the run is spent, so the crash ends it.
            Run.revivesUsed = 99;
            Host.Hold(Key.Space);
            Host.RunUntil(() => Gameplay.BikeHandler.Bike is null or { IsDead: true }, 120);
            Host.Release(Key.Space);

            // A run that paid enough gems may offer to multiply them first. Home again, the standings of the
            // showdown wait on top, and after the last run its end page.
            Host.RunUntil(() => UI.Instance.CurrentPageID == PageID.Home || HeadlessGame.ControlReading(Terms.NoThanks) is not null, 30);
            if (UI.Instance.CurrentPageID != PageID.Home)
                Game.Click(Terms.NoThanks);
            Host.RunUntil(() => UI.Instance.CurrentPageID == PageID.Home && PopupController.IsAnyPopupOpen, 30);
            Assert.Equal(3 - run, Showdown.RunsLeft);
            if (run == 3)
                break;

            Host.Run(1);
            Host.Press(Key.Escape);
            Host.RunUntil(() => !PopupController.IsAnyPopupOpen);
        }

        var place = Showdown.GetUpdatedPlayerInfo().rank;
        var prize = Showdown.GetRewardsForPlace(place).Where(reward => reward.ID == "MediumCurrencyReward").Sum(reward => reward.amount);
        var gems = Gems;
        Game.Click(place <= Showdown.rewards.Length ? Terms.Claim : Terms.Continue);
        Host.RunUntil(() => Showdown.State == CompetitionState.Available, 20);

        Assert.Equal((gems + prize, CompetitionState.Available, 0), (Gems, Showdown.State, Showdown.CurrentScore));
        ComeBack();
        Assert.Equal((gems + prize, CompetitionState.Available), (Gems, Showdown.State));
    }
}
