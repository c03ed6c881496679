/*
 * Builds the widget tree of the run page in its constructor and keeps the references that the rest
 * of the class works through. HandleInitialize initializes several of these widgets, and
 * OnModeStarted then shows or hides them by the flags of the mode, so the tree is the same for
 * every mode. The constructor also prepares two feedbacks for opening the page, of which OnEnabled
 * plays one. The order of its steps matters, as some widgets are handed to others.
 */
using Game.Menus.Pages;
using Game.Screens.Run.Callouts;
using Game.Screens.Run.Counters;
using Game.Screens.Run.Floaters;
using Game.Screens.Run.Openings;
using Game.Screens.Run.Pausing;
using Game.Screens.Run.Pursuits;
using Game.Screens.Run.Races;
using Skarvo.Platform.Feedbacks;

namespace Game.Screens.Run;

public sealed partial class InGamePageUI
{
    private const float ScoreTop = 96;
    /// <summary>
    /// Shared by the callouts, the level title, the race countdown and the qualification banners,
    /// so a change moves them together.
    /// </summary>
    private const float CalloutTop = 336;
    private const float TrackerTop = 36;

    private readonly CalloutUI callouts;
    private readonly ScoreFlipFloaterUI flipFloater;
    private readonly TimeReductionFloaterUI timeFloater;
    private readonly PerfectCalloutSpawner perfectCallouts;
    private readonly ControlsReminder controlsReminder;
    private readonly LevelTitleUI levelTitle;
    private readonly RaceCountdownUI raceCountdown;
    private readonly PauseMenuHandler pauseMenuHandler;
    private readonly RaceTrackerUI raceTracker;
    private readonly SpecialEventPlacementUI placementUI;
    private readonly SpecialEventQualificationsUI qualificationsUI;
    private readonly QualificationBannersUI qualificationBannersUI;
    private readonly PursuitModeGameUI pursuit;
    private readonly FeedbackPlayer openFeedback;
    private readonly FeedbackPlayer openFromMenusFeedback;

    public InGamePageUI()
    {
        // Created ahead of the tree because ScoreContainerUI takes it in its constructor; the same
        // instance then joins the page as a child of its own.
        flipFloater = new ScoreFlipFloaterUI();
        this.With(
            new DeathFlash(),
            perfectCallouts = new PerfectCalloutSpawner(),
            callouts = new CalloutUI().Top(CalloutTop),
            ScoreContainer = new ScoreContainerUI(flipFloater).Top(ScoreTop),
            pursuit = new PursuitModeGameUI().Hidden(),
            flipFloater,
            timeFloater = new TimeReductionFloaterUI(),
            levelTitle = new LevelTitleUI().Top(CalloutTop),
            raceCountdown = new RaceCountdownUI().Top(CalloutTop),
            controlsReminder = new ControlsReminder(),
            raceTracker = new RaceTrackerUI().Top(TrackerTop),
            placementUI = new SpecialEventPlacementUI().Top(ScoreTop),
            qualificationsUI = new SpecialEventQualificationsUI().Top(ScoreTop),
            qualificationBannersUI = new QualificationBannersUI().Top(CalloutTop),
            TopContainer = new TopContainerUI());
        TopContainer.AddCurrency(new InstantReviveCountdownUI());
        // Reads ScoreContainer, so it has to come after the tree is built.
        flipFloater.Avoided = ScoreContainer.Widget;
        pauseMenuHandler = Node.Add(new PauseMenuHandler());
        openFeedback = new FeedbackPlayer(this, Motions.FadeIn(this));
        // The pause holds the fade back for BackgroundUI.IntoTheDark. OnEnabled sets the alpha to
        // 0 before playing this, or the page would show during the pause.
        openFromMenusFeedback = new FeedbackPlayer(this,
            Motion.Pause(BackgroundUI.IntoTheDark).Then(Motions.FadeIn(this, Motions.Slow)));
    }

    /// <summary>Where other features put their widgets of a run.</summary>
    public TopContainerUI TopContainer { get; }

    public ScoreContainerUI ScoreContainer { get; }
}
