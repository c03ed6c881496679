using Game.Foundation.Particles;
using Game.Menus;
using Skarvo.Platform.Particles;

namespace Game.Collections.Prizes;

/// <summary>A burst of particles on the canvas that scatter, fly to a target and are gone.</summary>
public static class SeekingBurst
{
    private const float ArrivalDistance = 24;

    /// <param name="start">In the parent's canvas units.</param>
    /// <param name="force">In canvas units a second.</param>
    public static ParticleSeekCurved Spawn(
        ParticleSettings settings, Node parent, Vector2 start, Node target, int amount, float force)
    {
        var particles = new UIParticles(settings).Floating().Size(0);
        particles.Node.Add(new UICanvas(CanvasOrder.Effects));
        particles.System.Settings.maxParticles = amount;
        var burst = particles.Node.Add(new ParticleSeekCurved(particles.System));
        (burst.Target, burst.Force, burst.DieDistance) = (target, force, ArrivalDistance);
        burst.SetBurst(amount);
        burst.OnActiveParticleCountChanged += () =>
        {
            if (burst.System.Count == 0)
                burst.Node.Destroy();
        };
        parent.AddChild(particles).Widget.Position = start;
        return burst;
    }
}
