/*
 * Draws the live particles as sprites and reports the bounds they cover. Draw poses each particle
 * between its last and its present position, then applies the settings' curves for its age.
 * Growth, the peak of the size curve, feeds both the bounds and the raster detail, so the two
 * allow for a particle at its largest.
 */
using System.Numerics;
using Skarvo.Platform.Drawing;

namespace Skarvo.Platform.Particles;

public sealed partial class ParticleSystem
{
    private const string Disc = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100"><circle r="50" fill="#fff"/></svg>
        """;

    private Sprite? disc;

    /// <summary>True once a UI graphic draws this system in the world's stead.</summary>
    internal bool IsInInterface { get; set; }

    internal override bool DrawsInWorldSpace => Settings.space == SimulationSpace.World;

    internal override Rect? DrawnBounds
    {
        get
        {
            if (Count == 0 || IsInInterface)
                return null;

            // Starts from a real particle rather than from zero, which would stretch the bounds to
            // the origin.
            var (min, max, reach) = (particles[0].Position, particles[0].Position, 0f);
            foreach (ref readonly var particle in Particles)
            {
                (min, max) = (Vector2.Min(min, particle.Position), Vector2.Max(max, particle.Position));
                // Velocity counts because Draw lengthens a particle by speed times stretch.
                reach = Math.Max(reach, particle.Size * Growth + particle.Velocity.Length() * Settings.stretch);
            }

            return Rect.FromCorners(min, max).Inflated(reach);
        }
    }

    /// <summary>The most that a particle is ever enlarged by.</summary>
    private float Growth
    {
        get
        {
            // With a curve the search starts at 0, so one that peaks at 0.5 gives 0.5; without one
            // the size stays as it is.
            var most = Settings.sizeOverLifetime is null ? 1f : 0;
            foreach (var key in Settings.sizeOverLifetime?.Keys ?? [])
                most = Math.Max(most, key.Y);
            return most;
        }
    }

    internal override void Draw(Painter painter) => Draw(painter, Color);

    /// <summary>Draws in the simulation space.</summary>
    internal void Draw(Painter painter, Color tint)
    {
        var sprite = Settings.sprite ?? (disc ??= Sprite.FromSvg(Disc));
        var shape = new Vector2(1, sprite.Size.Y / sprite.Size.X);
        // Kept because each particle replaces the painter's transform; it is the base for every
        // pose and is put back at the end.
        var toPixels = painter.Transform;

        // One raster serves every particle at every age.
        var detail =
            shape * painter.PixelsPerUnit * (Settings.size.Max * Settings.sizeMultiplier * SpaceScale * Growth);
        foreach (ref readonly var particle in Particles)
        {
            if (particle.RemainingLifetime <= 0)
                continue;

            var size = shape * particle.Size * (Settings.sizeOverLifetime?.Evaluate(particle.Age) ?? 1);
            // Added after the size curve, so a shrinking particle keeps its full streak: speed 10
            // with stretch 0.1 adds 1 to the width.
            size.X += particle.Velocity.Length() * Settings.stretch;
            var angle = particle.Rotation + (Settings.alignToVelocity ? particle.Velocity.Angle() : 0);
            var pose = Matrix3x2.CreateRotation(angle * MathX.DegreesToRadians);
            pose.Translation = Vector2.Lerp(particle.LastPosition, particle.Position, painter.Interpolation);
            // The pose comes first in the product, so a particle is turned and placed in
            // simulation space before the painter's transform applies.
            painter.SetTransform(pose * toPixels);
            painter.DrawSprite(
                sprite, Rect.Around(Vector2.Zero, size), detail, ColorOf(particle) * tint,
                Settings.usesSlotColors ? null : Material, Settings.additive);
        }

        painter.SetTransform(toPixels);
    }

    private Color ColorOf(in Particle particle)
    {
        var color = particle.Color * (Settings.colorOverLifetime?.Evaluate(particle.Age) ?? Color.White);
        // Slot colours are resolved here, which is why Draw passes no material for them. The alpha
        // curve comes after, so it scales the painted colour's alpha.
        if (Settings.usesSlotColors && Material is not null)
            color = Material.Paint(color);
        return color.WithAlpha(color.A * (Settings.alphaOverLifetime?.Evaluate(particle.Age) ?? 1));
    }
}
