/*
 * Decides when particles are born and with what state. RunCycle advances the cycle, firing the
 * bursts that fall due and turning rate and distance into whole particles; Emit makes room,
 * creates each one and converts it to the simulation space. Each birth also sets off the birth
 * emitters' bursts, which pass through the same Emit. Random draws share one generator, so their
 * order shapes every later particle.
 */
using System.Numerics;

namespace Skarvo.Platform.Particles;

public sealed partial class ParticleSystem
{
    // A node that goes further than this, times its scale, in one frame has been put somewhere new and leaves no trace.
    private const float LongestMove = 6;

    /// <summary>
    /// Shared by all systems and seeded with a constant, apart from Rng, so effects do not disturb
    /// its sequence.
    /// </summary>
    private static Random? chance;

    /// <summary>
    /// The fraction of a particle carried over to later frames, so that low rates still emit.
    /// </summary>
    private float owed;
    private Vector2? lastPosition;

    private static Random Chance => chance ??= new Random(1);

    /// <summary>How large the node's unit is in the simulation space.</summary>
    private float SpaceScale => Settings.space == SimulationSpace.World ? Math.Abs(Node.Scale.Y) : 1;

    /// <summary>Emits at once, playing or not, as far as there is room.</summary>
    public void Emit(int count) => Emit(count, new Birth(Node.Position));

    private void RunCycle(float seconds)
    {
        var position = ShownAt(1).Translation;
        var move = position - (lastPosition ?? position);
        // At scale 2 the limit is 12; below scale 1 it stays 6. Clearing the move also clears the
        // inherited velocity and the distance emission.
        if (move.Length() > LongestMove * Math.Max(Math.Abs(Node.Scale.Y), 1))
            move = Vector2.Zero;
        lastPosition = position;

        if (EmissionEnabled)
        {
            var birth = new Birth(position) { Velocity = move / seconds };
            foreach (var burst in Settings.bursts)
            {
                // The window includes its start but not its end, so a burst on the border of two
                // frames fires once.
                if (burst.time >= CycleTime && burst.time < CycleTime + seconds)
                    Emit(burst.count, birth);
            }

            // Counts only what is left of the cycle: at rate 10 with 0.05 seconds left, a frame of
            // 0.1 owes 0.5, not 1.
            owed += Settings.rateOverTime * Math.Min(seconds, Settings.duration - CycleTime);
            owed += Settings.rateOverDistance * move.Length();

            // The allowance keeps rounding from costing a cycle its last particle.
            var due = (int)(owed + 1e-3f);
            owed -= due;
            // Spreads births back along the move: 4 due over 8 units start 0, 2, 4 and 6 units
            // behind the node.
            for (var i = 0; i < due; i++)
                Emit(1, birth with { Position = position - move * i / due });
        }

        CycleTime += seconds;
        // Time beyond the end is dropped, and a system that does not loop stops here.
        if (CycleTime >= Settings.duration)
            (IsPlaying, CycleTime) = (Settings.looping, 0);
    }

    private void Emit(int count, Birth birth)
    {
        count = Math.Min(count, Settings.maxParticles - Count);
        if (Count + count > particles.Length)
            Array.Resize(ref particles, Math.Max(FirstCapacity, 2 * (Count + count)));

        // Takes rotation and scale from the node but the place from the birth, which may lie
        // behind the node or at another system's particle.
        var toWorld = Node.LocalToWorld with { Translation = birth.Position };
        for (var i = 0; i < count; i++)
        {
            // Each takes the middle of its share: 4 over 0 to 360 get 45, 135, 225 and 315. A lone
            // particle gets the midpoint, 180.
            var direction = Settings.evenDirections
                ? float.Lerp(Settings.direction.Min, Settings.direction.Max, (i + 0.5f) / count)
                : Settings.direction.Draw(Chance);
            var particle = Create(direction, birth);
            var inWorld = Vector2.Transform(particle.Position, toWorld);
            if (Settings.space == SimulationSpace.World)
                ToWorldSpace(ref particle, toWorld, birth.Velocity);

            // Both are set alike, or the first drawn frame would blend from the zero position.
            particle.LastPosition = particle.Position = ToSimulationSpace(inWorld);
            particles[Count++] = particle;
            foreach (var emitter in birthEmitters)
                emitter.EmitBursts(new Birth(inWorld) { Scale = Settings.sizeMultiplier, Color = particle.Color });
        }
    }

    private void EmitBursts(Birth birth)
    {
        // Burst times are ignored: all bursts go off at once.
        foreach (var burst in Settings.bursts)
            Emit(burst.count, birth);
    }

    private Particle Create(float direction, Birth birth)
    {
        // The scale is carried by this vector into both the starting distance and the speed.
        var along = MathX.Direction(direction) * birth.Scale;
        var inBox = new Vector2(Chance.NextSingle() - 0.5f, Chance.NextSingle() - 0.5f) * Settings.box;
        var lifetime = Settings.lifetime.Draw(Chance);
        return new Particle
        {
            Position = Settings.offset + inBox + along * Settings.radius.Draw(Chance),
            Velocity = along * Settings.speed.Draw(Chance),
            StartLifetime = lifetime,
            RemainingLifetime = lifetime,
            Size = Settings.size.Draw(Chance) * Settings.sizeMultiplier * birth.Scale,
            Rotation = Settings.rotation.Draw(Chance),
            Spin = Settings.spin.Draw(Chance),
            Color = Settings.color * birth.Color
                * (Settings.colorVariety?.Evaluate(Chance.NextSingle()) ?? Color.White),
        };
    }

    private void ToWorldSpace(ref Particle particle, Matrix3x2 toWorld, Vector2 nodeVelocity)
    {
        // TransformNormal leaves out the translation, which must not add to a velocity.
        particle.Velocity =
            Vector2.TransformNormal(particle.Velocity, toWorld) + nodeVelocity * Settings.inheritVelocity;
        particle.Size *= SpaceScale;
    }

    /// <summary>What a particle takes from the moment of its emission. Position and velocity are the world's.</summary>
    private readonly record struct Birth(Vector2 Position)
    {
        public Vector2 Velocity { get; init; }
        /// <summary>
        /// These defaults apply only through the constructor; a default Birth would have scale 0.
        /// </summary>
        public float Scale { get; init; } = 1;
        public Color Color { get; init; } = Color.White;
    }
}
