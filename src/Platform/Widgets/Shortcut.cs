namespace Skarvo.Platform.Widgets;

/// <summary>
/// Gives a key to its widget. Without an action the key presses the widget as the pointer would, provided that a
/// click could reach it. An action runs unless something that covers the whole canvas lies over the widget.
/// Of several shortcuts that could answer, the top-most does.
/// </summary>
public sealed class Shortcut(KeyRole role, Action? action = null) : UIComponent
{
    public KeyRole Role => role;

    internal Action? Action => action;
}
