namespace Skarvo.Platform.Widgets;

/// <summary>
/// Gives a key to its widget. Without an action the key presses the widget as the pointer would, provided that a
/// click could reach it. An action runs unless something that covers the whole canvas lies over the widget.
/// Of several shortcuts that could answer, the top-most does.
/// </summary>
public sealed class Shortcut(KeyRole role, Action? action = null) : UIComponent
{
    // The enabled shortcuts of each role. The main key also rides the bike, and while no shortcut could answer it a
    // press looks through no widgets.
    private static int enabledMain;
    private static int enabledBack;

    public KeyRole Role => role;

    internal Action? Action => action;

    /// <summary>False when no shortcut of the role is enabled, so that none can answer its key.</summary>
    internal static bool AnyEnabled(KeyRole role) => EnabledOf(role) > 0;

    protected override void OnEnabled() => EnabledOf(role)++;

    protected override void OnDisabled() => EnabledOf(role)--;

    private static ref int EnabledOf(KeyRole role) => ref role == KeyRole.Main ? ref enabledMain : ref enabledBack;
}
