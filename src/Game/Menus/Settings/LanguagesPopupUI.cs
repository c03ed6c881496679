using Game.Menus.Languages;
using Game.Menus.Popups;

namespace Game.Menus.Settings;

/// <summary>The list of languages. It is part of the settings popup, and choosing a language closes both.</summary>
public sealed partial class LanguagesPopupUI : PopupUI
{
    public void Show()
    {
        if (!IsInitialized)
            Initialize();

        Node.SetActive(true);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        LanguageUtility.OnLanguageChanged += OnLanguageChanged;
    }

    protected override void OnDisabled() => LanguageUtility.OnLanguageChanged -= OnLanguageChanged;

    /// <summary>A click beside the popup closes it, as its cross does.</summary>
    protected override void OnPressBackground() => RequestClose();

    private void OnLanguageChanged(string language) => StartClose();
}
