/*
 * Chooses and shows the widget that explains one revive reason. The constructor builds the widgets
 * hidden, and HandleReviveReason then brings up the one that fits the qualification it is given.
 * The high score, score and challenge widgets have cases of their own there; the competition
 * widgets are looked up through WidgetFor, which HideAllReviveReasons also uses to find them
 * again. Showing a reason hides no earlier one, so call HideAllReviveReasons first when the reason
 * may have changed.
 */
using Game.Events.Competitions;
using Game.Menus;
using Game.Runs.Revive;
using Game.Screens.Meta.Challenges;
using Game.Screens.Run.Revives.Competitions;
using Nolu.Utilities;

namespace Game.Screens.Run.Revives;

/// <summary>Shows the one widget that says why a revive is worth taking.</summary>
public sealed class ReviveReasonsUI : UIComponent
{
    private readonly ReviveHighscoreUI highscoreInfo;
    private readonly ReviveScoreReasonUI reviveScoreReasonUI;
    private readonly ChallengeContainerUI challengeInfo;
    private readonly HeadToHeadCloseToOpponentReasonUI headToHeadCloseToOpponentReasonUI = new();
    private readonly HeadToHeadStreakLossReasonUI reviveHeadToHeadStreakReasonUI = new();
    private readonly FlagShowdownFinishStrongReasonUI flagShowdownFinishStrongReasonUI = new();
    private readonly FlagShowdownOpponentAheadReasonUI flagShowdownOpponentAheadReasonUI = new();
    private readonly FlagShowdownOpponentBehindReasonUI flagShowdownOpponentBehindReasonUI = new();
    /// <summary>
    /// One widget class serves both showdowns; the ID passed here is the only thing that tells the
    /// score widget from the gem widget.
    /// </summary>
    private readonly GenericTrackerShowdownLastChangeReasonUI scoreShowdownLastChangeReasonUI = new(ScoreShowdown);
    private readonly GenericTrackerShowdownLastChangeReasonUI gemShowdownLastChangeReasonUI = new(GemShowdown);
    private readonly GenericTrackerShowdownOpponentAheadReasonUI scoreShowdownOpponentAheadReasonUI = new(ScoreShowdown);
    private readonly GenericTrackerShowdownOpponentAheadReasonUI gemShowdownOpponentAheadReasonUI = new(GemShowdown);
    private readonly GenericTrackerShowdownOpponentCloseBehindReasonUI scoreShowdownOpponentCloseBehindReasonUI = new(ScoreShowdown);
    private readonly GenericTrackerShowdownOpponentCloseBehindReasonUI gemShowdownOpponentCloseBehindReasonUI = new(GemShowdown);

    /// <summary>
    /// The first three widgets are created here, while the others already exist from their field
    /// initialisers, which run before a constructor's body. A new widget has to be added to this
    /// list, hidden, or it will not be part of the component.
    /// </summary>
    public ReviveReasonsUI() => this.With(
        highscoreInfo = new ReviveHighscoreUI().Hidden(),
        reviveScoreReasonUI = new ReviveScoreReasonUI().Hidden(),
        challengeInfo = new ChallengeContainerUI().Hidden(),
        headToHeadCloseToOpponentReasonUI.Hidden(),
        reviveHeadToHeadStreakReasonUI.Hidden(),
        flagShowdownFinishStrongReasonUI.Hidden(),
        flagShowdownOpponentAheadReasonUI.Hidden(),
        flagShowdownOpponentBehindReasonUI.Hidden(),
        scoreShowdownLastChangeReasonUI.Hidden(),
        gemShowdownLastChangeReasonUI.Hidden(),
        scoreShowdownOpponentAheadReasonUI.Hidden(),
        gemShowdownOpponentAheadReasonUI.Hidden(),
        scoreShowdownOpponentCloseBehindReasonUI.Hidden(),
        gemShowdownOpponentCloseBehindReasonUI.Hidden());

