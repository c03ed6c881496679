/*
 * Keeps StepValue equal to the level progression's star count: activation reads the current count,
 * and the change event delivers later ones until deactivation unsubscribes.
 */
using Game.Runs.Levels;

namespace Game.Goals.Challenges.Kinds;

/// <summary>Stars to collect in the timed levels.</summary>
public sealed class ChallengeAssetStars : BaseChallengeAsset
{
    public override string DefinitionName => "Stars";

    public override BaseChallenge ConstructChallenge() => new ChallengeStars();
}

public sealed class ChallengeStars : BaseChallengeEveryMode<ChallengeAssetStars>
{
    public LevelProgressionHandler LevelProgressionHandler => Gameplay.LevelProgressionHandler;

    protected override void Activate() => LevelProgressionHandler.OnCompletedStarCountChanged += OnStarCountChanged;

    protected override void Deactivate() => LevelProgressionHandler.OnCompletedStarCountChanged -= OnStarCountChanged;

    // Stars collected before the challenge began count too.
    protected override void OnActivated() => OnStarCountChanged(LevelProgressionHandler.CollectedStarCount);

    /// <summary>
    /// The count is a total, so it is assigned and not added: going from 5 to 7 stars gives 7
    /// steps, not 12.
    /// </summary>
    private void OnStarCountChanged(int stars) => StepValue = stars;
}
