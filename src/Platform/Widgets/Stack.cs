namespace Skarvo.Platform.Widgets;

/// <summary>
/// A plain container: its children lie over one another, the first at the back. Naturally as large as the largest.
/// </summary>
public sealed class Stack : Widget
{
    public Stack(params ReadOnlySpan<Node> children) => this.With(children);
}
