/*
 * Runs the starter section: it opens with the current round's rows, and its button leads to
 * ClaimAll. Claiming can move the mission system on to the next round at once, so ClaimAll listens
 * to two of the system's events during the call to choose between finishing, refreshing now, or
 * waiting. While it waits, waitsForReward is true and OnRewardShown is subscribed;
 * StopWaitingForReward undoes both, and runs on close, on destruction and before each refresh.
 */
using Game.Goals.Missions;
using Game.Menus;
using Nolu.Audio;

namespace Game.Screens.Meta.Missions;

/// <summary>
/// The starter missions of the current round, under what claiming the round unlocks. Its claim button pays what is
/// complete; a claimed round waits for its reward popup to close before the next round appears.
/// </summary>
public sealed class StarterMissionsUI : GameBehaviorUI
{
    // As many as the longest starter round holds.
    private const int RowCount = 4;

    private static readonly AudioSampleID RewardClaimSound = AudioSampleID.UI_CurrencyClaimed;
    private static readonly AudioSampleID RefreshMissionSound = AudioSampleID.UI_ChallengeNew;

    private readonly MissionSectionUI section = new(Terms.MissionsTitleStarter, RowCount, withUnlockHeader: true);
    /// <summary>
    /// This flag and the next are reset by ClaimAll and record which events the system raised
    /// during the claim.
    /// </summary>
    private bool rewardPopupPending;
    private bool rewardGiven;
    private bool waitsForReward;

    public StarterMissionsUI() => this.With(section.FillWidth());

    /// <summary>The last starter round was claimed: the season takes the section's place.</summary>
    public event Action? OnStarterMissionsCompleted;

    /// <summary>After every claim, for the tab's dot.</summary>
    public event Action? OnClaimed;

    public MissionSectionUI Section => section;

    public TextButton ClaimButton => section.ClaimButton;

    private static MissionSystem Missions => MissionSystem.Instance;

    public void Open()
    {
        Node.SetActive(true);
        section.Open(GenerateStarterSectionData(appear: false));
    }

    public void Close()
    {
        StopWaitingForReward();
        section.Close();
        Node.SetActive(false);
    }

    public MissionSectionUIData GenerateStarterSectionData(bool appear) => new()
    {
        OnClaimSection = ClaimAll,
        missionElements = Rows(appear),
        haveClaimable = Missions.ClaimableMissions(MissionCategory.Starter) > 0,
        subHeader = SubHeader(),
        canResize = true,
    };

    protected override void HandleInitialize() => section.Initialize();

    protected override void OnDestroyed() => StopWaitingForReward();

    private static Skarvo.Platform.Localization.Wording SubHeader()
    {
        var index = Missions.GetStarterMissionIndex();
        // The index counts from 0 and is held at the maximum: with 5 rounds, a current of 0 reads
        // as 1 of 5, and a current of 5 still as 5 of 5.
        return Terms.MissionStarterRound.With(Math.Min(index.current + 1, index.max), index.max);
    }

    private static List<MissionElementUIData> Rows(bool appear) =>
    [
        .. (Missions.ActiveStarterMissions ?? []).Select((mission, index) => new MissionElementUIData
        {
            title = mission.GetDescription(),
            progress = new(mission.StepCounter, mission.Target),
            icon = Missions.GetMissionIcon(mission.Data.missionType),
            reward = mission.Data.GetReward(MissionCategory.Starter),
            index = index,
            isClaimed = mission.Claimed,
            showAppearFeedback = appear,
        }),
    ];

    private void ClaimAll()
    {
        (rewardPopupPending, rewardGiven) = (false, false);
        // Subscribed only around the claim, so the notes cover just what is raised while the call
        // runs. Both handlers must be removed again, or they would pile up with each press.
        Missions.OnStarterMissionRewardPopUpReadyToShow += NoteRewardPopup;
        Missions.OnStarterMissionRewarded += NoteRewardGiven;
        var claimed = Missions.TryClaimAllCompletedMission(MissionCategory.Starter, doubleReward: false);
        Missions.OnStarterMissionRewardPopUpReadyToShow -= NoteRewardPopup;
        Missions.OnStarterMissionRewarded -= NoteRewardGiven;

        // With nothing claimed the section is left as it is, though OnClaimed is still raised
        // below.
        if (claimed > 0)
        {
            RewardClaimSound.Play();
            if (Missions.CompletedStarterMissions)
            {
                // Closes before the event, so that the section is already gone when the owner puts
                // something in its place.
                Close();
                OnStarterMissionsCompleted?.Invoke();
            }
            else if (rewardPopupPending && !rewardGiven)
            {
                // The round has moved on already; until the popup closes, the rows show the round just claimed.
                ShowShownRowsClaimed();
                // Nothing can be claimed while the rows stand for the finished round.
                section.UpdateBottomButtons(haveClaimable: false, allClaimed: false);
                waitsForReward = true;
                // The popup was announced but the reward has not been given, so the refresh is
                // left to OnRewardShown. If both came during the claim, the refresh below happens
                // at once, with the appear feedback.
                Missions.OnStarterMissionRewarded += OnRewardShown;
            }
            else
                Refresh(withAppear: rewardPopupPending);
        }

        OnClaimed?.Invoke();
    }

    private void NoteRewardGiven() => rewardGiven = true;

    private void NoteRewardPopup() => rewardPopupPending = true;

    private void ShowShownRowsClaimed()
    {
        // Works from the data the rows already hold, because the system's active missions may
        // belong to the next round. Inactive and empty rows are skipped.
        foreach (var row in section.Elements.Where(row => row.Node.ActiveSelf && row.MissionData is not null))
        {
            var shown = row.MissionData!;
            row.Open(new MissionElementUIData
            {
                title = shown.title,
                progress = shown.progress,
                icon = shown.icon,
                reward = shown.reward,
                index = shown.index,
                isClaimed = true,
            });
        }
    }

    private void OnRewardShown()
    {
        // Unsubscribes before refreshing, so one reward leads to one refresh.
        StopWaitingForReward();
        Refresh(withAppear: true);
    }

    private void StopWaitingForReward()
    {
        // The instance check matters on destruction, when the mission system may be gone already.
        if (waitsForReward && MissionSystem.HasInstance)
            Missions.OnStarterMissionRewarded -= OnRewardShown;
        waitsForReward = false;
    }

    private void Refresh(bool withAppear)
    {
        RefreshMissionSound.Play();
        StopWaitingForReward();
        // Rows, buttons, size, subheader and unlock header are all read or set anew, since the
        // round may have changed.
        section.UpdateMissionElements(Rows(withAppear));
        section.UpdateBottomButtons(Missions.ClaimableMissions(MissionCategory.Starter) > 0, allClaimed: false);
        section.StartResizeContentRect();
        section.UpdateSubHeaderText(SubHeader());
        section.TryUpdateUnlockHeader();
    }
}
