/*
 * Holds the authored numbers, sprites, terms and default parts of the garage, together with the
 * catalogue of each kind of part. Load reads the settings file first, then one folder per kind,
 * and checks each folder against the defaults just read. ReadAhead names the same files through
 * the same path constants, so a new kind of part has to be added to both. The collections take
 * their catalogues and free items from the loaded object.
 */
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
    /// <summary>
    /// The first entry for a category counts. A category without an entry costs 0, so a single
    /// watched advert is already enough for its bikes.
    /// </summary>
    public UpgradeCost[] rvUpgradeCosts = [];
    public VehicleEffect[] vehicleEffects = [];
    public required Term unlockedTerm;
    public required Term lockedTerm;

    /// <summary>
    /// A state that owns no bikes is given these. Each one needs a file in the catalogue, or Load
    /// throws; the same holds for the defaults of the other kinds below.
    /// </summary>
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

    /// <summary>
    /// Not read from the settings file: Load fills this and the arrays below from the catalogue
    /// folders, sorted by sortingOrder.
    /// </summary>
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

    private const string SettingsPath = "settings/vehicles.yaml";
    private const string Bikes = "catalogue/bikes";
    private const string Wheels = "catalogue/wheels";
    private const string Deaths = "catalogue/deaths";
    private const string Landings = "catalogue/landings";
    private const string Trails = "catalogue/trails";

    /// <summary>Reads the settings and every file of the catalogue.</summary>
    public static VehicleSystemSettings Load()
    {
        // Has to come first, because the defaults it brings are what LoadParts checks the folders
        // against.
        var settings = ContentLoader.Load<VehicleSystemSettings>(SettingsPath);
        settings.vehicles = LoadParts<VehicleID, VehicleData>(Bikes, settings.defaultVehicles);
        settings.wheels = LoadParts<WheelID, WheelData>(Wheels, settings.defaultWheels);
        settings.deathEffects = LoadParts<DeathEffectID, DeathEffectData>(Deaths, settings.defaultDeaths);
        settings.landingEffects = LoadParts<LandingEffectID, LandingEffectData>(Landings, settings.defaultLandings);
        settings.tailEffects = LoadParts<TailEffectID, TailEffectData>(Trails, settings.defaultTails);
        return settings;
    }

    /// <summary>The files of <see cref="Load"/>, to read ahead (<see cref="ContentLoader.ReadAhead{T}"/>).</summary>
    public static IEnumerable<Action> ReadAhead() =>
    [
        ContentLoader.ReadAhead<VehicleSystemSettings>(SettingsPath),
        .. ContentLoader.List(Bikes).Select(ContentLoader.ReadAhead<VehicleData>),
        .. ContentLoader.List(Wheels).Select(ContentLoader.ReadAhead<WheelData>),
        .. ContentLoader.List(Deaths).Select(ContentLoader.ReadAhead<DeathEffectData>),
        .. ContentLoader.List(Landings).Select(ContentLoader.ReadAhead<LandingEffectData>),
        .. ContentLoader.List(Trails).Select(ContentLoader.ReadAhead<TailEffectData>),
    ];

    /// <returns>0 for a category that has no price.</returns>
    public int TryGetRVUpgradeCost(VehicleCategory category) =>
        Array.Find(rvUpgradeCosts, entry => entry.category == category)?.cost ?? 0;

    /// <summary>
    /// Loads one folder into an array for display order, and stops with a ContentException on an
    /// unusable id, a duplicate id or a default without a file.
    /// </summary>
    private static TData[] LoadParts<TEnum, TData>(string folder, TEnum[] defaults)
        where TEnum : struct, Enum
        where TData : BasePartData<TEnum>
    {
        // Keyed by id to catch duplicates, while keeping the order in which the files were listed.
        var parts = new OrderedDictionary<TEnum, TData>();
        foreach (var path in ContentLoader.List(folder))
        {
            var part = ContentLoader.Load<TData>(path);
            // TryAdd returns false when an earlier file has the same id, so the exception names
            // the later of the two files.
            if (part.id.ToShardID() == ShardID.Invalid || !parts.TryAdd(part.id, part))
                throw new ContentException($"{path}: id: {part.id} is taken, or is not the id of a part.");
        }

        // Except leaves the defaults that no file supplied, and the pattern matches if at least
        // one is left; only the first is named. An empty folder therefore fails as soon as there
        // is a default.
        if (defaults.Except(parts.Keys).ToArray() is [var missing, ..])
            throw new ContentException($"{folder}: {missing} is a default, but has no file.");

        // OrderBy is stable, so parts with equal sortingOrder stay in file order: files A, B and C
        // with 20, 10 and 10 come out as B, C, A.
        return [.. parts.Values.OrderBy(part => part.sortingOrder)];
    }
}
