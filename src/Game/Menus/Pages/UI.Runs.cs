using Game.Menus.Popups;

namespace Game.Menus.Pages;

// What makes the page manager change the page of its own accord.
public sealed partial class UI
{
    private void HookListeners()
    {
        // TODO(wire): GameplayController.Instance.OnLoadedNewMode += OnLoadedNewMode; .OnRunStarted += OnRunStarted
        PopupController.Instance.OnFullScreenOpen += HideCurrentPage;
        PopupController.Instance.OnFullScreenClosed += ShowLastPage;
    }

    private void UnhookListeners()
    {
        PopupController.Instance.OnFullScreenOpen -= HideCurrentPage;
        PopupController.Instance.OnFullScreenClosed -= ShowLastPage;
    }

    private void OpenFirstPage()
    {
        // TODO(wire): the condition is TutorialUtility.HasCompletedTutorial, once HomePageUI is in MenuShell
        if (GetPage(PageID.Home) is not null)
            GoToPage(PageID.Home);
    }
}
