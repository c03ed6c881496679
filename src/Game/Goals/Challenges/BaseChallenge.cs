using System.Globalization;
using Game.Motorbike;
using Game.Runs;
using Game.Runs.Modes;
using Game.Runs.Statistics;
using Nolu.Rewards;
using Skarvo.Platform.Localization;

namespace Game.Goals.Challenges;

/// <summary>
/// A challenge being played: it fixes its goals when it starts, counts while it is active in its modes, counts the
/// runs that met or missed its goal, and tells the challenge system when it is complete. Its saved entry is shared
/// with the game save, so what it writes there is saved with the next save.
/// </summary>
public abstract class BaseChallenge
{
    private static readonly GameModeType[] EndlessOnly = [GameModeType.Endless];

    private bool isListening;

    public BaseChallengeAsset BaseAsset { get; private set; } = null!;

    public ChallengeSaveData SaveData { get; private set; } = null!;

    public ChallengeStatus Status { get; protected set; }

    /// <summary>Set by kinds that lose their runs on a failed one.</summary>
    public bool LostProgress { get; set; }

    public bool IsAssignedToSlot { get; private set; }

    public RewardDefinition? Reward { get; private set; }

    /// <summary>The modes it counts in; null for every mode, and it then stays active between runs.</summary>
    public virtual GameModeType[]? ActivateInModes => EndlessOnly;

    public virtual bool CanCompleteDuringRuns => true;

    public virtual bool IsHidden => BaseAsset.orderType == ChallengeOrderType.Hidden;

    public virtual bool CanReviveForProgress => false;

    public virtual bool CanReviveForRuns => false;

    public virtual int CompletedRunsGoal => SaveData.value.z;

    public virtual int StepGoal => SaveData.value.x;

    /// <summary>
    /// Counts the run that is being played once its goal is met in it. That run is in the saved count from then on, so
    /// that a game killed before the run ends keeps what its banner told.
    /// </summary>
    public int CompletedRuns
    {
        get => SaveData.completedRuns;
        set
        {
            SaveData.completedRuns = value;
            CheckRunCompleted();
        }
    }

    /// <summary>Stays 0 until the first-run tutorial is finished.</summary>
    public int StepValue
    {
        get => SaveData.stepValue;
        set
        {
            if (!Gameplay.IsTutorialFinished)
            {
                SaveData.stepValue = 0;
                return;
            }

            SaveData.stepValue = value;
            CheckRunCompleted();
        }
    }

    public int FailedRuns => SaveData.failedRuns;

    /// <summary>Counted from 1; hidden challenges have 0.</summary>
    public int ChallengeNumber => SaveData.index + 1;

    public string UIText => ProcessUIText(BaseAsset.challengeText);

    /// <summary>How often the definition had been completed when this challenge began.</summary>
    protected int TasksCompleted { get; private set; }

    protected static GameplayController Gameplay => GameplayController.Instance;

    protected static ChallengeSystem System => ChallengeSystem.Instance;

    protected static BikeHandler BikeHandler => Gameplay.BikeHandler;

    protected static RunStatsTracker RunStatsTracker => Gameplay.RunStatsTracker;

    /// <param name="loadedSaveData">The saved entry, or null for a challenge that starts now.</param>
    public virtual void Initialize(BaseChallengeAsset asset, ChallengeSaveData? loadedSaveData)
    {
        BaseAsset = asset;
        TasksCompleted = System.CountDefinitionsCompleted(asset.id);
        SaveData = loadedSaveData ?? NewEntry(asset);

        Gameplay.OnModeStarted += OnModeStarted;
        Gameplay.OnModeEnded += OnModeEnded;
        BikeHandler.OnBikeDeath += OnBikeDeath;
        isListening = true;
        Status = ChallengeStatus.Initialized;

        Reward = System.GetRewardForChallenge(SaveData);
        if (Reward is null)
            SaveData.didClaimReward = true;

        if (Gameplay.IsInitialized)
            OnModeStarted(Gameplay.CurrentGameMode);
    }

    public virtual void AssignToSlot(ChallengeSlot slot) => IsAssignedToSlot = true;

    public virtual void RemoveFromSlot(ChallengeSlot slot) => IsAssignedToSlot = false;

    /// <summary>Whether the run counts as a success; it moves the status on when the goal is met.</summary>
    public bool CheckRunCompleted()
    {
        System.ProgressChallenge(this);
        if (Status is ChallengeStatus.RunCompleted or ChallengeStatus.RunCompletedOnDeath)
            return true;

        if (Status != ChallengeStatus.Activated || !IsRunComplete())
            return false;

        if (CanCompleteDuringRuns)
        {
            if (ActivateInModes is not null || SaveData.completedRuns < CompletedRunsGoal)
            {
                Status = ChallengeStatus.RunCompleted;
                SaveData.completedRuns++;
                Deactivate();
                System.RunCompleteChallenge(this);
            }
            else
            {
                Complete();
            }
        }
        else if (BaseAsset.isMeta)
        {
            Status = ChallengeStatus.Completed;
            Deactivate();
            System.CompleteChallenge(this);
        }
        else if (SaveData.completedRuns >= CompletedRunsGoal)
        {
            Complete();
        }

        return true;
    }

