namespace Skarvo.Platform.Particles;

/// <summary>One live particle. Its position and velocity are in its system's simulation space.</summary>
public record struct Particle
{
    public Vector2 Position { get; set; }
    public Vector2 Velocity { get; set; }
    public float StartLifetime { get; init; }

    /// <summary>Set it to 0 or less to end the particle: it is no longer drawn, and goes at the next update.</summary>
    public float RemainingLifetime { get; set; }

    /// <summary>The width at birth.</summary>
    public float Size { get; set; }

    public float Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    public Color Color { get; set; }

    /// <summary>From 0 at birth to 1 at the end.</summary>
    public readonly float Age => 1 - RemainingLifetime / StartLifetime;

    /// <summary>Where it was a frame ago, however it has been moved since.</summary>
    internal Vector2 LastPosition { get; set; }
}
