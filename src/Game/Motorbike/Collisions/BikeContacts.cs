namespace Game.Motorbike.Collisions;

/// <summary>What each part of one bike is touching.</summary>
internal sealed class BikeContacts
{
    public MultiCollisionTable<Node> TriggersOnDrivable { get; } = new();
    public MultiCollisionTable<Node> TriggersOnKillingGround { get; } = new();

    /// <summary>
    /// A wheel meets the next tile before it leaves the last, so its contacts have to be counted too.
    /// </summary>
    public MultiCollisionTable<Node> WheelsOnDrivable { get; } = new();

    /// <summary>A boost pad counts for the frame whichever part touches it.</summary>
    public CollisionTable FrameOnDrivable { get; } = new();

    /// <summary>By the sensor's tag.</summary>
    public MultiCollisionTable<string> Sensors { get; } = new();

    public void Adjust(SkarvoCollisionEvent collision)
    {
        var (state, part, other) = collision;
        var table = collision switch
        {
            { IsWheelTrigger: true, OnDrivable: true } => TriggersOnDrivable[part],
            { IsWheelTrigger: true, OnKillingGround: true } => TriggersOnKillingGround[part],
            { IsWheel: true, OnDrivable: true } => WheelsOnDrivable[part],
            { IsSensor: true, OnSensedGround: true } => Sensors[part.Tag],
            _ => null,
        };
        table?.Adjust(other, state);
        if (collision is { IsFrame: true, OnGlow: true } or { OnBoost: true })
            FrameOnDrivable.Adjust(other, state);
    }
}
