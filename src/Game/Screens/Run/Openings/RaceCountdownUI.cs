/*
 * Runs a coroutine over the four steps on every enable and hides the component at the end.
 * ShowCountdown only switches visibility: OnEnabled starts the count, and OnDisabled clears
 * IsAnimating, so that a count cut short does not leave the run waiting.
 */
using Nolu.Utilities;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Openings;

/// <summary>Counts a race in, from the top each time that it is shown, and then hides itself.</summary>
public sealed class RaceCountdownUI : UIComponent
{
    private const float StepSeconds = 0.7f;

    private static readonly Curve StepScale = Curve.Through((0, 2.4f), (0.2f, 1.4f), (1, 1.2f));
    private static readonly Curve StepAlpha = Curve.Through((0, 0), (0.15f, 1), (0.8f, 1), (1, 0));

    /// <summary>
    /// Shown in this order. BlocksInput is copied to IsAnimating, so the run is held for three
    /// steps, about 3 × 0.7 = 2.1 seconds, and released as the last word appears.
    /// </summary>
    private static readonly Sequence[] Sequences =
    [
        new("3", Palette.Alert, BlocksInput: true),
        new("2", Palette.Action, BlocksInput: true),
        new("1", Palette.Progress, BlocksInput: true),
        new(Terms.CountdownGo, Palette.Gem, BlocksInput: false),
    ];

    private readonly Label text;

    public RaceCountdownUI() => this.Hidden().With(text = Kit.Text(TypeStyles.Hero));

    /// <summary>While true, the run waits and the page cannot be changed.</summary>
    public bool IsAnimating { get; private set; }

    public void ShowCountdown(bool show) => this.Shown(show);

    protected override void OnEnabled() => StartRoutine(CountDown());

    protected override void OnDisabled() => IsAnimating = false;

    private IEnumerator<Wait> CountDown()
    {
        foreach (var step in Sequences)
        {
            (text.Text, text.Color, IsAnimating) = (step.Word, step.Color, step.BlocksInput);
            // Progress is the share of the step that has passed: 0.35 seconds in, it is 0.5 and
            // the word is fully opaque.
            for (var progress = 0f; progress < 1; progress += Time.Delta / StepSeconds)
            {
                text.Alpha(StepAlpha.Evaluate(progress)).Node.LocalScale = new Vector2(StepScale.Evaluate(progress));
                yield return Wait.Frame;
            }
        }

        this.Hide();
    }

    private sealed record Sequence(Wording Word, Color Color, bool BlocksInput);
}
