using System.Diagnostics.CodeAnalysis;
using Game.Collections.Garage;
using Game.Foundation.Save;
using Game.Goals.Challenges.Kinds;
using Game.Goals.Missions;
using Game.Runs;
using Game.Runs.Modes;
using Nolu.Collections;
using Nolu.Lifecycle;
using Nolu.Logging;
using SkarvoAnalytics;

namespace Game.Goals.Challenges;

/// <summary>
/// Works through the numbered challenges one at a time in the default slot, and runs the hidden ones in slots of
/// their own. Its state lives in the game save, whose entries the running challenges share.
/// </summary>
public sealed partial class ChallengeSystem : SingletonBehaviour<ChallengeSystem>, ILogControl
{
    public const string ChallengeSource = "Challenge";
    public const string SystemPlacement = "System";
    private const int CycleTries = 1000;

    private readonly List<BaseChallenge> currentChallenges = [];
    private readonly List<ChallengeSlot> hiddenChallengeSlots = [];

    public event Action<BaseChallenge>? OnChallengeStarted;

    /// <summary>At every completion check of any challenge.</summary>
    public event Action<BaseChallenge>? OnChallengeProgress;

    /// <summary>A challenge met its goal in the run, or at the bike's death.</summary>
    public event Action<BaseChallenge>? OnChallengeRunCompleted;

    public event Action<BaseChallenge>? OnChallengeCompleted;

    /// <summary>The default challenge was claimed; the next one is in its slot by now.</summary>
    public event Action<BaseChallenge>? OnChallengeClaimed;

    public string LogCategory => "Challenge";

    public bool IsInitialized { get; private set; }

    public ChallengeSettings ChallengeSettings => ChallengeSettings.Instance;

    public IReadOnlyList<BaseChallengeAsset> AvailableChallengeAssets => ChallengeSettings.availableChallengeAssets;

    public int MaxChallengeCount => ChallengeSettings.maxChallengeCount;

    /// <summary>The player's current numbered challenge, which it holds until it is claimed.</summary>
    public ChallengeSlot DefaultChallengeSlot { get; } = new() { keepSlotFilled = true, hidden = false };

    public IReadOnlyList<ChallengeSlot> HiddenChallengeSlots => hiddenChallengeSlots;

    /// <summary>The active challenges. They are the running objects themselves, not copies.</summary>
    public IReadOnlyList<BaseChallenge> CurrentChallenges => currentChallenges;

    public int ChallengeCurrentCount => currentChallenges.Count(challenge => !challenge.IsHidden);

    public int ChallengeCompletedCount =>
        HasSave ? Save.CompletedChallenges.Count(entry => entry is { isHidden: false }) : 0;

    public bool AllChallengesCompleted => ChallengeCompletedCount >= MaxChallengeCount
        || ChallengeCurrentCount + ChallengeCompletedCount > MaxChallengeCount;

    public bool CanActivateChallenge => !AllChallengesCompleted && CompletedStarterMissions;

    public bool IsChallengeSkippingUnlocked =>
        ChallengeCompletedCount >= ChallengeSettings.unlockSkippingAfterChallenges;

    public int ChallengeSkipCounter => ChallengeCompletedCount - ChallengeSettings.unlockSkippingAfterChallenges;

    /// <summary>A challenge was started and has not been seen on the home page yet.</summary>
    public bool IsNewChallenge { get; private set; }

    public bool HasUnclaimedReward => Save.CompletedChallenges.Any(entry => !entry.isHidden && !entry.didClaimReward);

    public bool HasUnclaimedHiddenReward =>
        Save.CompletedChallenges.Any(entry => entry.isHidden && !entry.didClaimReward);

    public int CurrentChallengeTypeCompleted => Save.CurrentChallengeTypeCompleted;

    public GameplayController GameplayController => GameplayController.Instance;

    public GameDataHandler GameDataHandler => GameDataHandler.Instance;

    public VehicleCollection VehicleCollection => VehicleService.Instance.VehicleCollection;

    protected override int ExecutionOrder => UpdateOrder.AheadOfSaving;

    private static GameDataHandler Save => GameDataHandler.Instance;

    private static bool HasSave => GameDataHandler.IsReady;

    private static bool CompletedStarterMissions => MissionSystem.Instance.CompletedStarterMissions;

    /// <summary>Loads the saved challenges, fills the slots and pays what is owed. The game save is loaded by now.</summary>
    public void Initialize()
    {
        LoadChallenges();
        DefaultChallengeSlot.Initialize();
        foreach (var id in ChallengeSettings.hiddenChallengeSlots)
        {
            var slot = new ChallengeSlot { hidden = true };
            slot.AssignDefinition(id);
            hiddenChallengeSlots.Add(slot);
        }

        foreach (var slot in hiddenChallengeSlots)
            slot.Initialize();

        TryAutoClaimingRewards(ChallengeSource, SystemPlacement);
        ChallengesHandleMissedRewards.TryGiveMissingRewards();
        IsInitialized = true;
        GameplayController.NowOrOnGameplayControllerSet(WaitForStarterMissions);
    }