    public void FlagAsCompleted() => Status = ChallengeStatus.Completed;

    public void ForceReset()
    {
        StepValue = 0;
        SaveData.completedRuns = 0;
        CheckRunCompleted();
    }

    /// <summary>Stops listening for good; the challenge can still be shown and claimed.</summary>
    public void Dispose()
    {
        if (isListening)
        {
            Gameplay.OnModeStarted -= OnModeStarted;
            Gameplay.OnModeEnded -= OnModeEnded;
            BikeHandler.OnBikeDeath -= OnBikeDeath;
            isListening = false;
        }

        Deactivate();
    }

    /// <summary>The element for this completion count, the last one past the end, or the default when empty.</summary>
    public float GetTaskValueFromArray(float[] values, float defaultValue) =>
        values.Length == 0 ? defaultValue : values[Math.Clamp(TasksCompleted, 0, values.Length - 1)];

    public string ProcessUIText(Term rawText) => ChallengeText.Fill(
        rawText, Whole(StepGoal), Whole(SaveData.value.y), Whole(CompletedRunsGoal));

    public void OnModeStarted(BaseMode mode)
    {
        if (Status is ChallengeStatus.Activated or ChallengeStatus.Completed)
            return;
        if (ActivateInModes is { } modes && !modes.Contains(mode.Type))
            return;

        if (CompletedRuns < CompletedRunsGoal)
            ResetRunData();
        Activate();
        Status = ChallengeStatus.Activated;
        OnActivated();
    }

    public void OnModeEnded(GameEndReason reason)
    {
        if (Status is not (ChallengeStatus.Activated or ChallengeStatus.RunCompleted
            or ChallengeStatus.RunCompletedOnDeath))
            return;

        // A run that is replaced counts for nothing, not even the goal it has met; the home page's idle run is
        // replaced so whenever a level or an event opens, which must find the challenge asleep.
        if (reason == GameEndReason.QuitImmediately)
        {
            if (Status == ChallengeStatus.RunCompleted)
                (SaveData.completedRuns, Status) = (SaveData.completedRuns - 1, ChallengeStatus.Deactivated);
        }
        else if (CheckRunCompleted())
        {
            // Those met in the run, or at its bike's death, are counted already.
            if (Status is not (ChallengeStatus.RunCompleted or ChallengeStatus.RunCompletedOnDeath))
                SaveData.completedRuns++;
            if (SaveData.completedRuns >= CompletedRunsGoal)
                Complete();
        }
        else
        {
            SaveData.failedRuns++;
            OnRunFailed();
        }

        if (Status != ChallengeStatus.Deactivated && ActivateInModes is not null)
        {
            Deactivate();
            Status = ChallengeStatus.Deactivated;
        }
    }

    /// <summary>Hooks the events that move the step value.</summary>
    protected abstract void Activate();

    protected abstract void Deactivate();

    /// <summary>Whether the goal is met.</summary>
    protected abstract bool IsRunComplete();

    /// <summary>Just after the challenge became active, for kinds that catch up with what they count.</summary>
    protected virtual void OnActivated()
    {
    }

    /// <summary>At a mode start while runs are still missing.</summary>
    protected virtual void ResetRunData()
    {
    }

    protected virtual void OnRunFailed()
    {
    }

    protected virtual void OnBikeDeath()
    {
    }

    /// <summary>Rounds half to even; a value past an int's range gives the smallest int.</summary>
    protected static int RoundGoal(float value)
    {
        var rounded = MathF.Round(value, MidpointRounding.ToEven);
        return rounded is >= int.MinValue and < int.MaxValue ? (int)rounded : int.MinValue;
    }

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    private void Complete()
    {
        Status = ChallengeStatus.Completed;
        System.CompleteChallenge(this);
    }

    private ChallengeSaveData NewEntry(BaseChallengeAsset asset)
    {
        var hidden = asset.orderType == ChallengeOrderType.Hidden;
        return new ChallengeSaveData
        {
            challengeAssetID = asset.id,
            isHidden = hidden,
            index = hidden ? -1 : System.ChallengeCurrentCount + System.ChallengeCompletedCount,
            value = new ChallengeGoals
            {
                x = RoundGoal(GetTaskValueFromArray(asset.valueX, 0)),
                y = RoundGoal(GetTaskValueFromArray(asset.valueY, 0)),
                z = RoundGoal(GetTaskValueFromArray(asset.valueZ, 1)),
            },
        };
    }
}

/// <summary>A running challenge with its own kind of definition.</summary>
public abstract class BaseChallenge<T> : BaseChallenge
    where T : BaseChallengeAsset
{
    public T Definition => (T)BaseAsset;
}
