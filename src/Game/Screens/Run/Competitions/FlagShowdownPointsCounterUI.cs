/*
 * Shows the current score and the target of a flag showdown as one line of text. Initialising
 * subscribes to the competition held in Data and writes the first text. After that a change of
 * points rewrites the text and punches it, while reaching first place recolours it and plays a
 * stronger punch. Destruction unsubscribes from the same competition.
 */
using Game.Events.Competitions.Showdowns;
using Game.Menus;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Competitions;

/// <summary>The flag showdown's points in a run, against its target. It follows the competition and owns nothing.</summary>
public sealed class FlagShowdownPointsCounterUI : GameBehaviorUI<FlagShowdownCompetitionAsset>
{
    /// <summary>
    /// {0} takes the current score and {1} the target, so 12 points of 50 read "12/50".
    /// </summary>
    public const string DefaultTextFormat = "{0}/{1}";

    // Below the score, the callouts and the notices, which all grow wide.
    private const float Top = 470;
    private const float FontSize = 30;

    private readonly Label text;
    private readonly FeedbackPlayer pointsFeedback;
    private readonly FeedbackPlayer firstPlaceReachedFeedback;
    /// <summary>
    /// Kept apart from Data so that the handlers come off the very asset they were put on. Null
    /// until initialised.
    /// </summary>
    private FlagShowdownCompetitionAsset? followed;

    public FlagShowdownPointsCounterUI()
    {
        var flag = Kit.Icon(Icons.Flag, Palette.Action, FontSize * 1.1f);
        text = Kit.Number("", FontSize);
        this.With(Kit.Glass().Padding(Space.Small, Space.Tiny)
            .With(Kit.Row(Space.Small, flag, text))
            .TopLeft(Space.Margin, Top));
        pointsFeedback = new FeedbackPlayer(this, Motions.Punch(text).With(Motions.Punch(flag, 1.35f)));
        firstPlaceReachedFeedback = new FeedbackPlayer(this, Motions.Punch(text, 1.6f).With(Motions.Punch(flag, 1.8f)));
    }

    public string TextFormat { get; init; } = DefaultTextFormat;

    /// <summary>What the counter reads.</summary>
    public string Shown => text.Shown;

    public void HandleUpdateText()
    {
        var competition = Data;
        text.Text = string.Format(
            Localizer.Culture, TextFormat, competition.CurrentScore, competition.FlagShowdownSaveData.competitionPointTarget);
    }

    public void HandleOnFirstPlaceReached()
    {
        // The colour stays after the punch ends, as later text updates leave it alone.
        text.Color = Palette.Action;
        firstPlaceReachedFeedback.Play();
    }

    protected override void HandleInitialize()
    {
        followed = Data;
        followed.OnFlagPointsChanged += OnPointsChanged;
        followed.OnFirstPlaceReached += HandleOnFirstPlaceReached;
        // Called directly and not through OnPointsChanged, so the first text appears without a
        // punch.
        HandleUpdateText();
    }

    protected override void OnDestroyed()
    {
        // Destroyed before it was initialised, so there is nothing to unsubscribe.
        if (followed is null)
            return;

        followed.OnFlagPointsChanged -= OnPointsChanged;
        followed.OnFirstPlaceReached -= HandleOnFirstPlaceReached;
    }

    private void OnPointsChanged()
    {
        HandleUpdateText();
        pointsFeedback.Play();
    }
}
