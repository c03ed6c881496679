/*
 * Adds a push towards the target to the particle's velocity, so its earlier motion still counts.
 */
using Skarvo.Platform.Particles;

namespace Game.Foundation.Particles;

/// <summary>Accelerates particles towards the target.</summary>
public sealed class ParticleSeek(ParticleSystem system) : BaseParticleSeek(system)
{
    protected override void Steer(ref Particle particle, Vector2 target, float step)
    {
        var way = target - particle.Position;
        // The comparison is strict, so a DieDistance of 0 expires nothing.
        if (way.Length() < DieDistance)
            particle.RemainingLifetime = -1;
        particle.Velocity += way.Normalized() * step;
    }
}
