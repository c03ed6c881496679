namespace Game.Foundation.Save;

/// <summary>
/// The previous version's race mode values. Only its import fills them; they are written back unchanged.
/// </summary>
public sealed class RaceModePlaceHolderData
{
    public int racesStarted;
    public int raceTickets;
    public int raceBikesUnlocked;
    public int raceModePoints;
    public int raceModePlayCount;
    public List<long> raceModePlayTime = [];
    public RaceTrackCollectionRefreshTime? raceTrackCollectionRefreshTime;
    public RaceTrackCollectionIndex? raceTrackIndex;
}

/// <summary>When each of the previous version's race track sets was to change.</summary>
public sealed class RaceTrackCollectionRefreshTime
{
    public long rotatingStuntRace;
    public long rotatingTechnicalRace;
    public long rotatingHostileRace;
}

/// <summary>Where the player stood in each of the previous version's race track sets.</summary>
public sealed class RaceTrackCollectionIndex
{
    public int rotatingStuntRace;
    public int race;
    public int rotatingTechnicalRace;
    public int rotatingHostileRace;
}
