using System.ComponentModel.DataAnnotations;

namespace Game.Motorbike.Visuals;

/// <summary>How the wheels are seen to turn.</summary>
public sealed class WheelSpinSettings
{
    /// <summary>Degrees a frame for each unit of speed.</summary>
    public required float wheelRotationSpeed;

    /// <summary>A factor on the spin, by its share of the top speed.</summary>
    public required Curve wheelRotationSpeedCurve;

    /// <summary>The share of the spin that is lost each frame.</summary>
    [Range(0f, 1f)] public required float wheelInAirSlowdown;
}
