using System.Diagnostics.CodeAnalysis;
using Game.Collections.Prizes;
using Game.Goals.Challenges;
using Game.Goals.MetaFeatures;
using Game.Runs;
using Game.Screens.Meta.Missions;
using Nolu.Lifecycle;
using Nolu.Logging;
using Nolu.SaveSystem;
using Skarvo.Platform.Drawing;
using SkarvoAnalytics;

namespace Game.Goals.Missions;

/// <summary>
/// The missions service. A new player plays the starter rounds first; once the last one is claimed the daily, weekly
/// and seasonal missions begin. Progress arrives through the missions' own hooks; refreshes happen when the service is
/// ready and when the missions screens ask for them.
/// </summary>
public sealed partial class MissionSystem(MissionSettings settings)
    : BaseWexaService<MissionSaveData, MissionSettings, MissionSystem>(settings), ILogControl
{
    private MissionCategoryHandler? dailyMissionsHandler;
    private MissionCategoryHandler? weeklyMissionsHandler;
    private MissionCategoryHandler? seasonalMissionsHandler;
    private MissionStarterHandler? starterMissionsHandler;

    /// <summary>The last starter round was claimed, or the starter rounds were skipped.</summary>
    public event Action? OnStarterMissionCompleted;

    /// <summary>Any mission's progress or claim changed.</summary>
    public event Action? OnMissionProgressChanged;

    public event Action? OnNewStarterRoundBegin;

    /// <summary>A mission of any category reached its target.</summary>
    public event Action? OnAnyMissionCompleted;

    /// <summary>The popup of a starter round's reward has closed.</summary>
    public event Action? OnStarterMissionRewarded;

    /// <summary>The popup of a starter round's reward is about to be asked for.</summary>
    public event Action? OnStarterMissionRewardPopUpReadyToShow;

    public override string ServiceKey => "MissionSystem";

    public override int ServiceSaveVersion => 1;

    public string LogCategory => ServiceKey;

    /// <summary>Whether the last claim was paid in gems, as the season's free track was full. Not saved.</summary>
    public bool WasLastMissionRewardConverted { get; private set; }

    public List<BaseMission>? ActiveDailyMissions => dailyMissionsHandler?.ActiveMissions;

    public List<BaseMission>? ActiveWeeklyMissions => weeklyMissionsHandler?.ActiveMissions;

    public List<BaseMission>? ActiveSeasonalMissions => seasonalMissionsHandler?.ActiveMissions;

    public List<BaseMission>? ActiveStarterMissions => starterMissionsHandler?.ActiveMissions;

    public int StarterMissionVersion => State.starterMissionsVersion;

    /// <summary>Whether the starter rounds are over, and the category missions run.</summary>
    public bool CompletedStarterMissions => Starter.CompletedAllMissions;

    /// <summary>Every active starter mission is claimed or at its target; true for an empty round.</summary>
    public bool CurrentStarterMissionBatchCompleted => Starter.ActiveMissions.TrueForAll(mission => !mission.IsIncomplete);

    /// <summary>
    /// Whether the starter rounds are over, for screens that keep their dots for later. With no missions loaded there
    /// is nothing to wait for.
    /// </summary>
    public static bool StarterRoundsOver => !HasInstance || !Instance.IsInitialized || Instance.CompletedStarterMissions;

    public bool AllDailyMissionsClaimed => ClaimedAllMissions(MissionCategory.Daily);

    internal MissionStarterHandler Starter => starterMissionsHandler ?? throw NotStarted();

    internal MissionCategoryHandler Daily => dailyMissionsHandler ?? throw NotStarted();

    internal MissionCategoryHandler Weekly => weeklyMissionsHandler ?? throw NotStarted();

    internal MissionCategoryHandler Seasonal => seasonalMissionsHandler ?? throw NotStarted();

    public override void Initialize()
    {
        base.Initialize();
        dailyMissionsHandler = new MissionCategoryHandler(Settings, MissionCategory.Daily);
        weeklyMissionsHandler = new MissionCategoryHandler(Settings, MissionCategory.Weekly);
        seasonalMissionsHandler = new MissionCategoryHandler(Settings, MissionCategory.Seasonal);
        starterMissionsHandler = new MissionStarterHandler(Settings);

        MissionCategoryHandler[] categories = [Daily, Weekly, Seasonal];
        foreach (var handler in categories)
            handler.OnSaveDirty += MarkDirty;
        Starter.OnSaveDirty += MarkDirty;
        foreach (var handler in categories)
            handler.OnMissionProgressChanged += RaiseProgressChanged;
        Starter.OnMissionProgressChanged += RaiseProgressChanged;
        foreach (var handler in categories)
            handler.OnMissionCompleted += RaiseAnyMissionCompleted;
        Starter.OnMissionCompleted += RaiseAnyMissionCompleted;
        Starter.OnRoundCompleted += HandleStarterRoundCompleted;
        Starter.OnNewRoundStarted += RaiseNewStarterRound;

        GameplayController.NowOrOnGameplayControllerSet(OnGameplayReady);
        MissionSeasons.OnEachBegun(OnSeasonBegun);
    }

    public override void CreateNewSaveData()
    {
        base.CreateNewSaveData();
        GameplayController.NowOrOnGameplayControllerSet(CheckStarterSkip);
        State.starterMissionsVersion = Settings.starterMissionVersion;
        MarkDirty();
    }

    public override void LoadSaveDataWrapper(SaveDataWrapper? loaded)
    {
        base.LoadSaveDataWrapper(loaded);
        Daily.LoadSaveState(State.dailySave);
        Weekly.LoadSaveState(State.weeklySave);
        Seasonal.LoadSaveState(State.seasonalSave);
        Starter.LoadSaveState(State.starterSave);

        if (State.starterMissionsVersion < Settings.starterMissionVersion && !CompletedStarterMissions)
        {
            Starter.ForceCompleteCurrentRound();
            State.starterMissionsVersion = Settings.starterMissionVersion;
            MarkDirty();
        }
    }

    /// <summary>A save replaced while the game runs (from the cloud, say) starts its missions afresh.</summary>
    public override void ReloadSaveDataWrapper(SaveDataWrapper? loaded)
    {
        LoadSaveDataWrapper(loaded);
        if (GameplayController.HasInstance)
            OnGameplayReady();
    }

    public override string? GetSaveData()
    {
        if (!SaveDataHandler.IsDirtySaveData)
            return null;

        State.dailySave = Daily.GetSaveData();
        State.weeklySave = Weekly.GetSaveData();
        State.seasonalSave = Seasonal.GetSaveData();
        State.starterSave = Starter.GetSaveData();
        return base.GetSaveData();
    }

    public StarterMissionCurrentAndMaxIndex GetStarterMissionIndex() =>
        new(Starter.StarterMissionListIndex, Settings.starterMisisonList.Count);

    /// <summary>The first starter mission still to do; else the first to claim.</summary>
    public bool HasStarterMissionToShow([NotNullWhen(true)] out BaseMission? mission) =>
        Starter.TryGetFirstIncompleteMission(out mission) || Starter.TryGetFirstClaimableMission(out mission);

    /// <summary>The first mission of a category still to do. All has none.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The category is Starter or not a category.</exception>
    public bool TryGetFirstIncompleteMission(MissionCategory category, [NotNullWhen(true)] out BaseMission? mission)
    {
        mission = null;
        return category == MissionCategory.All ? false : Handler(category).TryGetFirstIncompleteMission(out mission);
    }

    /// <summary>
    /// Missions completed and not claimed. All adds the daily, weekly and starter counts and the challenge, not the
    /// seasonal missions.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">The category is not one of the four, nor All.</exception>
    public int ClaimableMissions(MissionCategory category) => category switch
    {
        MissionCategory.Starter => Starter.GetClaimableMissionCount(),
        MissionCategory.All => Daily.GetClaimableMissionCount() + Weekly.GetClaimableMissionCount()
            + Starter.GetClaimableMissionCount() + ClaimableChallenges,
        _ => Handler(category).GetClaimableMissionCount(),
    };

    /// <exception cref="ArgumentOutOfRangeException">The category is not Daily or Weekly.</exception>
    public bool ClaimedAllMissions(MissionCategory category) => category switch
    {
        MissionCategory.Daily => Daily.ClaimedAllMissions(),
        MissionCategory.Weekly => Weekly.ClaimedAllMissions(),
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    };

    public int GetDailyMissionRound() => Daily.GetRound();

    /// <summary>
    /// Claims every completed mission of a category. Claiming the whole of a starter round moves on to the next; after
    /// the last, the category missions begin.
    /// </summary>
    /// <param name="doubleReward">Pays each reward twice, after an advert.</param>
    /// <returns>How many were claimed.</returns>
    /// <exception cref="ArgumentOutOfRangeException">The category is not one of the four, nor All.</exception>
    public int TryClaimAllCompletedMission(MissionCategory category, bool doubleReward)
    {
        var claimed = category switch
        {
            MissionCategory.All => 0,
            MissionCategory.Starter => ClaimStarterMissions(doubleReward),
            _ => Handler(category).TryClaimAllCompletedMissions(doubleReward),
        };

        // What was paid is kept at once: a crash before the next save would lose it, and the missions claimed may be
        // drawn anew before the player could claim them again.
        if (claimed > 0)
            Core.SaveNow();
        return claimed;
    }

    /// <summary>
    /// What claiming a starter round gives to show: its bike, or else the feature that the claim unlocks (the one of
    /// the next round). Null when it is neither.
    /// </summary>
    public StarterRoundUnlock? GetStarterRoundUnlock(int round)
    {
        var reward = Settings.GetStarterRound(round)?.stageReward;
        if (reward is null || !reward.IsValid() || reward.rewardID.UniqueName != RewardNames.Vehicle)
            return MetaFeature.GetFeatureData(round + 1) is { } feature ? new StarterRoundUnlock(null, feature) : null;

        return MissionStarterHandler.TryGetStageVehicle(reward, out var id) ? new StarterRoundUnlock(id, null) : null;
    }

    public Sprite? GetMissionIcon(MissionType type) => Settings.GetMissionIcon(type);

    public void SetMissionRewardConverted(bool converted) => WasLastMissionRewardConverted = converted;

    /// <summary>Reports that the popup of a starter round's reward has closed.</summary>
    public void HandleStarterRewardPopupClosed() => OnStarterMissionRewarded?.Invoke();

    private static int ClaimableChallenges =>
        ChallengeSystem.HasInstance && ChallengeSystem.Instance.CurrentChallengeClaimable() ? 1 : 0;

    private static InvalidOperationException NotStarted() => new("The missions service has not started.");

    private int ClaimStarterMissions(bool doubleReward)
    {
        var hadIncomplete = Starter.ActiveMissions.Exists(mission => mission.IsIncomplete);
        var claimed = Starter.TryClaimAllCompletedMissions(doubleReward);
        if (claimed > 0 && !hadIncomplete && !Starter.TryStartNextSetOfStarterMission())
        {
            OnStarterMissionCompleted?.Invoke();
            OnGameplayReady();
        }

        return claimed;
    }

    /// <exception cref="ArgumentOutOfRangeException">The category is not Daily, Weekly or Seasonal.</exception>
    private MissionCategoryHandler Handler(MissionCategory category) => category switch
    {
        MissionCategory.Daily => Daily,
        MissionCategory.Weekly => Weekly,
        MissionCategory.Seasonal => Seasonal,
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    };

    /// <summary>The starter rounds run until they are over; then the categories wait for the season.</summary>
    private void OnGameplayReady()
    {
        if (!CompletedStarterMissions)
        {
            Starter.StartMissions();
            return;
        }

        MissionSeasons.WhenReady(OnSeasonReady);
    }

    /// <summary>
    /// A new save of a player who has played the first run already needs no starter rounds. Their category missions
    /// begin at once, as after the last starter round, rather than at the next launch.
    /// </summary>
    private void CheckStarterSkip()
    {
        if (!GameplayController.Instance.HasCompletedTutorial)
        {
            MissionAnalytics.StarterMissionStarted();
            return;
        }

        Starter.SkipStarterMissions();
        OnStarterMissionCompleted?.Invoke();
        OnGameplayReady();
    }

    private void HandleStarterRoundCompleted(int round)
    {
        OnStarterMissionRewardPopUpReadyToShow?.Invoke();

        // Those who wait for the popup to close would wait for ever for one that has nothing to show.
        if (GetStarterRoundUnlock(round) is not { } unlock
            || !MissionRewardPopupUI.Show(unlock, HandleStarterRewardPopupClosed))
            HandleStarterRewardPopupClosed();
    }

    private void MarkDirty() => State.SetDirty();

    private void RaiseProgressChanged() => OnMissionProgressChanged?.Invoke();

    // The run tells of a mission done as it happens, and saves nothing by itself until its end.
    private void RaiseAnyMissionCompleted()
    {
        Core.SaveNow();
        OnAnyMissionCompleted?.Invoke();
    }

    private void RaiseNewStarterRound() => OnNewStarterRoundBegin?.Invoke();
}
