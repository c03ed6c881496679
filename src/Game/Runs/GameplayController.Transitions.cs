using Game.Foundation.Timekeeping;
using Game.Goals.Challenges;
using Game.Menus.Overlays;
using Game.Menus.Popups;
using Game.Outside.Adverts;
using Game.Runs.Levels;
using Game.Runs.Modes;
using Nolu.Analytics;
using Skarvo.Platform.Physics;

namespace Game.Runs;

// The way from one mode to the next, which is swapped in while the screen is black.
public sealed partial class GameplayController
{
    private const float SettleAfterFade = 0.15f;

    private bool transitionToModeComplete;

    /// <summary>The screen is black and the new mode has started.</summary>
    public event Action<GameModeType>? OnLoadedNewMode;

    /// <summary>Everything that happens while the screen is black has happened.</summary>
    public event Action? OnFadedOut;

    public event Action? OnFadedIn;

    /// <summary>
    /// From a request for another mode until the screen shows it. Further requests are ignored meanwhile.
    /// </summary>
    public bool IsSwitchingMode { get; private set; }

    public void GoToEndlessMode() => GoToMode(new EndlessMode());

    /// <summary>Finishes the current mode, if it has not finished, and replaces it.</summary>
    public void GoToMode(BaseMode next) => Transition(SwapMode(next), ShowMode(isNextRound: false));

    /// <summary>Enters the mode that a special event has prepared.</summary>
    public void GoToEventMode(BaseMode eventMode) => GoToMode(eventMode);

    /// <summary>The lighter switch between the rounds of an event: no advert, and the run's end stays open.</summary>
    public void GoToEventModeNextRound(BaseMode next) => Transition(SwapRound(next), ShowMode(isNextRound: true));

    private void Transition(IEnumerator<Wait> whileBlack, IEnumerator<Wait> afterwards)
    {
        if (IsSwitchingMode)
            return;

        IsSwitchingMode = true;
        ScreenFade.Instance.FadeOutAndIn(whileBlack, afterwards, SettleAfterFade);
    }

    private IEnumerator<Wait> SwapMode(BaseMode next)
    {
        PopupController.Instance.ReleaseDim();
        if (!CurrentGameMode.IsGameModeFinished)
            CurrentGameMode.Finish(GameEndReason.QuitImmediately);
        else if (IsTutorialFinished)
            yield return Wait.For(ShowInterstitial());

        ChallengeSystem.TryAutoClaimingRewards(ChallengeSystem.ChallengeSource, ChallengeSystem.SystemPlacement);
        ReplaceMode(next);
        if (!IsTutorialFinished)
            StartTutorial();
        OnFadedOut?.Invoke();
    }

    private IEnumerator<Wait> SwapRound(BaseMode next)
    {
        PopupController.Instance.ReleaseDim();
        if (!CurrentGameMode.IsGameModeFinished)
            CurrentGameMode.Finish(GameEndReason.QuitImmediately);

        ReplaceMode(next);
        yield return Wait.Frame;
        OnFadedOut?.Invoke();
    }

    private IEnumerator<Wait> ShowInterstitial()
    {
        TimeManager.Instance.SetTimescaleTo(0);
        yield return Wait.For(GameAdUtility.ShowInterstitialCoroutine(
            Placements.InterstitialGameModeTransitionPrefix + CurrentGameModeType, null));

        // Whether or not the advert reported back: the fade counts game time, and would stay black.
        TimeManager.Instance.SetTimescaleTo(1);
    }

    private void ReplaceMode(BaseMode next)
    {
        if (BikeHandler.HasBike)
            BikeHandler.DespawnBike();
        reviveDelayedPhysics?.Stop();
        PhysicsWorld.IsSimulating = false;
        CurrentGameMode.OnDestroy();

        PreviousLevelData = (CurrentGameMode as LevelMode)?.CurrentLevelData;
        CurrentGameMode = next;
        StartCurrentMode();
        OnLoadedNewMode?.Invoke(next.Type);
    }

    private IEnumerator<Wait> ShowMode(bool isNextRound)
    {
        OnFadedIn?.Invoke();
        BikeHandler.ResetInput();
        IsSwitchingMode = false;
        yield return Wait.For(CurrentGameMode.OnModeFadedInCouroutine(this));

        // An endless run waits for the play button.
        switch (CurrentGameModeType)
        {
            case GameModeType.RaceMode or GameModeType.Elimination:
                StartRoutine(StartRunAfterUIAnimation());
                break;
            case GameModeType.Level:
            case GameModeType.Pursuit when !isNextRound:
                yield return Wait.For(StartRunDelayed());
                break;
        }

        transitionToModeComplete |= !isNextRound;
    }
}
