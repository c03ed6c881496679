using Game.Collections.Garage;

namespace Game.Goals.Challenges.Kinds;

/// <summary>Bikes to unlock from rolls.</summary>
public sealed class ChallengeAssetUnlockBikes : BaseChallengeAsset
{
    public int bikes = 1;

    public override string DefinitionName => "UnlockBike";

    public override BaseChallenge ConstructChallenge() => new ChallengeUnlockBikes();
}

public sealed class ChallengeUnlockBikes : BaseChallengeEveryMode<ChallengeAssetUnlockBikes>
{
    public override int StepGoal => Definition.bikes;

    private static VehicleService Vehicles => VehicleService.Instance;

    /// <summary>With no bike left to roll, the challenge could never be met, so it counts as done.</summary>
    public override void AssignToSlot(ChallengeSlot slot)
    {
        base.AssignToSlot(slot);
        if (Vehicles.VehicleCollection.HasRollable)
            return;

        FlagAsCompleted();
        System.CompleteChallenge(this);
    }

    protected override void Activate() => Vehicles.OnUnlockRollDone += OnRollDone;

    protected override void Deactivate() => Vehicles.OnUnlockRollDone -= OnRollDone;

    private void OnRollDone() => StepValue += 1;
}
