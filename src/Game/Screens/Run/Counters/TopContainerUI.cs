using Game.Menus;
using Game.Menus.Overlays;
using Game.Runs;
using Game.Runs.Boosters;
using Game.Runs.Modes;
using Game.Screens.Meta.BonusWords;
using Nolu.Utilities;

namespace Game.Screens.Run.Counters;

/// <summary>The top of a run's screen: the pause button, the bonus word, and the gems or the level's timer.</summary>
public sealed class TopContainerUI : GameBehaviorUI
{
    private const float Top = 27;

    private readonly PauseButtonUI pauseButton;
    private readonly InGameMediumCurrencyUI currencyCounter;
    private readonly LevelTimerUI levelTimer;
    private readonly Column currencyHolder;
    private readonly BonusWordUI bonusWord;

    public TopContainerUI() => this.With(
        bonusWord = new BonusWordUI(),
        pauseButton = new PauseButtonUI(OnPressPause).TopLeft(Space.Margin, Top).Hidden(),
        levelTimer = new LevelTimerUI().Top(Top).Hidden(),
        currencyHolder = new Column(Space.Tiny, currencyCounter = new InGameMediumCurrencyUI().Right())
            .TopRight(Space.Margin, Top));

    private static GameplayController Gameplay => GameplayController.Instance;

    private static BaseMode Mode => Gameplay.CurrentGameMode;

    public BonusWordUI BonusWord => bonusWord;

    public void ShowMediumCurrencyCounter(bool show) => currencyCounter.Shown(show);

    /// <summary>Takes in a competition's widget, which is placed within the whole canvas.</summary>
    public void SetCompetitionUIElement(GameBehaviorUI element) => this.With(element);

    /// <summary>Adds a counter under that of the gems.</summary>
    public void AddCurrency(GameBehaviorUI widget) => currencyHolder.With(widget.Right());

    /// <summary>Steps aside until the booster menu has closed.</summary>
    public void HandleBoosterScreen()
    {
        pauseButton.Hide();
        currencyCounter.Hide();
        BoosterManager.Instance.OnBoosterMenuClosed += BoosterMenuClosed;
    }

    /// <summary>Shows what the current mode has use for.</summary>
    public void EnableButtons()
    {
        currencyCounter.Shown(Mode.ShowCurrencyUI && Gameplay.IsTutorialFinished);
        bonusWord.Shown(Mode.ShowBonusWordUI);
        levelTimer.Shown(Mode.ShowTimerUI);
        if (Mode.ShowPauseButtonUI && Gameplay.IsTutorialFinished)
            pauseButton.Show(Mode.PauseButtonDelay);
        else
            pauseButton.Hide();
    }

    public void OnFirstRunTutorialEnded()
    {
        pauseButton.Show();
        bonusWord.Shown(Mode.ShowBonusWordUI);
    }

    protected override void HandleInitialize()
    {
        currencyCounter.Initialize();
        bonusWord.Initialize();
        levelTimer.Initialize();
        Gameplay.OnModeStarted += OnModeStarted;
        Gameplay.OnModeEnded += OnModeEnded;
        EnableButtons();
    }

    // The row shows itself for a moment as it comes up; whatever it showed before stays folded away.
    protected override void OnEnabled() => bonusWord.HideWordContainer();

    protected override void OnFocusChanged(bool hasFocus)
    {
        // A fade counts game time and holds off all input, so a pause under one would never end.
        if (!hasFocus && pauseButton.IsActiveAndEnabled && !ScreenFade.Instance.IsAnimating
            && Mode.PauseState == GameplayTimeState.PausedInBackground)
            OnPressPause();
    }

    protected override void OnDestroyed()
    {
        Gameplay.OnModeStarted -= OnModeStarted;
        Gameplay.OnModeEnded -= OnModeEnded;
    }

    private static void OnPressPause()
    {
        // A bike that hangs in its crash is about to start a fade or an offer, neither of which waits for a pause.
        var isCrashing = Gameplay.BikeHandler is { HasBike: true, Bike.IsDead: true };
        if (Gameplay.IsGameModeRunning && Mode.CanPause && !GameplayController.IsPaused && !isCrashing)
            Gameplay.SetTimeState(Mode.PauseState);
    }

    private void BoosterMenuClosed()
    {
        BoosterManager.Instance.OnBoosterMenuClosed -= BoosterMenuClosed;
        pauseButton.Show();
        currencyCounter.Show();
    }

    private void OnModeStarted(BaseMode mode) => EnableButtons();

    private void OnModeEnded(GameEndReason reason)
    {
        if (reason != GameEndReason.Finished)
            return;

        pauseButton.HideButton();
        levelTimer.Hide();
    }
}
