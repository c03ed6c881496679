using Game.Events.Leagues;
using Game.Foundation.Save;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Modes;
using Game.Runs.Revive;
using Game.Screens.Meta.Competitions.Showdowns;
using Game.Screens.Run.Competitions;
using Nolu.Clock;
using Nolu.Lifecycle;
using Nolu.Rewards;
using Skarvo.Platform.Drawing;
using SkarvoAnalytics;

namespace Game.Events.Competitions.Showdowns;

/// <summary>
/// The flag showdown: every endless chunk carries a flag at its far end, worth one more than the one before up to a
/// cap, and the player races generated opponents to a target made from their own recent flag points. The opponents
/// advance once for every run started and once for every span without a flag. Nothing of them is stored: the board is
/// drawn anew from the seed of the cycle and the saved counts whenever it is needed.
/// </summary>
public sealed partial class FlagShowdownCompetitionAsset : ShowdownCompetitionAsset
{
    public const string Name = "FlagShowdown";

    /// <summary>The flag picture of each place, from the first.</summary>
    public Sprite[] placementFlagSprites = [];

    /// <summary>What each place pays, from the first.</summary>
    public RewardsBracket[] rewards = [];

    public int maxScorePerFlag = 25;

    /// <summary>The chunk length assumed for the first estimate of a run's flag points.</summary>
    public float averageChunkLength = 50;

    /// <summary>A run shorter than this gives back the update its start added.</summary>
    public TimeSpan revertUpdateIfRunWasBellowTime = TimeSpan.FromSeconds(20);

    /// <summary>The opponents advance once for every span of this length without a flag.</summary>
    public TimeSpan inactiveUpdateIntervalSpan = TimeSpan.FromHours(4);

    public int opponentCount = 4;

    /// <summary>How many runs the average of flag points looks back on.</summary>
    public int lastFlagPointsRunTrackCount = 5;

    public ScoreMultiplierHolder[] scoreMultipliers = [];

    public float pointTargetMultiplier = 4;

    public int pointTargetRoundingValue = 20;

    /// <summary>The share of the target the player needs before a revive is offered for the showdown.</summary>
    public float playerPointsNeededToShowIncentives = 0.05f;

    public float finishStrongTargetPointsNeeded = 0.15f;

    public float opponentAheadPointsNeeded = 0.15f;

    public float opponentBehindPointsNeeded = 0.15f;

    private readonly List<int> potentialOpponentVictors = [];
    private FlagShowdownPointsCounterUI? flagShowdownPointCounter;
    private DateTime runStartTime;

    public event Action? OnFlagPointsChanged;

    public event Action? OnFirstPlaceReached;

    public event Action? OnPlayerRankChanged;

    public event Action? OnMatchmakingClosed;

    public int CurrentPlayerRank { get; private set; }

    public FlagShowdownSaveData FlagShowdownSaveData => CompetitionSystem.Instance.SystemSaveData.flagShowdownSaveData;

    public override string AnalyticsName => Name;

    /// <summary>
    /// A cycle that was running when the time ran out waits for its end page. The saved state decides: at a launch the
    /// showdown has not been handed its state yet, and once waiting it is no longer Active in memory.
    /// </summary>
    public override bool WaitForManualEnd => IsSavedAs(CompetitionState.Active);

    /// <summary>Whether the run that is going on has been too short to count as one for the opponents.</summary>
    public bool ShouldRevertUpdateIfRunWasBellowTime =>
        CurrentTime.Local - runStartTime < revertUpdateIfRunWasBellowTime;

    private static GameplayController Gameplay => GameplayController.Instance;

    private static bool IsEndless => Gameplay.CurrentGameModeType == GameModeType.Endless;

    private FlagShowdownSaveData Record => FlagShowdownSaveData;

    public override void ResetScore()
    {
    }

    public RewardDefinition[] GetRewardsForPlace(int place) =>
        place - 1 >= 0 && place - 1 < rewards.Length ? rewards[place - 1].rewards : [];

