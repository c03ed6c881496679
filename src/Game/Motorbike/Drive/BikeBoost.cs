using Nolu.Audio;

namespace Game.Motorbike.Drive;

/// <summary>Throws the bike forwards for half a second after it has touched a boost pad.</summary>
public sealed class BikeBoost(Bike bike)
{
    private const int InitialSteps = 4;
    private const float MaxSpeed = LegacyProperties.MaxAdditionalBoosterForwardVelocityValue;

    private int stepsDone;
    private float padAngle;
    private float? lastGroundAngle;

    public event Action<bool>? OnBoostStateChanged;

    public bool BoostStarted { get; private set; }

    /// <summary>Starts a boost, unless one is running or the game is paused.</summary>
    /// <param name="angle">The pad's rotation.</param>
    public void SetBoost(float angle)
    {
        if (BoostStarted || bike.Run.IsPaused)
            return;

        AudioSampleID.Bike_Boost.Play();
        (stepsDone, padAngle, BoostStarted) = (0, MathX.Repeat(angle, 360), true);
        OnBoostStateChanged?.Invoke(true);
        BoostAccelerate();
        VehicleRuntime.EnterFrame.AddListener(BoostAccelerate);
    }

    public void StopBoost()
    {
        OnBoostStateChanged?.Invoke(false);
        (BoostStarted, lastGroundAngle) = (false, null);
        RemoveBoostListener();
    }

    public void RemoveBoostListener() => VehicleRuntime.EnterFrame.RemoveListener(BoostAccelerate);

    private void BoostAccelerate()
    {
        if (!bike.Run.IsPaused)
            bike.MainBody.Velocity = ++stepsDone <= InitialSteps ? FirstVelocity() : ContinuedVelocity();
        if (bike.Run.IsPaused || stepsDone >= LegacyProperties.AdditionalBoosterDuration)
            StopBoost();
    }

    private Vector2 FirstVelocity() =>
        MathX.Direction(bike.Body.Rotation) * LegacyProperties.InitialBoosterAccelerationVelocityValue;

    /// <summary>
    /// Halfway between bike and pad on the ground; in the air, the heading that the bike left it with.
    /// </summary>
    private Vector2 ContinuedVelocity()
    {
        float heading;
        if (lastGroundAngle is { } last && !bike.TwoWheelsAreLanded())
        {
            heading = last;
        }
        else
        {
            lastGroundAngle = bike.Body.Rotation;
            heading = MathX.LerpAngle(bike.Body.Rotation, padAngle, 0.5f);
        }

        // Near the vertical the quotient runs off to either infinity.
        var speed = bike.MainBody.Velocity.X / MathF.Cos(heading * MathX.DegreesToRadians);
        speed = Math.Clamp(speed + LegacyProperties.AdditionalBoosterForwardVelocity, -MaxSpeed, MaxSpeed);
        return MathX.Direction(heading) * speed;
    }
}
