namespace Game.Events.Leagues;

/// <summary>The tabs of the league popup.</summary>
public enum LeaguePageID
{
    Leaderboard = 0,
    World = 1,
}