    public override RewardDefinition[] GetRewards() => GetRewardsForPlace(GetUpdatedPlayerInfo().rank);

    public Sprite? GetPlacementFlagSprite(int place) =>
        place - 1 >= 0 && place - 1 < placementFlagSprites.Length ? placementFlagSprites[place - 1] : null;

    /// <summary>The player's row with the saved score, placed anew; tells when the place has changed.</summary>
    public PlayerInfo GetUpdatedPlayerInfo()
    {
        var rows = Opponents;
        var player = ShowdownBoard.PlayerRow(rows);
        player.score = CurrentScore;
        ShowdownBoard.SortRanks(rows);
        if (player.rank != CurrentPlayerRank)
        {
            CurrentPlayerRank = player.rank;
            OnPlayerRankChanged?.Invoke();
        }

        return player;
    }

    /// <summary>The target that a cycle started now would get.</summary>
    public int GetPotentialCompetitionPointTarget()
    {
        var average = Record.lastFlagPointsPerRun.Count == 0
            ? GetInitialAveragePointsPerRun()
            : Record.GetAverageFlagPointsPerRun();
        return GetCompetitionTarget(average < 2 ? 1 : average);
    }

    /// <summary>The flag points of a run that takes every flag of an average run's chunks.</summary>
    public int GetInitialAveragePointsPerRun()
    {
        var data = GameDataHandler.Instance;
        if (data.EndlessPlayed == 0)
            return 0;

        var chunks = (int)MathF.Ceiling(data.TotalDistance / data.EndlessPlayed / averageChunkLength);
        var points = 0;
        for (var flag = 1; flag <= chunks; flag++)
            points += Math.Min(flag, maxScorePerFlag);
        return points;
    }

    /// <summary>The target for an average: its multiple, rounded up to the rounding value.</summary>
    public int GetCompetitionTarget(int averageFlagPointsPerRun) =>
        pointTargetRoundingValue
        * (int)MathF.Ceiling(pointTargetMultiplier * averageFlagPointsPerRun / pointTargetRoundingValue);

    public void StartCycle()
    {
        var record = Record;
        record.lastUpdateTime = CurrentTime.Local;
        record.cycleCount++;
        record.updateCount = 0;
        if (record.lastFlagPointsPerRun.Count == 0)
        {
            var first = GetInitialAveragePointsPerRun();
            record.lastFlagPointsPerRun.AddRange(Enumerable.Repeat(first, lastFlagPointsRunTrackCount));
        }

        record.averageFlagPointsPerRun = record.GetAverageFlagPointsPerRun();
        record.competitionPointTarget = GetCompetitionTarget(record.averageFlagPointsPerRun);
        SetSaveStateDirty();
        GenerateOpponents(false);
    }

    /// <summary>Adds an update for every whole span since the last one; the rest of the span is dropped.</summary>
    public void UpdateUpdateCount()
    {
        if (inactiveUpdateIntervalSpan <= TimeSpan.Zero)
            return;

        var now = CurrentTime.Local;
        var spans = (int)((now - Record.lastUpdateTime).Ticks / inactiveUpdateIntervalSpan.Ticks);
        if (spans < 1)
            return;

        Record.lastUpdateTime = now;
        Record.updateCount += spans;
        SetSaveStateDirty();
    }

    public int GenerateUniqueSeed() => ShowdownBoard.Seed(RequireSaveState().startTime, UniqueID, Record.cycleCount);

