using Game.Events.Leagues;
using Game.Foundation.Profiles;

namespace Game.Runs.Modes.Races;

/// <summary>Makes the opponents of a race.</summary>
public static class RivalUtility
{
    private const int MaxNameDraws = 20;

    /// <summary>One opponent for each difficulty, in order, each under a name of its own.</summary>
    public static List<BasicMultiplayerProfile> GetOpponents(IReadOnlyList<RecordingDifficultyType> difficulties)
    {
        var names = GetNames(difficulties.Count);
        return [.. difficulties.Zip(names, (difficulty, name) => new BasicMultiplayerProfile(name, difficulty))];
    }

    /// <summary>
    /// Distinct nicknames for the opponents of a race or an elimination. Unlike a league's table, a race never names an
    /// opponent after the new player's default: on a card beside a flag it reads as a stand-in, and it is the name the
    /// player's own card carries until they choose one. Such a name is swapped for a nickname drawn from a generator of
    /// its own, so that the game's chance runs on exactly as the league's draw leaves it.
    /// </summary>
    public static List<string> GetNames(int count)
    {
        var names = LeagueService.Instance.GetRandomNames(count).ToList();
        var stand = PlayerProfileSystem.Instance.GetDefaultPlayerName();
        var random = new Random(StableHash.Of(string.Join('|', names)));
        for (var index = 0; index < names.Count; index++)
        {
            if (names[index] != stand)
                continue;

            // A few draws find a name not yet taken; the table holds hundreds.
            var name = NameGenerator.GetRandomPlayerName(random);
            for (var draw = 1; draw < MaxNameDraws && (name == stand || names.Contains(name)); draw++)
                name = NameGenerator.GetRandomPlayerName(random);
            names[index] = name;
        }

        return names;
    }
}
