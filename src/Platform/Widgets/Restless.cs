namespace Skarvo.Platform.Widgets;

/// <summary>
/// Marks a widget whose motion may stop while a <see cref="Veil"/> lies over it, because a player cannot tell through
/// the veil: where it and what is in it stand, its particles among them, no longer costs the picture beneath the veil
/// a new drawing each frame. What they look like and how opaque they are still do.
/// </summary>
public sealed class Restless : UIComponent;
