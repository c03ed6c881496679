using System.ComponentModel.DataAnnotations;

namespace Game.Motorbike.Effects;

/// <summary>The flash of the bike's body at a perfect landing.</summary>
public sealed class LandingFlashSettings
{
    public Color bikePerfectLandColor = Color.White;

    /// <summary>The share of that colour over time, which counts in flash durations.</summary>
    public required Curve bikeLandColorStrength;

    [Range(0.01, 5)] public float bikeLandColorDuration = 0.3f;
}
