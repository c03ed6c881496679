/*
 * Builds one motion in the constructor, in, hold and out, and replays it for each level given to
 * Play. The title's alpha is 0 outside the motion, so it is seen only while that runs.
 */
using Game.Runs.Levels;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Openings;

/// <summary>The level's number and name, which sweep across the sky as a run begins.</summary>
public sealed class LevelTitleUI : UIComponent
{
    private const float ShowDelay = 0.1f;
    private const float Stay = 1;
    private const float TitleSize = 88;

    private static readonly Vector2 Sweep = new(160, 0);

    private readonly Column title;
    private readonly Label numberText;
    private readonly Label nameText;
    private readonly FeedbackPlayer showFeedback;

    public LevelTitleUI()
    {
        this.With(title = Kit.Column(0,
                numberText = Kit.Text(TypeStyles.Display).Sized(TitleSize),
                nameText = Kit.Text(TypeStyles.Title))
            .Alpha(0));
        var motion = Motions.SlideIn(title, Sweep).Then(Motions.SlideOut(title, -Sweep).After(Stay));
        showFeedback = new FeedbackPlayer(this, motion.After(ShowDelay)) { Scaled = true };
    }

    public void Play(LevelData level)
    {
        numberText.Text = Terms.LevelNumber.With(level.Number);
        nameText.Text = level.name;
        // While the component is inactive only the texts change; the motion is not kept for later.
        if (IsActiveAndEnabled)
            showFeedback.Play();
    }

    /// <summary>
    /// Clears whatever a sweep cut short by disabling may have left visible.
    /// </summary>
    protected override void OnEnabled() => title.Alpha(0);
}
