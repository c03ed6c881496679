using Game.Events.Leagues;
using Game.Foundation.Profiles;

namespace Game.Runs.Modes.Races;

/// <summary>Makes the opponents of a race.</summary>
public static class RivalUtility
{
    /// <summary>One opponent for each difficulty, in order, each under a name of its own.</summary>
    public static List<BasicMultiplayerProfile> GetOpponents(IReadOnlyList<RecordingDifficultyType> difficulties)
    {
        var names = GetNames(difficulties.Count);
        return [.. difficulties.Zip(names, (difficulty, name) => new BasicMultiplayerProfile(name, difficulty))];
    }

    /// <summary>
    /// Distinct nicknames for the opponents of a race or an elimination. Unlike a league's table, a race never names an
    /// opponent after the new player's default: on a card beside a flag it reads as a stand-in, and it is the name the
    /// player's own card carries until they choose one.
    /// </summary>
    public static List<string> GetNames(int count)
    {
        NameGenerator.FlushNameCache();
        return [.. Enumerable.Range(0, count).Select(_ => NameGenerator.GetRandomPlayerName(preventDuplicate: true))];
    }
}
