using Nolu.Lifecycle;
using Nolu.SaveSystem;
using Samples.Currency.Analytics;

namespace Nolu.Currency;

/// <summary>The player's wallet. List it after the analytics service, which it reports to.</summary>
public class CurrencyService(CurrencySettings settings)
    : BaseWexaService<CurrencySaveData, CurrencySettings, CurrencyService>(settings)
{
    public const string ServiceTag = "Currencies";
    public const string LogCategory = ServiceTag;

    /// <summary>Raised when a reload has replaced the currency objects; whoever holds one must fetch it anew.</summary>
    public event Action? OnReloadState;

    public override string ServiceKey => ServiceTag;

    /// <summary>The gems.</summary>
    public MediumCurrency Medium => State.medium;

    public LivesCurrency Lives => State.lives;

    public EventTicketCurrency EventTickets => State.eventTickets;

    public PrestigeCurrency Prestige => State.prestige;

    public LeagueCurrency League => State.league;

    public SeasonCurrency Season => State.season;

    private static CurrencySaveData? LoadedState => HasInstance && Instance.IsInitialized ? Instance.State : null;

    /// <returns>Null until the wallet has been loaded.</returns>
    public static BaseTrackingIntCurrency? GetCurrency(CurrencyType type) => LoadedState?.GetCurrency(type);

    /// <inheritdoc cref="GetCurrency(CurrencyType)"/>
    public static BaseTrackingIntCurrency? GetCurrency(string name) => LoadedState?.GetCurrency(name);

    public override void Initialize()
    {
        base.Initialize();
        CurrencyAnalytics.Initialize();
    }

    public override void ReloadSaveDataWrapper(SaveDataWrapper? loaded)
    {
        base.ReloadSaveDataWrapper(loaded);
        OnReloadState?.Invoke();
    }
}
