using System.ComponentModel.DataAnnotations;

namespace Game.Motorbike.Settings;

/// <summary>
/// The authored tuning of the bike, on top of <see cref="LegacyProperties"/>. Speeds are per physics step.
/// </summary>
public sealed class PhysicsAdjustments
{
    public bool overrideInertia;

    [Range(0.001f, float.MaxValue)]
    public float inertia = 1;

    /// <summary>Without it the frame's centre of mass is its origin.</summary>
    public bool overrideCenterOfMass;

    public Vector2 centerOfMass;
    public bool separateAirAndGroundCenterOfMass;
    public Vector2 groundCenterOfMass;
    public Vector2 airCenterOfMass;

    /// <summary>Added to the standard value, in legacy units, like the next two.</summary>
    public float accelerateDeltaValue;

    public float accelerateDeltaValueWhenMovingBackwards;
    public float maxAccelerationVelocityValue;

    /// <summary>The speed towards the ground that the frame gains while both wheels touch it.</summary>
    public float groundSnapForce;

    public bool enableOnLandGroundSnapping;
    public float onLandGroundSnapForce;

    /// <summary>The steps on the ground without a push, after a press that began in the air.</summary>
    [Range(0, int.MaxValue)]
    public int groundAccelerationFrameDelay;

    public float rotationInertiaMultiplier;
    public float rotationInertiaStart;
    public float rotationInertiaEnd;

    /// <summary>The milliseconds of flight before holding spins the bike.</summary>
    public float delayBetweenAccelerationAndRotation;

    public Vector2 wheelOffset;

    /// <summary>1 locks the suspension.</summary>
    [Range(0f, 1f)]
    public float frontWheelStiffness;

    [Range(0f, 1f)]
    public float backWheelStiffness;

    /// <summary>Switches on the two factors that follow.</summary>
    public bool additionalMass;

    public float additionalMassWheel = 1;
    public float additionalMassTopSensor = 1;

    public SkarvoBodyDragSettings bodyDragSettings = new();
    public SkarvoBodyDragSettings wheel1DragSettings = new();
    public SkarvoBodyDragSettings wheel2DragSettings = new();

    /// <summary>Switches on the masses that follow.</summary>
    public bool overrideMasses;

    public float mainBodyMass;
    public float wheelFrontMass;
    public float wheelRearMass;
    public float topSensorMass;
    public float backSensorMass;
    public float frontSensorMass;
    public float bottomSensorMass;
    public float wheelTriggerMass;

    public float firstFlipDegrees;

    /// <summary>Stands in for <see cref="firstFlipDegrees"/> until the tutorial is over.</summary>
    public float ftueFlipDegrees;

    public float continuousFlipDegreesAmount;

    private const float StandardPush = 14;
    private const float StandardPushWhenMovingBackwards = 30;
    private const float StandardTopSpeed = 550;

    public float AccelerateDeltaValue => (accelerateDeltaValue + StandardPush) * LegacyProperties.LegacyPhysicsScale;

    public float AccelerateDeltaValueWhenMovingBackwards =>
        (accelerateDeltaValueWhenMovingBackwards + StandardPushWhenMovingBackwards)
        * LegacyProperties.LegacyPhysicsScale;

    public float MaxAccelerationVelocityValue =>
        (maxAccelerationVelocityValue + StandardTopSpeed) * LegacyProperties.LegacyPhysicsScale;

    public float MainBodyMass => overrideMasses ? mainBodyMass : LegacyProperties.MainBodyMass;
    public float WheelFrontMass => (overrideMasses ? wheelFrontMass : LegacyProperties.WheelMass) * WheelFactor;
    public float WheelRearMass => (overrideMasses ? wheelRearMass : LegacyProperties.WheelMass) * WheelFactor;
    public float TopSensorMass => (overrideMasses ? topSensorMass : LegacyProperties.TopSensorMass) * TopFactor;
    public float BackSensorMass => overrideMasses ? backSensorMass : LegacyProperties.EndSensorMass;
    public float FrontSensorMass => overrideMasses ? frontSensorMass : LegacyProperties.EndSensorMass;
    public float BottomSensorMass => overrideMasses ? bottomSensorMass : LegacyProperties.BottomSensorMass;
    public float WheelTriggerMass => overrideMasses ? wheelTriggerMass : LegacyProperties.WheelTriggerMass;

    private float WheelFactor => additionalMass ? additionalMassWheel : 1;
    private float TopFactor => additionalMass ? additionalMassTopSensor : 1;

    /// <summary>The frame's centre of mass, in world units along its own axes.</summary>
    public Vector2 GetCenterOfMass(bool grounded) => (overrideCenterOfMass, separateAirAndGroundCenterOfMass) switch
    {
        (false, _) => Vector2.Zero,
        (true, false) => centerOfMass,
        (true, true) => grounded ? groundCenterOfMass : airCenterOfMass,
    };
}
