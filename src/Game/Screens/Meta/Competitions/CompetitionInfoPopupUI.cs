using Game.Events.Competitions;
using Game.Foundation.Timekeeping;
using Game.Menus.Popups;
using Nolu.Utilities;
using Skarvo.Platform.Drawing;

namespace Game.Screens.Meta.Competitions;

/// <summary>
/// Tells of one competition and how long it still runs; starts it while it is offered and, where that is allowed,
/// leaves it while it runs. It follows the competition's state while it is open.
/// </summary>
public partial class CompetitionInfoPopupUI : PopupUI
{
    private bool closing;
    private bool subscribedToCompetition;

    /// <summary>The competition shown; none when the popup's id names no competition.</summary>
    protected BaseCompetitionAsset? Competition { get; private set; }

    public bool IsAvailableStateShown => availableStateHolder.Node.ActiveSelf;

    public bool IsActiveStateShown => activeStateHolder.Node.ActiveSelf;

    public bool IsCountdownShown => competitionTimerText.Node.ActiveSelf;

    public bool IsAcknowledgeShown => acknowledgeHolder.Node.ActiveSelf;

    public Color IconColorShown => icon.Color;

    public string CountdownShown => competitionTimerText.Shown;

    public virtual void SetActive(BaseCompetitionAsset competition)
    {
        availableStateHolder.Hide();
        competitionTimerText.Show();
        activeStateHolder.Show(allowOptOutOfCompetition);

        // A running competition that cannot be left, as a tower that comes by itself, has nothing to do here: a plain
        // button closes its news, rather than the cross alone.
        acknowledgeHolder.Show(!allowOptOutOfCompetition);
    }

    public virtual void SetAvailable()
    {
        availableStateHolder.Show();
        competitionTimerText.Hide();
        activeStateHolder.Hide();
        acknowledgeHolder.Hide();
    }

    protected override void OnUpdate()
    {
        if (subscribedToCompetition && Competition is { State: CompetitionState.Available or CompetitionState.Active })
            competitionTimerText.Text = endInTerm.Format(Competition.GetTimeLeftInCompetition().ToHoursAndMinutesWithLetters());
    }

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        closing = false;
        SubscribeToCompetition();

        // Seeing an opt-in competition makes its forced showing needless; a tournament's news, which comes by itself,
        // says nothing of the competition on offer.
        if (Competition is { Type: CompetitionType.Competition })
            CompetitionSystem.Instance.OpenedInfoPopUp();

        // A popup that follows no competition has nothing to start or leave.
        if (Competition is null)
            Close();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (Competition is null)
            return;

        Competition.OnCompetitionStateActive -= SetActive;
        Competition.OnCompetitionStateAvailable -= SetAvailable;
    }

    protected override void OnPressClose()
    {
        if (closing)
            return;

        closing = true;
        StartClose();
    }

    // A symbol is drawn in the colour of action, but the gem has colours of its own, which amber turned yellow.
    private static Color TintOf(Sprite symbol) => symbol == Icons.Gem ? Color.White : Palette.Action;

    private void SubscribeToCompetition()
    {
        Competition = CompetitionSystem.HasInstance ? CompetitionSystem.Instance.GetCompetitionWithID(competitionAssignment) : null;
        if (Competition is null)
            return;

        Competition.OnCompetitionStateActive += SetActive;
        Competition.OnCompetitionStateAvailable += SetAvailable;
        switch (Competition.State)
        {
            case CompetitionState.Active:
                SetActive(Competition);
                break;
            case CompetitionState.Available:
                SetAvailable();
                break;
        }

        subscribedToCompetition = true;
    }

    private void OnStartCompetitionButtonClicked()
    {
        if (closing || Competition is null)
            return;

        Competition.OnStartCompetitionPressed();
        if (closing)
            return;

        closing = true;
        StartClose();
    }

    private void OnOptOutButtonClicked()
    {
        if (Competition is null)
            return;

        SetAvailable();
        CompetitionSystem.Instance.OptOutOfCompetition(Competition);
        closing = true;
        StartClose();
    }
}
