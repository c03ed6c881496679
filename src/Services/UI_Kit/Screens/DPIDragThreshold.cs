using Skarvo.Platform.Widgets;

namespace Nolu.UI_Kit.Screens;

/// <summary>Scales the distance at which a press becomes a drag with the screen's density.</summary>
public sealed class DPIDragThreshold : Component
{
    private const float BaseDensity = 160;

    public int BaseDragThreshold { get; init; } = 5;

    /// <summary>Canvas units to the inch. The canvas is laid out as for a phone of this density.</summary>
    public float Density { get; set; } = 320;

    public void UpdateNow() =>
        UIInput.DragThreshold = Math.Max(BaseDragThreshold, (int)(Density / BaseDensity * BaseDragThreshold));

    protected override void OnStart() => UpdateNow();
}
