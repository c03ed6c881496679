namespace Game.Foundation.Cloud;

/// <summary>
/// How the local save stands to the cloud copy. The first two keep the local one; the others ask the player.
/// </summary>
public enum SaveCompareResult
{
    LocalIsOlderVersion = 0,
    LocalHasMorePlaytime = 1,
    DifferentDevice = 2,
    UserPicksForSafety = 3,
}
