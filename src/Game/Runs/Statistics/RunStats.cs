using Game.Runs.Scoring;

namespace Game.Runs.Statistics;

/// <summary>The record of one run. Each mode start begins a new one, so a finished run's record can be kept.</summary>
public sealed class RunStats
{
    public const int GemsPerPickup = 2;

    /// <summary>The player gave up a round of an event.</summary>
    public bool gaveUp;

    public int multipliedScore;

    /// <summary>The score without the score multiplier.</summary>
    public int actualScore;

    /// <summary>The part of <see cref="actualScore"/> that is for distance.</summary>
    public int distanceScore;

    public int multipliedDistanceScore;
    public int flips;

    /// <summary>The flips that ended in a perfect landing.</summary>
    public int perfectFlips;

    public int landings;
    public int perfectLandings;
    public int perfectLandingsInARow;
    public int perfectLandingsInARowReached;

    /// <summary>The gems picked up; each is worth more when it is credited.</summary>
    public int mediumCurrencyCollected;

    public int frameCount;

    /// <summary>In world units.</summary>
    public float distance;

    /// <summary>Seconds of game time, like the two that it is made of.</summary>
    public float time;

    public float airTime;
    public float roadTime;
    public bool isFirstTutorialRun;
    public bool bonusLetterSpawned;
    public bool bonusLetterPickedUp;

    /// <summary>The revives taken from an offer; instant ones do not count.</summary>
    public int revivesUsed;

    public int mediumCurrencyRevivesUsed;
    public int boosterRevivesUsed;

    /// <summary>The gem multiplier won at a revive.</summary>
    public int mediumCurrencyMultiplier = 1;

    /// <summary>The gems that the multiplier added at the run's end.</summary>
    public int reviveMultiplierReward;

    /// <summary>The gems won in the offer at the run's end.</summary>
    public int gamifiedRVReward;

    /// <summary>Whether the balance holds the pickups' gems and what the multiplier adds to them.</summary>
    public bool mediumCurrencyPaid;

    /// <summary>Whether the balance holds <see cref="gamifiedRVReward"/>.</summary>
    public bool gamifiedRVRewardPaid;

    private double exactTime;

    /// <summary>The score that the player sees.</summary>
    public int Score => ScoreSystem.UseScoreMultiplier ? multipliedScore : actualScore;

    /// <summary>
    /// What the pickups pay at the run's end, before any multiplier, and what the screens show of them.
    /// </summary>
    public int MediumCurrencyCredited => mediumCurrencyCollected * GemsPerPickup;

    /// <summary>What the pickups pay with the revive's multiplier, as the end of the run shows it.</summary>
    public int MediumCurrencyCombined => MediumCurrencyCredited * mediumCurrencyMultiplier;

    /// <summary>
    /// The gems that the screens have shown the player as theirs and the balance does not hold yet: all that ending the
    /// run at this moment, without taking any offer, would pay.
    /// </summary>
    public int MediumCurrencyUnpaid =>
        (mediumCurrencyPaid ? 0 : MediumCurrencyCombined)
        + (gamifiedRVRewardPaid ? 0 : gamifiedRVReward);

    /// <summary>Sums in double precision: a float falls behind, and lets a time equal to a limit beat it.</summary>
    public void AddTime(float seconds) => time = (float)(exactTime += seconds);
}
