/*
 * Eases the frame's spin to nothing over StopBikeInAirRotationTime. StopBikeRotation records the
 * spin and subscribes a per-frame handler, which ends by itself or when the bike accelerates. A
 * set startTime marks an ease-out in progress.
 */
namespace Game.Motorbike.Drive;

/// <summary>Eases the spin out when the touch is let go in the air.</summary>
public sealed class BikeRotation(Bike bike)
{
    private const float HoldAfterEaseOut = 0.02f;

    private double? startTime;
    private float startAngularVelocity;

    public bool IsEasingOut => startTime is not null;

    public void StopBikeRotation()
    {
        CancelStopBikeRotation();
        (startTime, startAngularVelocity) = (BikeClock.Now, bike.MainBody.AngularVelocity);
        VehicleRuntime.EnterFrame.AddListener(HandleBikeRotation);
        // Set only after the spin is read, because fixing the rotation zeroes it.
        bike.MainBody.IsFixedRotation = true;
    }

    public void CancelStopBikeRotation()
    {
        RemoveBikeRotationListener();
        bike.MainBody.IsFixedRotation = false;
    }

    public void RemoveBikeRotationListener()
    {
        startTime = null;
        VehicleRuntime.EnterFrame.RemoveListener(HandleBikeRotation);
    }

    private void HandleBikeRotation()
    {
        if (bike.IsAccelerating || startTime is not { } start)
        {
            CancelStopBikeRotation();
            return;
        }

        // Falls from 1 to 0; halfway, at 250 of 500 ms, 0.5 leaves about 13% of the starting spin.
        var left = 1 - BikeClock.Since(start) / LegacyProperties.StopBikeInAirRotationTime;
        bike.MainBody.AngularVelocity = startAngularVelocity * (1 - MathF.Sqrt(1 - left * left));
        if (left >= 0)
            return;

        RemoveBikeRotationListener();
        bike.StartRoutine(FreeRotationSoon());
    }

    private IEnumerator<Wait> FreeRotationSoon()
    {
        yield return Wait.Seconds(HoldAfterEaseOut);
        // An ease-out begun during the wait keeps the rotation fixed.
        bike.MainBody.IsFixedRotation = IsEasingOut;
    }
}
