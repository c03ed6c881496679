using Skarvo.Platform.Widgets;

namespace Nolu.UI_Kit.Screens;

/// <summary>
/// Keeps its widget anchored to the part of the screen that nothing cuts into; in a window that is the whole canvas.
/// The widget's offsets are left to others, such as the room for an advert banner.
/// </summary>
public sealed class SafeArea : UIComponent
{
    private Rect lastSafeArea;

    public SafeArea(params ReadOnlySpan<Node> children) => this.Fill().With(children);

    public static Rect FullArea => Screen.Rect;

    /// <summary>The safe part of the canvas, which is applied while this component is enabled.</summary>
    public Rect Area { get; set; } = FullArea;

    public Widget Target => Widget;

    public void Refresh() => ApplySafeArea(Enabled ? Area : FullArea);

    /// <returns>False when the area was in force already.</returns>
    public bool ApplySafeArea(Rect safeArea)
    {
        if (safeArea == lastSafeArea)
            return false;

        lastSafeArea = safeArea;
        Target.SetAnchors(safeArea.Min / Screen.Size, safeArea.Max / Screen.Size);
        return true;
    }

    public void UnApplySafeArea() => ApplySafeArea(FullArea);

    protected override void OnEnabled() => Refresh();

    protected override void OnDisabled() => Refresh();
}
