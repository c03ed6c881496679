using Game.Motorbike.Stunts;

namespace Game.Goals.Challenges.Kinds;

/// <summary>Flips to make, or landings after at least a number of flips.</summary>
public sealed class ChallengeAssetFlips : ChallengeAssetDynamic
{
    /// <summary>1 counts every flip; more counts the landings after at least that many.</summary>
    public int flipCombo = 1;

    public override string DefinitionName => "Flips";

    public override BaseChallenge ConstructChallenge() => new ChallengeFlips();
}

public sealed class ChallengeFlips : BaseChallengeDynamic<ChallengeAssetFlips>
{
    protected override void Activate() => BikeHandler.OnBikeLand += OnLand;

    protected override void Deactivate() => BikeHandler.OnBikeLand -= OnLand;

    private void OnLand(LandingEvent landing)
    {
        if (landing.flips is not { } flips)
            return;

        if (Definition.flipCombo == 1)
            StepValue += flips;
        else if (flips >= Definition.flipCombo)
            StepValue += 1;
    }
}
