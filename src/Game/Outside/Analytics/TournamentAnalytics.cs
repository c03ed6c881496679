namespace SkarvoAnalytics;

/// <summary>Reports the rewards of tournaments, with the position in a band rather than exactly.</summary>
public static class TournamentAnalytics
{
    private const int TopBand = 100;
    private const int BlockStart = 1001;
    private const int BlockSize = 500;
    private const int LastBlockEnd = 3000;

    /// <param name="tournamentId">The tournament's analytics name.</param>
    /// <param name="position">The place on the board.</param>
    /// <param name="gems">The gems that the reward gives.</param>
    public static void RewardClaimed(string tournamentId, int position, int gems) =>
        GameAnalyticsPlatform.SendDesignEvent(
            $"Tournament:{tournamentId}:RewardClaimed:{PositionBand(position)}:{gems}");

    /// <summary>1-100 (with place 0), 101-500, 501-1000, blocks of 500 up to 3000, and 3001+.</summary>
    public static string PositionBand(int position) => position switch
    {
        < 0 => "Invalid",
        <= TopBand => "1-100",
        <= 500 => "101-500",
        < BlockStart => "501-1000",
        <= LastBlockEnd => Block((position - BlockStart) / BlockSize * BlockSize + BlockStart),
        _ => "3001+",
    };

    private static string Block(int first) => $"{first}-{first + BlockSize - 1}";
}
