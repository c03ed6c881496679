/*
 * Builds the run's score display: the large score, a small label for the points of one jump, and
 * the multiplier badge below. The constructor also prepares the animations that the other half of
 * the class plays for opening, for merging points and for the end of a mode. They hold on to the
 * labels, so the widgets are built before them.
 */
using Game.Screens.Run.Floaters;
using Game.Screens.Run.Scoring;
using Nolu.Audio;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Counters;

public sealed partial class ScoreContainerUI
{
    private const float ScoreHeight = 142;
    private const float FlipScoreSize = 56;
    private const float FlipScoreGap = Space.Small;
    private const float FlipScoreRest = 0.12f;
    private const float MergeReach = 64;
    private const float FinalScoreRest = 0.3f;

    private readonly ScoreFlipFloaterUI flipFloater;
    private readonly Stack content;
    private readonly Stack multiplierHolder;
    private readonly ScoreMultiplierWidgetUI scoreMultiplierWidgetUI;
    private readonly Widget flipScorePositionOffset;
    private readonly Label flipScoreText;
    private readonly FeedbackPlayer flipScoreFeedbacks;
    private readonly FeedbackPlayer flipScoreMergeFeedbacks;
    private readonly FeedbackPlayer openFeedback;
    private readonly FeedbackPlayer transitionFeedback;

    public ScoreContainerUI(ScoreFlipFloaterUI flipFloater)
    {
        this.flipFloater = flipFloater;
        flipScoreText = Kit.Number(size: FlipScoreSize).Colored(Palette.Action).Left().CentreY().Hidden();
        // This zero-sized holder carries the label's place beside the score, which Redraw moves as
        // the score widens. The merge animates the label's own offset, so neither overwrites the
        // other.
        flipScorePositionOffset = new Stack(flipScoreText).Size(0).Centre().Widget;
        this.Height(ScoreHeight).IgnorePointer().With(content = new Stack(
            ScoreText = Kit.Text(TypeStyles.Hero).Centre(),
            flipScorePositionOffset,
            multiplierHolder = new Stack(scoreMultiplierWidgetUI = ScoreMultiplierWidgetUI.Badge())
                .Floating().CentreX().Top(ScoreHeight)));

        var slide = Animate.Offset(flipScoreText);
        var merge = slide.To(new Vector2(-MergeReach, 0), Motions.Quick, Ease.InBack)
            .With(Motions.FadeOut(flipScoreText));
        // The offset goes back to zero first because the previous merge left the label 64 to the
        // left and faded out.
        flipScoreFeedbacks = new FeedbackPlayer(this,
            slide.Set(Vector2.Zero).With(Motions.SpringIn(flipScoreText)).Then(merge.After(FlipScoreRest)));
        flipScoreMergeFeedbacks = new FeedbackPlayer(this, Motions.Punch(ScoreText)
            .With(Animate.ColorOf(ScoreText).FromTo(Palette.Action, Palette.Text, Motions.Slow, Ease.InQuad))
            .With(Motions.Sound(AudioSampleID.UI_FlipScoreAdd)));
        openFeedback = new FeedbackPlayer(this, Motions.SpringIn(content));
        // The score rests for 0.3 seconds after its punch before everything in content shrinks
        // away.
        transitionFeedback = new FeedbackPlayer(this,
            Motions.Punch(ScoreText).Then(Motions.ShrinkOut(content).After(FinalScoreRest)));
    }

    public Label ScoreText { get; }
}
