using Game.Foundation.Settings;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Motorbike.Music;
using Game.Runs.Modes;
using Game.Runs.Scoring;
using Nolu.Lifecycle;
using Skarvo.Platform.Physics;
using SkarvoAnalytics;

namespace Game.Runs;

// A run from its start, through its revives, to its end. Physics steps from the start until the screen is black again,
// so a crash plays out, and stands still while a revive is prepared.
public sealed partial class GameplayController
{
    private Routine? modeEndTransition;
    private Routine? reviveDelayedPhysics;

    /// <summary>The play button was pressed; the in-game page has not opened yet.</summary>
    public event Action? OnPrepareForEndlessRun;

    /// <summary>The wait before an endless run begins.</summary>
    public event Action? OnStartEndlessRun;

    /// <summary>Physics is on and the mode has started.</summary>
    public event Action? OnRunStarted;

    /// <summary>A new bike stands at the revive point; physics has not resumed yet.</summary>
    public event Action? OnRunRevived;

    /// <summary>Raised as soon as the mode has finished, before any delay or end sequence.</summary>
    public event Action<GameEndReason>? OnModeEnded;

    /// <summary>The end sequence is over and the mode is about to choose its successor.</summary>
    public event Action? OnStartedTransition;

    public event Action? OnTransitionToModeComplete;

    /// <summary>Stays true while a revive is offered.</summary>
    public bool HasRunStarted { get; private set; }

    /// <summary>Whether the current endless run was started with the play button.</summary>
    public bool InitiatedEndlessRun { get; private set; }

    public bool IsGameModeRunning => HasRunStarted && !CurrentGameMode.IsGameModeFinished;

    private static GameSettings Settings => GameSettings.Instance;

    public void PrepareForEndlessStart()
    {
        OnPrepareForEndlessRun?.Invoke();
        InitiatedEndlessRun = true;
    }

    /// <summary>Starts the run after the start delay. Every call leads to a start of its own.</summary>
    public void StartEndlessRunDelayed()
    {
        OnStartEndlessRun?.Invoke();
        StartRoutine(StartRunDelayed());
    }

    public void StartTutorial() => StartEndlessRunDelayed();

    /// <summary>Ends the run at the player's wish. The bike blows up, but that is no death to the mode.</summary>
    public void QuitCurrentMode()
    {
        BikeHandler.ResetInput();
        CurrentGameMode.Quit();
        HasRunStarted = false;
        if (BikeHandler.HasBike)
            BikeHandler.Bike.Die();
    }

    /// <summary>Listens to the current mode until it finishes. A mode that finishes anew asks for this again.</summary>
    public void HookListeners()
    {
        CurrentGameMode.onFinished += OnGameModeEndedEvent;
        CurrentGameMode.onReviveStart += OnGameModeReviveStart;
        CurrentGameMode.onRevived += OnGameModeRevived;
    }

    private IEnumerator<Wait> StartRunDelayed()
    {
        yield return Wait.Seconds(CurrentGameMode.StartDelay);
        MusicManager.Instance.PlayGameMusic(true);
        StartRun();
    }

    private IEnumerator<Wait> StartRunAfterUIAnimation()
    {
        MusicManager.Instance.PlayGameMusic(true);
        yield return Wait.Frame;
        yield return Wait.Seconds(Settings.physicsStartDelay);
        yield return Wait.While(() => UI.Instance.IsAnimating);
        StartRun();
    }

    private void StartRun()
    {
        PhysicsWorld.IsSimulating = true;
        HasRunStarted = true;
        CurrentGameMode.Start();
        OnRunStarted?.Invoke();
    }

    private void OnGameModeReviveStart() => PhysicsWorld.IsSimulating = false;

    private void OnGameModeRevived()
    {
        SpawnBike();
        OnRunRevived?.Invoke();
        reviveDelayedPhysics?.Stop();
        reviveDelayedPhysics = StartRoutine(ResumePhysics());

        static IEnumerator<Wait> ResumePhysics()
        {
            yield return Wait.Seconds(Settings.physicsReviveStartDelay);
            PhysicsWorld.IsSimulating = true;
        }
    }

    private void OnGameModeEndedEvent(GameEndReason reason)
    {
        var mode = CurrentGameMode;
        mode.onFinished -= OnGameModeEndedEvent;
        mode.onReviveStart -= OnGameModeReviveStart;
        mode.onRevived -= OnGameModeRevived;
        HasRunStarted = InitiatedEndlessRun = false;

        modeEndTransition?.Stop();
        modeEndTransition = StartRoutine(EndRun(mode, reason));

        AdsSaveDataHandler.IncreaseGameOverCounter();
        LevelProgressionHandler.RecalculateProgress();
        ScoreSystem.Instance.UpdateScoreMultiplier();
        ProgressAnalytics.LogProgression();

        // The end shows the records, the results and the missions' progress: all of them are on disk before it does.
        Core.SaveNow();
    }

    private IEnumerator<Wait> EndRun(BaseMode mode, GameEndReason reason)
    {
        transitionToModeComplete = false;
        OnModeEnded?.Invoke(reason);
        if (reason != GameEndReason.QuitImmediately)
        {
            // The popups that the run ends under, and those of its end, keep the world dimmed until the dark comes.
            PopupController.Instance.KeepDim();
            yield return Wait.Seconds(
                reason == GameEndReason.QuitLevel ? Settings.quitLevelTransitionDelay : Settings.deathTransitionDelay);
            yield return Wait.While(() => mode.IsPlayingEndSequence);
        }

        // A popup of the end sequence may have chosen the next mode already.
        if (mode == CurrentGameMode)
        {
            MusicManager.Instance.PlayMenuMusic(false);
            OnStartedTransition?.Invoke();
            mode.HandleTransition(reason);
        }

        yield return Wait.Until(() => transitionToModeComplete);
        PopupController.Instance.ReleaseDim();
        OnTransitionToModeComplete?.Invoke();
    }
}
