/*
 * Slides a banner with an event's title and a progress line in and out, and counts the progress
 * up. Open paints the banner and fills in the title, SetMax gives the total and SetProgress the
 * number so far; both of these rewrite the one progress line through Write. Current is the number
 * last asked for, which can be ahead of the number on screen during a count-up.
 */
using Game.Foundation.Theming;
using Nolu.Utilities;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Races;

/// <summary>The event's title over the match-making, and how many riders are in out of how many.</summary>
public sealed class MatchMakingTitleUI : UIComponent
{
    private readonly Box backgroundImage;
    private readonly Label titleText;
    private readonly Label progressText;
    private readonly FeedbackPlayer showFeedback;
    private readonly FeedbackPlayer hideFeedback;
    private Routine? closing;
    private Routine? countUp;

    public MatchMakingTitleUI()
    {
        var banner = backgroundImage = new Box(Palette.Action, Corner.Panel).Padding(Space.Large, Space.Small);
        banner.With(Kit.Column(Space.Tiny / 2,
            titleText = Kit.Heading().Colored(Palette.Ink),
            progressText = Kit.Number(size: 40).Colored(Palette.Ink)));
        this.FillWidth().With(banner);
        showFeedback = new FeedbackPlayer(this, Motions.SlideIn(banner, new Vector2(0, -Space.Huge)));
        hideFeedback = new FeedbackPlayer(this, Motions.SlideOut(banner, new Vector2(0, -Space.Huge)));
    }

    /// <summary>Counts per second: a count-up takes its inverse.</summary>
    public float animationSpeed { get; set; } = 3;

    public int Current { get; private set; }

    public int Total { get; private set; }

    /// <summary>
    /// Covers the slides only: a running count-up does not make it true.
    /// </summary>
    public bool IsAnimating => showFeedback.IsPlaying || closing is { IsRunning: true };

    public string ProgressText => progressText.Shown;

    public void Open(bool animate, Wording title, Theme theme)
    {
        backgroundImage.Color = theme.pickupGlowColor;
        titleText.Text = title;
        this.Show();
        if (animate)
            showFeedback.Play();
    }

    public void Close()
    {
        // A second call during the slide out is ignored, so the motion does not start over.
        if (closing is { IsRunning: true } || !IsActiveAndEnabled)
            return;

        closing = StartRoutine(Hide());
    }

    public void SetMax(int maximum)
    {
        Total = maximum;
        Write(Current);
    }

    /// <summary>Counts up to the new value, or writes it at once when it is shown already or not to be animated.</summary>
    public void SetProgress(int progress, bool animate)
    {
        // Compares with the target, not the number on screen: asking for 4 again while counting to
        // 4 falls through and writes 4 at once.
        if (animate && progress != Current && IsActiveAndEnabled)
        {
            countUp?.Stop();
            countUp = StartRoutine(CountUp(Current, progress));
            return;
        }

        countUp?.Stop();
        Current = progress;
        Write(progress);
    }

    // Game time: the count-up waits out a pause like the run behind it.
    private IEnumerator<Wait> CountUp(int start, int value)
    {
        // Set before the first step, so a count that replaces this one starts from its target, not
        // from the number reached.
        Current = value;
        for (var t = 0f; t < 1;)
        {
            // At the default speed of 3, t reaches 1 after a third of a second, however large the
            // step.
            t += Time.Delta * animationSpeed;
            // From 1 to 4, a t of 0.5 gives 2.5 and writes 2; the clamp makes the last pass write
            // exactly 4.
            Write((int)MathF.Floor(start + (value - start) * Math.Clamp(t, 0, 1)));
            yield return Wait.Frame;
        }
    }

    private void Write(int shown) => progressText.Text = Terms.MatchMakingProgress.With(shown, Total);

    private IEnumerator<Wait> Hide()
    {
        hideFeedback.Play();
        yield return Wait.Frame;
        yield return hideFeedback.WhilePlaying();
        this.Hide();
    }
}
