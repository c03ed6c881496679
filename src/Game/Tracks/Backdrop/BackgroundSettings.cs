using System.ComponentModel.DataAnnotations;
using Skarvo.Platform.Authoring;

namespace Game.Tracks.Backdrop;

/// <summary>The authored landscape behind the track. Its colours are mixes of the slots that Dusk paints.</summary>
public sealed class BackgroundSettings
{
    public const string ContentPath = "art/backdrop.yaml";

    /// <summary>The height of the view that all lengths here are for. Another view scales them with it.</summary>
    [Range(1, 1000)] public required float viewHeight;

    /// <summary>Upwards over the height of a view.</summary>
    public required Gradient sky;

    /// <summary>Of the middle of that gradient above <see cref="floorHeightOffset"/>.</summary>
    public required float skyHeight;

    /// <summary>From the sun's bottom to its top.</summary>
    public required Gradient sun;

    public required Color sunGlow;
    public required Color groundLine;

    /// <summary>Across the view, from 0 to 1.</summary>
    [Range(0, 1)] public required float sunPlace;

    /// <summary>Of the sun's centre above <see cref="floorHeightOffset"/>.</summary>
    public required float sunHeight;

    [Range(0.1, 100)] public required float sunRadius;

    /// <summary>From the farthest to the nearest.</summary>
    public required BackgroundLayerSettings[] layers;

    /// <summary>Of the top of the ground strip above <see cref="floorHeightOffset"/>.</summary>
    public float groundHeight = -8;

    /// <summary>World units to one unit of the layers' gaps.</summary>
    [Range(0.1, 100)] public float backgroundScale = 2.5f;

    /// <summary>The world height that the layers, the sun and the ground count from.</summary>
    public float floorHeightOffset = 10.8f;

    public static BackgroundSettings Load() => ContentLoader.Load<BackgroundSettings>(ContentPath);
}
