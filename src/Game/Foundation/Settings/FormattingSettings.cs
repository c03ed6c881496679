using System.ComponentModel.DataAnnotations;
using Skarvo.Platform.Localization;

namespace Game.Foundation.Settings;

/// <summary>Where amounts of currency begin to be shortened to thousands.</summary>
public sealed class FormattingSettings
{
    [Range(1000, int.MaxValue)]
    public int noFormattingTreshold = 10_000;

    [Range(1000, int.MaxValue)]
    public int shortenedWithDecimalFormattingTreshold = 100_000;

    /// <summary>
    /// Such as "9999", "12.3k" and "123k", with the language's decimal mark. A shortened amount is rounded to the
    /// decimals it shows, halves away from zero: 99,999 is "100.0k" and 999,999 is "1000k".
    /// </summary>
    public string FormatCurrency(int amount) => amount < noFormattingTreshold
        ? amount.ToString(Localizer.Culture)
        : amount < shortenedWithDecimalFormattingTreshold
            ? Math.Round(amount / 1000m, 1, MidpointRounding.AwayFromZero).ToString("0.0k", Localizer.Culture)
            : Math.Round(amount / 1000m, MidpointRounding.AwayFromZero).ToString("0k", Localizer.Culture);
}
