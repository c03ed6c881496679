using Game.Outside.Adverts;
using Nolu.Lifecycle;
using Nolu.SaveSystem;
using Skarvo.Platform.Devices;

namespace Game.Foundation.Quality;

/// <summary>
/// Picks the machine's tier by its memory and applies it: how many pictures a second the window draws at most, how
/// many of the window's pixels it draws them with, and whether runs have a banner. The game's own frames are the same
/// on every tier.
/// </summary>
public sealed class QualityService(QualityServiceSettings settings)
    : BaseWexaService<QualityServiceSaveData, QualityServiceSettings, QualityService>(settings)
{
    public override string ServiceKey => "QualityService";

    /// <summary>The name of the tier in use.</summary>
    public string CurrentQualitySetting { get; private set; } = "";

    /// <summary>The share of the window's pixels along each side that pictures are drawn with: 1 until a tier applies.</summary>
    public float CurrentResolutionScale { get; private set; } = 1;

    public override void Initialize()
    {
        base.Initialize();
        SetQualityMemory(Device.MemoryMegabytes);
    }

    public void SetQualityMemory(int megabytes)
    {
        var tier = Settings.GetHighestAvailableQuality(megabytes);
        ApplyQuality(tier);
        ZundraAdsPlatform.IsLowEndDevice = !tier.enableBanners;
    }

    private void ApplyQuality(QualitySettingEntry tier)
    {
        Display.TargetFrameRate = tier.targetFPS;
        Display.ResolutionScale = tier.resolutionScale;
        CurrentQualitySetting = tier.qualityName;
        CurrentResolutionScale = Display.ResolutionScale;
    }
}

/// <summary>The service stores nothing, but has its entry in the save.</summary>
public sealed class QualityServiceSaveData : WexaSaveData;
