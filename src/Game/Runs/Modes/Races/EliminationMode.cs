/*
 * Plays one tournament round against recorded ghosts. Load spawns a ghost for the opponents still
 * in and takes the cut-off time from the recordings. Finish scores the player, decides who goes
 * out, adds the round to the total and hands over to CompleteMode, which picks the end sequence.
 * HandleTransition then goes to the next round or closes the tournament. The order inside Finish
 * matters, because its steps build on each other: gaveUp, the results, the final reason, then
 * ResultsTotal.
 */
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Runs.Revive;
using Game.Runs.Statistics;
using Game.SpecialEvents;
using Game.Tracks.Building;
using Game.Tracks.Levels;
using Nolu.SaveSystem;
using SkarvoAnalytics;

namespace Game.Runs.Modes.Races;

/// <summary>
/// One round of an elimination tournament. Riders are placed by how far they are when the round ends; those within the
/// cut-off go on, the player among them or not, and the slowest of the opponents' recordings go out.
/// </summary>
public sealed class EliminationMode : BaseSpecialEventMode
{
    private readonly EliminationSpecialEvent elimination;
    private RaceLevel? level;
    private RaceCrown? crown;
    /// <summary>
    /// Fixed in Load. TimeLeftToCutOff counts down from it and goes below 0 once the run has lasted
    /// longer.
    /// </summary>
    private float cutOffTime;

    public EliminationMode(EliminationSpecialEvent elimination, TrackTemplate playLevel, ThemeID theme)
        : base(theme) => (this.elimination, SelectedLevel) = (elimination, playLevel);

    public EliminationSpecialEvent EliminationEvent => elimination;

    public override ISpecialEvent SpecialEvent => elimination;

    public override GameModeType Type => GameModeType.Elimination;

    public override RaceLevel CurrentLevel => level ?? throw new NotInitializedException("The round is not loaded.");

    /// <summary>The round's results added to those before; set when the round ends.</summary>
    public RaceResults? ResultsTotal { get; private set; }

    public int CutOffPoint => elimination.EliminationCutOffPoint(elimination.CurrentRound);

    /// <summary>Seconds until the last rider who goes on has finished; 0 in the final round.</summary>
    public float TimeLeftToCutOff => elimination.HasMoreRoundsToPlay ? cutOffTime - RunStats.time : 0;

    public override bool HasMoreRoundsToPlay => elimination.HasMoreRoundsToPlay;

    public override bool ShowPlacementUI => !HasMoreRoundsToPlay;

    public override bool ShowQualificationUI => HasMoreRoundsToPlay;

    public override bool ShowQualificationBanners => HasMoreRoundsToPlay;

    public override bool HasPerfectLandingSound => false;

    public override bool UsesScoreLimitPerPiece => true;

    protected override bool ReportsRaceProgression => false;

    /// <summary>
    /// With a cut-off of 3, third place qualifies and fourth does not; in the final round only
    /// first place counts.
    /// </summary>
    public override bool IsRaceLeaderOrQualifying(RaceModePlayer player) =>
        HasMoreRoundsToPlay ? player.CurrentPlacement <= CutOffPoint : player.CurrentPlacement == 1;

    public override void Load()
    {
        level = (RaceLevel)LoadLevelPrefab(SelectedLevel!);
        base.Load();
        RaceTracker?.SetStartingCheckpoint(level.StartCheckpoint);
        // Emptied first, because SpawnGhostOpponent keeps the recordings in this list out of its
        // draw. It adds the new one at the end, so ghosts[^1] below is that opponent's own.
        ghosts.Clear();
        foreach (var opponent in elimination.Opponents.Where(opponent => !opponent.IsEliminated))
        {
            var ghost = SpawnGhostOpponent(level, opponent, opponent.difficulty);
            opponent.GhostThisRound = ghost is null ? null : ghosts[^1];

            // An opponent that elimination never spawns a ghost for would never hear of it otherwise.
            if (ghost is not null)
                GhostSpawned(ghost);
            else
                opponent.roundEliminated = -1;
        }

        crown = RaceCrown.Create(level, this);
        cutOffTime = ghosts.Count >= 2 ? ghosts[^1].runDuration : ghosts.FirstOrDefault()?.runDuration ?? 0;
    }

