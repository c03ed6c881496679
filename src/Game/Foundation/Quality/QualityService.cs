using Game.Outside.Adverts;
using Nolu.Lifecycle;
using Nolu.SaveSystem;
using Skarvo.Platform.Devices;

namespace Game.Foundation.Quality;

/// <summary>
/// Picks the machine's tier by its memory. The frame rate and the display mode are never changed, so all that a tier
/// decides here is whether runs have a banner.
/// </summary>
public sealed class QualityService(QualityServiceSettings settings)
    : BaseWexaService<QualityServiceSaveData, QualityServiceSettings, QualityService>(settings)
{
    public override string ServiceKey => "QualityService";

    /// <summary>The name of the tier in use.</summary>
    public string CurrentQualitySetting { get; private set; } = "";

    public override void Initialize()
    {
        base.Initialize();
        SetQualityMemory(Device.MemoryMegabytes);
    }

    public void SetQualityMemory(int megabytes)
    {
        var tier = Settings.GetHighestAvailableQuality(megabytes);
        CurrentQualitySetting = tier.qualityName;
        ZundraAdsPlatform.IsLowEndDevice = !tier.enableBanners;
    }
}

/// <summary>The service stores nothing, but has its entry in the save.</summary>
public sealed class QualityServiceSaveData : WexaSaveData;
