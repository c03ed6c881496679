namespace Skarvo.Platform.Widgets;

/// <summary>
/// Children side by side from the left, centred in height. When they do not fit, the widest give way.
/// </summary>
public sealed class Row(float gap, params ReadOnlySpan<Node> children)
    : LinearLayout(Axis.Horizontal, Align.Centre, gap, children);
