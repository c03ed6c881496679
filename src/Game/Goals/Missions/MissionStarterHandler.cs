using System.Diagnostics.CodeAnalysis;
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Collections.Prizes;
using Game.Collections.Prizes.ExtraData;
using Nolu.Logging;
using Nolu.Rewards;
using SkarvoAnalytics;

namespace Game.Goals.Missions;

/// <summary>
/// Walks the authored starter rounds in order, one round of fixed missions at a time, and pays each round's stage
/// reward once all of its missions are done. A round index at or past the number of rounds means they are over.
/// </summary>
public sealed class MissionStarterHandler(MissionSettings settings) : ILogControl
{
    private readonly List<BaseMission> activeMissions = [];
    private MissionState lastCompletedState;

    public event Action? OnSaveDirty;

    public event Action? OnMissionProgressChanged;

    public event Action? OnNewRoundStarted;

    public event Action? OnMissionCompleted;

    /// <summary>Raised with the round's index as its last missions are being claimed.</summary>
    public event Action<int>? OnRoundCompleted;

    public string LogCategory => "MissionSystem";

    public List<BaseMission> ActiveMissions => activeMissions;

    public int StarterMissionListIndex { get; private set; }

    public bool CompletedAllMissions => StarterMissionListIndex >= settings.starterMisisonList.Count;

    /// <summary>Hooks and starts the round's missions, creating them first when there are none.</summary>
    public void StartMissions()
    {
        var isNew = activeMissions.Count == 0;
        if (isNew)
            activeMissions.AddRange(CreateRound(StarterMissionListIndex));

        // Taken before the start: a mission that reads its progress from the game as it starts (the multiplier's
        // upgrade) must not report again a round that was reported completed before a relaunch.
        lastCompletedState = GetCurrentRoundState();
        foreach (var mission in activeMissions)
            Start(mission);
        if (isNew)
            OnSaveDirty?.Invoke();
    }

    /// <returns>Whether a round remains.</returns>
    public bool TryStartNextSetOfStarterMission()
    {
        foreach (var mission in activeMissions)
            Drop(mission);
        activeMissions.Clear();

        StarterMissionListIndex++;
        var hasRound = !CompletedAllMissions;
        if (hasRound)
        {
            foreach (var mission in CreateRound(StarterMissionListIndex))
            {
                activeMissions.Add(mission);
                Start(mission);
            }

            lastCompletedState = GetCurrentRoundState();
        }

        OnNewRoundStarted?.Invoke();
        OnSaveDirty?.Invoke();
        return hasRound;
    }

    /// <summary>Active while a mission is incomplete, Completed while one is claimable, else Claimed.</summary>
    public MissionState GetCurrentRoundState() =>
        activeMissions.Exists(mission => mission.IsIncomplete) ? MissionState.Active
        : activeMissions.Exists(mission => mission.IsClaimable) ? MissionState.Completed
        : MissionState.Claimed;

    public int GetClaimableMissionCount() => activeMissions.Count(mission => mission.IsClaimable);

    public bool TryGetFirstClaimableMission([NotNullWhen(true)] out BaseMission? mission) =>
        (mission = activeMissions.Find(candidate => candidate.IsClaimable)) is not null;

    public bool TryGetFirstIncompleteMission([NotNullWhen(true)] out BaseMission? mission) =>
        (mission = activeMissions.Find(candidate => candidate.IsIncomplete)) is not null;

    /// <summary>
    /// Claims the completed missions. When none of the round is left incomplete, the round's stage reward is paid and
    /// the round reported completed first.
    /// </summary>
    /// <returns>How many were claimed.</returns>
    public int TryClaimAllCompletedMissions(bool doubleReward)
    {
        var claimable = activeMissions.FindAll(mission => mission.IsClaimable);
        if (!activeMissions.Exists(mission => mission.IsIncomplete))
        {
            if (settings.GetStarterRound(StarterMissionListIndex) is { HasStageReward: true } round)
                PayStageReward(round);
            OnRoundCompleted?.Invoke(StarterMissionListIndex);
        }

        foreach (var mission in claimable)
            mission.ClaimMissionRewards(MissionCategory.Starter, doubleReward);
        return claimable.Count;
    }

