/*
 * Listens for completed challenge runs and queues a banner once the goal is met, handing the
 * challenge over in the popup's context.
 */
using Game.Goals.Challenges;
using Game.Menus.Notices;
using Nolu.Lifecycle;

namespace Game.Screens.Run.Completions;

/// <summary>Shows a banner in the run that reaches a numbered challenge's last run.</summary>
public sealed class ChallengePopupController : SingletonBehaviour<ChallengePopupController>
{
    protected override void OnStart() => ChallengeSystem.Instance.OnChallengeRunCompleted += OnChallengeRunCompleted;

    protected override void OnDestroyed()
    {
        // At teardown the challenge system may be gone already, and then there is nothing to
        // unsubscribe from.
        if (ChallengeSystem.HasInstance)
            ChallengeSystem.Instance.OnChallengeRunCompleted -= OnChallengeRunCompleted;
    }

    private static void OnChallengeRunCompleted(BaseChallenge challenge)
    {
        // With a goal of 3, the second run queues nothing and the third does.
        if (challenge.CompletedRuns >= challenge.CompletedRunsGoal && !challenge.IsHidden
            && InGamePopupController.HasInstance)
            InGamePopupController.Instance.QueuePopup(
                ChallengeCompletePopupUI.Template, new ChallengePopupContext(challenge));
    }
}
