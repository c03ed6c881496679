namespace Game.Foundation.Theming;

/// <summary>Colours a setter's graphics when it starts and at every change of theme.</summary>
public sealed class ThemeableGraphicsComponent(ThemeableGraphicSetter themeable) : ThemedComponent
{
    public void TriggerSetThemeColor() => themeable.SetThemeColor();

    protected override void ApplyTheme(Theme theme) => TriggerSetThemeColor();
}
