using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Nolu.Logging;

namespace Game.Runs;

// The colours in use: the mode's own theme, or a preview that a screen has laid over it.
public sealed partial class GameplayController
{
    private Theme? shownTheme;

    /// <summary>
    /// Carries whether to blend. Raised at every mode start too, before the shared materials are recoloured.
    /// </summary>
    public event Action<Theme, bool>? OnChangedTheme;

    public ThemeProgressHandler ThemeProgressHandler { get; } = new();

    /// <summary>The theme on screen.</summary>
    public Theme ActiveTheme => shownTheme ?? LoadedTheme;

    /// <summary>The current mode's theme.</summary>
    public Theme LoadedTheme
    {
        get => field ?? GameSettings.Themes.GetDefaultTheme();
        private set;
    }

    public void SetTheme(ThemeID id, bool animate) => SetTheme(GameSettings.Themes.GetTheme(id), animate);

    public void SetTheme(Theme theme, bool animate) => SetPreviewTheme(LoadedTheme = theme, animate);

    /// <summary>Ends a preview.</summary>
    public void ResetTheme(bool animate) => SetPreviewTheme(LoadedTheme, animate);

    public void SetPreviewTheme(Theme? theme, bool animate)
    {
        if (theme == shownTheme)
            return;

        if (theme is null)
            DevLog.LogWarning(nameof(Themes), "SetPreviewTheme theme was null, setting to Default Theme");

        shownTheme = theme ??= GameSettings.Themes.GetDefaultTheme();
        OnChangedTheme?.Invoke(theme, animate);
        PackedMaterialHandler.Instance.SetTheme(theme, animate);
    }

    private void OnThemeSelected(ThemeID id) => SetTheme(CurrentGameMode.SelectTheme(), animate: true);
}
