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

    [Range(0, int.MaxValue)]
    public int requiredMemoryMb;

    public bool enableBanners = true;
}
