namespace Skarvo.Platform.Widgets;

/// <summary>
/// A value along the width of a widget, set by pressing or dragging. Not interactable, it is a marker on a bar.
/// </summary>
public class Slider : Control, IDragHandler
{
    private readonly FillableGraphic? fill;
    private readonly Widget? handle;
    private float value;

    /// <summary>
    /// The fill and the handle are driven, not adopted: put them into the slider with the rest of its look.
    /// </summary>
    public Slider(FillableGraphic? fill = null, Component? handle = null)
    {
        this.fill = fill;
        this.handle = handle?.Widget;
        Show();
    }

    public event Action<float>? ValueChanged;

    public float Min { get; private set; }

    public float Max { get; private set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotify(value);
            if (this.value != before)
                ValueChanged?.Invoke(this.value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float NormalizedValue
    {
        get => Max == Min ? 0 : (value - Min) / (Max - Min);
        set => Value = float.Lerp(Min, Max, value);
    }

    public void SetRange(float min, float max)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(max, min);
        (Min, Max) = (min, max);
        Value = value;
    }

    public void SetWithoutNotify(float newValue)
    {
        value = Math.Clamp(WholeNumbers ? MathF.Round(newValue) : newValue, Min, Max);
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public bool WantsDrag(PointerEvent pointer) => IsInteractable;

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Widget.Padding.Shrink(Widget.Rect);
        if (IsInteractable && track.Width > 0)
            NormalizedValue = (Widget.ToLocal(pointer.Position).X - track.X) / track.Width;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    private void Show()
    {
        fill?.FillAmount = NormalizedValue;
        handle?.SetAnchors(Axis.Horizontal, NormalizedValue, NormalizedValue, 0.5f);
    }
}
