using Nolu.Utilities;
using Skarvo.Platform.Particles;
using Skarvo.Platform.Physics;

namespace Game.Foundation.Particles;

/// <summary>Sets a particle system off wherever it is asked to, all at once or in timed bursts.</summary>
public sealed class ParticleStarter(ParticleSystem system) : Component
{
    private readonly List<Vector2> bursts = [];

    /// <summary>
    /// Whether a request plays the system as authored, instead of emitting <see cref="BurstAmount"/>.
    /// </summary>
    public bool JustPlay { get; init; } = true;

    public int BurstAmount { get; init; } = 10;

    /// <summary>The seconds between the particles of a burst; none emits them together.</summary>
    public float? BetweenDelay { get; init; }

    /// <summary>If there are any, they are what a burst emits, whatever its amount.</summary>
    public DelayedBurst[] EmitBursts { get; init; } = [];

    public bool HasEmitArray => EmitBursts.Length > 0;

    public Color StartColor
    {
        get => system.Settings.color;
        set => (system.Settings.color, system.Settings.colorVariety) = (value, null);
    }

    public Gradient? StartGradient
    {
        get => system.Settings.colorVariety;
        set => (system.Settings.color, system.Settings.colorVariety) = (Color.White, value);
    }

    public void Burst() => Burst(BurstAmount);

    /// <summary>A negative amount means as many as the system can hold.</summary>
    public void Burst(int amount) => StartRoutine(Emit(amount < 0 ? system.Settings.maxParticles : amount));

    /// <summary>Asks for a burst at a world position, which comes with the next update.</summary>
    public void Burst(Vector2 position) => bursts.Add(position);

    public void Burst(Component component) => Burst(component.Node.Position);

    public void Burst(Contact collision) => Burst(collision.Point);

    public void Burst(ScorePosition score) => Burst(score.position);

    protected override void OnUpdate()
    {
        foreach (var position in bursts)
        {
            system.Node.Position = position;
            if (JustPlay)
                system.Play();
            else
                Burst();
        }

        bursts.Clear();
    }

    private IEnumerator<Wait> Emit(int amount)
    {
        if (HasEmitArray)
        {
            foreach (var burst in EmitBursts)
            {
                if (burst.Delay is { } delay)
                    yield return Wait.Seconds(delay);
                system.Emit(burst.Emit);
            }
        }
        else if (BetweenDelay is { } between)
        {
            for (var i = 0; i < amount; i++)
            {
                system.Emit(1);
                yield return Wait.Seconds(between);
            }
        }
        else
        {
            system.Emit(amount);
        }
    }
}
