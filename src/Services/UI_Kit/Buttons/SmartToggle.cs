/*
 * Passes clicks and state changes through its own SmartCore, so one toggle's delay does not hold
 * up another.
 */
using Skarvo.Platform.Widgets;

namespace Nolu.UI_Kit.Buttons;

/// <summary>A toggle that drops clicks which follow one another too quickly.</summary>
public class SmartToggle(Action<bool>? onValueChanged = null) : Toggle(onValueChanged)
{
    public SmartCore Core { get; } = new();

    public override void OnPointerClick(PointerEvent pointer)
    {
        // A click while not interactable is refused without starting a new delay.
        if (!Core.IsBlockingInteraction(IsInteractable))
            base.OnPointerClick(pointer);
    }

    protected override void DoStateTransition(ControlState state, bool instant)
    {
        Core.Report(this, state, instant);
        base.DoStateTransition(state, instant);
    }
}
