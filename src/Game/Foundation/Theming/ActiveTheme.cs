using Game.Foundation.Settings;

namespace Game.Foundation.Theming;

/// <summary>The theme that the game is shown in, for everything that follows it.</summary>
public static class ActiveTheme
{
    private static Theme? current;

    public static event Action<Theme>? Changed;

    /// <summary>The default theme until a mode has chosen one.</summary>
    public static Theme Current => current ?? GameSettings.Themes.GetDefaultTheme();

    internal static void Set(Theme theme)
    {
        current = theme;
        Changed?.Invoke(theme);
    }
}
