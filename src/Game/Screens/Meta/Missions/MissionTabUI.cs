/*
 * Fills the challenge, daily, weekly and seasonal sections from the mission and challenge systems
 * and answers their buttons and countdowns. Opening the tab builds new data for each section, with
 * callbacks that lead back here carrying their category. A handler changes the system first, then
 * reads it again to redraw its section or row, and normally ends by raising OnMissionClaimed. No
 * mission state is kept here, so whatever is drawn is only as fresh as the last read, and a change
 * to the systems needs a redraw after it.
 */
using Game.Events.Seasons;
using Game.Foundation.Timekeeping;
using Game.Goals.Challenges;
using Game.Goals.Missions;
using Game.Menus;
using Nolu.Audio;
using SkarvoAnalytics;

namespace Game.Screens.Meta.Missions;

/// <summary>
/// The daily, weekly and seasonal missions, one section each, in a list that scrolls. From it the player claims a
/// section's missions (doubled for an advert), rerolls one mission for an advert, and starts the next daily round. A
/// section rebuilds when its countdown runs out and the missions have moved on.
/// </summary>
public sealed partial class MissionTabUI : GameBehaviorUI
{
    private static readonly AudioSampleID RewardClaimSound = AudioSampleID.UI_CurrencyClaimed;
    private static readonly AudioSampleID RefreshMissionSound = AudioSampleID.UI_ChallengeNew;

    /// <summary>Raised after every claim, reroll, new round or rebuilt section, so that the owner counts again.</summary>
    public event Action? OnMissionClaimed;

    public MissionSectionUI ChallengeSection => challengeSectionUI;

    public MissionSectionUI DailySection => dailySectionUI;

    public MissionSectionUI WeeklySection => weeklySectionUI;

    public MissionSectionUI SeasonalSection => seasonalSectionUI;

    /// <summary>The count on the tab's dot.</summary>
    public static int Notifications
    {
        // The checks run from the narrowest case to the widest. Unfinished starter missions are
        // counted alone, and a claimable challenge gives 1 by itself. Otherwise the three
        // categories are added up: 2 daily, 1 weekly and 0 seasonal give 3.
        get
        {
            if (!MissionSystem.HasInstance || !Missions.IsInitialized)
                return 0;

            if (!Missions.CompletedStarterMissions)
                return Missions.ClaimableMissions(MissionCategory.Starter);

            if (ChallengeSystem.HasInstance && ChallengeSystem.Instance.CurrentChallengeClaimable())
                return 1;

            // A daily round that can be started counts as one more, so the dot stays lit when the
            // last daily mission has been claimed and the daily count itself is 0.
            return Missions.ClaimableMissions(MissionCategory.Daily) + Missions.ClaimableMissions(MissionCategory.Weekly)
                + Missions.ClaimableMissions(MissionCategory.Seasonal) + (CanStartNextDailyRound ? 1 : 0);
        }
    }

    private static MissionSystem Missions => MissionSystem.Instance;

    /// <summary>
    /// Null where there is no challenge system. Code that uses the null-forgiving form relies on an
    /// earlier check that a challenge exists.
    /// </summary>
    private static ChallengeSystem? Challenges => ChallengeSystem.HasInstance ? ChallengeSystem.Instance : null;

    /// <summary>The number of the current challenge, out of them all.</summary>
    private static int CurrentChallengeIndex =>
        Math.Min(Challenges!.ChallengeCompletedCount + 1, Challenges.MaxChallengeCount);

    // Before any daily missions are drawn, there is no round to end.
    private static bool CanStartNextDailyRound =>
        Missions.ActiveDailyMissions is { Count: > 0 } && Missions.AllDailyMissionsClaimed;

    public void Open()
    {
        Node.SetActive(true);
        HandleSections();
    }

    /// <summary>
    /// Closes the sections only; the tab's own node keeps its active state.
    /// </summary>
    public void Close()
    {
        challengeSectionUI.Close();
        dailySectionUI.Close();
        weeklySectionUI.Close();
        seasonalSectionUI.Close();
    }

    /// <summary>
    /// An event can be raised only by the type that declares it, so other classes go through this
    /// method.
    /// </summary>
    public void NotifyNotificationCountChanged() => OnMissionClaimed?.Invoke();

