namespace Game.Menus.Displays;

/// <summary>
/// Bobs and pulses its widget while it is enabled, and then puts it back. The loop resumes where it stopped.
/// </summary>
public sealed class MoveAndScaleLooper : UIComponent
{
    private Vector2 startPosition;
    private Vector2 startScale;
    private float elapsed;

    public Curve MotionCurve { get; init; } = Curve.Between(0, 1, Ease.InOutSine);

    public Curve ScaleCurve { get; init; } = Curve.Between(0, 1, Ease.InOutSine);

    /// <summary>The seconds that the way up takes, and again the way down.</summary>
    public float MoveDuration { get; init; } = 2;

    public float MoveHeight { get; init; } = 2;

    public float ScaleDuration { get; init; } = 2;

    /// <summary>What is added to the scale at the curve's full value.</summary>
    public float ScaleMultiplier { get; init; } = 0.5f;

    protected override void OnEnabled() => (startPosition, startScale) = (Widget.AnchoredPosition, Node.LocalScale);

    protected override void OnUpdate()
    {
        elapsed += Time.Delta;
        var rise = MotionCurve.Evaluate(MathX.PingPong(elapsed / MoveDuration, 1)) * MoveHeight;
        var growth = ScaleCurve.Evaluate(MathX.PingPong(elapsed / ScaleDuration, 1)) * ScaleMultiplier;
        Widget.AnchoredPosition = startPosition + new Vector2(0, rise);
        Node.LocalScale = startScale + new Vector2(growth);
    }

    protected override void OnDisabled() => (Widget.AnchoredPosition, Node.LocalScale) = (startPosition, startScale);
}