    public override void GhostSpawned(Ghosts.BikeGhost spawned) => spawned.CanRespawn = elimination.AllowsRevives;

    /// <summary>
    /// Points scored on the way do not count here: CalculateRaceScore works the round out at the
    /// end from the place and RunStats.
    /// </summary>
    public override void AddScore(int value, ScoreSource source)
    {
    }

    public override ReviveQualification CanRevive() =>
        elimination.AllowsRevives ? ReviveQualification.Free : ReviveQualification.DidNotQualify;

    public override void HandleRevive(ReviveQualification qualification) => Revive();

    public override void Revive()
    {
        if (!HasPlayerFinished)
            ReviveAtCheckpoint();
    }

    public override void Finish(GameEndReason reason)
    {
        if (IsGameModeFinished || HasPlayerFinished)
            return;

        crown?.Node.Destroy();
        crown = null;

        // A crash or a quit with rounds left must not pass as a finish that goes on.
        if (reason.DidQuit())
        {
            // Set before CalculateRaceScore, which reads it for the time and the perfect run
            // bonus.
            RunStats.gaveUp = true;
            reason = GameEndReason.Quit;
        }

        elimination.SetRoundFinishDelay(HasMoreRoundsToPlay ? cutOffTime : 0);
        var results = CalculateRaceScore();
        // This can turn Finished into Died, so the steps below must use the reason it returns.
        reason = EliminateParticipants(reason, results);
        ResultsTotal = elimination.ProcessCurrentRoundResult(results);
        if (reason == GameEndReason.Finished)
            HasPlayerFinished = true;

        CompleteMode(reason);
        EliminationModeAnalytics.LogRoundEnded(elimination, SelectedLevel, results);
    }

    public override void HandleTransition(GameEndReason reason)
    {
        // Only a survived round with more to play goes on; a loss, a quit or the final round
        // closes the tournament.
        if (reason == GameEndReason.Finished && elimination.HasMoreRoundsToPlay)
        {
            elimination.GotoNextRound();
            return;
        }

        elimination.HandleTournamentFinished();
        elimination.ResetTournament();
        Gameplay.GoToEndlessMode();
    }

    public override void OnDestroy()
    {
        crown?.Node.Destroy();
        base.OnDestroy();
    }

    protected override IEnumerator<Wait> PlayEndSequenceCoroutine()
    {
        // The time left is 0 in the final round and negative past the cut-off, so the death delay
        // is the least wait. With 20 seconds left and a delay of 2, it waits 20.
        yield return Wait.Seconds(Math.Max(GameSettings.Instance.deathTransitionDelay, TimeLeftToCutOff));
        yield return Wait.For(ShowResults());
    }

    private RaceResults CalculateRaceScore()
    {
        var gaveUp = RunStats.gaveUp;
        // With no local racer in the tracker, the player is placed at PlayerCount.
        var placement = RaceTracker?.LocalPlayer?.CurrentPlacement ?? elimination.PlayerCount;
        // Beyond the cut-off the place itself is not looked up: with a cut-off of 3, second asks
        // for 2 but fourth asks for int.MaxValue. No entry means a placement score of 0.
        var entry = elimination.BaseSettings.GetPlacementEntry(placement > CutOffPoint ? int.MaxValue : placement);
        // With a multiplier of 10, 3 flips and 2 perfect ones give a flipScore of 50.
        return new RaceResults
        {
            actualPlacement = placement,
            placement = entry,
            placementScore = entry?.placementScore ?? 0,
            gaveUp = gaveUp,
            time = gaveUp ? SharedSettings.GAVE_UP_TIME : RunStats.time,
            perfectRunScore = RunStats.revivesUsed == 0 && !gaveUp ? elimination.BaseSettings.perfectRunBonus : 0,
            flipScore = FlipScoreMultiplier * (RunStats.flips + RunStats.perfectFlips),
        };
    }

