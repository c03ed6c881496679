using Game.Foundation.Behaviours;
using Game.Menus.Popups;
using Game.Runs;

namespace Game.Screens.Run.Pausing;

/// <summary>Keeps the pause popup open for as long as the game is paused.</summary>
public sealed class PauseMenuHandler : GameBehavior
{
    private PausePopupUI? currentPopup;

    protected override void HandleInitialize() =>
        GameplayController.Instance.OnChangedPauseState += OnPauseStateChanged;

    protected override void OnDestroyed() => GameplayController.Instance.OnChangedPauseState -= OnPauseStateChanged;

    private void OnPauseStateChanged(bool paused)
    {
        if (!paused)
            currentPopup?.StartClose();
        else if (currentPopup is null)
            PausePopupUI.Template.ShowPopup(OnPopupOpen, _ => currentPopup = null);
    }

    private void OnPopupOpen(PausePopupUI popup)
    {
        currentPopup = popup;

        // It may have waited behind another popup for longer than the pause lasted.
        if (!GameplayController.IsPaused)
            popup.Close();
    }
}
