using System.Globalization;

namespace Skarvo.Platform.Localization;

/// <summary>A language the game is written in.</summary>
/// <param name="Name">Its name in English, by which code refers to it.</param>
/// <param name="OwnName">What its speakers call it, as the language list shows it.</param>
/// <param name="Price">Where a price's figure ({0}) and its currency's sign ({1}) stand.</param>
public sealed record Language(string Code, string Name, string OwnName, string Thousands, string Decimals, string Price)
{
    public static Language English { get; } = new("en", "English", "English", ",", ".", "{1}{0}");

    public static Language German { get; } = new("de", "German", "Deutsch", ".", ",", "{0} {1}");

    /// <summary>Writes numbers in this language's way, whatever culture data the machine has.</summary>
    public CultureInfo Culture { get; } = CultureInfo.ReadOnly(new CultureInfo("")
    {
        NumberFormat = { NumberGroupSeparator = Thousands, NumberDecimalSeparator = Decimals },
    });
}
