using System.Collections;
using Nolu.Collections;
using Nolu.SaveSystem;
using Nolu.Utilities;

namespace Nolu.Rewards;

/// <summary>
/// A ladder of rewards. Progress only grows, and each step can be claimed once after it is reached. A track has no
/// state, and takes no reports, until the <see cref="RewardTracks"/> it is listed in have been loaded.
/// </summary>
public abstract partial class RewardTrack : BaseUniqueScriptableObject<RewardTrackID>, IReadOnlyList<RewardTrack.Step>
{
    private const int NoStep = -1;

    public string name = "";
    public ProgressionType progressionType;
    public bool isAccumulative;
    public string? placementOverride;

    /// <summary>In ascending order of what they require.</summary>
    public Step[] steps = [];

    private RewardTrackState? state;
    private RewardTracks? allTracks;

    /// <summary>Raised once for a report that passes any steps, with the index of the last one reached.</summary>
    public event Action<int>? OnStepIncreased;

    public override RewardTrackID UniqueID => new(name);

    public virtual string Title => name.NicifyVariableName();

    /// <summary>Where claimed rewards are reported to come from.</summary>
    public virtual string Placement => placementOverride is null or "" ? UniqueID.UniqueName : placementOverride;

    public bool NoPlacementSet => string.IsNullOrEmpty(placementOverride);

    public bool IsAccumulative => isAccumulative;

    public ISaveDataHandler SaveDataHandler => AllTracks;

    public virtual int Count => steps.Length;

    public int NumberOfSteps => steps.Length;

    public uint CurrentProgress => state?.progress ?? 0;

    /// <summary>The progress that the player has already been shown.</summary>
    public uint ProgressSeen => state?.progressSeen ?? 0;

    public uint MaxProgression { get; private set; }

    public bool IsFullyUnlocked { get; private set; }

    /// <summary>The first step not yet reached; -1 when the track is complete.</summary>
    public int NextStepIndex { get; private set; }

    public uint NextStepUnlocksAt { get; private set; }

    /// <summary>The last step reached; -1 when there is none.</summary>
    public int PreviousStepIndex => (NextStepIndex == NoStep ? NumberOfSteps : NextStepIndex) - 1;

    /// <summary>Where the stretch towards the next step began; 0 on a complete track too.</summary>
    public uint PreviousStepUnlockedAt => NextStepIndex < 1 ? 0 : steps[NextStepIndex - 1].required;

    public float CurrentProgressLerp => Fraction(CurrentProgress, 0, MaxProgression);

    public float ProgressSeenLerp => Fraction(ProgressSeen, 0, MaxProgression);

    /// <summary>How far progress has come between the previous step and the next.</summary>
    public float CurrentStepLerp => Fraction(CurrentProgress, PreviousStepUnlockedAt, NextStepUnlocksAt);

    /// <summary>How far progress has come between the start of the track and the next step.</summary>
    public float CurrentStepLerpAccumulative => Fraction(CurrentProgress, 0, NextStepUnlocksAt);

    public bool HasSeenRewardTrack
    {
        get => State.hasSeen;
        set
        {
            State.hasSeen = value;
            OnStateChange();
        }
    }

    protected RewardTrackState State => state ?? throw new NotInitializedException(name);

    private RewardTracks AllTracks => allTracks ?? throw new NotInitializedException(name);

    public virtual Step this[int index] => GetStep(index);

    public virtual Step GetStep(int index) => steps[index];

    public virtual int GetStepIndex(Step step) => Array.IndexOf(steps, step);

    public virtual IEnumerator<Step> GetEnumerator() => steps.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public virtual void Initialize(RewardTracks tracks)
    {
        allTracks = tracks;
        StateSetup();
    }

    /// <returns>False when the report changed nothing: the track is complete, or a high score was not beaten.</returns>
    public virtual bool HandleProgress(uint value)
    {
        var isHighScore = progressionType == ProgressionType.HighScore;
        if (State.progress >= MaxProgression || (isHighScore && value <= State.progress))
            return false;

        var lastReached = PreviousStepIndex;
        State.progress = isHighScore ? value : unchecked(State.progress + value);
        if (State.progress >= NextStepUnlocksAt)
            FindNextStep(NextStepIndex);
        if (PreviousStepIndex != lastReached)
            OnStepIncreased?.Invoke(PreviousStepIndex);
        OnStateChange();
        return true;
    }

    public virtual void MarkProgressAsSeen()
    {
        State.progressSeen = State.progress;
        OnStateChange();
    }

    /// <summary>Starts the track afresh.</summary>
    /// <param name="checkUnclaimed">Refuse while a reached step is unclaimed, rather than forfeit it.</param>
    public virtual bool ResetTrack(bool checkUnclaimed)
    {
        if (checkUnclaimed && UnclaimedSteps.Any())
            return false;

        HasSeenRewardTrack = false;
        AllTracks.RemoveRewardTrackState(State);
        StateSetup();
        return true;
    }

    public virtual void SetNextStep(int index, Step step)
    {
        NextStepIndex = index;
        NextStepUnlocksAt = step.required;
    }

    public virtual void SetFullyUnlocked()
    {
        NextStepIndex = NoStep;
        NextStepUnlocksAt = uint.MaxValue;
        IsFullyUnlocked = true;
    }

    protected virtual void StateSetup()
    {
        state = AllTracks.GetRewardTrackState(this);
        MaxProgression = steps.Length == 0 ? 0 : steps[^1].required;
        IsFullyUnlocked = false;
        FindNextStep(0);
    }

    protected virtual void OnStateChange() => AllTracks.IsDirtySaveData = true;

    private void FindNextStep(int from)
    {
        if (CurrentProgress >= MaxProgression)
        {
            SetFullyUnlocked();
            return;
        }

        var index = Array.FindIndex(steps, from, step => step.required > CurrentProgress);
        SetNextStep(index, steps[index]);
    }

    private static float Fraction(float value, float from, float to) =>
        from == to ? 0 : Math.Clamp((value - from) / (to - from), 0, 1);
}
