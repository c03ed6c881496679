using Skarvo.Platform.Drawing;

namespace Skarvo.Platform.Particles;

/// <summary>
/// Emits, moves and draws particles. It draws on chance of its own, so that an effect never changes the course of a
/// game. It is drawn in the world, unless a UI graphic has taken it over.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private const int FirstCapacity = 16;

    private readonly ParticleSystem[] children;
    private readonly ParticleSystem[] birthEmitters;
    private Particle[] particles = [];

    /// <param name="settings">Copied, so that many systems can be made from the same.</param>
    public ParticleSystem(ParticleSettings settings)
    {
        Settings = settings.Clone();
        SortingOrder = settings.sortingOrder;
        children = Array.ConvertAll(settings.children, child => new ParticleSystem(child) { IsChild = true });
        birthEmitters = Array.ConvertAll(settings.onBirth, child => new ParticleSystem(child) { IsChild = true });
        Family = [this, .. children.Concat(birthEmitters).SelectMany(child => child.Family)];
    }

    /// <summary>This system's own; a change holds from the next particle or frame on.</summary>
    public ParticleSettings Settings { get; }

    /// <summary>This system and all of those that its settings put beneath it.</summary>
    public IReadOnlyList<ParticleSystem> Family { get; }

    /// <summary>Switches the rates and bursts of the whole family while the cycle runs on.</summary>
    public bool EmissionEnabled
    {
        get;
        set
        {
            field = value;
            foreach (var child in children)
                child.EmissionEnabled = value;
        }
    } = true;

    /// <summary>
    /// True from <see cref="Play"/> until <see cref="Stop"/>, or the end of a cycle that does not loop.
    /// </summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The seconds since the current cycle began.</summary>
    public float CycleTime { get; private set; }

    /// <summary>True while anything of the family is playing or has particles left.</summary>
    public bool IsAlive
    {
        get
        {
            for (var i = 0; i < Family.Count; i++)
            {
                if (Family[i].IsPlaying || Family[i].Count > 0)
                    return true;
            }

            return false;
        }
    }

    public int Count { get; private set; }

    /// <summary>The live particles, which may be changed in place. Good until the next emission or update.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, Count);

    // Those that steer or move a system in their own updates come first.
    protected internal override int ExecutionOrder => UpdateOrder.AfterGameplay;

    private bool IsChild { get; init; }

    /// <summary>Starts a new cycle, here and in the children. Live particles stay.</summary>
    public void Play()
    {
        (IsPlaying, CycleTime, owed, lastPosition) = (true, 0, 0, null);
        foreach (var child in children)
            child.Play();
    }

    /// <summary>Ends the emission, here and in the children. Live particles live on.</summary>
    public void Stop()
    {
        IsPlaying = false;
        foreach (var child in children)
            child.Stop();
    }

    /// <summary>Removes the live particles of the whole family.</summary>
    public void Clear()
    {
        for (var i = 0; i < Family.Count; i++)
            Family[i].Count = 0;
    }

    /// <summary>Gives the material to those of the family that are authored in slot colours.</summary>
    public void PaintWith(Material material)
    {
        foreach (var system in Family.Where(system => system.Settings.usesSlotColors))
            system.Material = material;
    }

    /// <summary>A point of the world, as the particles' positions count.</summary>
    public Vector2 ToSimulationSpace(Vector2 world) =>
        Settings.space == SimulationSpace.Local ? Node.InverseTransformPoint(world) : world;

    protected override void OnAttached()
    {
        foreach (var child in children.Concat(birthEmitters))
            Node.AddChild(child);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Settings.playOnEnable && !IsChild)
            Play();
    }

    protected internal override void OnUpdate()
    {
        var seconds = Settings.useRealTime ? Time.RealDelta : Time.Delta;
        Move(seconds);
        if (IsPlaying && seconds > 0)
            RunCycle(seconds);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (IsPlaying, Count) = (false, 0);
    }

    private void Move(float seconds)
    {
        if (Count == 0)
            return;

        var pull = Settings.gravity * (seconds * SpaceScale);
        var slowing = MathF.Exp(-Settings.drag * seconds);
        var kept = 0;
        foreach (ref var particle in Particles)
        {
            particle.RemainingLifetime -= seconds;
            if (particle.RemainingLifetime <= 0)
                continue;

            particle.LastPosition = particle.Position;
            particle.Velocity = (particle.Velocity + pull) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            particles[kept++] = particle;
        }

        Count = kept;
    }
}
