namespace Skarvo.Platform.Widgets;

/// <summary>Children under one another from the top, each as wide as the column.</summary>
public sealed class Column(float gap, params ReadOnlySpan<Node> children)
    : LinearLayout(Axis.Vertical, Align.Stretch, gap, children);