    public void SetNewChallengeSeen() => IsNewChallenge = false;

    public int CountDefinitionsCompleted(ChallengeAssetID id) =>
        Save.CompletedChallenges.Count(entry => entry.challengeAssetID == id);

    /// <summary>Whether the default slot's challenge has met its step goal.</summary>
    public bool CurrentChallengeClaimable() =>
        DefaultChallengeSlot.Challenge is { } challenge && challenge.StepValue >= challenge.StepGoal;

    public ChallengeSaveData[] GetAllUnclaimedChallenges(bool hidden) =>
        [.. Save.CompletedChallenges.Where(entry => !entry.didClaimReward && entry.isHidden == hidden)];

    public bool TryGetChallenge(ChallengeAssetID id, [NotNullWhen(true)] out BaseChallengeAsset? asset)
    {
        asset = ChallengeSettings.GetChallengeAsset(id);
        if (asset is not null)
            return true;

        // Definitions of those two names have been retired; their entries leave quietly.
        var name = id.UniqueName;
        if (name != UniqueID.INVALID_ID && !name.StartsWith("HiddenScore", StringComparison.Ordinal)
            && !name.StartsWith("HiddenRuns", StringComparison.Ordinal))
            DevLog.LogError(LogCategory, "{0} failed for: {1}", nameof(TryGetChallenge), id);
        return false;
    }

    public BaseChallenge? GetActiveChallengeFromDefinition(ChallengeAssetID id) =>
        currentChallenges.FirstOrDefault(challenge => challenge.BaseAsset.id == id);

    public BaseChallenge? GetUnassignedChallenge(bool allowHidden) => currentChallenges.FirstOrDefault(
        challenge => !challenge.IsAssignedToSlot && (allowHidden || !challenge.IsHidden));

    public BaseChallenge? GetUnassignedChallenge(ChallengeAssetID id, bool allowHidden) =>
        currentChallenges.FirstOrDefault(challenge => !challenge.IsAssignedToSlot
            && (allowHidden || !challenge.IsHidden) && challenge.BaseAsset.id == id);

    public IEnumerable<ChallengeAssetStars> GetVehiclesUnlockableFromChallenges() =>
        ChallengeSettings.GetVehiclesUnlockedViaStars();

    /// <summary>Takes the next definition of the fixed sequence or, once that is used up, of the endless cycle.</summary>
    public BaseChallenge? StartNewChallenge()
    {
        var asset = NextFixedDefinition() ?? NextInfiniteDefinition();
        if (asset?.ConstructChallenge() is not { } challenge)
            return null;

        StartChallenge(challenge, asset);
        IsNewChallenge = true;
        return challenge;
    }

    public void StartChallenge(BaseChallenge challenge, BaseChallengeAsset asset)
    {
        challenge.Initialize(asset, loadedSaveData: null);
        if (!currentChallenges.Contains(challenge))
            currentChallenges.Add(challenge);
        SaveChallenges();
        OnChallengeStarted?.Invoke(challenge);
    }

    public void RemoveChallenge(BaseChallenge challenge)
    {
        currentChallenges.Remove(challenge);
        challenge.Dispose();
        SaveChallenges();
    }

    /// <summary>The progress lives in the game save's entries, which are written with the next save.</summary>
    public void ProgressChallenge(BaseChallenge challenge)
    {
        Save.SetDirty();
        OnChallengeProgress?.Invoke(challenge);
    }

    /// <summary>A run has done one of the challenge's runs, which a banner tells in the run, and is saved with it.</summary>
    public void RunCompleteChallenge(BaseChallenge? challenge)
    {
        if (challenge is null)
            return;

        Save.SetDirty();
        Core.SaveNow();
        OnChallengeRunCompleted?.Invoke(challenge);
    }

    /// <summary>
    /// A hidden challenge pays at once. A numbered one waits in its slot, and in the saved active list, until it is
    /// claimed; its saved progress is raised to its goals so that it can be claimed, also after a relaunch.
    /// </summary>
    public void CompleteChallenge(BaseChallenge? challenge)
    {
        if (challenge is null)
            return;

        if (!currentChallenges.Remove(challenge))
        {
            DevLog.LogWarning(
                LogCategory, "Tried to remove {0}, but it is not in currentChallenges.", challenge.GetType().Name);
            return;
        }

        var entry = challenge.SaveData;
        if (challenge.IsHidden)
        {
            Save.CompletedChallenges.Add(entry);
            challenge.Reward?.GetRewards(ChallengeSource, SystemPlacement);
            entry.didClaimReward = true;
            OnChallengeCompleted?.Invoke(challenge);
            challenge.Dispose();
            SaveChallenges();
            return;
        }

        entry.stepValue = Math.Max(entry.stepValue, challenge.StepGoal);
        entry.completedRuns = Math.Max(entry.completedRuns, challenge.CompletedRunsGoal);
        MissionAnalytics.ChallengeMissionCompleted(challenge.ChallengeNumber);
        ChallengeAnalytics.LogAppsFlyerChallengeCompleted(challenge.ChallengeNumber);
        OnChallengeCompleted?.Invoke(challenge);
        challenge.Dispose();
        SaveChallenges();

        // The slot shows it ready to claim, mid-run too, where nothing else saves until the end.
        Core.SaveNow();
    }

