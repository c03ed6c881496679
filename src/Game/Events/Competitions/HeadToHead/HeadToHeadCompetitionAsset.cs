using Game.Events.Leagues;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Modes;
using Game.Runs.Revive;
using Game.Runs.Statistics;
using Game.Screens.Meta.Competitions.HeadToHead;
using Game.Screens.Run.Competitions;
using Nolu.Lifecycle;
using Nolu.Rewards;
using Nolu.Utilities;
using SkarvoAnalytics;

namespace Game.Events.Competitions.HeadToHead;

/// <summary>
/// The head-to-head: every endless run is a match against one generated opponent, whose score is the run's target.
/// Wins in a row make the streak, which is the competition's score: the opponent grows with it, a win pays the step
/// reached, and a run that ends without a win sets it back to 0. Nothing of the opponent is kept.
/// </summary>
public sealed class HeadToHeadCompetitionAsset : BaseCompetitionCompetitionAsset
{
    public const string Name = "HeadToHead";

    /// <summary>Seconds before the tracker's streak icon fades out after a win.</summary>
    public float streakCounterFadeOutDelay = 2;

    /// <summary>The random factor of the opponent's score.</summary>
    public MinMaxFloat randomRange = new(0.6f, 1);

    /// <summary>What each win of the streak adds to the opponent's factor.</summary>
    public float streakScoreMultiplier = 0.03f;

    /// <summary>The share of the opponent's score from which a player without a streak counts as close.</summary>
    public float opponentScorePercentage = 0.5f;

    /// <summary>The streak icon's colours, by ascending thresholds.</summary>
    public List<CompetitionIconProgressionData> competitionIconProgressionDatas = [];

    /// <summary>The steps of the streak, by ascending streak needed; the first from 0.</summary>
    public StreakEntry[] streakMultipliers = [];

    public int baseGemsRewards;

    public int baseTrophyReward;

    public WinStreakRewards? winStreakRewards;

    private HeadToHeadCompetitionInGameTrackerUI? tracker;

    public override string AnalyticsName => Name;

    /// <summary>The opponent of the match of this run, if one is running.</summary>
    public PlayerInfo? Opponent { get; private set; }

    /// <summary>Leaving the run now would lose a streak.</summary>
    public bool WillLoseStreak => CurrentScore > 0 && !CompetitionGoalAchieved;

    public bool HasActiveStreak => CurrentScore > 0;

    private static GameplayController Gameplay => GameplayController.Instance;

    private static bool IsEndless => Gameplay.CurrentGameModeType == GameModeType.Endless;

    /// <summary>The step a streak stands on: the last whose streak needed it has reached, or the first.</summary>
    public StreakEntry GetCurrentStreakMultiplier(int streak) => streakMultipliers[Math.Max(StepsReached(streak) - 1, 0)];

    public StreakEntry GetStreakRewards(int streak) => GetCurrentStreakMultiplier(streak);

    public StreakEntry GetPreviousStreakMultiplier(int streak) => streakMultipliers[Math.Max(StepsReached(streak) - 2, 0)];

    public StreakEntry GetPreviousStreakReward(int streak) => GetPreviousStreakMultiplier(streak);

    public StreakEntry GetNextStreakMultiplier() =>
        streakMultipliers[Math.Min(StepsReached(CurrentScore), streakMultipliers.Length - 1)];

    public RewardDefinition[] GetBaseRewards() => streakMultipliers[0].rewards;

    public override RewardDefinition[] GetRewards() => GetCurrentStreakMultiplier(CurrentScore).rewards;

    /// <summary>The streak bar within its step: where its fill starts and where it ends, from 0 to 1.</summary>
    public (float From, float To) GetCurrentLevelProgress()
    {
        var streak = CurrentScore;
        var current = GetCurrentStreakMultiplier(streak);
        var (low, high) = streak == current.streakNeeded
            ? (GetPreviousStreakMultiplier(streak).streakNeeded, current.streakNeeded)
            : (current.streakNeeded, GetNextStreakMultiplier().streakNeeded);
        var span = (float)Math.Max(high - low, 1);
        return ((streak - low - 1) / span, (streak - low) / span);
    }

    /// <summary>The opponent's generated score, weighted by a random factor that grows with the streak.</summary>
    public int CalculateOpponentScore(PlayerInfo opponent, int streak)
    {
        var factor = streakScoreMultiplier * streak + Rng.Range(randomRange.min, randomRange.max);
        return (int)MathF.Round(factor * opponent.score, MidpointRounding.ToEven);
    }

    public bool ShouldShowCloseToBeatingCompetitionReviveIncentive() =>
        Opponent is { } opponent
        && opponentScorePercentage * opponent.score <= Gameplay.RunStatsTracker.RunStats.Score
        && CurrentScore <= 0;

    /// <summary>A lost match: the streak goes, and is what the last run counts.</summary>
    public override void ResetScore()
    {
        LastRunScore = CurrentScore;
        CurrentScore = 0;
        NewBestScoreAchieved = false;
    }

