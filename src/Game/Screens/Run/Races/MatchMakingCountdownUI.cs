using Nolu.Utilities;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Races;

/// <summary>Names the coming round each time it is shown, and plays by itself.</summary>
public sealed class MatchMakingCountdownUI : UIComponent
{
    private const float HoldSeconds = 1.2f;

    private readonly Label roundText;
    private readonly FeedbackPlayer countdownFeedbacks;
    private Routine? routine;

    public MatchMakingCountdownUI()
    {
        this.Hidden().With(roundText = Kit.Text(TypeStyles.Hero).Colored(Palette.Action));
        countdownFeedbacks = new FeedbackPlayer(this,
            Motions.PopIn(roundText).Then(Motion.Pause(HoldSeconds)).Then(Motions.FadeOut(roundText)));
    }

    public bool IsAnimating => routine is { IsRunning: true };

    public string RoundText => roundText.Shown;

    /// <summary>Shows the countdown for the round to come: its number while more follow, else the final.</summary>
    public void ShowRound(bool hasMoreRounds, int currentRound)
    {
        roundText.Text = hasMoreRounds ? Terms.NextRound.With(currentRound) : (Wording)Terms.FinalRound;
        roundText.Alpha(1);
        this.Show();
        routine?.Stop();
        routine = StartRoutine(Play());
    }

    private IEnumerator<Wait> Play()
    {
        countdownFeedbacks.Play();
        yield return Wait.Frame;
        yield return countdownFeedbacks.WhilePlaying();
    }
}
