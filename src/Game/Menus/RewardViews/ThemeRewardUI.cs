/*
 * Wraps a theme scene as a reward view; an id is first resolved to its theme in the game settings,
 * then shown like a theme passed directly.
 */
using Game.Foundation.Settings;
using Game.Foundation.Theming;

namespace Game.Menus.RewardViews;

/// <summary>Shows a colour theme.</summary>
public sealed class ThemeRewardUI : BaseRewardDefinitionUI
{
    private readonly ThemeVisualUI visuals;

    public ThemeRewardUI() => this.With(visuals = new ThemeVisualUI());

    public void Set(Theme data) => visuals.Set(data);

    public void Set(ThemeID id) => Set(GameSettings.Themes.GetTheme(id));
}
