/*
 * Holds one language code and compares it with the current one to choose the button's look and
 * check mark. A click only asks LanguageUtility for the switch; the mark moves when the change
 * event reaches the enabled buttons.
 */
using Game.Menus.Languages;
using Skarvo.Platform.Localization;

namespace Game.Menus.Settings;

/// <summary>Switches to one language, which it names in that language. The current one is marked.</summary>
public sealed class SelectLanguageButtonUI : UIComponent
{
    private readonly string languageCode;
    private readonly TextButton switchButton;

    public SelectLanguageButtonUI(Language language)
    {
        languageCode = language.Code;
        this.With(switchButton = Kit.Button(language.OwnName, () => LanguageUtility.SetLanguage(languageCode)));
    }

    public void UpdateButtonColor()
    {
        var isCurrent = LanguageUtility.CurrentLanguageCode == languageCode;
        switchButton.Look = isCurrent ? ButtonLook.Selected : ButtonLook.Plain;
        switchButton.WithIcon(isCurrent ? Icons.Check : null);
    }

    protected override void OnEnabled()
    {
        // Changes go unheard while the button is disabled, so its look is brought up to date here.
        UpdateButtonColor();
        LanguageUtility.OnLanguageChanged += OnLanguageChanged;
    }

    protected override void OnDisabled() => LanguageUtility.OnLanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged(string language) => UpdateButtonColor();
}
