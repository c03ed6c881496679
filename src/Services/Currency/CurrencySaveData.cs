/*
 * Holds one object per currency in public fields and, after Initialize, a lookup from CurrencyType
 * to those same objects. Initialize must run before GetCurrency, because the lookup is empty until
 * then and asking for a currency throws.
 */
using Nolu.SaveSystem;

namespace Nolu.Currency;

/// <summary>The stored wallet.</summary>
public sealed class CurrencySaveData : WexaSaveData
{
    public MediumCurrency medium = new();
    public LivesCurrency lives = new();
    public EventTicketCurrency eventTickets = new();
    public PrestigeCurrency prestige = new();
    public LeagueCurrency league = new();
    public SeasonCurrency season = new();

    private readonly Dictionary<CurrencyType, BaseTrackingIntCurrency> allCurrencies = [];

    public override void Initialize(ISaveDataHandler handler)
    {
        base.Initialize(handler);
        BaseTrackingIntCurrency[] currencies = [medium, eventTickets, prestige, league, lives, season];
        foreach (var currency in currencies)
        {
            // The key is the currency's own Type, so if two shared one, only the later would be
            // found. A field left out of the array above is neither found by GetCurrency nor
            // hooked up to the handler.
            allCurrencies[currency.Type] = currency;
            currency.Initialize(handler);
        }
    }

    public BaseTrackingIntCurrency GetCurrency(CurrencyType type) =>
        allCurrencies.GetValueOrDefault(type)
        ?? throw new NotImplementedException($"{type} is not implemented in CurrencySaveData");

    /// <param name="name">A member of <see cref="CurrencyType"/> in its exact case, or its number.</param>
    public BaseTrackingIntCurrency GetCurrency(string name) =>
        Enum.TryParse<CurrencyType>(name, out var type)
            ? GetCurrency(type)
            : throw new InvalidDataException($"{name} is not defined in CurrencyType");
}
