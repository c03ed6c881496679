/*
 * Asks its own SmartCore about a click before the base button handles it, and reports state
 * changes there too.
 */
using Skarvo.Platform.Widgets;

namespace Nolu.UI_Kit.Buttons;

/// <summary>A button that drops clicks which follow one another too quickly.</summary>
public class SmartButton(Action? onClick = null) : Button(onClick)
{
    public SmartCore Core { get; } = new();

    public void BlockInteraction(float length) => Core.BlockInteraction(length);

    public override void OnPointerClick(PointerEvent pointer)
    {
        // Accepting a click also starts the delay, so ask only once per click.
        if (!Core.IsBlockingInteraction(IsInteractable))
            base.OnPointerClick(pointer);
    }

    protected override void DoStateTransition(ControlState state, bool instant)
    {
        Core.Report(this, state, instant);
        base.DoStateTransition(state, instant);
    }
}
