/*
 * Plays endless runs from a returning player's save and checks that gems, high score and run count
 * survive a relaunch. RideFar starts a run and rides it to a revive's score, and Crash holds Space
 * until a popup opens, which the test then answers by a click. The second test blocks the save's
 * writes and checks which state the relaunch finds.
 */
using Game;
using Game.Menus.Popups;
using Game.Runs.Revive;
using Game.Runs.Statistics;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Storage;
using Skarvo.Platform.Typography;
using Skarvo.Tools.Driving;

namespace Skarvo.Journeys;

public sealed class EndlessJourneys() : Journey(HeadlessGame.Returning())
{
    [Fact]
    public void A_player_crashes_is_revived_for_an_advert_rides_on_and_keeps_the_gems_and_the_score()
    {
        var run = RideFar();
        Crash();
        var scoreAtCrash = run.Score;
        Game.Click(Terms.Revive);
        Host.RunUntil(() => run.revivesUsed == 1 && !PopupController.IsAnyPopupOpen);
        Game.RideUntil(() => run.Score > scoreAtCrash + 3);
        Crash();
        Game.Click(Terms.NoThanks);
        Game.RunToHomePage();

        // The last figure is the count of endless runs: a revive goes on with the same run, so two
        // crashes still make 1.
        var expected = (StartingGems + run.MediumCurrencyCredited * run.mediumCurrencyMultiplier, run.Score, 1);
        Assert.Equal(expected, (Gems, Save.HighScore, Save.EndlessPlayed));
        ComeBack();
        Assert.Equal(expected, (Gems, Save.HighScore, Save.EndlessPlayed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void While_the_save_cannot_be_written_the_game_goes_on_and_the_last_one_stays(bool isMendedInTime)
    {
        ComeBack();
        // A directory that bears the temporary file's name keeps a file from being written there
        // until it is deleted.
        var obstacle = Directory.CreateDirectory(DataFolder.PathOf(Preferences.FileName + AtomicFile.TemporarySuffix));
        Host.ToleratesErrors = true;
        var run = RideFar();
        Crash();
        Game.Click(Terms.NoThanks);
        Game.RunToHomePage();

        // The player is told at once; only the quit's own write, which finds the obstacle still there, is an error.
        Host.RunUntil(() => SceneManager.FindAll<Label>().Exists(label =>
            label.IsActiveAndEnabled && label.Text.ToString() == Terms.SaveFailedTitle.Text));
        Game.Click(Terms.OK);
        Host.SetFocus(false);
        if (!isMendedInTime)
            Host.Quit();

        Assert.Equal(!isMendedInTime, Host.TakeErrors().Count > 0);
        Host.ToleratesErrors = false;
        obstacle.Delete();
        Game.Relaunch();
        // Mended in time, the relaunch must find the run's gems and score; otherwise the save from
        // before the ride, with a high score of 0.
        Assert.Equal(
            isMendedInTime ? (StartingGems + run.MediumCurrencyCredited, run.Score) : (StartingGems, 0),
            (Gems, Save.HighScore));
    }

    /// <summary>From the home page to a score that earns a revive, with some gems.</summary>
    private RunStats RideFar()
    {
        Game.Click(Terms.Ride);
        var enough = ReviveController.Instance.Settings.minimalScoreQualification;
        // At least one gem is needed, or a kept run and a lost one would end with the same gems.
        Game.RideUntil(() => Run.Score >= enough && Run.MediumCurrencyCredited > 0);
        return Run;
    }

    /// <summary>Whoever never lets go lands on their head before long.</summary>
    private void Crash()
    {
        Host.Hold(Key.Space);
        Host.RunUntil(() => PopupController.IsAnyPopupOpen, 120);
        Host.Release(Key.Space);
    }
}