    /// <summary>
    /// Draws the board of the cycle from its seed and plays the saved updates over it. An opponent whose next gain
    /// would reach the target keeps its score and waits as a possible winner.
    /// </summary>
    /// <returns>Whether the cycle is decided: the player or an opponent has got to the target.</returns>
    public bool GenerateOpponents(bool minusOneUpdateCount)
    {
        var record = Record;
        var random = new Random(GenerateUniqueSeed());
        var offset = random.Next(0, scoreMultipliers.Length);
        var rows = new PlayerInfo[opponentCount + 1];
        var generator = CompetitionSystem.Instance.OpponentGenerator;
        for (var i = 0; i < opponentCount; i++)
            rows[i] = generator.GenerateOpponentForCurrentLeagueWithTargetScore(random, 0);

        potentialOpponentVictors.Clear();
        var updates = record.updateCount - (minusOneUpdateCount ? 1 : 0);
        var hasVictor = false;
        for (var update = 0; update < updates && potentialOpponentVictors.Count < opponentCount; update++)
        {
            for (var i = 0; i < opponentCount; i++)
            {
                if (potentialOpponentVictors.Contains(i))
                    continue;

                var pool = scoreMultipliers[(offset + i) % scoreMultipliers.Length].scoreMultipliers;
                var gain = (int)MathF.Ceiling(pool[random.Next(0, pool.Length)] * record.averageFlagPointsPerRun);
                if (rows[i].score + gain < record.competitionPointTarget)
                {
                    rows[i].score += gain;
                }
                else
                {
                    potentialOpponentVictors.Add(i);
                    hasVictor = true;
                }
            }
        }

        rows[^1] = LeagueService.Instance.CreatePlayerInfo(0, CurrentScore, useProfileName: false);
        Opponents = rows;
        SortRanks();
        SetSaveStateDirty();
        return CurrentScore >= record.competitionPointTarget || hasVictor;
    }

    public bool UpdateOpponents(bool minusOneUpdateCount)
    {
        UpdateUpdateCount();
        return GenerateOpponents(minusOneUpdateCount);
    }

    public void SortRanks() => ShowdownBoard.SortRanks(Opponents);

    /// <summary>Settles a decided cycle: one of the possible winners gets there, and the end page opens.</summary>
    public override bool TryEndCycle()
    {
        UpdateUpdateCount();
        if (!GenerateOpponents(false))
            return false;

        if (CurrentScore < Record.competitionPointTarget && potentialOpponentVictors.Count > 0)
        {
            var random = new Random(GenerateUniqueSeed());
            var winner = potentialOpponentVictors[random.Next(0, potentialOpponentVictors.Count)];
            Opponents[winner].score = Record.competitionPointTarget;
            SortRanks();
        }

        PopupController.Instance.ShowPopupOverlay(FlagShowdownEndPageUI.Template, page => page.CallbackOnClaimButtonClick = EndCycle);
        return true;
    }

    /// <summary>Also takes the cycle's flags off the track.</summary>
    public override void EndCycle()
    {
        ClearFlags();
        base.EndCycle();
    }

    /// <summary>Fills the history with one value and starts a new cycle, for trying targets out.</summary>
    public void CheatOverrideLastFlagPointsAndStartNewCycle(int averagePointsPerRun)
    {
        Record.lastFlagPointsPerRun.Clear();
        Record.lastFlagPointsPerRun.AddRange(Enumerable.Repeat(averagePointsPerRun, lastFlagPointsRunTrackCount));
        StartCycle();
    }

    protected override void OnStarted() =>
        PopupController.Instance.ShowPopup(FlagShowdownMatchmakingPageUI.Template, closedCallback: _ => MatchmakingClosed());

    public override void SetActive(bool activatedFromSave)
    {
        if (!activatedFromSave)
            StartCycle();
        UpdateUpdateCount();
        GenerateOpponents(false);
        base.SetActive(activatedFromSave);
    }

    public override void OnWidgetClicked()
    {
        SetViewed();
        if (State is not (CompetitionState.Active or CompetitionState.PendingReward))
        {
            ShowCompetitionInfoPopUp(false);
            return;
        }

        UpdateUpdateCount();
        if (GenerateOpponents(false))
            TryEndCycle();
        else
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
        Record.ResetData();
        SetSaveStateDirty();
    }

    // Leaving takes the flags off the track at once, and stops counting the runs.
    public override void CompetitionExited()
    {
        UnsubscribeFromGameplayEvents();
        ClearFlags();
    }

