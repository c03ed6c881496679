namespace Game.Goals.Challenges;

/// <summary>One active or completed challenge in the game save.</summary>
public sealed class ChallengeSaveData
{
    public ChallengeAssetID challengeAssetID = new();
    public bool didClaimReward;
    public bool isHidden;

    /// <summary>The challenge's number, counted from zero; -1 for a hidden one.</summary>
    public int index;

    public ChallengeGoals value;

    /// <summary>Progress towards the step goal.</summary>
    public int stepValue;

    public int completedRuns;
    public int failedRuns;
}

/// <summary>
/// The goals fixed when a challenge starts: its step goal, a second bound, and the runs that must meet them.
/// </summary>
public struct ChallengeGoals
{
    public int x;
    public int y;
    public int z;
}
