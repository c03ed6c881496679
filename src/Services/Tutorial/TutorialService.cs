using Nolu.Lifecycle;
using Nolu.SaveSystem;

namespace Nolu.Tutorial;

/// <summary>Runs the tutorials one at a time. List it after the analytics service, which it reports to.</summary>
public sealed class TutorialService(TutorialServiceSettings settings, Tutorials tutorials)
    : BaseWexaService<TutorialsSave, TutorialServiceSettings, TutorialService>(settings), IUpdatable
{
    private readonly List<BaseTutorial> tutorialsRemaining = [];
    private TutorialAnalytics? analytics;
    private TutorialsSave? handedOutState;

    public override string ServiceKey => "Tutorials";

    public int VersionNumber => Settings.Version;

    public BaseTutorial? ActiveTutorial { get; private set; }

    public bool IsActive => ActiveTutorial is not null;

    public string CurrentActiveTutorial => ActiveTutorial?.AnalyticsName ?? "No Tutorial Active";

    internal TutorialAnalytics Analytics => analytics ?? throw new NotInitializedException(ServiceKey);

    public override void Initialize()
    {
        analytics = new TutorialAnalytics(this);
        base.Initialize();
    }

    public override void CreateNewSaveData()
    {
        base.CreateNewSaveData();
        InitializeTutorials(VersionNumber);
    }

    public override void LoadSaveDataWrapper(SaveDataWrapper? loaded)
    {
        base.LoadSaveDataWrapper(loaded);

        // An entry that was missing or unreadable has already gone the way of a new save.
        if (loaded is not null && State != handedOutState)
            InitializeTutorials(loaded.version);
    }

    public void Update()
    {
        if (ActiveTutorial is not null)
            ActiveTutorial.HandleUpdate();
        else
            StartNext();
    }

    /// <summary>Lets the tutorial wait for its turn.</summary>
    public void AddTutorial(BaseTutorial tutorial) => tutorialsRemaining.Add(tutorial);

    public TutorialState GetTutorialState(BaseTutorial tutorial) => State.GetState(tutorial);

    /// <summary>Stores the tutorial's state; if it has finished, it is no longer the active one.</summary>
    public void SetTutorialState(BaseTutorial tutorial)
    {
        State.SetState(tutorial);
        if (tutorial == ActiveTutorial && tutorial.IsFinished)
            ActiveTutorial = null;
    }

    private void InitializeTutorials(int loadedVersion)
    {
        handedOutState = State;
        tutorialsRemaining.Clear();
        ActiveTutorial = null;
        foreach (var tutorial in tutorials)
            tutorial.Initialize(this, loadedVersion);
    }

    private void StartNext()
    {
        // The tutorial that moves into a freed place has its turn in a later frame.
        for (var i = 0; i < tutorialsRemaining.Count; i++)
        {
            var tutorial = tutorialsRemaining[i];

            // One that was skipped silently keeps its place, in case it is reset, but must not finish again.
            if (tutorial.IsFinished)
                continue;

            if (tutorial.CanSkip())
            {
                tutorial.Complete();
                tutorialsRemaining.RemoveAt(i);
            }
            else if (tutorial.CanStart())
            {
                ActiveTutorial = tutorial;
                tutorial.Activate();
                tutorialsRemaining.RemoveAt(i);
                return;
            }
        }
    }
}
