namespace Nolu.Analytics;

/// <summary>What analytics remembers about the player. Times are UTC.</summary>
public sealed class PropertiesSaveData
{
    public int SessionCount;
    public DateTime SessionStart;
    public DateTime FirstSeen;
    public DateTime LastSeen;
    public double SecondsPlayed;
    public int NextLoggedMinute;
    public uint RvCount;
}