    protected override void HandleInitialize()
    {
        challengeSectionUI.Initialize();
        dailySectionUI.Initialize();
        weeklySectionUI.Initialize();
        seasonalSectionUI.Initialize();
    }

    private static Vector2 Progress(BaseMission mission) => new(mission.StepCounter, mission.Target);

    private static bool IsOnline() => TimeService.RequestTimeIsConfidentAndInternetReachable();

    private void HandleSections()
    {
        // Both conditions are needed: challenges may remain while the slot is empty, in which case
        // ChallengeData returns null and the section is closed.
        if (Challenges is { AllChallengesCompleted: false } && ChallengeData() is { } challenge)
            challengeSectionUI.Open(challenge);
        else
            challengeSectionUI.Close();

        dailySectionUI.Open(DailyData(appear: false));
        weeklySectionUI.Open(CategoryData(MissionCategory.Weekly, appear: false));
        seasonalSectionUI.Open(CategoryData(MissionCategory.Seasonal, appear: false));
        // Comes last, because it reads which sections are active and where they lie in the list.
        ScrollToClaimable();
    }

    /// <summary>Brings the first section with something to claim into view.</summary>
    private void ScrollToClaimable()
    {
        // Tested in the order the sections stand in the list, so the topmost wins. The ActiveSelf
        // test guards the challenge system: while the section is inactive, the second operand is
        // not evaluated.
        MissionSectionUI? first =
            challengeSectionUI.Node.ActiveSelf && Challenges!.CurrentChallengeClaimable() ? challengeSectionUI
            : Missions.ClaimableMissions(MissionCategory.Daily) > 0 ? dailySectionUI
            : Missions.ClaimableMissions(MissionCategory.Weekly) > 0 ? weeklySectionUI
            : Missions.ClaimableMissions(MissionCategory.Seasonal) > 0 ? seasonalSectionUI
            : null;
        // Only Y is replaced, and with nothing to claim the list stays where it was.
        if (first is not null)
            scrollView.Content.AnchoredPosition = scrollView.Content.AnchoredPosition with
            {
                Y = scrollView.PositionShowing(first).Y,
            };
    }

    /// <summary>The current challenge as a section of one row; none while the slot is empty.</summary>
    private MissionSectionUIData? ChallengeData()
    {
        // The pattern fails both for a missing system and for an empty slot.
        if (Challenges?.DefaultChallengeSlot.Challenge is not { } challenge)
            return null;

        return new MissionSectionUIData
        {
            missionElements = [ChallengeRow(challenge)],
            OnClaimSection = () => OnClaimChallenge(doubled: false),
            OnWatchedDoubleRewardAd = watched =>
            {
                // An advert broken off claims nothing, so the reward can still be claimed
                // afterwards.
                if (!watched)
                    return;

                MissionAnalytics.ChallengeMissionDoubled();
                OnClaimChallenge(doubled: true);
            },
            haveContainerText = true,
            haveClaimable = challenge.StepValue >= challenge.StepGoal,
            subHeader = Terms.MissionChallengeProgress.With(CurrentChallengeIndex, Challenges.MaxChallengeCount),
            canResize = true,
        };
    }

    private static MissionElementUIData ChallengeRow(BaseChallenge challenge, bool rewardFeedback = false) => new()
    {
        title = challenge.UIText,
        progress = GetChallengeProgress(challenge),
        icon = Missions.GetMissionIcon(MissionType.Gameplay),
        reward = Challenges!.GetDefaultRewardForChallenge(),
        showRewardFeedback = rewardFeedback,
    };

    /// <summary>Steps against the step goal, or runs against a goal of several runs.</summary>
    private static Vector2 GetChallengeProgress(BaseChallenge challenge)
    {
        int goal = challenge.StepGoal, runsGoal = challenge.CompletedRunsGoal;
        // From a goal of two runs up, runs are shown instead of steps: 3 completed of 5 gives 3/5,
        // and 7 of 5 is held at 5/5.
        if (runsGoal >= 2)
            return new(Math.Min(challenge.CompletedRuns, runsGoal), runsGoal);

        var steps = Math.Min(challenge.StepValue, goal);
        // Overrides the clamp above. For such a challenge with a goal of 10, a StepValue of 12 and
        // a saved value.y of 10, the row shows 0/10 and not 10/10.
        if (challenge.BaseAsset.CanFailOnOverflow && challenge.SaveData.value.y < challenge.StepValue)
            steps = 0;
        return new(steps, goal);
    }

