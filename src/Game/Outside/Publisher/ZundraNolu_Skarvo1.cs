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

    public int BannerSizeAddition => 4;
    public Color BannerBackgroundColor => Color.White;

    public static IEnumerable<string> GetAnalyticsCurrencies() => CurrencyAnalyticsConfig.LogSourceCurrencyTypes
        .Select(SkarvoAnalytics.CustomCurrencyAnalytics.NameOf)
        .OfType<string>();

    public void BannerShown() => AdsAnalytics.LogDesignShownBanner();

    public void OnInterstitialShown(string placement) => AdsAnalytics.LogDesignShownInterstitial(placement);

    /// <summary>An override replaces the price only where the label writes it with two decimals.</summary>
    public string GetLocalizedPrice(PurchasingData data, decimal? overridePrice = null)
    {
        if (data.Definition is null)
            return "BROKEN data definition";

        var label = data.PriceText;
        return overridePrice is { } price
            ? label.Replace(data.GetLocalPrice().ToString("F", Localizer.Culture), price.ToString("F", Localizer.Culture))
            : label;
    }

    public IEnumerator<Wait> PurchaseHandlingRoutine(PurchasingData data)
    {
        var gameplay = GameplayController.Instance;
        while (!gameplay.CanShowPurchaseResults(data))
            yield return Wait.Frame;
    }
}
