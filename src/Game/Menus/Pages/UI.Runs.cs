using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Modes;

namespace Game.Menus.Pages;

// What makes the page manager change the page of its own accord.
public sealed partial class UI
{
    /// <summary>Null in a scene that has menus and no world.</summary>
    internal static GameplayController? Gameplay => GameplayController.HasInstance ? GameplayController.Instance : null;

    private void HookListeners()
    {
        Gameplay?.OnLoadedNewMode += OnLoadedNewMode;
        Gameplay?.OnRunStarted += OnRunStarted;
        PopupController.Instance.OnFullScreenOpen += HideCurrentPage;
        PopupController.Instance.OnFullScreenClosed += ShowLastPage;
    }

    private void UnhookListeners()
    {
        Gameplay?.OnLoadedNewMode -= OnLoadedNewMode;
        Gameplay?.OnRunStarted -= OnRunStarted;
        PopupController.Instance.OnFullScreenOpen -= HideCurrentPage;
        PopupController.Instance.OnFullScreenClosed -= ShowLastPage;
    }

    // A new player gets no page until the tutorial's run opens the in-game page.
    private void OpenFirstPage()
    {
        if (Gameplay is not { HasCompletedTutorial: false })
            GoToPage(PageID.Home);
    }

    private void OnLoadedNewMode(GameModeType mode)
    {
        if (mode != GameModeType.Endless || Gameplay is { IsTutorialFinished: false })
            OnRunStarted();
        else
            GoToPreviousPage();
    }

    private void OnRunStarted() => GoToPage(PageID.InGame);
}
