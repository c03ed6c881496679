/*
 * Counts bike landings one step at a time while the challenge is active, with the asset's perfect
 * flag choosing which landings qualify and which objective name is used.
 */
using Game.Motorbike.Stunts;

namespace Game.Goals.Challenges.Kinds;

/// <summary>Landings to make, or only perfect ones.</summary>
public sealed class ChallengeAssetLandings : ChallengeAssetDynamic
{
    public bool perfect;

    public override string DefinitionName => "Landings";

    public override string ObjectiveName => perfect ? "perfectLanding" : "landing";

    public override BaseChallenge ConstructChallenge() => new ChallengeLandings();
}

public sealed class ChallengeLandings : BaseChallengeDynamic<ChallengeAssetLandings>
{
    protected override void Activate() => BikeHandler.OnBikeLand += OnLand;

    protected override void Deactivate() => BikeHandler.OnBikeLand -= OnLand;

    private void OnLand(LandingEvent landing)
    {
        // With the flag off each landing passes; with it on, an imperfect one adds nothing.
        if (!Definition.perfect || landing.perfect)
            StepValue += 1;
    }
}
