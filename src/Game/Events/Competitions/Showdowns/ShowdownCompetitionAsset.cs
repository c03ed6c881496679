using Game.Menus.Home;
using Game.Menus.Pages;
using Nolu.Lifecycle;

namespace Game.Events.Competitions.Showdowns;

/// <summary>
/// A competition of cycles against a board of opponents. When the home page opens after a run it shows the standings,
/// or the end page once the cycle is decided; the end page, claimed, closes the cycle.
/// </summary>
public abstract class ShowdownCompetitionAsset : BaseCompetitionCompetitionAsset
{
    private bool shouldShowResultScreen;
    private HomePageUI? homePage;

    /// <summary>Settles a decided cycle and opens its end page; false while the cycle goes on.</summary>
    public abstract bool TryEndCycle();

    /// <summary>
    /// Closes the cycle after its end page was claimed: the score goes back to 0, and the showdown is offered again
    /// while its time lasts, or ends. The place was paid before this, so the closed cycle is saved at once: it must not
    /// come back after a kill.
    /// </summary>
    public virtual void EndCycle()
    {
        var ended = RequireSaveState().CompetitionEnded;
        CurrentScore = 0;
        State = ended ? CompetitionState.Inactive : CompetitionState.Available;
        AssignSaveData();
        CompetitionSystem.Instance.ResetPlayPressCounter();
        SetSaveStateDirty();
        CompetitionSystem.Instance.ReInitializeSystem();
        Core.SaveNow();
    }

    /// <summary>Opens the board as it stands after a run.</summary>
    protected abstract void ShowStandings();

    /// <summary>A run has ended: the next opening of the home page shows where it left the player.</summary>
    protected void ShowStandingsOnHomePage() => shouldShowResultScreen = true;

    /// <summary>Follows the home page, the one that the menus have now and each one that they build later.</summary>
    protected void WatchHomePage()
    {
        UI.OnInitialized += HandleOnUIInitialized;
        if (UI.HasInstance && UI.Instance.GetPage<HomePageUI>() is not null)
            HandleOnUIInitialized();
    }

    protected void StopWatchingHomePage()
    {
        UI.OnInitialized -= HandleOnUIInitialized;
        homePage?.OnPageOpened -= HandleHomePageOpened;
        homePage = null;
    }

    private void HandleOnUIInitialized()
    {
        if (UI.Instance.GetPage<HomePageUI>() is not { } home || home == homePage)
            return;

        homePage?.OnPageOpened -= HandleHomePageOpened;
        homePage = home;
        home.OnPageOpened += HandleHomePageOpened;
        if (home.Opened)
            HandleHomePageOpened();
    }

    private void HandleHomePageOpened()
    {
        if (TryEndCycle())
        {
            shouldShowResultScreen = false;
        }
        else if (shouldShowResultScreen)
        {
            shouldShowResultScreen = false;
            ShowStandings();
        }
    }
}
