using Game.Events.Competitions;
using Game.Events.Competitions.Showdowns;
using Game.Menus;
using Nolu.Utilities;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>
/// On the play button while a score or gem showdown runs and the competitions are online: the player's place.
/// </summary>
public sealed class GenericTrackerShowdownPlacementUI : GameBehaviorUI
{
    private const float BadgeSize = 64;

    private readonly CompetitionUniqueID competitionUniqueID;
    private readonly Box holder;
    private readonly Label placementText;
    private bool listeningToPlaceChange;
    private GenericTrackerShowdownCompetitionAsset? competitionAsset;

    public GenericTrackerShowdownPlacementUI(CompetitionUniqueID competitionUniqueID)
    {
        this.competitionUniqueID = competitionUniqueID;
        this.With(holder = Kit.Glass(Palette.Action).Size(BadgeSize, BadgeSize)
            .With(placementText = Kit.Number(size: 40).Colored(Palette.Ink).Centre()));
    }

    /// <summary>Raised once for each change of <see cref="IsVisible"/>.</summary>
    public event Action? OnVisibilityChanged;

    public bool IsVisible { get; private set; }

    public string PlacementShown => placementText.Shown;

    public CompetitionUniqueID CompetitionUniqueID => competitionUniqueID;

    public void SetState() => SetStateWithOnlineCheck(CompetitionSystem.IsOnlineCheck());

    public void SetStateWithOnlineCheck(bool shouldBeVisible)
    {
        competitionAsset ??= CompetitionSystem.HasInstance
            ? CompetitionSystem.Instance.GetCompetitionWithID(competitionUniqueID) as GenericTrackerShowdownCompetitionAsset
            : null;
        if (competitionAsset is { State: CompetitionState.Active })
        {
            if (shouldBeVisible)
                UpdateProgressionState();
            if (IsVisible != shouldBeVisible)
                ChangeVisibility(shouldBeVisible);
        }
        else if (IsVisible)
        {
            ChangeVisibility(false);
        }
    }

    protected override void HandleInitialize() => holder.Hide();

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
            competitionAsset.OnMatchmakingClosed -= ReEnable;
    }

    private void UpdateProgressionState()
    {
        if (competitionAsset is null)
            return;

        if (!listeningToPlaceChange)
        {
            competitionAsset.OnMatchmakingClosed += ReEnable;
            listeningToPlaceChange = true;
        }

        placementText.SetNumber(competitionAsset.GetUpdatedPlayerInfo().rank);
    }

    private void ChangeVisibility(bool visible)
    {
        IsVisible = visible;
        OnVisibilityChanged?.Invoke();
        holder.Show(visible);
    }

    /// <summary>Plays the appearance again, once the match-making page has gone.</summary>
    private void ReEnable()
    {
        Node.SetActive(false);
        if (IsVisible)
        {
            Node.SetActive(true);
            Motions.PopIn(holder).PlayOn(this);
        }
    }
}
