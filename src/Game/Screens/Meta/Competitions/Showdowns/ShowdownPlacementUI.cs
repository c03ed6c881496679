using Game.Events.Competitions;
using Game.Menus;
using Nolu.Utilities;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>
/// On the play button while a showdown runs and the competitions are online: the player's place. It follows the
/// system's updates and, once shown, the showdown's own changes; the kinds say where the showdown is, what shows the
/// place and which of its events they follow.
/// </summary>
public abstract class ShowdownPlacementUI<TCompetition> : GameBehaviorUI
    where TCompetition : BaseCompetitionAsset
{
    private bool listeningToPlaceChange;
    private TCompetition? competitionAsset;

    /// <summary>Raised once for each change of <see cref="IsVisible"/>.</summary>
    public event Action? OnVisibilityChanged;

    public bool IsVisible { get; private set; }

    /// <summary>What appears and goes with the place.</summary>
    protected abstract FillableGraphic Visual { get; }

    public void SetState() => SetStateWithOnlineCheck(CompetitionSystem.IsOnlineCheck());

    public void SetStateWithOnlineCheck(bool shouldBeVisible)
    {
        competitionAsset ??= CompetitionSystem.HasInstance ? FindCompetition(CompetitionSystem.Instance) : null;
        if (competitionAsset is { State: CompetitionState.Active })
        {
            if (shouldBeVisible)
                UpdateProgressionState(competitionAsset);
            if (IsVisible != shouldBeVisible)
                ChangeVisibility(shouldBeVisible);
        }
        else if (IsVisible)
        {
            ChangeVisibility(false);
        }
    }

    /// <summary>The showdown whose place is shown, or none.</summary>
    protected abstract TCompetition? FindCompetition(CompetitionSystem system);

    /// <summary>Hooks (or unhooks) the showdown's events that change the place or replay the appearance.</summary>
    protected abstract void Follow(TCompetition competition, bool follow);

    protected abstract void ShowPlace(TCompetition competition);

    protected override void HandleInitialize() => Visual.Hide();

    protected override void OnEnabled()
    {
        if (!CompetitionSystem.HasInstance)
            return;

        CompetitionSystem.Instance.OnCompetitionsUpdated += SetState;
        CompetitionSystem.Instance.OnCompetitionActivated += SetState;
        SetState();
    }

    protected override void OnDisabled()
    {
        if (!CompetitionSystem.HasInstance)
            return;

        CompetitionSystem.Instance.OnCompetitionsUpdated -= SetState;
        CompetitionSystem.Instance.OnCompetitionActivated -= SetState;
    }

    protected override void OnDestroyed()
    {
        if (competitionAsset is not null && listeningToPlaceChange)
            Follow(competitionAsset, follow: false);
    }

    /// <summary>
    /// Plays the appearance again, once the match-making page has gone. A place hidden then still follows the updates,
    /// by which it comes back.
    /// </summary>
    protected void ReEnable()
    {
        Node.SetActive(false);
        Node.SetActive(true);
        if (IsVisible)
            Motions.PopIn(Visual).PlayOn(this);
    }

    private void UpdateProgressionState(TCompetition competition)
    {
        if (!listeningToPlaceChange)
        {
            Follow(competition, follow: true);
            listeningToPlaceChange = true;
        }

        ShowPlace(competition);
    }

    private void ChangeVisibility(bool visible)
    {
        IsVisible = visible;
        OnVisibilityChanged?.Invoke();
        Visual.Show(visible);
    }
}
