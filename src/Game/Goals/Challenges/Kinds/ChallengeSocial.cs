namespace Game.Goals.Challenges.Kinds;

/// <summary>Visits to the game's pages from the settings.</summary>
public sealed class ChallengeAssetSocial : BaseChallengeAsset
{
    public override string DefinitionName => "Social";

    public override BaseChallenge ConstructChallenge() => new ChallengeSocial();
}

/// <summary>The settings popup counts its steps.</summary>
public sealed class ChallengeSocial : BaseChallengeEveryMode<ChallengeAssetSocial>
{
    protected override void Activate()
    {
    }

    protected override void Deactivate()
    {
    }
}
