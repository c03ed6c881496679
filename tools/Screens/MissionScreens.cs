using Game.Goals.Missions;
using Game.Menus.Onboarding;
using Game.Menus.Pages;
using Game.Runs;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Screens;

/// <summary>What the missions show of themselves: a trial that the starter rounds keep locked, and the in-run notice.</summary>
internal sealed class MissionScreens : IScreenSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("trials-locked", _ => UI.Instance.GoToPage(PageID.Trials)) { Launch = StarterPlayer },
        new("mission-complete", game =>
        {
            game.StartEndlessRun();
            var mission = MissionSystem.Instance.ActiveDailyMissions![0];
            mission.StepCounter = mission.Target;
        }) { Settle = 0.8f },
    ];

    /// <summary>A new player who has ridden the tutorial, and is back on the home page in the first starter round.</summary>
    private static HeadlessGame StarterPlayer()
    {
        var game = HeadlessGame.NewPlayer();
        game.Host.Hold(Key.Space);
        game.Host.RunUntil(() => FirstRunTutorial.Instance.IsFinished
            && GameplayController.Instance.CurrentGameMode.IsGameModeFinished, 120);
        game.Host.Release(Key.Space);
        game.RunToNextMode();
        game.RunToHomePage();
        return game;
    }
}