    /// <summary>Ends the starter rounds: the index goes one past the last round.</summary>
    public void SkipStarterMissions()
    {
        StarterMissionListIndex = settings.starterMisisonList.Count;
        TryStartNextSetOfStarterMission();
    }

    /// <summary>Makes the whole round claimable.</summary>
    public void ForceCompleteCurrentRound()
    {
        foreach (var mission in activeMissions)
            mission.StepCounter = mission.Target;
        OnSaveDirty?.Invoke();
    }

    public StarterMissionSaveData GetSaveData() => new()
    {
        index = StarterMissionListIndex,
        activeMissions = [.. activeMissions.Select(mission => mission.GetMissionStateData())],
    };

    /// <returns>False when the save could not be read; what was read before the fault stays.</returns>
    public bool LoadSaveState(StarterMissionSaveData save)
    {
        StarterMissionListIndex = save.index;
        try
        {
            foreach (var mission in activeMissions)
                Drop(mission);
            activeMissions.Clear();
            activeMissions.AddRange(MissionRestorer.Rebuild(settings.missions, save.activeMissions));
            return true;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            this.LogWarning(string.Format("Failed to load {0}, with {1}", save, error));
            return false;
        }
    }

    /// <summary>Whether a stage reward is a bike, and which.</summary>
    public static bool TryGetStageVehicle(RewardDefinition? reward, out VehicleID id)
    {
        id = VehicleID.Invalid;
        return reward is not null && reward.rewardID.UniqueName == RewardNames.Vehicle
            && VehicleRewardExtraData.TryParse(reward.extraData, out id);
    }

    private IEnumerable<BaseMission> CreateRound(int round)
    {
        foreach (var definition in settings.GetStarterMissions(round))
        {
            var mission = definition.GenerateMission();
            mission.Target = definition.GetTarget(MissionCategory.Starter, 0);
            yield return mission;
        }
    }

    /// <summary>A round pays a bike, unlocked without being selected; anything else is an authoring fault.</summary>
    private void PayStageReward(StarterMissionList round)
    {
        var reward = round.stageReward!;
        if (TryGetStageVehicle(reward, out var id))
        {
            VehicleService.Instance.VehicleCollection.Unlock(id, select: false);
            return;
        }

        this.LogError("Failed to handle reward " + reward.ID);
    }

    private void Start(BaseMission mission)
    {
        Unhook(mission);
        mission.OnMissionDirtied += HandleStateChanged;
        mission.OnMissionCompleted += HandleCompleted;
        mission.EndMission();
        mission.StartMission();
    }

    private void Drop(BaseMission mission)
    {
        mission.EndMission();
        Unhook(mission);
    }

    private void Unhook(BaseMission mission)
    {
        mission.OnMissionDirtied -= HandleStateChanged;
        mission.OnMissionCompleted -= HandleCompleted;
    }

    private void HandleStateChanged()
    {
        OnSaveDirty?.Invoke();
        OnMissionProgressChanged?.Invoke();
        var state = GetCurrentRoundState();
        if (state != lastCompletedState && lastCompletedState != MissionState.Claimed)
        {
            var minutes = AnalyticsHandler.AppTimeMinutes;
            if (state == MissionState.Completed)
                MissionAnalytics.StarterMissionsCompleted(StarterMissionListIndex, minutes);
            else if (state == MissionState.Claimed)
                MissionAnalytics.StarterMissionsClaimed(StarterMissionListIndex, minutes);
        }

        lastCompletedState = state;
    }

    private void HandleCompleted(BaseMission mission)
    {
        OnMissionCompleted?.Invoke();
        MissionAnalytics.MissionCompleted(mission.UniqueId, MissionCategory.Starter);
    }
}
