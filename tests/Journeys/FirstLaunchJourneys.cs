/*
 * Takes a new player from the consent to a saved game, starting from no save at all. One test
 * finishes the tutorial, ends the run by hand and compares the save before and after a relaunch;
 * the other leaves midway.
 */
using Game;
using Game.Foundation.Boot;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;

namespace Skarvo.Journeys;

public sealed class FirstLaunchJourneys() : Journey(HeadlessGame.Fresh())
{
    [Fact]
    public void A_new_player_consents_learns_to_ride_comes_home_and_is_remembered()
    {
        Game.Click(Terms.ConsentAccept);
        Game.RunToMainScene();
        Game.RideUntil(() => Gameplay.IsTutorialFinished);
        Game.RideUntil(() => Run.Score > 5);
        // Kept in a local, so that the checks after the run and after the relaunch read this run's
        // figures.
        var run = Run;
        Host.Press(Key.Escape);
        Game.Click(Terms.QuitRun);
        Game.Click(Terms.EndRun);
        Game.RunToHomePage();
        Assert.Equal((StartingGems + run.MediumCurrencyCredited, run.Score), (Gems, Save.HighScore));

        ComeBack();
        Assert.Equal((StartingGems + run.MediumCurrencyCredited, run.Score), (Gems, Save.HighScore));
        Assert.Equal(1, Save.EndlessPlayed);
    }

    [Fact]
    public void A_player_who_leaves_during_the_tutorial_is_taught_again_but_not_asked_or_paid_again()
    {
        Game.Click(Terms.ConsentAccept);
        Game.RunToMainScene();
        // Leaves at a moment when the tutorial holds the bike frozen, so it has begun but cannot
        // be finished.
        Game.RideUntil(() => Gameplay.BikeHandler.Bike is { TutorialFreeze.IsFrozen: true });

        Game.RelaunchAndCheckSave();
        Game.RunPastSplash();
        // Reaching the main scene straight from the splash, with no click on the consent, shows
        // that it is not asked again.
        Assert.Equal(GameScenes.Main, SceneManager.ActiveScene);
        Game.RunToMainScene();
        Assert.False(Gameplay.IsTutorialFinished);
        Game.RideUntil(() => Gameplay.IsTutorialFinished);
        // Two launches into the tutorial still give the starting gems once and a count of 1.
        Assert.Equal((StartingGems, 1), (Gems, Save.EndlessPlayed));
    }
}
