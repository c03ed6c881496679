using System.Diagnostics.CodeAnalysis;
using Nolu.Logging;
using SkarvoAnalytics;

namespace Game.Goals.Missions;

/// <summary>
/// The missions of one category (daily, weekly or seasonal). Each round draws a set, then one definition for each of
/// its slots from the bag of the slot's type, so that sets and definitions repeat only once the others have come up.
/// </summary>
public sealed class MissionCategoryHandler : ILogControl
{
    private readonly MissionSettings settings;
    private readonly MarbleBag<MissionSet> missionSets;
    private readonly MarbleBag<MissionDataAsset> gameplayMissions;
    private readonly MarbleBag<MissionDataAsset> metaMissions;
    private readonly MarbleBag<MissionDataAsset> raceMissions;
    private readonly List<BaseMission> activeMissions = [];
    private int roundsCompleted;

    public MissionCategoryHandler(MissionSettings settings, MissionCategory category)
    {
        this.settings = settings;
        Category = category;
        missionSets = new MarbleBag<MissionSet>(settings.GetMissionSets(category));
        gameplayMissions = new MarbleBag<MissionDataAsset>(settings.GetMissionsWithType(category, MissionType.Gameplay));
        metaMissions = new MarbleBag<MissionDataAsset>(settings.GetMissionsWithType(category, MissionType.Meta));
        raceMissions = new MarbleBag<MissionDataAsset>(settings.GetMissionsWithType(category, MissionType.Race));
    }

    public event Action? OnSaveDirty;

    public event Action? OnMissionProgressChanged;

    public event Action? OnMissionCompleted;

    public string LogCategory => "MissionSystem";

    public MissionCategory Category { get; }

    public MissionSet? CurrentMissionSet { get; private set; }

    public List<BaseMission> ActiveMissions => activeMissions;

    /// <summary>Draws a new round in place of the current one. The new missions are not started.</summary>
    public void RefreshActiveMissions()
    {
        foreach (var mission in activeMissions)
            Drop(mission);
        activeMissions.Clear();

        CurrentMissionSet = missionSets.GetMarble();
        foreach (var type in CurrentMissionSet.types)
        {
            if (DrawAvailable(type) is not { } mission)
                continue;

            activeMissions.Add(mission);
            MissionAnalytics.SendMissionGenerated(mission.UniqueId);
            MissionAnalytics.MissionAvailable(mission.UniqueId, Category);
        }

        if (Category == MissionCategory.Daily)
            MissionAnalytics.DailyMissionsRoundGenerated(roundsCompleted);
        else if (Category == MissionCategory.Seasonal)
            SeasonAnalytics.OnMissionStateChanged((int)MissionState.Active);
        OnSaveDirty?.Invoke();
    }

    /// <summary>Hooks and starts the round's missions, drawing a round first when there is none.</summary>
    public void StartMissions()
    {
        if (activeMissions.Count == 0)
            RefreshActiveMissions();

        foreach (var mission in activeMissions)
        {
            Unhook(mission);
            mission.OnMissionDirtied += HandleStateChanged;
            mission.OnMissionCompleted += HandleCompleted;
            mission.OnMissionClaimed += HandleClaimed;
            mission.EndMission();
            mission.StartMission();
        }
    }

    /// <summary>Rerolls one slot from the types a reroll may draw. The new mission is returned unstarted.</summary>
    public BaseMission RefreshMissionAt(int index)
    {
        var old = activeMissions[index];
        Drop(old);
        MissionAnalytics.MissionReRoll(old.UniqueId, Category);
        MissionAnalytics.RerollRV(Category, old.UniqueId);

        var types = settings.RefreshMissionTypes;
        var type = types.Count > 0 ? types[Rng.Range(0, types.Count)] : MissionType.Gameplay;
        var bag = GetMissionMarbleBag(type) is { IsEmpty: false } own ? own : gameplayMissions;
        var mission = Create(bag.GetMarble());
        activeMissions[index] = mission;
        mission.OnMissionDirtied += HandleStateChanged;
        mission.OnMissionCompleted += HandleCompleted;
        MissionAnalytics.SendMissionGenerated(mission.UniqueId);
        OnSaveDirty?.Invoke();
        return mission;
    }

    public MarbleBag<MissionDataAsset>? GetMissionMarbleBag(MissionType type)
    {
        switch (type)
        {
            case MissionType.Gameplay:
                return gameplayMissions;
            case MissionType.Meta:
                return metaMissions;
            case MissionType.Race:
                return raceMissions;
            default:
                this.LogError(string.Format("Missing Implementation for {0}", type));
                return null;
        }
    }

    /// <summary>Claims every completed mission in slot order.</summary>
    /// <returns>How many were claimed.</returns>
    public int TryClaimAllCompletedMissions(bool doubleReward)
    {
        var count = 0;
        foreach (var mission in activeMissions.ToList())
        {
            if (!mission.IsClaimable)
                continue;

            mission.ClaimMissionRewards(Category, doubleReward);
            count++;
        }

        if (count > 0 && ClaimedAllMissions() && Category == MissionCategory.Daily)
            MissionAnalytics.DailyMissionsRoundClaimed(roundsCompleted);
        return count;
    }

    public int GetClaimableMissionCount() => activeMissions.Count(mission => mission.IsClaimable);

