/*
 * Fits the pause dialog to the current mode and carries out the player's choice. HandleInitialize
 * lowers the music; continuing, retrying and leaving all go through Resume, which restores it and
 * sets the time state to Playing. Nothing here closes the popup directly after a choice:
 * PauseMenuHandler does so when it hears that the pause has ended.
 */
using Game.Menus.Home;
using Game.Menus.Popups;
using Game.Motorbike.Music;
using Game.Runs;
using Game.Runs.Levels;
using Game.Runs.Modes;
using Game.Screens.Run.Revives;
using Skarvo.Platform.Localization;

namespace Game.Screens.Run.Pausing;

/// <summary>Offers to go on, to try a level again, or to leave the run. It closes when the game resumes.</summary>
public sealed partial class PausePopupUI : PopupUI
{
    private const float MusicVolume = 0.5f;
    private const float MusicFadeSeconds = 0.25f;

    private static GameplayController Gameplay => GameplayController.Instance;

    /// <summary>Shown in endless runs only.</summary>
    public MissionContainerUI MissionBox => missionContainerUI;

    private static BaseMode Mode => Gameplay.CurrentGameMode;

    /// <summary>
    /// The cases are tried in order, so a LevelMode gets its numbered title even if its
    /// ShowGiveUpUI is true.
    /// </summary>
    public static Wording GetTitleText() => Mode switch
    {
        LevelMode level => Terms.LevelPaused.With(level.CurrentLevelData.Number),
        { ShowGiveUpUI: true } => Terms.GiveUpQuestion,
        _ => Terms.Paused,
    };

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        MusicManager.Instance.FadeMusic(MusicVolume, MusicFadeSeconds);
        missionContainerUI.Initialize();
        titleText.Text = GetTitleText();
        retryButton.Shown(Mode.ShowPauseButtonRetryUI);
        (continueButton.Label.Text, quitButton.Label.Text) =
            Mode.ShowGiveUpUI ? (Terms.KeepRacing, Terms.GiveUp) : (Terms.Continue, Terms.QuitRun);
        missionContainerUI.Shown(Mode.ShowChallengesDuringPause);
        if (Mode.ShowChallengesDuringPause)
            missionContainerUI.Open();
    }


    protected override void OnPressClose() => Resume();

    /// <summary>A click beside the popup resumes, as the continue button does.</summary>
    protected override void OnPressBackground() => RequestClose();

    private static void Resume()
    {
        MusicManager.Instance.FadeMusic(1, MusicFadeSeconds);
        Gameplay.SetTimeState(GameplayTimeState.Playing);
    }

    private static void OnPressRetry()
    {
        // Resumes first, so that the bike dies with the game running again. If there is no bike,
        // the press only resumes.
        Resume();
        Gameplay.BikeHandler.Bike?.Die();
    }

    private static void OnPressQuit()
    {
        // Only an endless run asks first. Answering no returns early from OnExitChosen, so the
        // game stays paused; other modes leave at once.
        if (Mode.Type == GameModeType.Endless)
            ExitComfirmationPopUp.Template.ShowPopupOverlay(question => question.OnActionSelected += OnExitChosen);
        else
            OnExitChosen(leave: true);
    }

    private static void OnExitChosen(bool leave)
    {
        if (!leave)
            return;

        // Music and time state are restored before the mode is ended, so neither stays as the
        // pause set it.
        Resume();
        Gameplay.QuitCurrentMode();
    }
}
