using Skarvo.Platform.Widgets;

namespace Nolu.UI_Kit.Buttons;

/// <summary>A button that clicks ever faster while it is held, as far as its core's delay allows.</summary>
public class SmartButtonHoldable(Action? onClick = null) : SmartButton(onClick)
{
    private PointerEvent? heldPress;
    private double lastTrigger;
    private float currentInterval;
    private bool isFirstPressDone;

    public float TriggerInterval { get; init; } = 0.2f;

    public float IntervalDecrease { get; init; } = 0.05f;

    public float TriggerMinimumInterval { get; init; } = 0.02f;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsInteractable)
            (heldPress, currentInterval) = (pointer, TriggerInterval);
        else
            ResetState();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        ResetState();
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        ResetState();
    }

    protected override void OnUpdate()
    {
        if (heldPress is not { } press || Time.RealSeconds < lastTrigger + currentInterval)
            return;

        lastTrigger = Time.RealSeconds;
        currentInterval = MathF.Max(TriggerMinimumInterval, currentInterval - IntervalDecrease);
        if (isFirstPressDone)
            OnPointerClick(press);
        else
            isFirstPressDone = true;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();

        // A hidden button hears of no release, and would go on clicking when it is shown again.
        ResetState();
    }

    private void ResetState() => (heldPress, isFirstPressDone) = (null, false);
}
