/*
 * Drives one crash in a run with a head-to-head streak of 3, and checks that the stake is shown on
 * the revive offer and again inside the exit confirmation that declining opens, with the streak
 * still intact at that point.
 */
using Game.Events.Competitions.HeadToHead;
using Game.Menus.Popups;
using Game.Screens.Run.Revives;
using Game.Screens.Run.Revives.Competitions;
using Game.Tests.Events.Competitions;

namespace Game.Tests.Screens.Competitions;

public sealed class CompetitionReviveTests
{
    [Fact]
    public void A_streak_at_stake_is_shown_in_the_offer_and_asked_about_again_before_the_run_is_given_up()
    {
        using var game = Contest.Started<HeadToHeadCompetitionAsset>(out var duel);
        duel.CurrentScore = 3;
        game.StartEndlessRun();
        // Starting the run opens the match-up popup, so the crash waits until that has closed by
        // itself.
        game.Host.RunUntil(() => !PopupController.IsAnyPopupOpen, 10);
        game.CrashIntoOffer();

        var reason = Assert.Single(SceneManager.FindAll<HeadToHeadStreakLossReasonUI>(), widget => widget.Node.ActiveInHierarchy);
        Assert.Equal(("3", $"x<size=130%>{duel.GetStreakRewards(3).rewardMultiplier}"), (reason.StreakShown, reason.MultiplierShown));

        game.Click(Terms.NoThanks);
        game.Host.RunUntil(() => SceneManager.Find<ExitComfirmationPopUp>() is not null, 5);
        Assert.Contains(SceneManager.FindAll<HeadToHeadStreakLossReasonUI>(), widget => widget.Node.IsWithin(SceneManager.Find<ExitComfirmationPopUp>()!.Node) && widget.Node.ActiveInHierarchy);
        Assert.Equal(3, duel.CurrentScore);
    }
}
