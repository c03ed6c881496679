namespace Nolu.Animation;

/// <summary>Fades between two colours along a curve, handing each frame's colour to whatever shows it.</summary>
public sealed class ColorAnimation(Action<Color> setColor) : Component
{
    public Color StartColor { get; set; }

    public Color ToColor { get; set; }

    public Curve AnimationCurve { get; init; } = Curve.Between(0, 1, Ease.InOutSine);

    /// <summary>Curve time a second.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether to go on setting the colour after the curve's end.</summary>
    public bool NoStop { get; set; }

    public void StartAnim() => StartRoutine(Animate());

    public void StartAnim(Color from, Color to)
    {
        (StartColor, ToColor) = (from, to);
        StartAnim();
    }

    public void Stop(Color color)
    {
        StopAllRoutines();
        setColor(color);
    }

    private IEnumerator<Wait> Animate()
    {
        for (var timer = 0f; timer < AnimationCurve.Duration || NoStop; timer += Time.Delta * Speed)
        {
            setColor(Color.Lerp(StartColor, ToColor, MathX.Clamp01(AnimationCurve.Evaluate(timer))));
            yield return Wait.Frame;
        }
    }
}
