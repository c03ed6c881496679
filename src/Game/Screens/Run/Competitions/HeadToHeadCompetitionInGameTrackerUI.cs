/*
 * Tracks the player's score against a head-to-head opponent during a run. Initialising looks up
 * the active competition and destroys the node if there is no opponent; otherwise it subscribes,
 * empties the bar and fills in the opponent's row. Each score change then replaces the running
 * fill animation, which moves the bar and the marker together through SetFill. A successful score
 * also starts the completion sequence, whose Complete flag shuts out later scores. The end of the
 * mode destroys the node, and with it the subscriptions.
 */
using Game.Events.Competitions;
using Game.Events.Competitions.HeadToHead;
using Game.Events.Leagues;
using Game.Foundation.Countries;
using Game.Menus;
using Game.Runs;
using Game.Runs.Modes;
using Game.Screens.Meta.Competitions.HeadToHead;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Competitions;

/// <summary>
/// The head-to-head in a run: a bar that fills towards the opponent's score with the player's marker on it, the
/// opponent at its end and, after the win, the streak. It follows the competition's events and is gone at the run's
/// end.
/// </summary>
public sealed class HeadToHeadCompetitionInGameTrackerUI : GameBehaviorUI
{
    public const float BarWidth = 200;

    private const float ScoreWidth = 120;

    // The icon stands just right of the panel.
    private const float StreakIconReach = 72;

    // Below the score, the callouts and the notices, which all grow wide.
    private const float Top = 470;
    private const float BarHeight = 14;

    private readonly ProgressBar slider;
    private readonly HeadToHeadInGameTrackerPlayerElement playerElement;
    private readonly Label opponentName;
    private readonly Label opponentScore;
    private readonly HeadToHeadCompetitionStreakIconUI streakIconUI;
    private readonly FeedbackPlayer objectiveAchievedFeedback;
    private readonly FeedbackPlayer streakIconFadeOutFeedback;
    private HeadToHeadCompetitionAsset? activeCompetition;
    /// <summary>
    /// The fill that is running or ran last, kept so that a newer score can stop it.
    /// </summary>
    private Routine? sliderProgressCoroutine;
    /// <summary>
    /// The score at which the bar is full. It divides the player's score, so it must stay above
    /// zero.
    /// </summary>
    private float sliderMaximum = 1;

    public HeadToHeadCompetitionInGameTrackerUI()
    {
        this.With(Kit.Glass().Padding(Space.Small).TopLeft(Space.Margin, Top).With(
            Kit.Column(Space.Tiny,
                opponentName = Kit.Small().Aligned(TextAlign.Left).Width(BarWidth + Space.Small + ScoreWidth),
                Kit.Row(Space.Small,
                    new Box(Color.Clear).Size(BarWidth, HeadToHeadInGameTrackerPlayerElement.Size).With(
                        slider = Kit.Bar(Palette.Action, BarHeight).FillWidth().CentreY(),
                        playerElement = new HeadToHeadInGameTrackerPlayerElement()),
                    opponentScore = Kit.Number(size: 26).Aligned(TextAlign.Right).Width(ScoreWidth)),
                streakIconUI = new HeadToHeadCompetitionStreakIconUI().Floating().At(1, 0.5f).Offset(StreakIconReach, 0))));

        // The player's marker rides on the bar.
        playerElement.Widget.LiesOver = slider.Widget;
        objectiveAchievedFeedback = new FeedbackPlayer(this, Motions.Punch(slider, 1.1f).With(Motions.PopIn(streakIconUI)));
        streakIconFadeOutFeedback = new FeedbackPlayer(this, Motions.FadeOut(streakIconUI, Motions.Slow));
    }

    /// <summary>Seconds of one fill animation.</summary>
    public float SliderMoveTime { get; init; } = 1;

    public Ease SliderMoveTrajectory { get; init; } = Ease.OutCubic;

    /// <summary>The share of the opponent's score that the bar shows.</summary>
    public float SliderValue => slider.Value;

    public bool Complete { get; private set; }

    /// <summary>
    /// Reads the icon's first child and not the icon itself, so it depends on the order of children
    /// there.
    /// </summary>
    public bool IsStreakShown => streakIconUI.Node.Children[0].ActiveSelf;

    public string StreakShown => streakIconUI.Node.GetAllInChildren<Label>().First().Shown;

    public string OpponentShown => $"{opponentName.Shown} {opponentScore.Shown}";

