namespace Skarvo.Platform.Widgets;

/// <summary>
/// Marks a clipping widget through which its content runs past, as a scroll view's does: a text cut at its edges is on
/// its way in or out, not squeezed.
/// </summary>
public sealed class Reel : Component;