    public override bool HandleReviveQualification(ref ReviveQualification qualification)
    {
        if (CurrentScore >= 2 && !CompetitionGoalAchieved)
        {
            qualification = ReviveQualification.CompetitionStreak;
            return true;
        }

        if (ShouldShowCloseToBeatingCompetitionReviveIncentive())
        {
            qualification = ReviveQualification.CloseToOpponent;
            return true;
        }

        qualification = ReviveQualification.DidNotQualify;
        return false;
    }

    public override void CompetitionExited() => UnsubscribeFromGameplayEvents();

    /// <summary>Raised by the match-making popup as it closes.</summary>
    public void OnMatchmakingPopupClosed() => MatchmakingPopupClosed = true;

    public override void SubscribeToGameplayEvents()
    {
        base.SubscribeToGameplayEvents();
        Gameplay.OnPrepareForEndlessRun += OnPrepareForRunHandler;
        Gameplay.RunStatsTracker.OnScoreChanged += ScoreChangedHandler;
    }

    public override void UnsubscribeFromGameplayEvents()
    {
        base.UnsubscribeFromGameplayEvents();
        if (!GameplayController.HasInstance)
            return;

        Gameplay.OnPrepareForEndlessRun -= OnPrepareForRunHandler;
        Gameplay.RunStatsTracker.OnScoreChanged -= ScoreChangedHandler;
    }

    protected override void OnModeEndedHandler(GameEndReason reason)
    {
        if (reason == GameEndReason.QuitImmediately || !IsEndless || !CompetitionRunActive)
            return;

        if (CompetitionGoalAchieved)
            RewardsManager?.ClaimRewards(ModeEndSource);
        else
            ResetScore();

        base.OnModeEndedHandler(reason);
        RaiseGoalAchieved(GoalState.Inactive);
        (CompetitionRunActive, CompetitionGoalAchieved) = (false, false);
        Opponent = null;
        tracker = null;

        // What was paid, or the streak that was lost, is on disk before the run's end shows it.
        Core.SaveNow();
    }

    protected override void AnalyticCompetitionRunCompleted()
    {
        base.AnalyticCompetitionRunCompleted();
        if (NewBestScoreAchieved && CompetitionSystem.Instance.TryUpdateSaveStateBestStreak(RequireSaveState()))
            CompetitionAnalytics.OnStreakIncreased(AnalyticsName, BestScore);
    }

    private const string ModeEndSource = "ModeEnd";

    // A streak below every step stands on the first: the steps reached are counted from the first one needed.
    private int StepsReached(int streak) => streakMultipliers.Count(step => step.streakNeeded <= streak);

    private void OnPrepareForRunHandler()
    {
        CompetitionGoalAchieved = false;

        // Without a trusted clock and the internet no match starts, and nothing of the last one may be beaten.
        Opponent = null;
        Opponents = [];
        if (!CompetitionSystem.IsOnlineCheck())
            return;

        CreateOpponent();
        InitializeInGameElements();
        InitializeMatchmakingScreen();
        CompetitionRunActive = true;
    }

    private void CreateOpponent()
    {
        var opponent = CompetitionSystem.Instance.OpponentGenerator.GenerateOpponentForCurrentLeagueWithAverageScore(null);
        opponent.score = CalculateOpponentScore(opponent, CurrentScore);
        Opponent = opponent;
        Opponents = [opponent];
    }

    private void InitializeInGameElements()
    {
        if (!UI.HasInstance || UI.Instance.InGameUI is not { } page)
            return;

        tracker = new HeadToHeadCompetitionInGameTrackerUI();
        page.TopContainer.SetCompetitionUIElement(tracker);
        tracker.Initialize();
    }

    private void InitializeMatchmakingScreen()
    {
        MatchmakingPopupClosed = false;
        PopupController.Instance.ShowPopup(
            HeadToHeadCompetitionMatchmakingPopup.Template, closedCallback: _ => OnMatchmakingPopupClosed());
    }

    private void ScoreChangedHandler(int score, ScoreSource source)
    {
        if (Opponent is not { } opponent || CompetitionGoalAchieved)
            return;

        if (score >= opponent.score)
        {
            IncreaseScore();
            CompetitionGoalAchieved = true;
            RaiseGoalAchieved(GoalState.Achieved);

            // The tracker shows the new streak at once; a kill from now on is paid at the next launch.
            Core.SaveNow();
        }

        RaiseScoreChanged(score, CompetitionGoalAchieved);
    }

    private void IncreaseScore()
    {
        CurrentScore++;
        LastRunScore = CurrentScore;
        NewBestScoreAchieved = BestScore < CurrentScore;
        if (NewBestScoreAchieved)
            BestScore = CurrentScore;
    }
}

/// <summary>One step of the win streak.</summary>
public sealed class StreakEntry
{
    /// <summary>The streak from which the step applies.</summary>
    public int streakNeeded;

    /// <summary>What the victory popup shows as the step's multiplier.</summary>
    public int rewardMultiplier = 1;

    public RewardDefinition[] rewards = [];
}

/// <summary>The streak icon's colours from a streak on.</summary>
public sealed class CompetitionIconProgressionData
{
    public int streakThreshold;

    public Color outerColor = Color.White;

    public Color innerColor = Color.White;
}
