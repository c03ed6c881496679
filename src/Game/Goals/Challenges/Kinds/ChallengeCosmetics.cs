using Game.Collections.Garage;
using Game.Runs.Modes;

namespace Game.Goals.Challenges.Kinds;

/// <summary>Parts and themes to own, of every kind together.</summary>
public sealed class ChallengeAssetCosmetics : BaseChallengeAsset
{
    public override string DefinitionName => "Cosmetics";

    public override string ObjectiveName => "Cosmetics";

    public override BaseChallenge ConstructChallenge() => new ChallengeCosmetics();
}

/// <summary>Counts in every mode, but unless it is meta it completes at the end of a run.</summary>
public sealed class ChallengeCosmetics : BaseChallenge<ChallengeAssetCosmetics>
{
    public override GameModeType[]? ActivateInModes => null;

    public override bool CanCompleteDuringRuns => false;

    public IEnumerable<IVehiclePartCollection> Collections => VehicleService.Instance.AllCollections();

    protected override void Activate()
    {
        foreach (var collection in Collections)
            collection.OnUnlocked += OnUnlocked;
    }

    protected override void Deactivate()
    {
        foreach (var collection in Collections)
            collection.OnUnlocked -= OnUnlocked;
    }

    protected override void OnActivated() => OnUnlocked();

    protected override bool IsRunComplete() => StepValue >= StepGoal;

    private void OnUnlocked() => StepValue = Collections.Sum(collection => collection.CollectionCount);
}
