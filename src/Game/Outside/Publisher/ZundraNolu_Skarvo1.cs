using Game.Outside.Store;
using Game.Runs;
using Samples.Currency.Analytics;
using Skarvo.Platform.Localization;
using SkarvoAnalytics;

namespace Game.Outside.Publisher;

/// <summary>Skarvo's answers to the publisher's services.</summary>
public sealed class ZundraNolu_Skarvo1 : IGameSpecific
{
    public static ZundraNolu_Skarvo1 Instance => (ZundraNolu_Skarvo1)GameSpecific.Settings;

    private static readonly Dictionary<string, string> CurrencySigns = new()
    {
        ["EUR"] = "€",
        ["USD"] = "$",
        ["GBP"] = "£",
    };

    public int BannerSizeAddition => 4;
    public Color BannerBackgroundColor => Color.White;

    public static IEnumerable<string> GetAnalyticsCurrencies() => CurrencyAnalyticsConfig.LogSourceCurrencyTypes
        .Select(SkarvoAnalytics.CustomCurrencyAnalytics.NameOf)
        .OfType<string>();

    public void BannerShown() => AdsAnalytics.LogDesignShownBanner();

    public void OnInterstitialShown(string placement) => AdsAnalytics.LogDesignShownInterstitial(placement);

    /// <summary>
    /// The price with its currency's sign, placed as the game's language places it; a currency without a sign of its
    /// own is written by its code after the figure. An override replaces the price only where the label writes it
    /// with two decimals.
    /// </summary>
    public string GetLocalizedPrice(PurchasingData data, decimal? overridePrice = null)
    {
        if (data.Definition is null)
            return "BROKEN data definition";

        var figure = data.PriceText;
        if (overridePrice is { } price)
            figure = figure.Replace(data.GetLocalPrice().ToString("F", Localizer.Culture), price.ToString("F", Localizer.Culture));

        return data.Definition.CurrencyCode switch
        {
            "" => figure,
            var code when CurrencySigns.GetValueOrDefault(code) is { } sign => string.Format(Localizer.Current.Price, figure, sign),
            var code => $"{figure} {code}",
        };
    }

    public IEnumerator<Wait> PurchaseHandlingRoutine(PurchasingData data)
    {
        var gameplay = GameplayController.Instance;
        while (!gameplay.CanShowPurchaseResults(data))
            yield return Wait.Frame;
    }
}
