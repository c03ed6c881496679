using Game.Events.Leagues;

namespace Game.Events.Competitions.Showdowns;

/// <summary>What the showdowns share about their boards: the seed of a cycle and the order of the places.</summary>
public static class ShowdownBoard
{
    /// <summary>
    /// The seed of one cycle of one occurrence. It is the same in every process, so a relaunch draws the same
    /// opponents: the low 32 bits of the occurrence's start, the id's stable hash and the cycle, wrapping around.
    /// </summary>
    public static int Seed(DateTime occurrenceStart, CompetitionUniqueID id, int cycleCount) =>
        unchecked((int)occurrenceStart.Ticks + StableHash.Of(id.UniqueName) + cycleCount);

    /// <summary>
    /// Gives the rows their places, 1 the top, without reordering them: by score, a player without points below
    /// every opponent, and otherwise the player ahead of opponents with the same score.
    /// </summary>
    public static void SortRanks(PlayerInfo[] rows)
    {
        var order = rows
            .OrderByDescending(row => row.score)
            .ThenBy(row => row.isPlayer && row.score == 0 ? 1 : 0)
            .ThenBy(row => row.isPlayer ? 0 : 1);
        var rank = 1;
        foreach (var row in order)
            row.rank = rank++;
    }

    /// <summary>The player's row, the last of a showdown's board.</summary>
    public static PlayerInfo PlayerRow(PlayerInfo[] rows) => rows[^1];

    /// <summary>The row at a place, or none outside the board.</summary>
    public static PlayerInfo? AtRank(PlayerInfo[] rows, int rank) => rows.FirstOrDefault(row => row.rank == rank);
}
