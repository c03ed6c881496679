using Game;
using Game.Screens.Run.Races;
using Skarvo.Platform.Inputs;

namespace Skarvo.Tools.Driving;

public sealed partial class HeadlessGame
{
    /// <summary>Waits for the results of an event's run, refuses their video, if any, and taps them away.</summary>
    public void SkipRaceResults()
    {
        Host.RunUntil(() => SceneManager.Find<RaceResultsPopup>() is not null, 15);
        var results = SceneManager.Find<RaceResultsPopup>()!;
        Click(results.OffersVideo ? Terms.NoThanks : Terms.Continue);
        Host.RunUntil(() => results.IsWaitingForTap, 10);
        Host.Press(Key.Mouse);
        Host.RunUntil(() => results.IsClosed, 10);
    }
}
