/*
 * Rides a new player's game up to a moment of the tutorial, so that the shot is taken there. A
 * shot's Launch chooses the plain or the extended tutorial, and its action then rides until a
 * condition on the tutorial's state holds.
 */
using Game.Menus.Onboarding;
using Game.Runs;
using Game.Tracks.Building;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Screens;

/// <summary>Each text of the first-run tutorial, in its place.</summary>
internal sealed class TutorialScreens : IScreenSet
{
    private static FirstRunTutorial Tutorial => FirstRunTutorial.Instance;

    /// <summary>
    /// Three moments of the plain tutorial, then two shots for each of three lessons, which makes
    /// nine.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        At("tutorial-1-ride", () => Tutorial.CurrentStep == FirstRunStep.HoldToAccelerate),
        At("tutorial-2-flip", () => Tutorial.CurrentStep == FirstRunStep.HoldToFlip),
        At("tutorial-3-done", () => Tutorial.IsFinished),
        .. ((string[])["let-go", "flip", "boost"]).SelectMany(lesson => (Shot[])
        [
            new($"tutorial-extended-{lesson}", game => RideTo(game, lesson)) { Launch = Extended },
            new($"tutorial-extended-{lesson}-advice", game => CrashTwiceIn(game, lesson)) { Launch = Extended },
        ]),
    ];

    private static HeadlessGame Extended() => HeadlessGame.NewPlayer(extendedTutorial: true);

    private static Shot At(string name, Func<bool> moment) =>
        new(name, game => game.RideUntil(moment)) { Launch = () => HeadlessGame.NewPlayer() };

    /// <summary>
    /// The lesson is the last part of a template path: "flip" rides until the current chunk equals
    /// the template of tutorial/flip.
    /// </summary>
    private static void RideTo(HeadlessGame game, string lesson) =>
        game.RideUntil(() => Tutorial.CurrentChunk == TrackTemplate.Parse($"tutorial/{lesson}"));

    private static void CrashTwiceIn(HeadlessGame game, string lesson)
    {
        RideTo(game, lesson);
        // Each crash is followed by a wait for the step that offers to continue. With no bike
        // present nothing dies, but the wait still runs.
        for (var crash = 0; crash < 2; crash++)
        {
            GameplayController.Instance.BikeHandler.Bike?.Die();
            game.Host.RunUntil(() => Tutorial.CurrentStep == FirstRunStep.ContinueTutorial);
        }
    }
}
