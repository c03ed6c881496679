using Game.Foundation.Settings;
using Game.Motorbike.Drive;

namespace Game.Motorbike.Visuals;

/// <summary>Turns the picture of a wheel with the bike's speed. The wheel's body itself never rolls.</summary>
public sealed class BikeWheelVisual(Bike bike, Skarvobody2D wheel, Node wheelVisual, WheelSpinSettings settings)
    : Component
{
    private float velocity;

    protected override void OnUpdate()
    {
        if (!bike.Run.HasRunStarted || wheel.RigidBody is not { Simulated: true } || Time.Delta == 0)
            return;

        var isBackwards = wheel.Velocity.X < 0 != bike.BodyTransform.Right.X < 0;
        var speed = wheel.Velocity.Length() * (isBackwards ? -1 : 1);
        if (wheel.OnGround && bike.IsAccelerating)
            speed = Math.Max(speed, bike.Acceleration.GetCurrentVelocity());
        else if (bike.IsInAir())
            speed = velocity;

        // On a wall the drive's speed is a division by next to nothing.
        var topSpeed = GameSettings.Physics.MaxAccelerationVelocityValue;
        velocity = Math.Clamp(speed, -2 * topSpeed, 2 * topSpeed) * (1 - settings.wheelInAirSlowdown);
        velocity *= settings.wheelRotationSpeedCurve.Evaluate(Math.Abs(velocity) / topSpeed);
        var turn = settings.wheelRotationSpeed * velocity * Time.Delta / Time.Step;
        wheelVisual.LocalRotation = MathX.Repeat(wheelVisual.LocalRotation - turn, 360);
    }
}
