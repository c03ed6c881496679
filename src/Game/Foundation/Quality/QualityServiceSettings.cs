using System.ComponentModel.DataAnnotations;

namespace Game.Foundation.Quality;

/// <summary>The tiers that machines fall into.</summary>
public sealed class QualityServiceSettings
{
    [MinLength(1)]
    public required QualitySettingEntry[] qualitySettings;

    /// <summary>The most demanding tier that the memory is enough for, or else the least demanding one.</summary>
    public QualitySettingEntry GetHighestAvailableQuality(int megabytes)
    {
        var tiers = qualitySettings.OrderByDescending(tier => tier.requiredMemoryMb).ToList();
        return tiers.Find(tier => tier.requiredMemoryMb <= megabytes) ?? tiers[^1];
    }
}

/// <summary>One tier of machines.</summary>
public sealed class QualitySettingEntry
{
    public required string qualityName;

    /// <summary>The least memory of a machine in this tier, in megabytes.</summary>
    [Range(0, int.MaxValue)]
    public int requiredMemoryMb;

    /// <summary>The most pictures a second that the window draws.</summary>
    [Range(Time.FramesPerSecond / 2, 1000)]
    public int targetFPS = Time.FramesPerSecond;

    /// <summary>The share of the window's pixels along each side that a picture is drawn with.</summary>
    [Range(0.25, 1.0)]
    public float resolutionScale = 1;

    public bool enableBanners = true;
}
