/*
 * Runs one race from loading to the results popup, with the race event as the store of opponents
 * and results. Load builds the level, hands the tracker's riders their start checkpoint, gives the
 * opponents their ghosts and then adds the crown. A crash leads through the revive methods back to
 * a checkpoint, while Finish ends the race. Finish scores the run into Results, which the end
 * sequence reads afterwards.
 */
using Game.Foundation.Profiles;
using Game.Foundation.Theming;
using Game.Runs.Revive;
using Game.Runs.Statistics;
using Game.SpecialEvents;
using Game.Tracks.Building;
using Game.Tracks.Levels;
using Nolu.Analytics;
using Nolu.SaveSystem;
using SkarvoAnalytics;

namespace Game.Runs.Modes.Races;

/// <summary>
/// One race of a race event against ghost opponents, placed by time: every opponent whose recording is not slower than
/// the player's time is ahead. A crash costs only time.
/// </summary>
public sealed class RaceMode : BaseSpecialEventMode
{
    private readonly RaceSpecialEvent raceEvent;
    private RaceLevel? level;
    private RaceCrown? crown;

    public RaceMode(RaceSpecialEvent raceEvent, TrackTemplate selectedLevel, ThemeID theme)
        : base(theme) => (this.raceEvent, SelectedLevel) = (raceEvent, selectedLevel);

    public RaceSpecialEvent RaceSpecialEvent => raceEvent;

    public override ISpecialEvent SpecialEvent => raceEvent;

    public RaceResults? Results { get; private set; }

    public override GameModeType Type => GameModeType.RaceMode;

    /// <summary>
    /// Throws until Load has assigned the level, so nothing may read it earlier.
    /// </summary>
    public override RaceLevel CurrentLevel => level ?? throw new NotInitializedException("The race is not loaded.");

    public override bool HasMoreRoundsToPlay => false;

    public override bool ShowPlacementUI => true;

    public override bool ShowQualificationUI => false;

    public override bool ShowQualificationBanners => false;

    public override bool HasPerfectLandingSound => false;

    public override bool UsesScoreLimitPerPiece => true;

    /// <summary>
    /// CurrentPlacement is 0 until the tracker first ranks the riders, so this is false for
    /// everyone until then.
    /// </summary>
    public override bool IsRaceLeaderOrQualifying(RaceModePlayer player) => player.CurrentPlacement == 1;

    public override void Load()
    {
        // Assigned before LoadOpponents, which reads CurrentLevel.
        level = (RaceLevel)LoadLevelPrefab(SelectedLevel!);
        base.Load();
        // Reaches only the riders registered with the tracker by now; without a checkpoint, a
        // rider with no bike counts as being at x 0.
        RaceTracker?.SetStartingCheckpoint(level.StartCheckpoint);
        LoadOpponents();
        crown = RaceCrown.Create(level, this);
    }

    /// <summary>
    /// Points scored while riding are dropped; the result takes its flips from RunStats instead.
    /// </summary>
    public override void AddScore(int value, ScoreSource source)
    {
    }

    public override ReviveQualification CanRevive() => ReviveQualification.Free;

    public override void HandleRevive(ReviveQualification qualification)
    {
        RaceModeAnalytics.LogProgressionFail(SelectedLevel);
        Revive();
    }

    public override void Revive() => ReviveAtCheckpoint();

    public override void Finish(GameEndReason reason)
    {
        // The tracker also calls this when enough riders have finished, possibly after the race
        // has ended; a second pass would add the reward progress again.
        if (IsGameModeFinished)
            return;

        raceEvent.SetRaceFinished();
        if (reason.DidQuit())
        {
            // Set before the score is calculated, which reads it for the time and the perfect-run
            // bonus.
            RunStats.gaveUp = true;
            RaceModeAnalytics.LogProgressionFail(SelectedLevel);
        }

        HasPlayerFinished = IsGameModeFinished = true;
        var results = Results = CalculateRaceScore();
        raceEvent.SetRaceResults(raceEvent.CurrentRound - 1, results);
        RaceModeAnalytics.LogFinishPlacement(SelectedLevel, results);
        raceEvent.AddRewardTrackProgress((uint)results.TotalScore, nameof(GameModeType.RaceMode), Placements.Trials);

        StartEndSequence();
        OnFinished(reason);
        RaceModeAnalytics.LogProgressionCompleted(SelectedLevel);
    }

    public override void HandleTransition(GameEndReason reason) => Gameplay.GoToEndlessMode();

    public override void OnDestroy()
    {
        // The crown may be riding on a bike, outside the level's own node, so it is destroyed by
        // itself.
        crown?.Node.Destroy();
        base.OnDestroy();
    }

    protected override IEnumerator<Wait> PlayEndSequenceCoroutine()
    {
        yield return Wait.For(WaitDeathTransition());
        if (Results is { } results)
            yield return ShowResultsPopup(raceEvent, results);
    }

    /// <summary>Every opponent gets a recording of the level; one that gets none leaves the race.</summary>
    private void LoadOpponents()
    {
        ghosts.Clear();
        var kept = new List<IMultiplayerProfile>();
        foreach (var profile in raceEvent.OpponentProfiles)
        {
            var difficulty = (profile as BasicMultiplayerProfile)?.DifficultyType ?? RecordingDifficultyType.None;
            // The local rider is kept without a ghost, as the test stops before spawning one.
            if (profile.IsLocal || SpawnGhostOpponent(CurrentLevel, profile, difficulty) is not null)
                kept.Add(profile);
            else
                RaceTracker?.RemovePlayer(profile.UniqueID);
        }

        // Replaced only after the loop, which is still reading the event's list.
        raceEvent.SetOpponentProfiles(kept);
    }

    /// <summary>
    /// A single revive forfeits the perfect-run bonus, and a placement without a table entry scores
    /// 0. With 3 flips and 2 perfectFlips, flipScore is 5 times the multiplier.
    /// </summary>
    private RaceResults CalculateRaceScore()
    {
        var time = RunStats.gaveUp ? SharedSettings.GAVE_UP_TIME : RunStats.time;
        var placement = GetFinishedCount(time);
        var entry = raceEvent.BaseSettings.GetPlacementEntry(placement);
        var isPerfect = RunStats.revivesUsed == 0 && !RunStats.gaveUp;
        return new RaceResults
        {
            actualPlacement = placement,
            placement = entry,
            placementScore = entry?.placementScore ?? 0,
            gaveUp = RunStats.gaveUp,
            time = time,
            perfectRunScore = isPerfect ? raceEvent.BaseSettings.perfectRunBonus : 0,
            flipScore = FlipScoreMultiplier * (RunStats.flips + RunStats.perfectFlips),
        };
    }
}
