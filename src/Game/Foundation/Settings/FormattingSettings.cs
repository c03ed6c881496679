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
    /// Such as "9999", "12.3k" and "123k", with the language's decimal mark. A shortened amount is rounded down, so that
    /// no balance reads as more than it holds: 999,999 is "999k".
    /// </summary>
    public string FormatCurrency(int amount) => amount < noFormattingTreshold
        ? amount.ToString(Localizer.Culture)
        : amount < shortenedWithDecimalFormattingTreshold
            ? (Math.Floor(amount / 100m) / 10).ToString("0.0k", Localizer.Culture)
            : Math.Floor(amount / 1000m).ToString("0k", Localizer.Culture);
}
