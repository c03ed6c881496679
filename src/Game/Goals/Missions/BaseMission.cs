using Game.Runs;
using Nolu.Logging;
using Skarvo.Platform.Localization;

namespace Game.Goals.Missions;

/// <summary>
/// A mission at run time: a progress counter against a target, a claimed flag and the definition it came from. While
/// started it listens to the game; every change of progress goes through <see cref="StepCounter"/>.
/// </summary>
public abstract class BaseMission(MissionDataAsset data) : ILogControl
{
    private const string ValuePlaceholder = "[valueX]";

    private float stepCounter;
    private bool claimed;

    /// <summary>Progress crossed the target upwards.</summary>
    public event Action<BaseMission>? OnMissionCompleted;

    public event Action<BaseMission>? OnMissionClaimed;

    /// <summary>Progress or the claimed flag changed.</summary>
    public event Action? OnMissionDirtied;

    public virtual string LogCategory => "Mission";

    public MissionDataAsset Data { get; } = data;

    public float Target { get; set; }

    /// <summary>
    /// Progress. While the first-run tutorial is unfinished nothing counts. Progress is not capped at the target: a
    /// completed mission keeps counting, and it is completed once only.
    /// </summary>
    public float StepCounter
    {
        get => stepCounter;
        set
        {
            if (GameplayController.HasInstance && !GameplayController.Instance.HasCompletedTutorial)
            {
                stepCounter = 0;
                return;
            }

            var wasCompleted = IsCompleted;
            stepCounter = value;
            if (IsCompleted && !wasCompleted)
                SignalMissionCompleted();
            OnMissionDirtied?.Invoke();
        }
    }

    public bool IsCompleted => stepCounter >= Target;

    public bool Claimed
    {
        get => claimed;
        set
        {
            claimed = value;
            OnMissionDirtied?.Invoke();
        }
    }

    /// <summary>Completed and not yet claimed.</summary>
    public bool IsClaimable => IsCompleted && !claimed;

    /// <summary>Neither claimed nor at its target.</summary>
    public bool IsIncomplete => !claimed && !IsCompleted;

    public string UniqueId => Data.UniqueID;

    public MissionState GetCurrentState() =>
        claimed ? MissionState.Claimed : IsCompleted ? MissionState.Completed : MissionState.Active;

    /// <summary>The definition's text, with the target in place of "[valueX]".</summary>
    public virtual string GetDescription() =>
        Target == 1 && Data.singleDescriptionTerm is { } single ? single.Text : FillTarget(Data.descriptionTerm.Text);

    public abstract void StartMission();

    public abstract void EndMission();

    /// <summary>Whether a round may draw it now.</summary>
    public virtual bool IsAvailable() => true;

    public MissionStateData GetMissionStateData() =>
        new() { claimed = claimed, id = Data.id, target = Target, progress = stepCounter };

    /// <summary>Sets what a save kept, through the progress setter.</summary>
    public void Restore(MissionStateData saved)
    {
        Target = saved.target;
        StepCounter = saved.progress;
        claimed = saved.claimed;
    }

    public void SignalMissionCompleted() => OnMissionCompleted?.Invoke(this);

    /// <summary>
    /// Marks the mission claimed and pays its reward of the category. While the season's free track is full the
    /// reward is paid as gems instead, whatever it is.
    /// </summary>
    public void ClaimMissionRewards(MissionCategory category, bool doubleReward)
    {
        Claimed = true;
        OnMissionClaimed?.Invoke(this);
        MissionRewards.Pay(Data.GetReward(category), doubleReward);
    }

    protected string FillTarget(string text) =>
        string.IsNullOrEmpty(text)
            ? text
            : text.Replace(ValuePlaceholder, Target.ToString("G", Localizer.Culture), StringComparison.Ordinal);

}

/// <summary>A mission whose definition carries fields of its own.</summary>
public abstract class BaseMission<T>(MissionDataAsset data) : BaseMission(data)
    where T : MissionDataAsset
{
    public T DataAsset => (T)Data;
}
