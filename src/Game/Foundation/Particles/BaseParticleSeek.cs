using Skarvo.Platform.Particles;

namespace Game.Foundation.Particles;

/// <summary>Steers the live particles of a system towards a target after every frame.</summary>
public abstract class BaseParticleSeek(ParticleSystem system) : Component
{
    public ParticleSystem System => system;

    /// <summary>Without one, the particles go their own way.</summary>
    public Node? Target { get; set; }

    public float Force { get; set; } = 10;

    /// <summary>A particle this near to the target has arrived, and dies.</summary>
    public float DieDistance { get; set; } = 1;

    protected override void OnAfterFrame()
    {
        if (system.Count == 0 || !Target.Exists())
            return;

        var target = system.ToSimulationSpace(Target.Position);
        var step = Force * (system.Settings.useRealTime ? Time.RealDelta : Time.Delta);

        // By index, since a listener that hears of an arrival may emit or clear.
        for (var i = 0; i < system.Count; i++)
        {
            if (system.Particles[i].RemainingLifetime > 0)
                Steer(ref system.Particles[i], target, step);
        }
    }

    /// <param name="target">In the system's simulation space.</param>
    protected abstract void Steer(ref Particle particle, Vector2 target, float step);
}
