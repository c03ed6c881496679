using System.Globalization;
using Skarvo.Platform.Diagnostics;
using Skarvo.Platform.Storage;

namespace Skarvo.Platform.Localization;

/// <summary>The current language, and the texts of content/text in it. It needs nothing but a running engine.</summary>
public static class Localizer
{
    private const string PreferenceKey = "Language";

    private static Language? current;

    private static readonly Lazy<TermTable> LoadedTable = new(TermTable.Load);

    public static event Action? Changed;

    public static IReadOnlyList<Language> Languages { get; } = [Language.English, Language.German];

    /// <summary>The language of the player's system, used until they choose one. Set by the host.</summary>
    public static string? SystemLanguageCode { get; set; }

    public static Language Current =>
        current ??= Find(Preferences.GetString(PreferenceKey)) ?? Find(SystemLanguageCode) ?? Language.English;

    public static CultureInfo Culture => Current.Culture;

    private static TermTable Table => LoadedTable.Value;

    public static Language? Find(string? code) => Languages.FirstOrDefault(language => language.Code == code);

    /// <summary>Switches every text, and remembers the choice for the next start.</summary>
    public static void SetLanguage(Language language)
    {
        var differs = language != Current;
        current = language;
        Preferences.SetString(PreferenceKey, language.Code);
        if (differs)
            Changed?.Invoke();
    }

    public static bool Has(string key) => Table.Texts.ContainsKey(key);

    /// <summary>An unknown term is logged as an error and reads as its key. No term at all reads as nothing.</summary>
    public static string Translate(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";

        if (Table.Texts.TryGetValue(key, out var texts))
            return texts[Current.Code];

        EngineLog.Error($"There is no term '{key}' in content/text.");
        return key;
    }
}