    /// <summary>
    /// Static, because the field initialisers above read it and an initialiser cannot use an
    /// instance member. Each read makes a new ID from the same name.
    /// </summary>
    private static CompetitionUniqueID ScoreShowdown => new("ScoreShowdown");

    private static CompetitionUniqueID GemShowdown => new("GemShowdown");

    /// <summary>The widget that shows for a reason; none for the reasons that have none of their own.</summary>
    public GameBehaviorUI? WidgetFor(ReviveQualification qualification) => qualification switch
    {
        ReviveQualification.CompetitionStreak => reviveHeadToHeadStreakReasonUI,
        ReviveQualification.CloseToOpponent => headToHeadCloseToOpponentReasonUI,
        ReviveQualification.FinishStrong => flagShowdownFinishStrongReasonUI,
        ReviveQualification.OpponentCloseAhead => flagShowdownOpponentAheadReasonUI,
        ReviveQualification.OpponentCloseBehind => flagShowdownOpponentBehindReasonUI,
        ReviveQualification.ScoreShowdownLastChanceToScore => scoreShowdownLastChangeReasonUI,
        ReviveQualification.ScoreShowdownOpponentAhead => scoreShowdownOpponentAheadReasonUI,
        ReviveQualification.ScoreShowdownOpponentCloseBehind => scoreShowdownOpponentCloseBehindReasonUI,
        ReviveQualification.GemShowdownLastChanceToScore => gemShowdownLastChangeReasonUI,
        ReviveQualification.GemShowdownOpponentAhead => gemShowdownOpponentAheadReasonUI,
        ReviveQualification.GemShowdownOpponentCloseBehind => gemShowdownOpponentCloseBehindReasonUI,
        _ => null,
    };

    /// <summary>The streak icon's red flash, for a reason of the duel.</summary>
    public void TriggerCompetitionIconIncentiveFeedbacks() =>
        reviveHeadToHeadStreakReasonUI.TriggerCompetitionIconIncentiveFeedbacks();

    /// <summary>
    /// Covers only the high score and challenge widgets. The score widget and the competition
    /// widgets keep their state; HideAllReviveReasons deals with those too.
    /// </summary>
    public void ResetVisuals()
    {
        highscoreInfo.Hide();
        challengeInfo.Hide();
    }

    public void HideAllReviveReasons()
    {
        ResetVisuals();
        reviveScoreReasonUI.Hide();
        // Going through the enum's values reaches each widget that WidgetFor maps, so a new
        // competition reason needs an arm there and no change here. Values without a mapped
        // widget, such as Highscore, give null and are skipped, which is why the three widgets
        // above are hidden by name.
        foreach (var qualification in Enum.GetValues<ReviveQualification>())
            WidgetFor(qualification)?.Hide();
    }

    /// <summary>
    /// Takes a single reason and throws for a value that has neither a case here nor a widget in
    /// WidgetFor. The component itself is shown before the switch, so it is already visible when
    /// that exception is raised.
    /// </summary>
    public void HandleReviveReason(ReviveQualification qualification)
    {
        this.Show();
        switch (qualification)
        {
            case ReviveQualification.Highscore:
                highscoreInfo.Open();
                break;
            case ReviveQualification.ScoreHigh or ReviveQualification.ScoreLow:
                // There is no Show call here because the widget shows itself while it initialises.
                reviveScoreReasonUI.Initialize();
                break;

            case ReviveQualification.Challenge:
                challengeInfo.Show();
                // The challenge container outlives one showing, so it is initialised only the
                // first time, but opened each time.
                if (!challengeInfo.IsInitialized)
                    challengeInfo.Initialize();
                challengeInfo.Open();
                break;
            // The pattern looks the widget up, tests it for null and binds it in one step.
            // OpponentCloseAhead, for example, yields flagShowdownOpponentAheadReasonUI, which is
            // then initialised; a value that WidgetFor does not map falls through to the default.
            case var competition when WidgetFor(competition) is { } widget:
                widget.Initialize();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(qualification));
        }
    }
}
