using Samples.Currency.Analytics;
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
}
