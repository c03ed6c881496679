using System.Globalization;
using Game.Events.Leagues;
using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Modes;
using Game.Runs.Revive;
using Game.Runs.Statistics;
using Game.Screens.Meta.Competitions.Showdowns;
using Nolu.Lifecycle;
using Nolu.Logging;
using Nolu.Rewards;
using Skarvo.Platform.Localization;
using SkarvoAnalytics;

namespace Game.Events.Competitions.Showdowns;

/// <summary>
/// A showdown of a few runs: each run's amount adds up against generated opponents, who gain a share of the player's
/// own average whenever a run starts. After the cycle's last run the end page pays the place reached. The board is
/// drawn anew from the cycle's seed and its saved run count whenever it is needed.
/// </summary>
public abstract class GenericTrackerShowdownCompetitionAsset : ShowdownCompetitionAsset
{
    public const string Name = "ScoreShowdown";

    public int runsNeededPerCycle = 3;

    /// <summary>The colour of each place, from the first.</summary>
    public Color[] placementColors = [];

    /// <summary>How the showdown's screens write an amount.</summary>
    public string pointsFormat = "{0}";

    /// <summary>What each place pays, from the first.</summary>
    public RewardsBracket[] rewards = [];

    public int opponentCount = 4;

    public ScoreMultiplierHolder[] scoreMultipliers = [];

    /// <summary>The share of the player's amount within which the second place counts as close behind.</summary>
    public float opponentCloseBehindPointsNeeded = 0.2f;


    // Whether a run that counts for the showdown is going on; the stats of one that has ended are not counted again.
    private bool isRunInProgress;

    public event Action? OnMatchmakingClosed;

    public override string AnalyticsName => Name;

    /// <summary>
    /// A cycle that was running when the time ran out waits for its end page. The saved state decides: at a launch the
    /// showdown has not been handed its state yet, and once waiting it is no longer Active in memory.
    /// </summary>
    public override bool WaitForManualEnd => IsSavedAs(CompetitionState.Active);

    /// <summary>Runs left in the cycle.</summary>
    public int RunsLeft => runsNeededPerCycle - AdditionalSaveData.updateCount;

    /// <summary>Whether an opponent's own multiplier weighs its gains.</summary>
    public abstract bool UseScoreMultiplier { get; }

    /// <summary>The stored cycle of this kind.</summary>
    public abstract GenericTrackerShowdownSaveData AdditionalSaveData { get; }

    /// <summary>The player's average amount per run, which the opponents' gains are shares of.</summary>
    public abstract float AveragePoints { get; }

    /// <summary>The running run's amount, which counts once the run ends.</summary>
    public abstract int GetCurrentRunScore();

    /// <summary>The amount of the run going on, or 0 between runs.</summary>
    public int RunScoreInProgress => isRunInProgress ? GetCurrentRunScore() : 0;

    public Color GetColorForPlacement(int rank) =>
        rank - 1 >= 0 && rank - 1 < placementColors.Length ? placementColors[rank - 1] : Color.White;

    public RewardDefinition[] GetRewardsForPlace(int place) =>
        place - 1 >= 0 && place - 1 < rewards.Length ? rewards[place - 1].rewards : [];

    public override RewardDefinition[] GetRewards() => GetRewardsForPlace(GetUpdatedPlayerInfo().rank);

    public string FormatPoints(int points) => string.Format(Localizer.Culture, pointsFormat, points);

    public override void ResetScore()
    {
    }

    /// <summary>The player's row with the running run counted in, placed anew.</summary>
    public PlayerInfo GetUpdatedPlayerInfo()
    {
        var player = ShowdownBoard.PlayerRow(Opponents);
        player.score = CurrentScore + RunScoreInProgress;
        SortRanks();
        return player;
    }

    public float GetOpponentScoreMultiplier(int opponentIndex) =>
        UseScoreMultiplier ? Opponents[opponentIndex].scoreMultiplier : 1;

    public void StartCycle()
    {
        var record = AdditionalSaveData;
        record.cycleCount++;
        record.updateCount = 0;
        record.averagePoints = AveragePoints;
        SetSaveStateDirty();
        GenerateOpponents();
    }

    public int GenerateUniqueSeed() =>
        ShowdownBoard.Seed(RequireSaveState().startTime, UniqueID, AdditionalSaveData.cycleCount);

    /// <summary>Draws the board of the cycle from its seed and plays every run started over it.</summary>
    public void GenerateOpponents()
    {
        var record = AdditionalSaveData;
        var random = new Random(GenerateUniqueSeed());
        var offset = random.Next(0, scoreMultipliers.Length);
        var rows = new PlayerInfo[opponentCount + 1];
        var generator = CompetitionSystem.Instance.OpponentGenerator;
        for (var i = 0; i < opponentCount; i++)
            rows[i] = generator.GenerateOpponentForCurrentLeagueWithTargetScore(random, 0);

        rows[^1] = LeagueService.Instance.CreatePlayerInfo(0, CurrentScore, useProfileName: false);
        Opponents = rows;
        for (var update = 0; update < record.updateCount; update++)
        {
            for (var i = 0; i < opponentCount; i++)
            {
                var pool = scoreMultipliers[(offset + i) % scoreMultipliers.Length].scoreMultipliers;
                var share = pool[random.Next(0, pool.Length)];
                rows[i].score = (int)(rows[i].score + share * (record.averagePoints * GetOpponentScoreMultiplier(i)));
            }
        }

        SortRanks();
        SetSaveStateDirty();
    }

    public void SortRanks() => ShowdownBoard.SortRanks(Opponents);

