using System.ComponentModel.DataAnnotations;

using Nolu.Utilities;

namespace Game.Tracks.Backdrop;

/// <summary>One authored range of hills.</summary>
public sealed class BackgroundLayerSettings
{
    public int sortingLayer;

    /// <summary>How fast it crosses the window: 1 as the track does, 0 not at all.</summary>
    public float parallax = 1.45f;

    public float layerHeightOffset;
    public Vector2 layerScale = Vector2.One;

    /// <summary>
    /// The gap before each hill, in layer units. Hills must be wider than this, so that they overlap.
    /// </summary>
    public MinMaxFloat layerElementDistance = new(6.1f, 6.9f);

    [Range(0, 1)] public float alpha = 1;

    /// <summary>From the ground up to the highest peak.</summary>
    public required Gradient colors;

    /// <summary>The skyline of each hill, from left to right.</summary>
    [MinLength(1)] public required Vector2[][] hills;

    /// <summary>How often each hill is used, every second time mirrored. The range must outreach any view.</summary>
    [Range(1, 20)] public int copies = 1;
}
