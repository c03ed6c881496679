using System.ComponentModel.DataAnnotations;

namespace Game.Tracks.Format;

/// <summary>How a tile moves: along authored steps, or freely once it has been touched.</summary>
public sealed class TileMotion : IValidatableObject
{
    private static readonly MotionStep SawTurn = new(-360, 1.2f);

    public List<MotionStep> x = [];
    public List<MotionStep> y = [];
    public List<MotionStep> rotation = [];

    /// <summary>How often the steps play; 0 is for ever.</summary>
    [Range(0, 1000)]
    public int loops;

    /// <summary>Seconds before the steps begin, or before a touched physics tile lets go.</summary>
    [Range(0f, 60f)]
    public float delay;

    public bool startOnCollision;
    public bool stopOnCollision;

    /// <summary>The point the tile turns about, from its middle.</summary>
    public Vector2 pivot;

    /// <summary>The tile hangs still until it is touched, and then falls or swings on its hinge.</summary>
    public bool physics;

    /// <summary>The least and the most degrees that a physics tile may swing about its pivot.</summary>
    public Vector2? hinge;

    /// <summary>A bike weighs about 170.</summary>
    [Range(1f, 100_000f)]
    public float mass = 200;

    /// <summary>Seconds until a tile that starts by itself has been everywhere it goes; 0 for any other.</summary>
    public float OwnCycle()
    {
        var once = new[] { x, y, rotation }.Max(steps => steps.Sum(step => step.Wait + step.Seconds));
        return physics || startOnCollision ? 0 : delay + Math.Max(1, loops) * once;
    }

    /// <summary>A saw's motion: the one it was given, if any, turning unless that says how it turns.</summary>
    public static TileMotion Spinning(TileMotion? motion)
    {
        var spinning = (TileMotion?)motion?.MemberwiseClone() ?? new TileMotion();
        if (spinning.rotation.Count == 0 && !spinning.physics)
            spinning.rotation = [SawTurn];
        return spinning;
    }

    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext)
    {
        if (physics == x.Count + y.Count + rotation.Count > 0)
            yield return new ValidationResult("A motion has either steps or physics.");
        if (hinge is { } limits && (!physics || limits.X > 0 || limits.Y < 0))
            yield return new ValidationResult("A hinge needs physics, and limits on both sides of 0.", [nameof(hinge)]);
    }
}
