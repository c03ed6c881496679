using Game.Collections.Garage;
using Game.Runs;
using Game.Runs.Scoring;
using Game.SpecialEvents;
using Nolu.Analytics;
using Nolu.Currency;
using Nolu.SaveSystem;

namespace Game.Collections.Wallet;

/// <summary>The wallet as this game has it: it upgrades old saves, and keeps prestige up with the collection.</summary>
public sealed class GameCurrencyService(CurrencySettings settings) : CurrencyService(settings)
{
    private const int LastVersionWithoutSpending = 1;

    private int? upgradedFrom;

    public override int ServiceSaveVersion => 3;

    public override void Initialize()
    {
        base.Initialize();
        GameplayController.NowOrOnGameplayControllerSet(OnGameStarted);
    }

    public void RecalculatePrestige()
    {
        PrestigeCurrencyHandler.RecalculatePrestige();
        ScoreSystem.Instance.UpdateScoreMultiplier();
    }

    /// <summary>What an older save lacks is worked out once the other services have loaded too.</summary>
    public override void LoadSaveDataWrapper(SaveDataWrapper? loaded)
    {
        base.LoadSaveDataWrapper(loaded);
        upgradedFrom = string.IsNullOrWhiteSpace(loaded?.data) || loaded.version >= ServiceSaveVersion
            ? null
            : loaded.version;

        // A save that is loaded again in the middle of the game is upgraded at once.
        if (upgradedFrom is not null && GameplayController.HasInstance)
            OnGameStarted();
    }

    /// <summary>
    /// Pays an upgraded save for its parts before the collection is valued, which would otherwise pay them as well.
    /// </summary>
    private void OnGameStarted()
    {
        if (upgradedFrom is { } version)
        {
            upgradedFrom = null;
            if (version == LastVersionWithoutSpending)
                CalculateSpendingV1();
            PrestigeCurrencyHandler.ConvertVehiclesToPrestigeCurrency();
        }

        RecalculatePrestige();
    }

    /// <summary>The format itself has never changed.</summary>
    protected override CurrencySaveData? HandleUpgrade(SaveDataWrapper loaded) => Deserialize(loaded.data ?? "");

    private void CalculateSpendingV1()
    {
        var parts = VehicleService.Instance;
        var prices = parts.Settings.rouletteSettings;
        Medium.TrackSpending(prices.GetTotalVehicleRollCost(parts.VehicleDrawCount), Placements.BuyVehicle);
        Medium.TrackSpending(prices.GetTotalWheelRollCost(parts.WheelDrawCount), Placements.BuyWheel);

        var events = SpecialEventService.Instance;
        Medium.TrackSpending(events.MediumCurrencyRefillsBought * events.TicketPaidRefillCost, Placements.SpecialEventTicketsFromGems);
    }
}
