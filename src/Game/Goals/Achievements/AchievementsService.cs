using Game.Collections.Garage;
using Game.Foundation.Save;
using Game.Goals.Challenges;
using Game.Motorbike.Stunts;
using Game.Runs;
using Game.Runs.Modes;
using Game.Runs.Scoring;
using Game.Runs.Statistics;
using Game.SpecialEvents;
using Nolu.Currency;
using Nolu.Lifecycle;
using Nolu.Logging;
using Nolu.Rewards;

namespace Game.Goals.Achievements;

/// <summary>
/// Keeps the achievements moving with the statistics they track. Whatever may change a statistic only asks for a check,
/// which reads every statistic once, a frame later, when all who heard the news have done their part.
/// </summary>
public sealed class AchievementsService(AchievementTrackSettings settings)
    : BaseWexaService<AchievementsSaveData, AchievementTrackSettings, AchievementsService>(settings),
        IUpdatable, ILogControl
{
    private readonly Dictionary<RewardTrackID, AchievementTrack> activeAchievements = [];
    private bool checkNextUpdate;
    private RunReading? checkedRun;
    private GameplayController? gameplay;

    // Held, for the services that own them may be disabled before this one.
    private EventTicketCurrency? eventTickets;
    private MediumCurrency? gems;
    private SpecialEventService? specialEvents;
    private VehicleService? garage;
    private ChallengeSystem? challenges;

    /// <summary>A rank was claimed.</summary>
    public event Action? OnClaimedAchievement;

    /// <summary>A check made at least one achievement claimable.</summary>
    public event Action? OnClaimableAchievementsChanged;

    /// <summary>A check has finished.</summary>
    public event Action? OnAchievementsUpdated;

    /// <summary>The set of achievements was made anew.</summary>
    public event Action? OnAchievementListUpdated;

    /// <summary>An achievement reached a new rank in a check; once for each check, however many ranks it passed.</summary>
    public event Action<IAchievementTrack>? OnClaimableAchievement;

    public override string ServiceKey => "Achievements";

    public string LogCategory => ServiceKey;

    public IEnumerable<IAchievementTrack> AllAchievements => activeAchievements.Values;

    public bool HasRewardAvailable => activeAchievements.Values.Any(track => track.HasUnclaimedStep);

    public int TotalStepsCount => activeAchievements.Values.Sum(track => track.NumberOfSteps);

    /// <summary>The ranks that are behind each achievement, claimed or waiting to be.</summary>
    public int ClaimedStepsCount => activeAchievements.Values.Sum(track => track.FirstUnclaimedStep is { } step
        ? (int)step.index
        : track.IsFullyUnlocked ? track.NumberOfSteps : track.NextStepIndex);

    public int ClaimableStepsCount => activeAchievements.Values.Sum(track => track.UnclaimedCount);

    public override void Initialize()
    {
        checkNextUpdate = false;
        RebuildAchievements();
        GameplayController.NowOrOnGameplayControllerSet(OnGameplayControllerSet);
        base.Initialize();
        ScoreSystem.Instance.OnScoreMultiplierFeatureUpdated += OnScoreMultiplierFeatureUpdated;
    }

    public override void Disable()
    {
        UnhookListeners();
        base.Disable();
    }

    /// <summary>
    /// Checks when asked to, and in an endless run whenever its counters have moved, so that a distance or an air time
    /// is shown the moment it is reached.
    /// </summary>
    public void Update()
    {
        var run = RunReading.Of(StatsValueUtils.RunningEndless);
        if (!checkNextUpdate && run == checkedRun)
            return;

        (checkNextUpdate, checkedRun) = (false, run);
        CheckForProgress();
    }

    public IAchievementTrack? GetAchievementTrack(StatsValueType type) =>
        activeAchievements.Values.FirstOrDefault(track => track.Tracking == type);

    /// <summary>Claims the lowest reached rank that is not claimed yet.</summary>
    /// <returns>False when the achievement is unknown or has nothing to claim.</returns>
    public bool CompleteAchievement(RewardTrackID id)
    {
        if (!activeAchievements.TryGetValue(id, out var track) || track.FirstUnclaimedStep is not { } step)
            return false;

        var claimed = track.ClaimReward(step);
        OnClaimedAchievement?.Invoke();

        // The page bursts the rank's gems at once: a kill before the next save must not take them back.
        if (claimed)
            Core.SaveNow();
        return claimed;
    }

    /// <summary>Reads the statistics again in the next frame.</summary>
    public void CheckNextUpdate() => checkNextUpdate = true;

    /// <summary>Moves every achievement to its statistic now.</summary>
    public void CheckForProgress()
    {
        if (!RewardTracks.Instance.IsInitialized)
            return;

        var changed = false;
        foreach (var track in activeAchievements.Values)
        {
            if (!track.HandleProgress())
                continue;

            OnClaimableAchievement?.Invoke(track);
            changed = true;
        }

        if (changed)
            OnClaimableAchievementsChanged?.Invoke();
        OnAchievementsUpdated?.Invoke();
    }

    private void RebuildAchievements()
    {
        activeAchievements.Clear();
        foreach (var track in RewardTracks.Instance.Values.OfType<AchievementTrack>())
            activeAchievements.Add(track.UniqueID, track);
        OnAchievementListUpdated?.Invoke();
    }

    private void OnScoreMultiplierFeatureUpdated(bool enabled) => RebuildAchievements();

    private void OnGameplayControllerSet()
    {
        gameplay = GameplayController.Instance;
        // A skipped challenge is completed too, so one event covers both.
        challenges = ChallengeSystem.HasInstance ? ChallengeSystem.Instance : null;
        challenges?.OnChallengeCompleted += OnChallengeCompleted;
        specialEvents = SpecialEventService.Instance;
        specialEvents.OnCompletedRewardTrack += CheckNextUpdate;
        eventTickets = CurrencyService.Instance.EventTickets;
        eventTickets.OnChangeCallback += CheckNextUpdate;
        gems = CurrencyService.Instance.Medium;
        gems.OnChangeCallback += CheckNextUpdate;
        garage = VehicleService.Instance;
        garage.OnUnlockRollDone += CheckNextUpdate;
        gameplay.OnModeEnded += OnModeEnded;
        gameplay.BikeHandler.OnBikeLand += OnLanded;
        gameplay.RunStatsTracker.BikeStatsTracker.OnFlipScoreRewarded += OnLanded;
        GameDataHandler.Instance.OnSaveDataChanged += CheckNextUpdate;
        OnClaimedAchievement += CheckNextUpdate;
        CheckForProgress();
    }

    private void UnhookListeners()
    {
        if (ScoreSystem.HasInstance)
            ScoreSystem.Instance.OnScoreMultiplierFeatureUpdated -= OnScoreMultiplierFeatureUpdated;
        if (gameplay is null)
            return;

        eventTickets?.OnChangeCallback -= CheckNextUpdate;
        gems?.OnChangeCallback -= CheckNextUpdate;
        specialEvents?.OnCompletedRewardTrack -= CheckNextUpdate;
        garage?.OnUnlockRollDone -= CheckNextUpdate;
        challenges?.OnChallengeCompleted -= OnChallengeCompleted;
        gameplay.OnModeEnded -= OnModeEnded;
        gameplay.BikeHandler.OnBikeLand -= OnLanded;
        gameplay.RunStatsTracker.BikeStatsTracker.OnFlipScoreRewarded -= OnLanded;
        GameDataHandler.Instance.OnSaveDataChanged -= CheckNextUpdate;
        OnClaimedAchievement -= CheckNextUpdate;
        gameplay = null;
    }

    private void OnModeEnded(GameEndReason reason) => CheckNextUpdate();

    private void OnChallengeCompleted(BaseChallenge challenge) => CheckNextUpdate();

    private void OnLanded(LandingEvent landing) => CheckNextUpdate();

    /// <summary>What the statistics read of a running endless run, which moves without a word to anyone.</summary>
    private readonly record struct RunReading(
        RunStats Run,
        int Score,
        int ActualScore,
        int DistanceScore,
        int Flips,
        int PerfectFlips,
        int Landings,
        int PerfectLandings,
        int PerfectLandingsInARow,
        int Gems,
        int GemMultiplier,
        float AirTime)
    {
        public static RunReading? Of(RunStats? run) => run is null
            ? null
            : new RunReading(
                run,
                run.multipliedScore,
                run.actualScore,
                run.distanceScore,
                run.flips,
                run.perfectFlips,
                run.landings,
                run.perfectLandings,
                run.perfectLandingsInARowReached,
                run.mediumCurrencyCollected,
                run.mediumCurrencyMultiplier,
                run.airTime);
    }
}
