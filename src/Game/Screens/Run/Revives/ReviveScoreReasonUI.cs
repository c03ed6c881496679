using Game.Menus;
using Game.Runs.Scoring;
using Nolu.Utilities;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Revives;

/// <summary>The run's score, its place on the scale of typical scores, and a word of encouragement.</summary>
public sealed class ReviveScoreReasonUI : GameBehaviorUI
{
    private static readonly Term[] CallToActionTerms =
        [Terms.ReviveUrgeFurther, Terms.ReviveUrgeRoll, Terms.ReviveUrgeRoad];

    private readonly Label playerScore;
    private readonly Label callToActionText;
    private readonly Label descriptionText;

    public ReviveScoreReasonUI() => this.With(Kit.Inset(new Column(Space.Tiny / 2,
        Kit.Caption(Terms.ThisRun),
        playerScore = Kit.Text(TypeStyles.Heading),
        callToActionText = Kit.Text(TypeStyles.Name).Colored(Palette.Action),
        descriptionText = Kit.Note())));

    protected override void HandleInitialize()
    {
        this.Show();
        var score = RunStatsTracker.RunStats.Score;
        var bested = ScoreSystem.Instance.Settings.distribution.GetPercentageBested(score);
        playerScore.SetNumber(score);
        // Whole points, rounded down, so that only the very best run reads 100.
        var points = (int)Math.Clamp(MathF.Floor(bested), 0, 100);
        callToActionText.Text = Terms.RunRating.With(points.ToString(Localizer.Culture));
        descriptionText.Text = CallToActionTerms.GetRandom();
    }
}
