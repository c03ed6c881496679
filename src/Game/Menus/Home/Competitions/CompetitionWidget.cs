/*
 * Links one competition, found by its id, to one home page tile. Initialize looks the competition
 * up and subscribes to its state events; each event lands in a Set method, which updates the tile,
 * if there is one, and reports the change. The tile may be spawned before or after the
 * subscription, and TakeTile joins the two in either case. Subclasses add events of their own by
 * overriding the subscribe and clean methods as a pair.
 */
using Game.Events.Competitions;
using Game.Goals.MetaFeatures;
using Game.Menus.Home.Widgets;
using Game.Menus.Overlays;
using Skarvo.Platform.Localization;

namespace Game.Menus.Home.Competitions;

/// <summary>
/// The home page's tile of one competition. It follows the competition's state: it shows while the competition is
/// offered or runs, hides when it ends, and greys out while the clock cannot be trusted. A tap opens the competition,
/// or is refused while offline. Competitions show only once leagues are open.
/// </summary>
public class CompetitionWidget(CompetitionUniqueID competitionAssignment, ITemplate<CompetitionWidgetUI> tile)
    : HomeWidgetBase(tile), ICompetitionComponent
{
    private readonly Term onlineRequiredTerm = Terms.CompetitionOnlineRequired;
    /// <summary>
    /// What the competition's state asks for; NeedToShow still holds it back until leagues are
    /// unlocked.
    /// </summary>
    private bool showWidget;
    private CompetitionWidgetUI? competitionWidgetUI;

    public override bool NeedToShow => showWidget && MetaFeature.IsFeatureUnlocked(MetaFeatureType.Leagues);

    /// <summary>
    /// One while the tile may show, the clock check passes and an offered or running competition
    /// has not been viewed; otherwise zero.
    /// </summary>
    public override int GetNotificationCount =>
        NeedToShow && CompetitionSystem.IsOnlineCheck()
        && competition is { State: CompetitionState.Available or CompetitionState.Active } && !competition.CheckIfViewed()
            ? 1
            : 0;

    public CompetitionUniqueID CompetitionAssignment => competitionAssignment;

    /// <summary>The competition followed; none while no competition has the id.</summary>
    protected BaseCompetitionAsset? competition { get; private set; }

    public override void Initialize() => SubscribeToCompetition();

    public void SubscribeToCompetition()
    {
        // Before the competition system exists the lookup gives null, which is treated like an
        // unknown id.
        competition = CompetitionSystem.HasInstance ? CompetitionSystem.Instance.GetCompetitionWithID(competitionAssignment) : null;
        if (competition is null)
        {
            showWidget = false;
            return;
        }

        // Removing the handlers first keeps a repeated call for the same competition from
        // subscribing them twice, which would run each state change twice.
        CleanCompetitionEvents();
        CompetitionConnected();
    }

    public virtual void SetActive(BaseCompetitionAsset asset)
    {
        ShowWidget(true);
        competitionWidgetUI?.SetActiveState();
        NotifyChanged();
    }

    public virtual void SetAvailable()
    {
        ShowWidget(true);
        // Without a competition this counts as not viewed, so the dot shows.
        competitionWidgetUI?.SetAvailableState(competition?.CheckIfViewed() ?? false);
        NotifyChanged();
    }

    public virtual void SetOffline()
    {
        // Leaves showWidget alone, so a tile that was visible stays in place and only turns grey.
        competitionWidgetUI?.SetOfflineState(false);
        NotifyChanged();
    }

    public virtual void SetInactive(BaseCompetitionAsset asset)
    {
        ShowWidget(false);
        NotifyChanged();
    }

    public void ShowWidget(bool show)
    {
        showWidget = show;
        // Uses NeedToShow rather than show: with leagues locked, ShowWidget(true) is remembered
        // but the tile stays hidden.
        CurrentWidget?.Shown(NeedToShow);
    }

    /// <summary>Lets go of the competition, as when the page that holds the tile goes.</summary>
    public void Release()
    {
        // Must come before the field is cleared, as the handlers are taken off through it.
        CleanCompetitionEvents();
        competition = null;
    }

    /// <summary>
    /// Whatever an override adds here, its CleanCompetitionEvents must remove.
    /// </summary>
    protected virtual void SubscribeToCompetitionEvents()
    {
        if (competition is null)
            return;

        competition.OnCompetitionStateActive += SetActive;
        competition.OnCompetitionStateAvailable += SetAvailable;
        competition.OnCompetitionStateOffline += SetOffline;
        competition.OnCompetitionStateInactive += SetInactive;
        CompetitionSystem.Instance.OnCompetitionsUpdated += HandleOnCompetitionUpdated;
    }

    protected virtual void CleanCompetitionEvents()
    {
        if (competition is not null)
        {
            competition.OnCompetitionStateActive -= SetActive;
            competition.OnCompetitionStateAvailable -= SetAvailable;
            competition.OnCompetitionStateOffline -= SetOffline;
            competition.OnCompetitionStateInactive -= SetInactive;
        }

        // The system may already be gone when the page is torn down, so it is asked for only if it
        // exists.
        if (CompetitionSystem.HasInstance)
            CompetitionSystem.Instance.OnCompetitionsUpdated -= HandleOnCompetitionUpdated;
    }

    protected override void HandleOnClick()
    {
        // An offline tap ends here with the error motion and a toast at the tile's centre; the
        // competition never hears of it.
        if (!CompetitionSystem.IsOnlineCheck())
        {
            CurrentWidget?.ErrorFeedback.Play();
            GameToastController.ShowToast(onlineRequiredTerm, CurrentWidget?.Widget.Centre ?? Vector2.Zero);
            return;
        }

        competition?.OnWidgetClicked();
        NotifyChanged();
    }

    public override void SpawnWidget(Node parent)
    {
        base.SpawnWidget(parent);
        // Reads CurrentWidget, so it has to follow the base call that spawns the tile.
        TakeTile();
    }

    private void CompetitionConnected()
    {
        SubscribeToCompetitionEvents();
        // If this is false, SpawnWidget takes the tile later.
        if (Initialized)
            TakeTile();
    }

    /// <summary>The tile starts hidden, until the competition tells its state.</summary>
    private void TakeTile()
    {
        // A tile of another type gives null here, and the state calls then skip it.
        competitionWidgetUI = CurrentWidget as CompetitionWidgetUI;
        competitionWidgetUI?.SetCompetition(competition);
        ShowWidget(false);
    }

    private void HandleOnCompetitionUpdated()
    {
        // True for a missing competition as well as for one without saved state. Otherwise
        // visibility is left to the state events.
        if (competition?.SaveState is null)
            ShowWidget(false);
    }
}
