using Skarvo.Platform.Physics;

namespace Game.Motorbike.Drive;

/// <summary>Holds the bike still in mid-air for the tutorial. Holding the touch still spins it on the spot.</summary>
public sealed class BikeTutorialFreeze(Bike bike)
{
    public bool IsFrozen { get; private set; }

    public void StartFreeze()
    {
        IsFrozen = true;
        bike.Acceleration.StopAccelerate();
    }

    public void StopFreeze()
    {
        IsFrozen = false;
        Constrain(BodyConstraints.None);
    }

    public void HandleUpdate()
    {
        if (IsFrozen)
            Constrain(bike.IsAccelerating ? BodyConstraints.FreezePosition : BodyConstraints.FreezeAll);
    }

    private void Constrain(BodyConstraints constraints) => bike.MainBody.RigidBody?.Constraints = constraints;
}
