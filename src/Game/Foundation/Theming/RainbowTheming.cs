using Game.Foundation.Settings;
using Nolu.Lifecycle;

namespace Game.Foundation.Theming;

/// <summary>The hidden mode that keeps blending the world through the player's themes.</summary>
public sealed class RainbowTheming(ThemeProgressHandler themeProgress) : SingletonBehaviour<RainbowTheming>
{
    public bool IsActive { get; private set; }

    /// <summary>It stays on until the theme changes or the mode ends.</summary>
    public void Activate() => IsActive = true;

    public void Deactivate() => IsActive = false;

    protected override void OnStart() => ActiveTheme.Changed += OnChangedTheme;

    protected override void OnUpdate()
    {
        if (IsActive && PackedMaterialHandler.Instance is { IsAnimating: false } materials)
            materials.StartTransition(GameSettings.Themes.GetTheme(themeProgress.GetRandomTheme()), animate: true);
    }

    protected override void OnDestroyed() => ActiveTheme.Changed -= OnChangedTheme;

    private void OnChangedTheme(Theme theme) => Deactivate();
}
