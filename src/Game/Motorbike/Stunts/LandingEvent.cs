using Game.Runs.Scoring;
using Game.Tracks.Tiles;

namespace Game.Motorbike.Stunts;

/// <summary>One landing, as the whole game hears of it.</summary>
public struct LandingEvent
{
    /// <summary>Both wheels came down together, after at least one flip.</summary>
    public bool perfect;

    /// <summary>No flight was timed, so there are no counts.</summary>
    public bool tooShort;

    /// <summary>The tile has scored all its landings, and this one scores nothing.</summary>
    public bool tileLandingLimitReached;

    /// <summary>The last flip was clockwise.</summary>
    public bool isForward;

    /// <summary>The turns that the bike really made.</summary>
    public int? flips;

    /// <summary>The score-bearing flips, as the mode scales them.</summary>
    public int? modifiedFlips;

    /// <summary>In game milliseconds.</summary>
    public float airTime;

    public TiledObject? tiledObject;

    /// <summary>A landing of which nothing else is known.</summary>
    public LandingEvent(bool perfect) => (this.perfect, tooShort) = (perfect, true);

    public readonly int? PossiblyModifiedFlips => ScoreSystem.UseScoreMultiplier ? modifiedFlips : flips;
}
