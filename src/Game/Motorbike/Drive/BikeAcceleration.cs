using Game.Foundation.Settings;
using Game.Motorbike.Settings;
using Nolu.Audio;
using Skarvo.Platform.Physics;

namespace Game.Motorbike.Drive;

/// <summary>What holding does: it pushes the bike along on the ground and spins it backwards in the air.</summary>
public sealed class BikeAcceleration
{
    private const float BigAirFadeOut = 0.2f;

    private readonly Bike bike;
    private readonly PhysicsAdjustments physics = GameSettings.Physics;
    private float accelerateValue;
    private float currentVelocity;
    private int groundStepsToWait;
    private bool shouldAccelerate;
    private bool firstAccelerateEventTriggered;
    private bool bigAirStarted;
    private PooledAudioSource? bigAirAudio;

    public BikeAcceleration(Bike bike)
    {
        this.bike = bike;
        SetAccelerationDirection(forwards: false);
    }

    /// <summary>The first request of a bike has been taken. A despawn removes every listener.</summary>
    public static event Action? BikeFirstAccelerate;

    public bool Accelerating { get; private set; }

    /// <summary>Asks to accelerate from this step on. It is refused in a pause and before the run.</summary>
    public bool Accelerate()
    {
        if (bike.Run.IsPaused || !bike.Run.HasRunStarted)
            return false;

        if (!firstAccelerateEventTriggered)
        {
            firstAccelerateEventTriggered = true;
            BikeFirstAccelerate?.Invoke();
        }

        shouldAccelerate = true;
        return true;
    }

    public void StopAccelerate() => shouldAccelerate = false;

    /// <summary>A bike that rolls backwards is pushed harder.</summary>
    public void SetAccelerationDirection(bool forwards) =>
        accelerateValue = forwards ? physics.AccelerateDeltaValue : physics.AccelerateDeltaValueWhenMovingBackwards;

    /// <summary>The speed along the bike's heading, judged by its horizontal part.</summary>
    public float GetCurrentVelocity() =>
        bike.MainBody.Velocity.X / MathF.Cos(bike.Body.Rotation * MathX.DegreesToRadians);

    public float GetCurrentTotalVelocity() => Math.Abs(GetCurrentVelocity());

    public void HandleFixedUpdate()
    {
        if (shouldAccelerate && !Accelerating)
            Start();
        else if (!shouldAccelerate && Accelerating)
            Stop();
    }

    public void ClearEvents()
    {
        BikeFirstAccelerate = null;
        VehicleRuntime.EnterFrame.RemoveListener(AccelerateLoop);
        StopBigAirAudio();
    }

    private void Start()
    {
        Accelerating = true;
        currentVelocity = GetCurrentTotalVelocity();
        AccelerateInternal(justPressed: true);
        VehicleRuntime.EnterFrame.AddListener(AccelerateLoop);
    }

    private void Stop()
    {
        (Accelerating, groundStepsToWait) = (false, 0);
        VehicleRuntime.EnterFrame.RemoveListener(AccelerateLoop);
        StopBigAirAudio();
        if (bike.Grounded)
            bike.Rotation.CancelStopBikeRotation();
        else
            bike.Rotation.StopBikeRotation();
    }

    private void AccelerateLoop() => AccelerateInternal(justPressed: false);

    private void AccelerateInternal(bool justPressed)
    {
        // While the world waits for a revived bike, holding must not wind up a spin for the moment it goes on.
        if (!PhysicsWorld.IsSimulating)
            return;

        if (bike.Grounded)
        {
            StopBigAirAudio();
            HandleGroundAcceleration();
        }
        else if (bike.AirTime > physics.delayBetweenAccelerationAndRotation)
        {
            if (!bigAirStarted)
                PlayBigAirAudio();
            HandleAirAcceleration(justPressed);
        }
    }

    private void HandleGroundAcceleration()
    {
        var speed = GetCurrentTotalVelocity();
        if (bike.Boost.BoostStarted)
        {
            currentVelocity = speed;
            return;
        }

        if (speed > physics.MaxAccelerationVelocityValue)
            return;

        if (groundStepsToWait > 0)
        {
            groundStepsToWait--;
            currentVelocity = speed;
            return;
        }

        currentVelocity = Math.Min(currentVelocity + accelerateValue, physics.MaxAccelerationVelocityValue);
        bike.MainBody.Velocity = MathX.Direction(bike.Body.Rotation) * currentVelocity;
    }

    private void HandleAirAcceleration(bool justPressed)
    {
        if (justPressed)
            groundStepsToWait = physics.groundAccelerationFrameDelay;

        bike.MainBody.IsFixedRotation = false;
        var spin = bike.MainBody.AngularVelocity / LegacyProperties.InAirAccelerationMaxTorqueValue;
        if (spin >= 1)
            return;

        var share = Math.Min(Math.Abs(spin), 1) * physics.rotationInertiaMultiplier;
        var inertia = MathX.Lerp(physics.rotationInertiaStart, physics.rotationInertiaEnd, share * share);
        bike.MainBody.ApplyTorque(LegacyProperties.InAirAccelerationTorqueValue, inertia);
    }

    private void PlayBigAirAudio()
    {
        // Once the sample has ended its source belongs to another sound, which must not be faded.
        PooledAudioSource? source = null;
        bigAirStarted = true;
        bigAirAudio = source = AudioSampleID.Bike_Stunt.Play(callbackWhenDone: () =>
        {
            if (bigAirAudio == source)
                bigAirAudio = null;
        });
    }

    private void StopBigAirAudio()
    {
        if (bigAirAudio.Exists())
            bigAirAudio.FadeOut(BigAirFadeOut);
        (bigAirAudio, bigAirStarted) = (null, false);
    }
}
