/*
 * Holds the effect settings that all bikes share, read from one content file.
 */
using Game.Motorbike.Effects;
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Particles;

namespace Game.Motorbike.Visuals;

/// <summary>The authored effects that every bike has, whatever its parts.</summary>
public sealed class BikeVisualSettings
{
    public const string ContentPath = "art/effects/bike.yaml";

    private static BikeVisualSettings? current;

    public required ParticleSettings dust;
    public required ParticleSettings boost;
    public required WheelSpinSettings wheels;
    public required LandingFlashSettings landingFlash;
    public required BikeExplosionSettings explosion;

    /// <summary>
    /// Loaded on the first read and then kept in the static field, so readers share one object and
    /// a change to it reaches them all.
    /// </summary>
    public static BikeVisualSettings Current =>
        current ??= ContentLoader.Load<BikeVisualSettings>(ContentPath);
}
