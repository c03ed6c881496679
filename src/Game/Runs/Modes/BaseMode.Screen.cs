/*
 * Answers visibility questions for the in-game page from the mode's Type, and for the score
 * displays also from whether the tutorial is completed. Nothing is cached here, so an answer can
 * change between two reads. Each concrete mode must supply the placement and qualification answers
 * itself, and may override the virtual defaults.
 */
namespace Game.Runs.Modes;

// What the in-game page shows in each mode.
public abstract partial class BaseMode
{
    public virtual bool ShowPauseButtonUI => true;

    /// <summary>Seconds before the pause button appears.</summary>
    public virtual float PauseButtonDelay => 0;

    public virtual bool ShowTimerUI => IsLevel;

    public virtual bool ShowTimeReductionUI => IsLevel;

    public abstract bool ShowPlacementUI { get; }

    public abstract bool ShowQualificationUI { get; }

    public abstract bool ShowQualificationBanners { get; }

    public bool ShowScoreUI => IsEndless && Gameplay.HasCompletedTutorial;

    public bool ShowBonusWordUI => ShowScoreUI;

    /// <summary>
    /// Wider than ShowScoreUI: a race shows flip scores once the tutorial is completed, though it
    /// has no score display.
    /// </summary>
    public bool ShowFlipScoreUI => !IsLevel && Gameplay.HasCompletedTutorial;

    public bool ShowCurrencyUI => IsEndless;

    public bool ShowFlipCallouts => IsEndless;

    public bool ShowChallengesDuringPause => IsEndless;

    public bool ShowPauseButtonRetryUI => IsLevel;

    public bool ShowLevelTitleUI => IsLevel;

    public bool ShowGiveUpUI => HasRivals;

    public bool ShowRaceStartSign => HasRivals;

    public bool ShowRaceTrackerUI => ShowPlacementUI || ShowQualificationUI;

    private bool IsEndless => Type == GameModeType.Endless;

    private bool IsLevel => Type == GameModeType.Level;

    private bool HasRivals => Type is GameModeType.RaceMode or GameModeType.Elimination;
}