    /// <summary>Writes the active list of the game save, keeping the default challenge until it is claimed.</summary>
    public void SaveChallenges()
    {
        var active = Save.CurrentChallenges;
        active.Clear();
        active.AddRange(currentChallenges.Select(challenge => challenge.SaveData));
        if (DefaultChallengeSlot.Challenge is { } held && !active.Contains(held.SaveData)
            && !Save.CompletedChallenges.Contains(held.SaveData))
            active.Insert(0, held.SaveData);
        Save.SetDirty();
    }

    /// <summary>What the score multiplier's targets assumed no longer holds, so the score challenges count as met.</summary>
    public void TryCompleteCurrentScoreChallenges()
    {
        // One loaded at its goals only waits to be claimed, and is not completed twice.
        foreach (var challenge in currentChallenges.OfType<ChallengeScore>().Where(score => !HasMetAllGoals(score)).ToList())
        {
            challenge.FlagAsCompleted();
            CompleteChallenge(challenge);
        }
    }

    public void ForceResetCompletedChallenges()
    {
        Save.ResetCurrentChallengeTypeCompleted();
        Save.CompletedChallenges.Clear();
        Save.SetDirty();
    }

    /// <summary>A run that has met a challenge's goal counts, though the game quits before the run ends.</summary>
    protected override void OnQuitting()
    {
        List<BaseChallenge> met = [.. currentChallenges.Where(challenge =>
            challenge.Status is ChallengeStatus.RunCompleted or ChallengeStatus.RunCompletedOnDeath)];
        foreach (var challenge in met)
            challenge.OnModeEnded(GameEndReason.Quit);
    }

    /// <summary>The first challenge follows the last starter round.</summary>
    private void WaitForStarterMissions()
    {
        if (!CompletedStarterMissions)
            MissionSystem.Instance.OnStarterMissionCompleted += OnStarterMissionCompleted;
    }

    private void OnStarterMissionCompleted()
    {
        if (!CompletedStarterMissions)
            return;

        MissionSystem.Instance.OnStarterMissionCompleted -= OnStarterMissionCompleted;
        DefaultChallengeSlot.RefreshChallenge();
    }

    private void LoadChallenges()
    {
        currentChallenges.Clear();
        Save.CompletedChallenges.RemoveAll(entry => entry?.challengeAssetID is not { } id || !id.IsValid());
        Save.CurrentChallenges.RemoveAll(entry => entry?.challengeAssetID is not { } id || !id.IsValid());
        foreach (var entry in Save.CurrentChallenges.ToList())
        {
            if (!TryGetChallenge(entry.challengeAssetID, out var asset))
                continue;

            try
            {
                if (asset.ConstructChallenge() is not { } challenge)
                {
                    DevLog.LogError("ChallengeSystem", "Could not construct challenge of type {0}", asset.id);
                    continue;
                }

                challenge.Initialize(asset, entry);
                currentChallenges.Add(challenge);

                // One that has met all its goals only waits to be claimed.
                if (!challenge.IsHidden && HasMetAllGoals(challenge))
                    challenge.Dispose();
            }
            catch (Exception error)
            {
                DevLog.LogWarning(
                    LogCategory, "Failed to load challenge {0} {1} {2}", entry.challengeAssetID, error.Message,
                    error.StackTrace);
            }
        }
    }

    private static bool HasMetAllGoals(BaseChallenge challenge) =>
        challenge.CompletedRuns >= challenge.CompletedRunsGoal && challenge.StepValue >= challenge.StepGoal;

    private BaseChallengeAsset? NextFixedDefinition() => AvailableChallengeAssets
        .Where(asset => asset.orderType == ChallengeOrderType.Fixed && GetActiveChallengeFromDefinition(asset.id) is null
            && CountDefinitionsCompleted(asset.id) == 0)
        .OrderBy(asset => asset.challengeOrder)
        .FirstOrDefault();

    private BaseChallengeAsset? NextInfiniteDefinition()
    {
        List<BaseChallengeAsset> cycle =
            [.. AvailableChallengeAssets.Where(asset => asset.orderType == ChallengeOrderType.Infinite)];
        if (cycle.Count == 0)
            return null;

        for (var tries = 0; tries < CycleTries; tries++)
        {
            var asset = cycle[Cursor(cycle.Count)];
            Save.IncrementCurrentChallengeType(cycle.Count);
            if (CountDefinitionsCompleted(asset.id) < asset.valueX.Length)
                return asset;
        }

        DevLog.LogError(
            "ChallengeSystem",
            "No available challenge found after 1000 iterations. Stopped looking to prevent endless while loop.");
        return cycle[Cursor(cycle.Count)];
    }

    private int Cursor(int count) => ((CurrentChallengeTypeCompleted % count) + count) % count;
}
