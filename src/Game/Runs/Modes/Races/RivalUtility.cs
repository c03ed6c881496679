using Game.Events.Leagues;
using Game.Foundation.Profiles;

namespace Game.Runs.Modes.Races;

/// <summary>Makes the opponents of a race.</summary>
public static class RivalUtility
{
    /// <summary>One opponent for each difficulty, in order, under names that the leagues draw.</summary>
    public static List<BasicMultiplayerProfile> GetOpponents(IReadOnlyList<RecordingDifficultyType> difficulties)
    {
        var names = LeagueService.Instance.GetRandomNames(difficulties.Count).ToList();
        return [.. difficulties.Zip(names, (difficulty, name) => new BasicMultiplayerProfile(name, difficulty))];
    }
}
