namespace Game.Motorbike.Collisions;

/// <summary>
/// The three ways to crash: touching killing ground without drivable ground to go with it, rolling off drivable ground
/// onto killing ground, and a hard blow to the frame. The first two are judged a moment later, so that a contact which
/// comes just ahead of the saving one is forgiven.
/// </summary>
internal sealed class CrashRules(Bike bike, BikeContacts contacts)
{
    private const float RecheckDelay = 0.016f;
    private const float ForcePerImpulse = LegacyProperties.LegacyPhysicsScale * 0.5f;
    private const float LethalForceFromBelow = 150;
    private const float LethalForceAtEnds = 50;

    public void OnEnterKillingGround(SkarvoCollisionEvent collision)
    {
        if (IsUnsupported(collision))
            bike.StartRoutine(CheckIfDieInstantlyOnEnter(collision));
    }

    public void OnTriggerLeftDrivable(Node trigger)
    {
        if (contacts.TriggersOnKillingGround[trigger].Sum > 0)
            bike.StartRoutine(CheckIfDieInstantlyOnExit(trigger));
    }

    public void OnImpact(SkarvoCollisionEvent collision, float normalImpulse)
    {
        if (collision.IsFrame && !bike.IsDead)
            bike.StartRoutine(JudgeImpact(collision.Other, normalImpulse * ForcePerImpulse));
    }

    private bool IsUnsupported(SkarvoCollisionEvent collision) => collision switch
    {
        { IsWheelTrigger: true } => contacts.TriggersOnDrivable[collision.Part].Sum == 0,
        { IsFrame: true } => contacts.FrameOnDrivable.Sum == 0,
        _ => false,
    };

    private IEnumerator<Wait> CheckIfDieInstantlyOnEnter(SkarvoCollisionEvent collision)
    {
        yield return Wait.RealSeconds(RecheckDelay);
        if (collision.OnEnemy || IsUnsupported(collision))
            bike.Die(freezeFrame: true);
    }

    private IEnumerator<Wait> CheckIfDieInstantlyOnExit(Node trigger)
    {
        do
        {
            yield return Wait.RealSeconds(RecheckDelay);
            if (contacts.TriggersOnKillingGround[trigger].Sum == 0)
                yield break;
        }
        while (contacts.TriggersOnDrivable[trigger].Sum > 0);

        bike.Die(freezeFrame: true);
    }

    // Waits for the step's other contacts, which tell the sensors what they overlap.
    private IEnumerator<Wait> JudgeImpact(Node surface, float force)
    {
        yield return Wait.PhysicsStep;
        var topIsInLethal = contacts.Sensors[SkarvoTags.SensorTop].HasLethalCollider;
        if (force > LethalForce(topIsInLethal) && (topIsInLethal || CollisionTable.IsLethal(surface)))
            bike.Die(freezeFrame: true);
    }

    private float LethalForce(bool topIsInLethal)
    {
        var sensors = contacts.Sensors;
        if (topIsInLethal && !sensors[SkarvoTags.SensorBottom].HasLethalCollider)
            return 0;
        if (sensors[SkarvoTags.SensorBottom].Sum > 0)
            return LethalForceFromBelow;
        if (sensors[SkarvoTags.SensorFront].Sum > 0 || sensors[SkarvoTags.SensorBack].Sum > 0)
            return LethalForceAtEnds;
        return float.PositiveInfinity;
    }
}
