using Nolu.Utilities;
using Skarvo.Platform.Particles;

namespace Game.Motorbike.Visuals;

/// <summary>How the pieces of a crashed bike fly.</summary>
public sealed class BikeExplosionSettings
{
    /// <summary>Of a piece over its life.</summary>
    public required Curve scaleCurve;

    public MinMaxFloat explosionForce = new(50, 100);
    public MinMaxFloat rotationForce = new(0, 10);
    public required MinMaxFloat lifetimeRange;

    /// <summary>What each piece trails.</summary>
    public required ParticleSettings explosionTail;
}
