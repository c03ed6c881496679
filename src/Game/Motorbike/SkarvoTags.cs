namespace Game.Motorbike;

/// <summary>The node tags by which the crash rules tell the parts of the bike and of the track apart.</summary>
public static class SkarvoTags
{
    public const string Wheel = "wheel";
    public const string WheelTrigger = "wheelTrigger";
    public const string CharacterBody = "characterBody";
    public const string SensorFront = "sensorFront";
    public const string SensorBottom = "sensorBottom";
    public const string SensorTop = "sensorTop";
    public const string SensorBack = "sensorBack";

    public const string Pickup = "pickup";
    public const string BonusWordsLetter = "bonusWordsLetter";

    /// <summary>The body of a platform, which the bike must not touch.</summary>
    public const string PlatformGround = "platformGround";

    /// <summary>The drivable skin of a platform.</summary>
    public const string PlatformGlow = "platformGlow";

    public const string PlatformBoost = "platformBoost";
    public const string BaseGround = "baseGround";
    public const string Enemy = "enemy";
    public const string LevelFinish = "levelFinish";
}
