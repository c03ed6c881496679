namespace Skarvo.Platform.Widgets;

/// <summary>How a widget sits in its frame along one axis.</summary>
internal record struct AxisPlacement()
{
    public float AnchorMin = 0.5f;
    public float AnchorMax = 0.5f;
    public float Pivot = 0.5f;
    public float SizeDelta;

    /// <summary>
    /// The point of the widget that is held to the anchors, or null for the pivot. It is kept apart so that a button
    /// in a corner still squeezes about its middle.
    /// </summary>
    public float? Edge = 0.5f;

    /// <summary>The length comes from the anchors and <see cref="SizeDelta"/>, whatever the content.</summary>
    public bool IsExact;

    /// <summary>The widget was put somewhere, so without an exact length it takes its natural one.</summary>
    public bool IsPlaced;

    /// <summary>The gap kept to the edge that the widget was placed against.</summary>
    public float Margin;

    public float MinLength;
    public float MaxLength = float.PositiveInfinity;

    public readonly float Span => AnchorMax - AnchorMin;

    public readonly bool IsFixed => IsExact && Span == 0;

    public readonly float Held => Edge ?? Pivot;

    /// <summary>The point of the frame, from 0 to 1, that the anchored position is measured from.</summary>
    public readonly float Reference => AnchorMin + Span * Held;

    public readonly float Limit(float length) => MathF.Max(MinLength, MathF.Min(MaxLength, length));

    /// <summary>The room that content of this length takes in a frame, margins included.</summary>
    public readonly float? Room(float? content)
    {
        if (IsFixed)
            return Limit(SizeDelta) + Margin;

        if (content is null && MinLength == 0)
            return null;

        return Limit(content ?? 0) + (IsExact ? -SizeDelta : Margin);
    }

    public void SetAnchors(float min, float max)
    {
        (AnchorMin, AnchorMax, IsPlaced, Margin, Edge) = (min, max, true, 0, null);
        IsExact |= min != max;
    }

    public void SetSizeDelta(float delta) => (SizeDelta, IsExact) = (delta, true);
}
