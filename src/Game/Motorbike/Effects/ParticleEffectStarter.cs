using Skarvo.Platform.Particles;

namespace Game.Motorbike.Effects;

/// <summary>
/// Plays queued requests on one particle system, at most one a frame, and thins them out when many wait.
/// </summary>
public abstract class ParticleEffectStarter<T> : Component
{
    private readonly Queue<T> bursts = [];

    protected ParticleEffectStarter(ParticleSettings settings)
    {
        Control = Node.AddChild(new ParticleSystem(settings));
        foreach (var system in Control.Family)
            (system.Settings.space, system.Settings.playOnEnable) = (SimulationSpace.World, false);
    }

    public ParticleSystem Control { get; }

    /// <summary>With more requests waiting than this, about every second one is dropped.</summary>
    public int PerformanceThreshold { get; init; } = 10;

    public void Queue(T request)
    {
        bursts.Enqueue(request);
        Enabled = true;
    }

    protected abstract void HandleBurst(T request);

    protected override void OnUpdate()
    {
        var isCrowded = bursts.Count > PerformanceThreshold;
        while (bursts.TryDequeue(out var request))
        {
            if (isCrowded && int.IsOddInteger(bursts.Count))
                continue;

            HandleBurst(request);
            return;
        }

        Enabled = false;
    }
}
