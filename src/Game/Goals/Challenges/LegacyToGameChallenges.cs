using Game.Foundation.Save;
using Skarvo.Platform.Authoring;

namespace Game.Goals.Challenges;

/// <summary>
/// The saved entries of the numbered challenges in their completed form, entry i for challenge i, from which an
/// earlier version's save is rebuilt.
/// </summary>
public sealed class LegacyToGameChallenges
{
    public const string Path = "settings/challenges-legacy.yaml";

    public List<ChallengeSaveData> completedChallenges = [];

    public IReadOnlyList<ChallengeSaveData> CompletedChallenges => completedChallenges;

    public static LegacyToGameChallenges Load() => ContentLoader.Load<LegacyToGameChallenges>(Path);

    /// <summary>For developers: refills the table from the current game's completed numbered challenges.</summary>
    public void Synchronize()
    {
        completedChallenges.Clear();
        completedChallenges.AddRange(GameDataHandler.Instance.CompletedChallenges.Where(entry => !entry.isHidden));
    }
}
