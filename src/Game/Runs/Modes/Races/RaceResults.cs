namespace Game.Runs.Modes.Races;

/// <summary>What one race came to, or the sum of an elimination's rounds so far.</summary>
public sealed class RaceResults
{
    /// <summary>From 1.</summary>
    public int actualPlacement;

    public RaceSettingsPlacementEntry? placement;
    public int placementScore;
    public bool gaveUp;

    /// <summary>Seconds; a run given up counts as the settings' very long time.</summary>
    public float time;

    public int perfectRunScore;
    public int flipScore;

    /// <summary>False once the player has been eliminated.</summary>
    public bool survived = true;

    public int TotalScore => placementScore + perfectRunScore + flipScore;

    public bool IsPerfectRun => perfectRunScore > 0;

    /// <summary>Adds a round: its place and its fate replace these, its points and time add up.</summary>
    public void Add(RaceResults other)
    {
        (placement, actualPlacement, survived, gaveUp) =
            (other.placement, other.actualPlacement, other.survived, other.gaveUp);
        time += other.time;
        placementScore += other.placementScore;
        perfectRunScore += other.perfectRunScore;
        flipScore += other.flipScore;
    }
}
