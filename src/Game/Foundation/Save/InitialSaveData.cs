using LegacySave;
using Nolu.Analytics;
using Nolu.Currency;

namespace Game.Foundation.Save;

/// <summary>What a new player is given.</summary>
internal static class InitialSaveData
{
    /// <summary>A player whose progress came from the previous version keeps the gems they had there, and no more.</summary>
    public static void HandleNewSaveGame()
    {
        if (GameToLegacySaveHandler.Instance is { HasImported: true })
            return;

        var currencies = CurrencyService.Instance;
        currencies.Medium.Gain(
            currencies.Settings.initialMediumCurrency, Placements.InitialStartingCurrency, Placements.System);
    }
}