    /// <summary>
    /// The winning score starts two routines side by side: the bar still fills up while the
    /// completion sequence plays.
    /// </summary>
    public void OnScoreChangedHandler(int score, bool success)
    {
        if (Complete)
            return;

        // Two fills at once would both write the bar each frame. The new one starts from the value
        // where the old one stopped, so the bar does not jump.
        sliderProgressCoroutine?.Stop();
        sliderProgressCoroutine = StartRoutine(SliderFillAnimation(score));
        if (success)
            StartRoutine(CompletionSequence());
    }

    public void OnModeEndedHandler(GameEndReason reason) => Node.Destroy();

    protected override void HandleInitialize()
    {
        activeCompetition = CompetitionSystem.HasInstance
            ? CompetitionSystem.Instance.GetActiveCompetitionOfType<HeadToHeadCompetitionAsset>(CompetitionType.Competition)
            : null;
        // The pattern fails both when there is no competition and when it has no opponent, and
        // either way there is nothing to track.
        if (activeCompetition?.Opponent is not { } opponent)
        {
            Node.Destroy();
            return;
        }

        activeCompetition.OnScoreChanged += OnScoreChangedHandler;
        GameplayController.Instance.OnModeEnded += OnModeEndedHandler;
        InitializeSlider(opponent);
        InitializeOpponentElement();
        // The streak stays out of sight until the completion sequence brings it in.
        streakIconUI.ToggleActive(false);
    }

    protected override void OnDestroyed()
    {
        // Also runs after the early exit of HandleInitialize, when nothing was subscribed;
        // removing an absent handler has no effect.
        activeCompetition?.OnScoreChanged -= OnScoreChangedHandler;
        if (GameplayController.HasInstance)
            GameplayController.Instance.OnModeEnded -= OnModeEndedHandler;
    }

    private void InitializeSlider(PlayerInfo opponent)
    {
        // An opponent with a score of 0 gives a maximum of 1, which avoids a division by zero.
        sliderMaximum = Math.Max(opponent.score, 1);
        slider.Value = 0;
        playerElement.SetUp(Vector2.Zero);
    }

    /// <summary>Shows the opponent's row: the flag, the name and the score to beat.</summary>
    public void InitializeOpponentElement()
    {
        if (activeCompetition?.Opponent is not { } opponent)
            return;

        // With a flag, the name is preceded by a sprite tag that draws the glyph inside the label;
        // without one, the name stands alone.
        opponentName.Text = opponent.flagData is { } flag
            ? $"<sprite=\"{FlagDatabase.SpriteSheetName}\" name=\"{flag.GlyphCode}\"> {opponent.name}"
            : opponent.name;
        opponentScore.SetNumber(opponent.score);
    }

    private IEnumerator<Wait> SliderFillAnimation(int score)
    {
        var from = slider.Value;
        // Against an opponent's 200, a score of 50 gives 0.25 and a score of 300 is held at 1, so
        // the marker cannot leave the bar.
        var to = Math.Clamp(score / sliderMaximum, 0, 1);
        // Progress grows by the share of SliderMoveTime that passed in real time: at 1 second, a
        // frame of 0.02 seconds adds 0.02.
        for (var progress = 0f; progress < 1; progress += Time.RealDelta / SliderMoveTime)
        {
            SetFill(from + Math.Clamp(SliderMoveTrajectory.Apply(progress), 0, 1) * (to - from));
            yield return Wait.Frame;
        }

        // The loop ends without drawing progress 1, so the exact target is set here.
        SetFill(to);
    }

    private void SetFill(float value)
    {
        slider.Value = value;
        // The bar takes a share and the marker a distance: 0.25 of a width of 200 puts it at 50.
        playerElement.SetUp(new Vector2(value * BarWidth, 0));
    }

    private IEnumerator<Wait> CompletionSequence()
    {
        // Set ahead of the first wait, so that scores arriving during the animations are ignored
        // and the sequence is not started again.
        Complete = true;
        playerElement.PlayExitFeedbacks();
        streakIconUI.Initialize();
        yield return objectiveAchievedFeedback.PlayAndWait();
        // The streak stays readable for the competition's own delay, or for none if there is no
        // competition.
        yield return Wait.RealSeconds(activeCompetition?.streakCounterFadeOutDelay ?? 0);
        streakIconFadeOutFeedback.Play();
    }
}