    public bool TryGetFirstClaimableMission([NotNullWhen(true)] out BaseMission? mission) =>
        (mission = activeMissions.Find(candidate => candidate.IsClaimable)) is not null;

    public bool TryGetFirstIncompleteMission([NotNullWhen(true)] out BaseMission? mission) =>
        (mission = activeMissions.Find(candidate => candidate.IsIncomplete)) is not null;

    public bool ClaimedAllMissions() => activeMissions.TrueForAll(mission => mission.Claimed);

    public bool AllMissionCompleted() => activeMissions.TrueForAll(mission => mission.IsCompleted);

    public int GetRound() => roundsCompleted;

    public void CompleteRound()
    {
        roundsCompleted++;
        HandleStateChanged();
    }

    public void ResetCompleteCounter() => roundsCompleted = 0;

    /// <summary>Whole days from now to the weekly refresh.</summary>
    public int GetDaysToWeeklyMissionRoundEnd() =>
        (int)(MissionSystem.Instance.WeeklyMissionRefreshTime - MissionSystem.Instance.CurrentLocalTime).TotalDays;

    public CategoryMissionSaveData GetSaveData() => new()
    {
        completeCount = roundsCompleted,
        activeMissions = [.. activeMissions.Select(mission => mission.GetMissionStateData())],
        missionSetSave = [.. missionSets.Marbles],
        gameplayBagSave = MarbleBagSaveFactory.SerializeMissionData(gameplayMissions),
        metaBagSave = MarbleBagSaveFactory.SerializeMissionData(metaMissions),
        raceBagSave = MarbleBagSaveFactory.SerializeMissionData(raceMissions),
    };

    /// <returns>False when the save could not be read; what was read before the fault stays.</returns>
    public bool LoadSaveState(CategoryMissionSaveData save)
    {
        roundsCompleted = save.completeCount;
        try
        {
            foreach (var mission in activeMissions)
                Drop(mission);
            activeMissions.Clear();
            activeMissions.AddRange(MissionRestorer.Rebuild(settings.missions, save.activeMissions));
            missionSets.LoadMarbles(save.missionSetSave);
            gameplayMissions.LoadMarbles(MarbleBagSaveFactory.DeserializeMissionData(settings.missions, save.gameplayBagSave));
            metaMissions.LoadMarbles(MarbleBagSaveFactory.DeserializeMissionData(settings.missions, save.metaBagSave));
            raceMissions.LoadMarbles(MarbleBagSaveFactory.DeserializeMissionData(settings.missions, save.raceBagSave));
            return true;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            this.LogWarning(string.Format("Failed to load {0}, with {1}", save, error));
            return false;
        }
    }

    /// <summary>
    /// A slot of a type that has nothing available now (a race slot with no race running, say) is filled from the
    /// Gameplay bag, whose missions are always available, so a draw never goes round for ever.
    /// </summary>
    private BaseMission? DrawAvailable(MissionType type)
    {
        if (DrawFrom(type) is { } mission)
            return mission;

        if (type != MissionType.Gameplay && DrawFrom(MissionType.Gameplay) is { } stand)
            return stand;

        this.LogWarning($"The {Category} missions have no mission to draw for a {type} slot.");
        return null;
    }

    /// <summary>
    /// Draws until an available definition comes up that the round does not hold yet, for at most a full round of the
    /// bag. A bag that refills partway through a round would otherwise give it a mission twice.
    /// </summary>
    private BaseMission? DrawFrom(MissionType type)
    {
        if (GetMissionMarbleBag(type) is not { IsEmpty: false } bag)
            return null;

        for (var attempts = bag.DrawsToSeeAll; attempts > 0; attempts--)
        {
            var definition = bag.GetMarble();
            if (IsHeld(definition))
                continue;

            var mission = Create(definition);
            if (mission.IsAvailable())
                return mission;
        }

        return null;
    }

    private bool IsHeld(MissionDataAsset definition)
    {
        foreach (var mission in activeMissions)
        {
            if (mission.Data == definition)
                return true;
        }

        return false;
    }

    private BaseMission Create(MissionDataAsset definition)
    {
        var mission = definition.GenerateMission();
        mission.Target = definition.GetTarget(Category, roundsCompleted);
        return mission;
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
        mission.OnMissionClaimed -= HandleClaimed;
    }

    private void HandleStateChanged()
    {
        OnSaveDirty?.Invoke();
        OnMissionProgressChanged?.Invoke();
    }

    private void HandleCompleted(BaseMission mission)
    {
        OnMissionCompleted?.Invoke();
        MissionAnalytics.MissionCompleted(mission.UniqueId, Category);
        if (Category == MissionCategory.Seasonal)
            SeasonAnalytics.OnMissionStateChanged((int)MissionState.Completed);
        MissionAnalytics.SendMissionCompleted(mission.UniqueId);
        if (Category == MissionCategory.Daily && AllMissionCompleted())
            MissionAnalytics.DailyMissionsRoundCompleted(roundsCompleted);
    }

    private void HandleClaimed(BaseMission mission)
    {
        MissionAnalytics.SendMissionClaimed(mission.UniqueId);
        if (Category == MissionCategory.Seasonal)
            SeasonAnalytics.OnMissionStateChanged((int)MissionState.Claimed);
    }
}
