using Game.Foundation.Save;
using Game.Menus.Onboarding.Overlay;
using Game.Runs;
using Game.Tracks.Endless;
using Nolu.Lifecycle;
using Nolu.Tutorial;
using SkarvoAnalytics;

namespace Game.Menus.Onboarding;

/// <summary>
/// Teaches the controls in the very first run: hold to ride, hold to flip while the bike hangs at the top of a jump,
/// and land. The extended variant goes on through a few more chunks. The run then continues as an ordinary one.
/// </summary>
public sealed partial class FirstRunTutorial : BaseTutorial
{
    private readonly FirstRunTutorialRemoteSettings remoteSettings = new();
    private GameplayController? hooked;

    public event Action? OnTutorialEnded;
    public event Action<FirstRunStep>? OnStepChanged;

    public static FirstRunTutorial Instance => Tutorials.Instance.OfType<FirstRunTutorial>().Single();

    public static bool IsCompleted => Instance.IsCompleteOrSaveGameComplete;

    public static bool SaveGameComplete => GameDataHandler.Instance.CompletedTutorial;

    public override string SaveName => "FTUE_FirstRun";

    public bool IsCompleteOrSaveGameComplete => IsFinished || SaveGameComplete;

    /// <summary>Remote configuration can change this at any time, also in the middle of the tutorial.</summary>
    public bool UseExtendedTutorial => remoteSettings.UseExtendedTutorial;

    public FirstRunStep CurrentStep { get; private set; }

    // Only a new player's game ever reads the file, and its tracks.
    public FirstRunTutorialSettings Settings => field ??= FirstRunTutorialSettings.Load();

    protected override string CurrentStepName => CurrentStep.ToString();

    private static GameplayController Gameplay => GameplayController.Instance;

    private static TutorialUtility Overlay => TutorialUtility.Instance;

    /// <summary>Leaves the state at not started, so that an interrupted tutorial begins anew.</summary>
    public override void Activate() => GoTo(FirstRunStep.AwaitRunStart);

    public override void Complete()
    {
        base.Complete();
        Gameplay.RunStatsTracker.ResetStats(resetMaxDistanceX: false);
        GameDataHandler.Instance.CompleteTutorial();

        // A player who closes the game in any way after the first ride must not be taught it again.
        Core.SaveNow();
        Unhook();
        OnTutorialEnded?.Invoke();
    }

    public override void SilentSkip()
    {
        base.SilentSkip();
        Unhook();
    }

    protected override void OnInitialize()
    {
        Unhook();
        GARemoteSettings.AddListener(remoteSettings);
        CurrentStep = FirstRunStep.Inactive;
        currentChunkIndex = chunkSpawnIndex = chunkDeathCounter = 0;
    }

    protected override void HandleUpgrade(int saveVersion)
    {
    }

    protected override void PrepareTriggers() => GameplayController.NowOrOnGameplayControllerSet(Hook);

    private void GoTo(FirstRunStep step)
    {
        if (step != FirstRunStep.AwaitRunStart && CurrentStep != FirstRunStep.Inactive)
            OnStepCompleted();

        CurrentStep = step;
        if (step != FirstRunStep.Done)
            OnStepStarted();

        OnStepChanged?.Invoke(step);
        if (step == FirstRunStep.Done)
            Complete();
    }

    // The extended variant's hooks are made whatever the variant is now, and ask for it when they are called.
    private void Hook()
    {
        if (IsFinished || hooked is not null)
            return;

        hooked = Gameplay;
        hooked.OnRunStarted += HandleRunStarted;
        hooked.BikeHandler.OnBikeLand += HandleLanded;
        hooked.BikeHandler.OnBikeDeath += HandleDied;
        hooked.BikeHandler.OnBikeFlip += HandleFlip;
        hooked.BikeHandler.OnBikeReady += HandleBikeReady;
        EndlessLevel.OnChunkCompleted += HandleChunkCompleted;
    }

    private void Unhook()
    {
        if (hooked is null)
            return;

        hooked.OnRunStarted -= HandleRunStarted;
        hooked.BikeHandler.OnBikeLand -= HandleLanded;
        hooked.BikeHandler.OnBikeDeath -= HandleDied;
        hooked.BikeHandler.OnBikeFlip -= HandleFlip;
        hooked.BikeHandler.OnBikeReady -= HandleBikeReady;
        EndlessLevel.OnChunkCompleted -= HandleChunkCompleted;
        hooked = null;
    }
}
