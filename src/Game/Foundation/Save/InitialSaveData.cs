using Nolu.Analytics;
using Nolu.Currency;

namespace Game.Foundation.Save;

/// <summary>What a new player is given.</summary>
internal static class InitialSaveData
{
    public static void HandleNewSaveGame()
    {
        var currencies = CurrencyService.Instance;
        currencies.Medium.Gain(
            currencies.Settings.initialMediumCurrency, Placements.InitialStartingCurrency, Placements.System);
    }
}