    private void OnClaimChallenge(bool doubled)
    {
        if (Challenges?.DefaultChallengeSlot.Challenge is not { } claimed)
            return;

        MissionAnalytics.ChallengeMissionClaimed(claimed.ChallengeNumber);
        // The row and the claimed challenge are both taken before the claim, since the claim can
        // put another challenge in the slot.
        var shown = challengeSectionUI.Elements[0];
        Challenges.ClaimCurrentDefaultChallenge(doubled);
        RewardClaimSound.Play();
        // A different challenge in the slot takes over the same row, and the buttons, size and
        // subheader follow it. An empty or unchanged slot means there is no successor.
        if (Challenges.DefaultChallengeSlot.Challenge is { } next && next != claimed)
        {
            MissionAnalytics.ChallengeMissionGenerated(next.ChallengeNumber);
            var row = ChallengeRow(next, rewardFeedback: true);
            row.doubleClaim = doubled;
            shown.Open(row);
            challengeSectionUI.UpdateBottomButtons(haveClaimable: false, allClaimed: false);
            challengeSectionUI.StartResizeContentRect();
            challengeSectionUI.UpdateSubHeaderText(
                Terms.MissionChallengeProgress.With(CurrentChallengeIndex, Challenges.MaxChallengeCount));
        }
        else
        {
            // The claimed challenge is drawn once more, so that its row carries the reward
            // feedback, and only then is the section closed.
            var row = ChallengeRow(claimed, rewardFeedback: true);
            row.doubleClaim = doubled;
            shown.Open(row);
            challengeSectionUI.Close();
        }

        OnMissionClaimed?.Invoke();
    }

    private MissionSectionUIData DailyData(bool appear)
    {
        // Starts from the common data and adds what only the daily section has. Setting
        // OnSectionRefresh is what gives it a round and a refresh button.
        var data = CategoryData(MissionCategory.Daily, appear);
        data.OnSectionRefresh = OnDailyRoundRefresh;
        // The system's number is raised by one for display, so 0 is shown as round 1.
        data.round = Missions.GetDailyMissionRound() + 1;
        data.allClaimed = CanStartNextDailyRound;
        data.canResize = false;
        return data;
    }

    /// <summary>
    /// The lambdas capture the category, which lets one set of handlers serve all three sections.
    /// The appear flag only reaches the rows, as their appear feedback.
    /// </summary>
    private MissionSectionUIData CategoryData(MissionCategory category, bool appear) => new()
    {
        missionElements = Rows(category, appear, doubled: false),
        OnSectionDue = () => OnSectionDue(category),
        OnWatchedDoubleRewardAd = watched => OnDoubleClaim(category, watched),
        OnClaimSection = () => OnClaim(category, doubled: false),
        refreshTime = RefreshTime(category),
        haveClaimable = Missions.ClaimableMissions(category) > 0,
        showOnlineOverlay = !IsOnline(),
        canResize = true,
    };

    /// <summary>
    /// The last arm takes every category that is not daily or weekly, as in Active and Section
    /// below. Starter missions would be treated as seasonal, so they must not be passed in.
    /// </summary>
    private static DateTime RefreshTime(MissionCategory category) => category switch
    {
        MissionCategory.Daily => Missions.DailyMissionRefreshTime,
        MissionCategory.Weekly => Missions.WeeklyMissionRefreshTime,
        _ => Missions.SeasonalMissionRefreshTime,
    };

    /// <summary>
    /// A list that is still null becomes an empty one, which gives a section without rows.
    /// </summary>
    private static List<BaseMission> Active(MissionCategory category) => category switch
    {
        MissionCategory.Daily => Missions.ActiveDailyMissions,
        MissionCategory.Weekly => Missions.ActiveWeeklyMissions,
        _ => Missions.ActiveSeasonalMissions,
    } ?? [];

    private MissionSectionUI Section(MissionCategory category) => category switch
    {
        MissionCategory.Daily => dailySectionUI,
        MissionCategory.Weekly => weeklySectionUI,
        _ => seasonalSectionUI,
    };

    /// <summary>
    /// The index is the mission's place in the active list. OnReroll hands the row's index back to
    /// the system to name the mission, so the rows must not be sorted or filtered here.
    /// </summary>
    private List<MissionElementUIData> Rows(MissionCategory category, bool appear, bool doubled) =>
        [.. Active(category).Select((mission, index) => Row(mission, category, index, appear, doubled))];

