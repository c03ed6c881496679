using Game.Collections.Prizes;
using Game.Goals.Challenges;
using Game.Goals.Missions;
using Game.Menus.Pages;
using Skarvo.Platform.Localization;

namespace Game.Menus.Home;

/// <summary>
/// The one goal to look at next: a starter mission, else the current challenge, else the first unfinished daily,
/// weekly or seasonal mission, with its bar. A box that can claim shows its claim button whenever anything waits to be
/// claimed, and then shows a done mission, the one that the button claims, before those still to do. A press leads to
/// the missions. The home page and the pause popup show it.
/// </summary>
public sealed partial class MissionContainerUI : GameBehaviorUI
{
    private bool opening;

    private static MissionSystem Missions => MissionSystem.Instance;

    /// <summary>Whether a press leads to the missions page.</summary>
    public bool CanOpenPage { get; init; } = true;

    public bool CanShowClaimButton { get; init; } = true;

    /// <summary>Shows nothing at all, rather than a word that every mission is done.</summary>
    public bool HideAllIfNotShowing { get; init; }

    /// <summary>The mission shown now, or none.</summary>
    public BaseMission? ShownMission { get; private set; }

    public string Title => title.Shown;

    public string ProgressText => progressText.Shown;

    public bool IsClaimButtonShown => claimButton.Node.ActiveSelf;

    public bool IsClaimMoreShown => claimMoreContainer.Node.ActiveSelf;

    public bool IsChallengeShown => challengeContainerUI.Node.ActiveSelf;

    public void Open()
    {
        // Opening the challenge box pays a finished challenge, whose gems move a gem mission, which opens this again.
        if (!MissionSystem.HasInstance || !Missions.IsInitialized || opening)
            return;

        opening = true;
        try
        {
            Refresh();
        }
        finally
        {
            opening = false;
        }
    }

    /// <summary>Stops what the box animates.</summary>
    public void Close()
    {
        challengeContainerUI.StopAllRoutines();
        challengeContainerUI.Close();
    }

    /// <summary>Draws the eye to the box once.</summary>
    public void BumpTitle()
    {
        if (IsChallengeShown)
            challengeContainerUI.BumpTitle();
        else
            bumpFeedback.Play();
    }

    private void Refresh()
    {
        claimMoreContainer.Shown(false);
        claimButton.Shown(CanShowClaimButton && IsAnythingClaimable());

        if (Missions.HasStarterMissionToShow(out var starter))
            Show(Claimable(Missions.ActiveStarterMissions) ?? starter, MissionCategory.Starter, Terms.MissionBoxStarter);
        else if (ChallengeSystem.HasInstance && !ChallengeSystem.Instance.AllChallengesCompleted)
            ShowChallenge();
        else if (Claimable(Missions.ActiveDailyMissions) is { } doneDaily)
            Show(doneDaily, MissionCategory.Daily, Terms.MissionBoxDaily);
        else if (Claimable(Missions.ActiveWeeklyMissions) is { } doneWeekly)
            Show(doneWeekly, MissionCategory.Weekly, Terms.MissionBoxWeekly);
        else if (Claimable(Missions.ActiveSeasonalMissions) is { } doneSeasonal)
            Show(doneSeasonal, MissionCategory.Seasonal, Terms.MissionBoxSeasonal);
        else if (Missions.TryGetFirstIncompleteMission(MissionCategory.Daily, out var daily))
            Show(daily, MissionCategory.Daily, Terms.MissionBoxDaily);
        else if (Missions.TryGetFirstIncompleteMission(MissionCategory.Weekly, out var weekly))
            Show(weekly, MissionCategory.Weekly, Terms.MissionBoxWeekly);
        else if (Missions.TryGetFirstIncompleteMission(MissionCategory.Seasonal, out var seasonal))
            Show(seasonal, MissionCategory.Seasonal, Terms.MissionBoxSeasonal);
        else
        {
            ShownMission = null;
            missionContainer.Shown(false);
            challengeContainerUI.Shown(false);
            claimMoreContainer.Shown(!HideAllIfNotShowing);
        }

        containerButton.Shown(missionContainer.Node.ActiveSelf || claimMoreContainer.Node.ActiveSelf);
    }

    /// <summary>
    /// A box that can claim shows a done mission, which its claim button leads to on the missions page, before those
    /// still to do.
    /// </summary>
    private BaseMission? Claimable(List<BaseMission>? missions) =>
        CanShowClaimButton ? missions?.Find(mission => mission.IsClaimable) : null;

    /// <summary>
    /// A mission of any category, or the challenge, waits on the missions page. The seasonal missions are not among
    /// those that the missions system counts for all, so they are added.
    /// </summary>
    private static bool IsAnythingClaimable() =>
        Missions.ClaimableMissions(MissionCategory.All) + Missions.ClaimableMissions(MissionCategory.Seasonal) > 0;

    protected override void HandleInitialize()
    {
        challengeContainerUI.Initialize();
        challengeContainerUI.Shown(false);
        missionContainer.Shown(false);
        claimMoreContainer.Shown(false);
        Localizer.Changed -= Open;
        Localizer.Changed += Open;
        if (!MissionSystem.HasInstance)
            return;

        Missions.OnMissionProgressChanged -= OnMissionProgressChanged;
        Missions.OnMissionProgressChanged += OnMissionProgressChanged;
    }

    protected override void OnDestroyed()
    {
        Localizer.Changed -= Open;
        if (MissionSystem.HasInstance)
            Missions.OnMissionProgressChanged -= OnMissionProgressChanged;
    }

    /// <summary>
    /// Only a box in view follows the missions: one on a hidden page must not pay a challenge in the middle of a run.
    /// Its page opens it again anyway.
    /// </summary>
    private void OnMissionProgressChanged()
    {
        if (IsActiveAndEnabled)
            Open();
    }

    /// <summary>The numbered challenges come before the daily, weekly and seasonal missions.</summary>
    private void ShowChallenge()
    {
        challengeContainerUI.ClaimLead = CanShowClaimButton && CanOpenPage ? OnPressBox : null;
        challengeContainerUI.ShowsClaim = claimButton.Node.ActiveSelf;
        ShownMission = null;
        missionContainer.Shown(false);
        challengeContainerUI.Shown(true);
        challengeContainerUI.Open();
    }

    private void Show(BaseMission mission, MissionCategory category, Term term)
    {
        ShownMission = mission;
        challengeContainerUI.Shown(false);
        missionContainer.Shown(true);
        title.Text = term;
        var count = mission.Target > 0 ? Math.Min(mission.StepCounter, mission.Target) : mission.StepCounter;
        progressText.Text = FormattableString.Invariant($"{count:0.##}/{mission.Target:0.##}");
        descriptionText.Text = mission.GetDescription();

        var reward = mission.Data.GetReward(category);
        var gems = reward is { } shown && shown.ID == RewardNames.MediumCurrency ? shown.amount : 0;
        rewardRow.Shown(gems > 0);
        rewardText.SetNumber(gems);

        // A mission not begun shows an empty bar, as its row on the missions page does.
        var share = mission.Target > 0 ? mission.StepCounter / mission.Target : 1;
        progressFillBar.Value = MathX.Clamp01(share);
        progressFillBar.Fill.Color = share >= 1 ? Palette.Gem : Palette.Progress;
    }

    private void OnPressBox()
    {
        if (CanOpenPage)
            UI.GoToPage(PageID.Seasons);
    }
}
