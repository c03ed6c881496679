using Game.Runs.Levels;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Openings;

/// <summary>The level's number, which sweeps across the sky as a run begins.</summary>
public sealed class LevelTitleUI : UIComponent
{
    private const float ShowDelay = 0.1f;
    private const float Stay = 1;
    private const float TitleSize = 88;

    private static readonly Vector2 Sweep = new(160, 0);

    private readonly Label titleText;
    private readonly FeedbackPlayer showFeedback;

    public LevelTitleUI()
    {
        this.With(titleText = Kit.Text(TypeStyles.Display).Sized(TitleSize).Alpha(0));
        var motion = Motions.SlideIn(titleText, Sweep).Then(Motions.SlideOut(titleText, -Sweep).After(Stay));
        showFeedback = new FeedbackPlayer(this, motion.After(ShowDelay)) { Scaled = true };
    }

    public void Play(LevelData level)
    {
        titleText.Text = Terms.LevelNumber.With(level.Number);
        if (IsActiveAndEnabled)
            showFeedback.Play();
    }

    protected override void OnEnabled() => titleText.Alpha(0);
}