    public override bool HandleReviveQualification(ref ReviveQualification qualification)
    {
        var minus = ShouldRevertUpdateIfRunWasBellowTime;
        UpdateUpdateCount();
        GenerateOpponents(minus);
        var rows = Opponents;
        var player = ShowdownBoard.PlayerRow(rows);
        var target = (float)Record.competitionPointTarget;
        var score = player.score;
        if (playerPointsNeededToShowIncentives * target > score || score >= target)
            return DidNotQualify(ref qualification);

        if (score >= target - finishStrongTargetPointsNeeded * target)
            return Qualify(ref qualification, ReviveQualification.FinishStrong);

        if (player.rank >= 2 && ShowdownBoard.AtRank(rows, player.rank - 1) is { } ahead
            && ahead.score - opponentAheadPointsNeeded * target <= CurrentScore)
            return Qualify(ref qualification, ReviveQualification.OpponentCloseAhead);

        if (player.rank <= opponentCount && ShowdownBoard.AtRank(rows, player.rank + 1) is { } behind
            && CurrentScore - opponentBehindPointsNeeded * target <= behind.score)
            return Qualify(ref qualification, ReviveQualification.OpponentCloseBehind);

        return DidNotQualify(ref qualification);
    }

    public override void SubscribeToGameplayEvents()
    {
        base.SubscribeToGameplayEvents();
        Gameplay.OnPrepareForEndlessRun += OnPrepareForRunHandler;
        SubscribeToTrack();
        WatchHomePage();
    }

    public override void UnsubscribeFromGameplayEvents()
    {
        base.UnsubscribeFromGameplayEvents();
        if (GameplayController.HasInstance)
            Gameplay.OnPrepareForEndlessRun -= OnPrepareForRunHandler;
        UnsubscribeFromTrack();
        StopWatchingHomePage();
    }

    protected override void OnModeEndedHandler(GameEndReason reason)
    {
        if (reason == GameEndReason.QuitImmediately || !IsEndless)
            return;

        base.OnModeEndedHandler(reason);
        ShowStandingsOnHomePage();
        pointsPerFlag = 1;
        flagShowdownPointCounter?.Node.Destroy();
        flagShowdownPointCounter = null;
        var record = Record;
        if (ShouldRevertUpdateIfRunWasBellowTime)
        {
            record.updateCount--;
            record.lastUpdateTime = CurrentTime.Local;
        }

        // The history keeps its length: the newest run in, the oldest out.
        record.lastFlagPointsPerRun.Add(CurrentScore - LastRunScore);
        record.lastFlagPointsPerRun.RemoveAt(0);
        GenerateOpponents(false);
        var player = GetUpdatedPlayerInfo();
        CompetitionAnalytics.OnCompetitionRunFinished(AnalyticsName, player.rank);
        SetSaveStateDirty();

        // The run's flags and the run it used are on disk before the run's end and the standings show them.
        Core.SaveNow();
    }

    private static bool Qualify(ref ReviveQualification qualification, ReviveQualification reason)
    {
        qualification = reason;
        return true;
    }

    private static bool DidNotQualify(ref ReviveQualification qualification) =>
        Qualify(ref qualification, ReviveQualification.DidNotQualify) && false;

    protected override void ShowStandings()
    {
        PopupController.Instance.ShowPopup(FlagShowdownPagePopUpUI.Template);
    }

    private void OnPrepareForRunHandler()
    {
        if (!IsEndless)
            return;

        Record.updateCount++;
        SetSaveStateDirty();
        lastClaimedFlagPoints = 0;
        runStartTime = CurrentTime.Local;
        LastRunScore = CurrentScore;
        if (UI.HasInstance && UI.Instance.InGameUI is { } page)
        {
            flagShowdownPointCounter?.Node.Destroy();
            flagShowdownPointCounter = new FlagShowdownPointsCounterUI();
            page.TopContainer.SetCompetitionUIElement(flagShowdownPointCounter);
            flagShowdownPointCounter.Initialize(this);
        }
    }

}
