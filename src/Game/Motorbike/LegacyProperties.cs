namespace Game.Motorbike;

/// <summary>
/// The fixed numbers of the game's handling and scoring. Tracks, star times and ghosts all rest on them.
/// </summary>
public static class LegacyProperties
{
    /// <summary>World units in one unit of the game's first version.</summary>
    public const float LegacyPhysicsScale = 0.033333335f;

    public const float GameCharacterScale = 0.7f;
    public const float WheelRadius = 0.40000004f;
    public const float WheelTriggerRadius = 0.37333333f;
    public const float WheelTriggerYOffset = -0.13333334f;
    public const float WheelJointsAngle = 90;

    public const float MainBodyMass = 45.640484f;
    public const float WheelMass = 44.334156f;
    public const float TopSensorMass = 37.860664f;
    public const float EndSensorMass = 0.053573333f;
    public const float BottomSensorMass = 0.24304f;
    public const float WheelTriggerMass = 0.13136047f;

    public const float GravityYForceValue = 9.8f;

    /// <summary>The speed downwards that the frame gains in each step of a flight, on top of gravity.</summary>
    public const float AdditionalInAirFall = 1.0453334f;

    public const float OnGroundCharacterDamping = 3;
    public const float InAirAccelerationTorqueValue = 100;

    /// <summary>The spin, in degrees a second, from which holding adds no more.</summary>
    public const float InAirAccelerationMaxTorqueValue = 500;

    /// <summary>The milliseconds over which a spin eases out.</summary>
    public const float StopBikeInAirRotationTime = 500;

    /// <summary>In physics steps.</summary>
    public const int AdditionalBoosterDuration = 30;

    public const float InitialBoosterAccelerationVelocityValue = 18.333334f;
    public const float AdditionalBoosterForwardVelocity = 66.66667f;
    public const float MaxAdditionalBoosterForwardVelocityValue = 35;

    /// <summary>The milliseconds within which both wheels come down in a perfect landing.</summary>
    public const float PerfectLandingErrorMargin = 30;

    public const float PerfectLandingVolumeDelta = 0.1f;

    /// <summary>The milliseconds of flight for each step of that volume.</summary>
    public const float PerfectLandingStepVolumeValue = 200;

    public const int PerfectLandingFlipScoreMultiplier = 2;
    public const int MaxPlatformLandingAmount = 3;
    public const float DistanceTravelPerScorePoint = 13.333334f;

    private const float PickupInitialHoverDelay = 2;
    private const float PickupHoverDelay = 0.1f;
    private const int BonusWordScoreWindow = 5;

    /// <summary>How far the rear wheel can move down and up.</summary>
    public static (float Min, float Max) WheelJointsRearLimits => (-0.033333335f, 0.06666667f);

    public static (float Min, float Max) WheelJointsFrontLimits => (-0.06666667f, 0);

    /// <summary>The seconds after which a level's pickup begins to hover.</summary>
    public static float GetPickupDelay(int pickupIndex) => PickupInitialHoverDelay + pickupIndex * PickupHoverDelay;

    public static float GetBonusWordMinimumDistanceByAvgScore(float averageScore) =>
        averageScore * DistanceTravelPerScorePoint;

    public static float GetBonusWordMaximumDistanceByAvgScore(float averageScore) =>
        (averageScore + BonusWordScoreWindow) * DistanceTravelPerScorePoint;
}
