/*
 * Shifts the position itself by at most one step, and leaves the velocity alone.
 */
using Skarvo.Platform.Particles;

namespace Game.Foundation.Particles;

/// <summary>Moves particles straight to the target at a steady pace.</summary>
public sealed class ParticleSeekLinear(ParticleSystem system) : BaseParticleSeek(system)
{
    protected override void Steer(ref Particle particle, Vector2 target, float step)
    {
        // Tested before the move, so a particle that this step brings into range is caught in a
        // later frame.
        if (DieDistance > 0 && Vector2.Distance(particle.Position, target) <= DieDistance)
            particle.RemainingLifetime = -1;
        particle.Position = MathX.MoveTowards(particle.Position, target, step);
    }
}
