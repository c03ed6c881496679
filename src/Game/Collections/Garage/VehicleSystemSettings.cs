using System.ComponentModel.DataAnnotations;
using Game.Collections.Parts;
using Game.Collections.Shards;
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;
using YamlDotNet.Serialization;

namespace Game.Collections.Garage;

/// <summary>
/// The authored side of the <see cref="VehicleService"/>: one file of settings, and one file for each part.
/// </summary>
public sealed class VehicleSystemSettings
{
    /// <summary>The seconds for which the game stands still when the bike dies.</summary>
    [Range(0f, 2f)]
    public float freezeDuration = 0.25f;

    [Range(0.1f, 4f)]
    public float bikeScale = 1;

    /// <summary>What views compare a bike's own wheel scale with.</summary>
    [Range(0.1f, 4f)]
    public float wheelScale = 1;

    public required Sprite randomBody;
    public required Sprite randomWheel;
    public required Sprite blackSilhouette;
    public VehicleRouletteSettings rouletteSettings = new();
    public UpgradeCost[] rvUpgradeCosts = [];
    public VehicleEffect[] vehicleEffects = [];
    public required Term unlockedTerm;
    public required Term lockedTerm;

    [MinLength(1)]
    public VehicleID[] defaultVehicles = [VehicleID.Skarvo];

    [MinLength(1)]
    public WheelID[] defaultWheels = [WheelID.Solid];

    [MinLength(1)]
    public DeathEffectID[] defaultDeaths = [DeathEffectID.Classic];

    [MinLength(1)]
    public LandingEffectID[] defaultLandings = [LandingEffectID.Classic];

    [MinLength(1)]
    public TailEffectID[] defaultTails = [TailEffectID.Classic];

    [YamlIgnore]
    public VehicleData[] vehicles = [];

    [YamlIgnore]
    public WheelData[] wheels = [];

    [YamlIgnore]
    public DeathEffectData[] deathEffects = [];

    [YamlIgnore]
    public LandingEffectData[] landingEffects = [];

    [YamlIgnore]
    public TailEffectData[] tailEffects = [];

    /// <summary>Reads the settings and every file of the catalogue.</summary>
    public static VehicleSystemSettings Load()
    {
        var settings = ContentLoader.Load<VehicleSystemSettings>("settings/vehicles.yaml");
        settings.vehicles = LoadParts<VehicleID, VehicleData>("catalogue/bikes", settings.defaultVehicles);
        settings.wheels = LoadParts<WheelID, WheelData>("catalogue/wheels", settings.defaultWheels);
        settings.deathEffects = LoadParts<DeathEffectID, DeathEffectData>("catalogue/deaths", settings.defaultDeaths);
        settings.landingEffects =
            LoadParts<LandingEffectID, LandingEffectData>("catalogue/landings", settings.defaultLandings);
        settings.tailEffects = LoadParts<TailEffectID, TailEffectData>("catalogue/trails", settings.defaultTails);
        return settings;
    }

    /// <returns>0 for a category that has no price.</returns>
    public int TryGetRVUpgradeCost(VehicleCategory category) =>
        Array.Find(rvUpgradeCosts, entry => entry.category == category)?.cost ?? 0;

    private static TData[] LoadParts<TEnum, TData>(string folder, TEnum[] defaults)
        where TEnum : struct, Enum
        where TData : BasePartData<TEnum>
    {
        var parts = new OrderedDictionary<TEnum, TData>();
        foreach (var path in ContentLoader.List(folder))
        {
            var part = ContentLoader.Load<TData>(path);
            if (part.id.ToShardID() == ShardID.Invalid || !parts.TryAdd(part.id, part))
                throw new ContentException($"{path}: id: {part.id} is taken, or is not the id of a part.");
        }

        if (defaults.Except(parts.Keys).ToArray() is [var missing, ..])
            throw new ContentException($"{folder}: {missing} is a default, but has no file.");

        return [.. parts.Values.OrderBy(part => part.sortingOrder)];
    }
}
