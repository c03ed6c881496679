using Nolu.Collections;
using Nolu.SaveSystem;

namespace Nolu.Tutorial;

/// <summary>
/// A tutorial that the <see cref="TutorialService"/> starts when it can, and drives every frame until it calls
/// <see cref="Complete"/>. One that was started but never finished begins again at the next launch.
/// </summary>
public abstract class BaseTutorial : BaseUniqueScriptableObject<TutorialID>
{
    public string name;
    public bool sendStarted = true;
    public bool sendCompleted = true;
    public bool sendSkipped = true;
    public bool sendStepStarted = true;
    public bool sendStepCompleted = true;
    public bool sendStepSkipped = true;

    private TutorialService? service;

    protected BaseTutorial() => name = GetType().Name;

    public override TutorialID UniqueID => new(name);

    public virtual string AnalyticsName => name;

    /// <summary>The key of this tutorial's state in the save.</summary>
    public abstract string SaveName { get; }

    /// <summary>Progress within the tutorial, for one that keeps any.</summary>
    public virtual string? AdditionalSaveDataBlob
    {
        get => null;
        set { }
    }

    public virtual bool SaveAdditionalSaveDataBlob =>
        State == TutorialState.Started && AdditionalSaveDataBlob is not null;

    public TutorialService Service => service ?? throw new NotInitializedException(name);

    public TutorialState State { get; private set; }

    public bool IsFinished => State is TutorialState.Completed or TutorialState.Skipped;

    public bool CanCompleteNow => CanSkip();

    protected abstract string? CurrentStepName { get; }

    public void Initialize(TutorialService tutorialService, int loadedVersion)
    {
        service = tutorialService;
        LoadState(loadedVersion);
        OnInitialize();
        CheckStateOnLoad();
    }

    /// <summary>Called every frame while this is the active tutorial.</summary>
    public abstract void HandleUpdate();

    public virtual bool CanStart() => State == TutorialState.NotStarted;

    /// <summary>Whether the player has no need of this tutorial any more.</summary>
    public virtual bool CanSkip() => false;

    public virtual void Activate()
    {
        State = TutorialState.Started;
        AnalyticsIf(sendStarted)?.LogTutorialStarted(this);
    }

    /// <summary>Finishes the tutorial: as skipped if it never started and was not needed, else as completed.</summary>
    public virtual void Complete()
    {
        if (State == TutorialState.NotStarted && CanSkip())
        {
            State = TutorialState.Skipped;
            AnalyticsIf(sendSkipped)?.LogTutorialSkipped(this);
        }
        else
        {
            State = TutorialState.Completed;
            AnalyticsIf(sendCompleted)?.LogTutorialCompleted(this);
        }

        Service.SetTutorialState(this);
    }

    /// <summary>Marks a tutorial that has not started as skipped, without reporting it.</summary>
    public virtual void SilentSkip()
    {
        if (State != TutorialState.NotStarted)
            throw new InvalidOperationException("Only not started tutorials can be skipped silently.");

        State = TutorialState.Skipped;
        Service.SetTutorialState(this);
    }

    /// <summary>Forgets all progress, in memory only.</summary>
    public virtual void Reset()
    {
        State = TutorialState.NotStarted;
        AdditionalSaveDataBlob = null;
    }

    public virtual void OnStepStarted() => AnalyticsIf(sendStepStarted)?.LogTutorialStepStarted(this);

    public virtual void OnStepSkipped() => AnalyticsIf(sendStepSkipped)?.LogTutorialStepSkipped(this);

    public virtual void OnStepCompleted() => AnalyticsIf(sendStepCompleted)?.LogTutorialStepCompleted(this);

    public virtual void AddAnalyticsEventParameters(Dictionary<string, object> parameters) =>
        parameters[AnalyticsConfig.EventPropertyTutorialState] = State;

    public virtual void AddStepAnalyticsEventParameters(Dictionary<string, object> parameters)
    {
        AddAnalyticsEventParameters(parameters);
        if (CurrentStepName is { } step)
            parameters[AnalyticsConfig.EventPropertyTutorialStep] = step;
    }

    protected virtual void LoadState(int saveVersion)
    {
        State = Service.GetTutorialState(this);
        HandleUpgrade(saveVersion);
    }

    /// <summary>Called at every load, with the version that the save was written with.</summary>
    protected abstract void HandleUpgrade(int saveVersion);

    protected abstract void OnInitialize();

    /// <summary>Called when the tutorial begins to wait for its turn.</summary>
    protected abstract void PrepareTriggers();

    private void CheckStateOnLoad()
    {
        if (State != TutorialState.NotStarted)
            return;

        if (CanSkip())
        {
            State = TutorialState.Skipped;
            return;
        }

        Service.AddTutorial(this);
        PrepareTriggers();
    }

    private TutorialAnalytics? AnalyticsIf(bool report) => report ? Service.Analytics : null;
}
