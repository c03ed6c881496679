using Game.Events.Competitions;
using Game.Events.Competitions.Showdowns;
using Game.Menus;
using Nolu.Utilities;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>
/// On the play button while the flag showdown runs and the competitions are online: the flag of the player's place.
/// </summary>
public sealed class FlagShowdownPlacementUI : GameBehaviorUI
{
    private const float IconSize = 64;

    private readonly Image icon;
    private bool listeningToPlaceChange;
    private FlagShowdownCompetitionAsset? competitionAsset;

    public FlagShowdownPlacementUI() => this.With(icon = Kit.Icon(Icons.Flag, Palette.Text, IconSize));

    /// <summary>Raised once for each change of <see cref="IsVisible"/>.</summary>
    public event Action? OnVisibilityChanged;

    public bool IsVisible { get; private set; }

    public Image Icon => icon;

    public void SetState() => SetStateWithOnlineCheck(CompetitionSystem.IsOnlineCheck());

    public void SetStateWithOnlineCheck(bool shouldBeVisible)
    {
        competitionAsset ??= CompetitionSystem.HasInstance
            ? CompetitionSystem.Instance.GetActiveCompetitionOfType<FlagShowdownCompetitionAsset>(CompetitionType.Competition)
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

    protected override void HandleInitialize() => icon.Hide();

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
        if (competitionAsset is null || !listeningToPlaceChange)
            return;

        competitionAsset.OnPlayerRankChanged -= SetState;
        competitionAsset.OnMatchmakingClosed -= ReEnable;
    }

    private void UpdateProgressionState()
    {
        if (competitionAsset is null)
            return;

        if (!listeningToPlaceChange)
        {
            competitionAsset.OnPlayerRankChanged += SetState;
            competitionAsset.OnMatchmakingClosed += ReEnable;
            listeningToPlaceChange = true;
        }

        icon.Sprite = ShowdownLook.PlacementFlag(competitionAsset, competitionAsset.CurrentPlayerRank);
    }

    private void ChangeVisibility(bool visible)
    {
        IsVisible = visible;
        OnVisibilityChanged?.Invoke();
        icon.Show(visible);
    }

    /// <summary>Plays the appearance again, once the match-making page has gone.</summary>
    private void ReEnable()
    {
        Node.SetActive(false);
        if (IsVisible)
        {
            Node.SetActive(true);
            Motions.PopIn(icon).PlayOn(this);
        }
    }
}
