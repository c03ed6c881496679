namespace Skarvo.Platform.Widgets;

/// <summary>
/// Marks a widget whose motion may stop while a <see cref="Veil"/> lies over it, because a player cannot tell through
/// the veil: the picture beneath the veil is drawn anew for what the widget and what is in it, its particles among
/// them, look like and how opaque they are, but not for where they stand.
/// </summary>
public sealed class Restless : UIComponent;
