using System.Text;
using Game.Collections.Garage;
using Game.Collections.Parts;
using Nolu.Currency;
using Nolu.SaveSystem;
using Skarvo.Tools.Driving;

namespace Game.Tests.Collections;

/// <summary>
/// The booted game with a small catalogue of its own, so that these tests do not change with the real one.
/// </summary>
public abstract class GarageFixture : IDisposable
{
    protected GarageFixture(HeadlessGame game)
    {
        Game = game;
        var settings = Garage.Settings;
        var graphics = settings.vehicles[0].graphics;
        settings.vehicles =
        [
            Bike(VehicleID.Skarvo, VehicleCategory.Common),
            Bike(VehicleID.Racer, VehicleCategory.Common),
            Bike(VehicleID.Fit, VehicleCategory.Common),
            Bike(VehicleID.Sharp, VehicleCategory.Rare),
            Bike(VehicleID.Suki, VehicleCategory.Epic),
            Bike(VehicleID.Fox, VehicleCategory.Rare, VehiclePropertiesFlag.RVEnabled),
            Bike(VehicleID.Claw, VehicleCategory.Common, VehiclePropertiesFlag.Hidden),
            Bike(VehicleID.Sprint, VehicleCategory.Race),
            Bike(VehicleID.Shark, VehicleCategory.Special, season: "Shark"),
            Bike(VehicleID.Charger, VehicleCategory.Premium),
        ];
        settings.rvUpgradeCosts = [new UpgradeCost { category = VehicleCategory.Rare, cost = 3 }];
        Garage.CreateNewSaveData();

        VehicleData Bike(
            VehicleID id, VehicleCategory category, VehiclePropertiesFlag flags = default, string? season = null) =>
            new()
            {
                id = id,
                category = category,
                sortingOrder = 0,
                graphics = graphics,
                vehicleProperties = flags,
                season = season,
            };
    }

    /// <summary>A date before any season has begun, when the seasonal bike is still kept back.</summary>
    protected static HeadlessOptions BeforeTheSeasons => new() { UtcNow = new(2025, 1, 5, 12, 0, 0, DateTimeKind.Utc) };

    protected HeadlessGame Game { get; }

    protected static VehicleService Garage => VehicleService.Instance;

    protected static VehicleCollection Bikes => Garage.VehicleCollection;

    /// <summary>All prestige ever gained, since the score multiplier spends it as it comes.</summary>
    protected static int Prestige =>
        CurrencyService.Instance.Prestige.CurrentValue + CurrencyService.Instance.Prestige.TotalSpent;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>What the handler would store now, or null when it has no change to store.</summary>
    protected static string? Save(ISaveDataHandler handler)
    {
        var data = handler.GetSaveData();
        handler.IsDirtySaveData = false;
        return data is null ? null : Encoding.UTF8.GetString(Convert.FromBase64String(data)).TrimStart('\uFEFF');
    }

    protected static void Load(ISaveDataHandler handler, string? xml, int version)
    {
        var data = Convert.ToBase64String(Encoding.UTF8.GetBytes(xml ?? ""));
        handler.LoadSaveDataWrapper(new SaveDataWrapper { data = data, version = version });
    }
}