    /// <summary>Who goes out: the player beyond the cut-off, and the opponents whose recordings are too slow.</summary>
    private GameEndReason EliminateParticipants(GameEndReason reason, RaceResults results)
    {
        // With a cut-off of 3, finishing fourth becomes Died. A quit keeps its reason, so that
        // CompleteMode can tell the two apart.
        if (reason != GameEndReason.Died && !results.gaveUp && results.actualPlacement > CutOffPoint)
            reason = GameEndReason.Died;

        // A crash out, or any round lost, is no qualification.
        if (reason != GameEndReason.Finished)
        {
            elimination.PlayerWasEliminated(results);
            return reason;
        }

        elimination.PlayerSurvived(results);
        var stillIn = elimination.Opponents
            .Where(opponent => !opponent.IsEliminated && opponent.GhostThisRound is not null)
            .OrderBy(opponent => opponent.GhostThisRound!.runDuration)
            .ToList();
        // The player holds one of the places that go on, hence the minus one: with a cut-off of 3
        // and five opponents, the fastest two stay and three go out. A cut-off of 1 leaves no
        // opponent in.
        foreach (var opponent in stillIn.Skip(Math.Max(0, CutOffPoint - 1)))
            elimination.Eliminate(opponent);
        return reason;
    }

    private void CompleteMode(GameEndReason reason)
    {
        IsGameModeFinished = true;
        if (elimination.HasMoreRoundsToPlay)
        {
            if (reason == GameEndReason.Died)
                StartEndSequenceWith(EliminatedSequence());
            else if (reason.DidQuit())
                StartEndSequenceWith(ResultsAfterDeathDelay());
            else
            {
                // A survived round starts no end sequence here, so ShowResults is not there to
                // clear the tracker.
                elimination.ClearRaceTracker();
                reason = GameEndReason.Finished;
            }
        }
        else
        {
            StartEndSequence();
        }

        OnFinished(reason);
    }

    /// <summary>After the player is out, every rider still going crashes, last place first, one a frame.</summary>
    private IEnumerator<Wait> EliminatedSequence()
    {
        if (elimination.AllowsRevives && RaceTracker is { } tracker)
        {
            // Respawning goes off before the first crash, or ghosts that crash early could come
            // back while the rest are still going.
            foreach (var ghost in CurrentLevel.Node.GetAllInChildren<Ghosts.BikeGhost>())
                ghost.CanRespawn = false;

            // Copied, because the loop runs over several frames, in which the tracker's order may
            // change.
            foreach (var racer in tracker.Players.Reverse().ToList())
            {
                if (racer.HasFinished || racer.Vehicle is not { } vehicle)
                    continue;

                vehicle.Die();
                yield return Wait.Frame;
            }
        }

        yield return Wait.For(ResultsAfterDeathDelay());
    }

    private IEnumerator<Wait> ResultsAfterDeathDelay()
    {
        yield return Wait.For(WaitDeathTransition());
        yield return Wait.For(ShowResults());
    }

    private IEnumerator<Wait> ShowResults()
    {
        IsGameModeFinished = true;
        elimination.ClearRaceTracker();
        // Finish sets ResultsTotal before it starts a sequence; without it, empty results are
        // shown.
        var total = ResultsTotal ?? new RaceResults();
        // Credited before the popup, so the progress does not wait for the player to close it. A
        // negative total counts as 0, as it would wrap in the cast.
        elimination.AddRewardTrackProgress((uint)Math.Max(0, total.TotalScore), nameof(GameModeType.Elimination), "Trials");
        yield return ShowResultsPopup(elimination, total);
    }
}
