using Nolu.Utilities;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Openings;

/// <summary>Counts a race in, from the top each time that it is shown, and then hides itself.</summary>
public sealed class RaceCountdownUI : UIComponent
{
    private const float StepSeconds = 0.7f;

    private static readonly Curve StepScale = Curve.Through((0, 1.8f), (0.2f, 1), (1, 0.85f));

    private readonly Sequence[] sequences;

    public RaceCountdownUI()
    {
        sequences =
        [
            new("3", Palette.Alert, BlocksInput: true),
            new("2", Palette.Action, BlocksInput: true),
            new("1", Palette.Progress, BlocksInput: true),
            new(Terms.CountdownGo, Palette.Gem, BlocksInput: false),
        ];
        this.Hidden().With(sequences.Select(step => step.Text));
    }

    /// <summary>While true, the run waits and the page cannot be changed.</summary>
    public bool IsAnimating { get; private set; }

    public void ShowCountdown(bool show) => this.Shown(show);

    protected override void OnEnabled() => StartRoutine(CountDown());

    protected override void OnDisabled() => IsAnimating = false;

    private IEnumerator<Wait> CountDown()
    {
        Array.ForEach(sequences, step => step.Apply(0));
        foreach (var step in sequences)
        {
            IsAnimating = step.BlocksInput;
            for (var progress = 0f; progress < 1;)
            {
                step.Apply(progress += Time.Delta / StepSeconds);
                yield return Wait.Frame;
            }
        }

        this.Hide();
    }

    private sealed record Sequence(Wording Word, Color Color, bool BlocksInput)
    {
        private readonly Gradient fade = new((0, Color.WithAlpha(0)), (0.15f, Color), (0.8f, Color), (1, Color.WithAlpha(0)));

        public Label Text { get; } = Kit.Text(TypeStyles.Hero, Word);

        public void Apply(float progress) =>
            (Text.Node.LocalScale, Text.Color) = (new Vector2(StepScale.Evaluate(progress)), fade.Evaluate(progress));
    }
}
