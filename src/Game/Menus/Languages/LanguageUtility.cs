using Nolu.Lifecycle;
using Nolu.Logging;
using Skarvo.Platform.Localization;

namespace Game.Menus.Languages;

/// <summary>Lists the languages and switches between them by code.</summary>
public static class LanguageUtility
{
    public const string AllLanguageCode = "ALL";
    public const string EnglishLanguageCode = "en";

    private const string LogCategory = "SelectLanguageButtonUI";

    /// <summary>
    /// Raised with the language's name at every choice, also of the language that is current already.
    /// </summary>
    public static event Action<string>? OnLanguageChanged;

    public static string CurrentLanguage => Localizer.Current.Name;

    public static string CurrentLanguageCode => Localizer.Current.Code;

    public static List<string> LanguageCodes() => [.. Localizer.Languages.Select(language => language.Code)];

    public static List<string> LanguageCodesWithAll() => [.. LanguageCodes(), AllLanguageCode];

    /// <summary>Switches, and keeps the choice at once. An unknown code is logged and changes nothing.</summary>
    public static void SetLanguage(string languageCode)
    {
        if (Localizer.Find(languageCode) is not { } language)
        {
            DevLog.LogError(LogCategory, $"Language code {languageCode} could not be converted to a language!");
            return;
        }

        Localizer.SetLanguage(language);
        Core.SaveNow();
        OnLanguageChanged?.Invoke(language.Name);
    }
}
