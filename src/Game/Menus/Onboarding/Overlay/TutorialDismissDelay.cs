namespace Game.Menus.Onboarding.Overlay;

/// <summary>How long an authored lesson stays up, and what the game does meanwhile.</summary>
public sealed class TutorialDismissDelay
{
    public bool useDismissDelay;

    /// <summary>In seconds.</summary>
    public float delay = 5;

    public bool pauseGame;
    public bool showTapToContinue;
}
