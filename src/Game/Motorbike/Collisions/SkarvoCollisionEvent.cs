namespace Game.Motorbike.Collisions;

/// <summary>A contact of one part of the bike with something on the track, read by the tags of the two.</summary>
public readonly record struct SkarvoCollisionEvent(CollisionEventState State, Node Part, Node Other)
{
    /// <summary>The name of a starting platform, which the sensors ignore.</summary>
    public const string StartingPlatform = "charstart";

    public bool IsWheel => Part.Tag == SkarvoTags.Wheel;
    public bool IsWheelTrigger => Part.Tag == SkarvoTags.WheelTrigger;
    public bool IsFrame => Part.Tag == SkarvoTags.CharacterBody;
    public bool IsSensor => !IsWheel && !IsWheelTrigger && !IsFrame;

    public bool OnGlow => Other.Tag == SkarvoTags.PlatformGlow;
    public bool OnBoost => Other.Tag == SkarvoTags.PlatformBoost;
    public bool OnFinish => Other.Tag == SkarvoTags.LevelFinish;
    public bool OnEnemy => Other.Tag == SkarvoTags.Enemy;
    public bool OnPickup => Other.Tag is SkarvoTags.Pickup or SkarvoTags.BonusWordsLetter;
    public bool OnDrivable => OnGlow || OnBoost;
    public bool OnKillingGround => OnEnemy || Other.Tag is SkarvoTags.PlatformGround or SkarvoTags.BaseGround;
    public bool OnSensedGround => OnGlow ? Other.Name != StartingPlatform : Other.Tag == SkarvoTags.BaseGround;
}
