using System.ComponentModel.DataAnnotations;
using Skarvo.Platform.Drawing;

namespace Skarvo.Platform.Particles;

/// <summary>
/// An authored particle effect. Lengths are in the node's units, times in seconds, angles in degrees.
/// </summary>
public sealed class ParticleSettings : IValidatableObject
{
    /// <summary>The length of a cycle.</summary>
    [Range(0.01, float.MaxValue)] public float duration = 1;

    public bool looping;
    public bool playOnEnable = true;
    public bool useRealTime;
    public SimulationSpace space;
    [Range(1, 5000)] public int maxParticles = 200;

    [Range(0, float.MaxValue)] public float rateOverTime;

    /// <summary>Particles for each world unit that the node travels.</summary>
    [Range(0, float.MaxValue)] public float rateOverDistance;

    public ParticleBurst[] bursts = [];

    /// <summary>The centre of where particles are born.</summary>
    public Vector2 offset;

    /// <summary>The size of the box around the centre in which they are born.</summary>
    public Vector2 box;

    /// <summary>How far along its direction a particle starts.</summary>
    public Spread radius;

    /// <summary>Anticlockwise from the right.</summary>
    public Spread direction = new(0, 360);

    /// <summary>Fans the particles of one burst out at equal angles instead of at random.</summary>
    public bool evenDirections;

    public Spread lifetime = 1;
    public Spread speed;

    /// <summary>The share of the node's own velocity that particles in world space start with.</summary>
    public float inheritVelocity;

    /// <summary>The width of a particle.</summary>
    public Spread size = 1;

    public float sizeMultiplier = 1;
    public Spread rotation;
    public Spread spin;
    public Color color = Color.White;

    /// <summary>Each particle multiplies its colour by one from a random place on this gradient.</summary>
    public Gradient? colorVariety;

    /// <summary>Whether the colours are slot colours, for the material given to the system.</summary>
    public bool usesSlotColors;

    public Vector2 gravity;

    /// <summary>
    /// How quickly particles slow down: the share of their speed lost each second, applied continuously.
    /// </summary>
    [Range(0, float.MaxValue)] public float drag;

    public Curve? sizeOverLifetime;
    public Curve? alphaOverLifetime;
    public Gradient? colorOverLifetime;

    /// <summary>A disc if there is none.</summary>
    public Sprite? sprite;

    /// <summary>Points the sprite's right along the particle's way.</summary>
    public bool alignToVelocity;

    /// <summary>Lengthens a particle by the way it covers in this many seconds.</summary>
    public float stretch;

    public bool additive;
    public int sortingOrder;

    /// <summary>Further systems that play and stop with this one.</summary>
    public ParticleSettings[] children = [];

    /// <summary>
    /// Further systems that emit their bursts wherever a particle of this one is born, in its colour and at this one's
    /// size multiplier.
    /// </summary>
    public ParticleSettings[] onBirth = [];

    /// <summary>The copy shares the arrays, so replace those rather than changing them.</summary>
    public ParticleSettings Clone() => (ParticleSettings)MemberwiseClone();

    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext)
    {
        if (lifetime.Min <= 0)
            yield return new ValidationResult("Particles must live for some time.", [nameof(lifetime)]);
        if (bursts.Any(burst => burst.time >= duration))
            yield return new ValidationResult("A burst comes after the cycle has ended.", [nameof(bursts)]);
    }
}
