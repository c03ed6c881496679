/*
 * Builds the language dialog, with one button for each language that the localizer lists at
 * construction.
 */
using Skarvo.Platform.Localization;

namespace Game.Menus.Settings;

public sealed partial class LanguagesPopupUI
{
    public LanguagesPopupUI() => Content = Kit.Dialog(
        Kit.CloseButton(OnPressClose),
        Kit.Heading(Terms.SettingsLanguage),
        Kit.Column(Space.Small).With(Localizer.Languages.Select(language => new SelectLanguageButtonUI(language))));
}
