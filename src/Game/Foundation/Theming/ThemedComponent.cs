namespace Game.Foundation.Theming;

/// <summary>A component that takes the active theme when it starts, and every later one.</summary>
public abstract class ThemedComponent : Component
{
    protected abstract void ApplyTheme(Theme theme);

    protected override void OnStart()
    {
        ApplyTheme(ActiveTheme.Current);
        ActiveTheme.Changed += ApplyTheme;
    }

    protected override void OnDestroyed() => ActiveTheme.Changed -= ApplyTheme;
}
