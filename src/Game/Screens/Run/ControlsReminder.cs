using Game.Events.Competitions;
using Game.Menus;
using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Boosters;
using Game.Runs.Modes;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run;

/// <summary>Recalls the two controls, one after the other, at the start of every endless run.</summary>
public sealed class ControlsReminder : GameBehaviorUI
{
    private const float TextShowLength = 5;
    private const float BottomMargin = 56;

    private readonly Label text;
    private readonly Image icon;
    private readonly FeedbackPlayer showFeedback;
    private readonly FeedbackPlayer hideFeedback;
    private Routine? reminderCoroutine;

    public ControlsReminder()
    {
        var line = new Row(Space.Small, icon = Kit.Icon(Icons.Mouse, Palette.Progress, Space.Huge), text = Kit.Lead());
        var prompt = Kit.Glass().Height(Space.Target).CentreX().Bottom(BottomMargin).Padding(Space.Medium, 0).Alpha(0);
        this.IgnorePointer().With(prompt.With(line));
        showFeedback = new FeedbackPlayer(this, Motions.SpringIn(prompt));
        hideFeedback = new FeedbackPlayer(this, Motions.ShrinkOut(prompt));
    }

    private static GameplayController Gameplay => GameplayController.Instance;

    protected override void HandleInitialize()
    {
        Gameplay.OnRunStarted += TryShowReminder;
        Gameplay.OnModeEnded += CleanUpReminder;
    }

    protected override void OnDestroyed()
    {
        Gameplay.OnRunStarted -= TryShowReminder;
        Gameplay.OnModeEnded -= CleanUpReminder;
    }

    private void TryShowReminder()
    {
        if (!Gameplay.IsTutorialFinished || Gameplay.CurrentGameModeType != GameModeType.Endless)
            return;

        // On the controller, as the page may open only in answer to this same event.
        reminderCoroutine?.Stop();
        reminderCoroutine = Gameplay.StartRoutine(Remind());
    }

    private void CleanUpReminder(GameEndReason reason)
    {
        reminderCoroutine?.Stop();
        hideFeedback.Play();
    }

    private IEnumerator<Wait> Remind()
    {
        // A competition's match-up comes first. Only one that is on screen is waited for: a run that opened none, as
        // offline or in a showdown, would otherwise never be reminded.
        if (CompetitionSystem.HasInstance && CompetitionSystem.Instance.IsCompetitionActive(CompetitionType.Competition))
        {
            var competition = CompetitionSystem.Instance.GetActiveCompetition(CompetitionType.Competition);
            yield return Wait.While(() => !competition.MatchmakingPopupClosed && PopupController.IsAnyPopupOpen);
        }

        // The booster menu has its own prompt here, and a press that closes it is the first lesson learnt.
        var hasWaited = BoosterManager.Instance.IsBoosterMenuOpen;
        yield return Wait.While(static () => BoosterManager.Instance.IsBoosterMenuOpen);
        if (!hasWaited || !Touch.IsDown)
        {
            Show(Icons.Mouse, Terms.ReminderAccelerate);
            yield return Wait.Seconds(TextShowLength);
            yield return hideFeedback.PlayAndWait();
        }

        Show(Icons.Flip, Terms.ReminderFlip);
        yield return Wait.Seconds(TextShowLength);
        hideFeedback.Play();
    }

    private void Show(Sprite picture, Term message)
    {
        (icon.Sprite, text.Text) = (picture, message);
        showFeedback.Play();
    }
}
