using Game.Events.Leagues;
using Game.Foundation.Profiles;

namespace Game.Runs.Modes.Races;

/// <summary>Makes the opponents of a race.</summary>
public static class RivalUtility
{
    /// <summary>
    /// One opponent for each difficulty, in order, under names that the leagues draw, numbered from 0. The leagues may
    /// name several alike, and the race tells its riders apart by their numbers.
    /// </summary>
    public static List<BasicMultiplayerProfile> GetOpponents(IReadOnlyList<RecordingDifficultyType> difficulties)
    {
        var names = LeagueService.Instance.GetRandomNames(difficulties.Count).ToList();
        return [.. difficulties.Zip(names).Select((opponent, index) =>
            new BasicMultiplayerProfile(opponent.Second, opponent.First) { UniqueID = index })];
    }
}