    /// <summary>Once the cycle's runs are played, settles the board and opens the end page.</summary>
    public override bool TryEndCycle()
    {
        if (AdditionalSaveData.updateCount < runsNeededPerCycle)
            return false;

        GenerateOpponents();
        PopupController.Instance.ShowPopupOverlay(
            GenericTrackerShowdownEndPageUI.For(UniqueID), page => page.CallbackOnClaimButtonClick = EndCycle);
        return true;
    }

    /// <summary>Writes to the log what the opponents would score over a number of runs, and changes nothing.</summary>
    public void TestScore(int updateCount)
    {
        var random = new Random(GenerateUniqueSeed());
        var offset = random.Next(0, scoreMultipliers.Length);
        var average = AdditionalSaveData.averagePoints;
        var log = new System.Text.StringBuilder();
        log.AppendFormat(CultureInfo.InvariantCulture, "Average points {0}\n", average);
        for (var i = 0; i < opponentCount; i++)
        {
            var pool = scoreMultipliers[(offset + i) % scoreMultipliers.Length].scoreMultipliers;
            var multiplier = Opponents.Length > i ? GetOpponentScoreMultiplier(i) : 1;
            var score = 0;
            for (var update = 0; update < updateCount; update++)
            {
                var addition = (int)MathF.Ceiling(pool[random.Next(0, pool.Length)] * average * multiplier);
                log.AppendFormat(
                    CultureInfo.InvariantCulture,
                    "Update{0}: CurrentScore: {1}, ScoreAddition: {2}, NewScore: {3}\n",
                    update,
                    score,
                    addition,
                    score + addition);
                score += addition;
            }
        }

        DevLog.Log(AnalyticsName, log.ToString());
    }

    protected override void OnStarted() =>
        PopupController.Instance.ShowPopup(
            GenericTrackerShowdownMatchmakingPageUI.For(UniqueID), closedCallback: _ => MatchmakingClosed());

    public override void SetActive(bool activatedFromSave)
    {
        if (!activatedFromSave)
            StartCycle();
        GenerateOpponents();
        base.SetActive(activatedFromSave);
    }

    /// <summary>At the calendar's end the runs not played are forfeited, and the opponents get all of theirs.</summary>
    public override void SetPendingReward()
    {
        AdditionalSaveData.updateCount = runsNeededPerCycle;
        SetSaveStateDirty();
        base.SetPendingReward();
    }

    public override void OnWidgetClicked()
    {
        SetViewed();
        if (State is not (CompetitionState.Active or CompetitionState.PendingReward))
            ShowCompetitionInfoPopUp(false);
        else if (!TryEndCycle())
            ShowStandings();
    }

    /// <summary>Raised by the match-making page as it closes.</summary>
    public void MatchmakingClosed()
    {
        MatchmakingPopupClosed = true;
        OnMatchmakingClosed?.Invoke();
    }

    public override void OnCreatedSaveState()
    {
        AdditionalSaveData.ResetData();
        SetSaveStateDirty();
    }

    // Leaving stops counting the runs at once.
    public override void CompetitionExited() => UnsubscribeFromGameplayEvents();

    public override bool HandleReviveQualification(ref ReviveQualification qualification)
    {
        var player = GetUpdatedPlayerInfo();
        if (AdditionalSaveData.updateCount == runsNeededPerCycle && player.rank == 1)
        {
            qualification = GetLastChanceReviveQualification();
            return true;
        }

        if (player.rank >= 2)
        {
            qualification = GetOpponentAheadReviveQualification();
            return true;
        }

        if (player.rank == 1)
        {
            qualification = GetOpponentBehindReviveQualification();
            var second = ShowdownBoard.AtRank(Opponents, 2);
            return second is not null
                && player.score - opponentCloseBehindPointsNeeded * player.score <= second.score;
        }

        qualification = ReviveQualification.DidNotQualify;
        return false;
    }

    public override void SubscribeToGameplayEvents()
    {
        base.SubscribeToGameplayEvents();
        GameplayController.Instance.OnPrepareForEndlessRun += OnPrepareForRunHandler;
        WatchHomePage();
    }

    public override void UnsubscribeFromGameplayEvents()
    {
        base.UnsubscribeFromGameplayEvents();
        if (GameplayController.HasInstance)
            GameplayController.Instance.OnPrepareForEndlessRun -= OnPrepareForRunHandler;
        StopWatchingHomePage();
    }

    protected abstract ReviveQualification GetLastChanceReviveQualification();

    protected abstract ReviveQualification GetOpponentAheadReviveQualification();

    protected abstract ReviveQualification GetOpponentBehindReviveQualification();

    protected override void OnModeEndedHandler(GameEndReason reason)
    {
        if (reason == GameEndReason.QuitImmediately || !IsEndless)
        {
            isRunInProgress = false;
            return;
        }

        base.OnModeEndedHandler(reason);
        ShowStandingsOnHomePage();
        var player = GetUpdatedPlayerInfo();
        CompetitionAnalytics.OnCompetitionRunFinished(AnalyticsName, player.rank);
        CurrentScore += RunScoreInProgress;
        isRunInProgress = false;
        SetSaveStateDirty();

        // The run's points and the run it used are on disk before the run's end and the standings show them.
        Core.SaveNow();
    }

    protected static RunStats RunStats => GameplayController.Instance.RunStatsTracker.RunStats;

    private static bool IsEndless => GameplayController.Instance.CurrentGameModeType == GameModeType.Endless;

    protected override void ShowStandings()
    {
        PopupController.Instance.ShowPopup(GenericTrackerShowdownPagePopUpUI.For(UniqueID));
    }

    // The opponents take their update for a run as it starts.
    private void OnPrepareForRunHandler()
    {
        if (!IsEndless)
            return;

        LastRunScore = CurrentScore;
        isRunInProgress = true;
        AdditionalSaveData.updateCount++;
        SetSaveStateDirty();
        GenerateOpponents();
    }

}
