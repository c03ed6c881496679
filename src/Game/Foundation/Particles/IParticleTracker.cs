namespace Game.Foundation.Particles;

/// <summary>Counts the bursts that are still on their way to it.</summary>
public interface IParticleTracker
{
    int ParticleInstanceCount { get; set; }
}
