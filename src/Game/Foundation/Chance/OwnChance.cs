using Nolu.Clock;

namespace Game.Foundation.Chance;

/// <summary>
/// Generators for a feature whose draws must leave the game's other chances as they were, such as what lies on the
/// track, which must not change which track comes.
/// </summary>
public static class OwnChance
{
    /// <summary>Seeded by the clock, which a recorded game replays as it was.</summary>
    public static Random Create()
    {
        var ticks = CurrentTime.Utc.Ticks;
        return new Random(unchecked((int)ticks ^ (int)(ticks >> 32)));
    }
}
