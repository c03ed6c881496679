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

    /// <summary>Such as "9999", "12.3k" and "123k", with the language's decimal mark.</summary>
    public string FormatCurrency(int amount) => amount < noFormattingTreshold
        ? amount.ToString(Localizer.Culture)
        : (amount / 1000m).ToString(amount < shortenedWithDecimalFormattingTreshold ? "0.0k" : "0k", Localizer.Culture);
}