    private MissionElementUIData Row(BaseMission mission, MissionCategory category, int index, bool appear, bool doubled) =>
        new()
        {
            title = mission.GetDescription(),
            progress = Progress(mission),
            icon = Missions.GetMissionIcon(mission.Data.missionType),
            reward = mission.Data.GetReward(category),
            OnRefresh = (row, watched) => OnReroll(category, row, watched),
            index = index,
            isClaimed = mission.Claimed,
            showAppearFeedback = appear,
            doubleClaim = doubled,
        };

    /// <summary>
    /// Claims everything complete in the category and returns how many that was. With 0 there is no
    /// sound and no redraw, but the event is still raised.
    /// </summary>
    private int OnClaim(MissionCategory category, bool doubled)
    {
        var claimed = Missions.TryClaimAllCompletedMission(category, doubled);
        if (claimed > 0)
        {
            RewardClaimSound.Play();
            var section = Section(category);
            section.UpdateMissionElements(Rows(category, appear: false, doubled));
            // Only the daily section can offer a new round, so the second argument is false for
            // the other categories.
            section.UpdateBottomButtons(
                Missions.ClaimableMissions(category) > 0,
                category == MissionCategory.Daily && CanStartNextDailyRound);
            section.StartResizeContentRect();
        }

        OnMissionClaimed?.Invoke();
        return claimed;
    }

    private void OnDoubleClaim(MissionCategory category, bool watched)
    {
        if (!watched)
            return;

        // Seasonal claims are doubled in the same way, but are not reported to
        // MissionDoubleReward.
        if (category == MissionCategory.Seasonal)
        {
            OnClaim(category, doubled: true);
            return;
        }

        // The claim is an argument, so it runs before the report and supplies its count.
        MissionAnalytics.MissionDoubleReward(category, OnClaim(category, doubled: true));
    }

    private void OnReroll(MissionCategory category, MissionElementUI row, bool watched)
    {
        if (!watched)
            return;

        RefreshMissionSound.Play();
        // Seasonal missions have a reroll call of their own, which takes only the index.
        var mission = category == MissionCategory.Seasonal
            ? Missions.RefreshAndStartSeasonalMission(row.Index)
            : Missions.RefreshAndStartMission(category, row.Index);
        // Only this row is redrawn, at the same index. Where the system returns no mission, the
        // row stays as it is.
        if (mission is not null)
            row.Open(Row(mission, category, row.Index, appear: true, doubled: false));

        OnMissionClaimed?.Invoke();
    }

    private void OnDailyRoundRefresh()
    {
        RefreshMissionSound.Play();
        // Must come before DailyData, which reads the round, the missions and the claim state from
        // the system.
        Missions.CompleteCurrentDailyMissionRound();
        dailySectionUI.Close();
        dailySectionUI.Open(DailyData(appear: true));
        OnMissionClaimed?.Invoke();
    }

    private void OnSectionDue(MissionCategory category)
    {
        // When a category's check says its missions have not expired, no case matches: the section
        // is left alone, but the event is still raised.
        switch (category)
        {
            case MissionCategory.Daily when Missions.CheckDailyMissionExpired():
                Reopen(dailySectionUI, DailyData(appear: true));
                break;
            case MissionCategory.Weekly when Missions.CheckWeeklyMissionExpired():
                Reopen(weeklySectionUI, CategoryData(category, appear: true));
                break;
            // Has to stand before the expiry case, because cases are tried in order. Once the
            // season has ended, that check is not made, nothing is rebuilt and the event is not
            // raised.
            case MissionCategory.Seasonal when SeasonService.HasInstance && SeasonService.Instance.HasActiveSeasonEnded:
                return;
            case MissionCategory.Seasonal when Missions.CheckSeasonalMissionExpired():
                Reopen(seasonalSectionUI, CategoryData(category, appear: true));
                break;
        }

        OnMissionClaimed?.Invoke();
    }

    /// <summary>
    /// The argument is built before this runs, thus after the expiry check in the case guard.
    /// Closing first ends the old opening before the new data goes in.
    /// </summary>
    private static void Reopen(MissionSectionUI section, MissionSectionUIData data)
    {
        section.Close();
        section.Open(data);
    }
}
