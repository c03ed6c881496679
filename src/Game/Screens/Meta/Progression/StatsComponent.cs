/*
 * Fades a whole widget by its alpha, to 1 when shown and 0 when hidden. Instant changes and new
 * fades first stop the routine in fade, so two never write the alpha together.
 */
namespace Game.Screens.Meta.Progression;

/// <summary>A widget of the statistics and progression pages, which fades in and out as a whole.</summary>
public abstract class StatsComponent : UIComponent
{
    private Routine? fade;

    /// <summary>The real seconds of a fade.</summary>
    public float TransitionDuration { get; init; } = 0.2f;

    public virtual void InstantShow()
    {
        StopFade();
        Widget.Alpha = 1;
    }

    public virtual void InstantHide()
    {
        StopFade();
        Widget.Alpha = 0;
    }

    public virtual void AnimatedShow() => StartFade(1);

    public virtual void AnimatedHide() => StartFade(0);

    protected override void OnDestroyed() => StopFade();

    private void StartFade(float end)
    {
        StopFade();
        // Without an active widget to run the routine, the alpha goes straight to its end.
        if (IsActiveAndEnabled)
            fade = StartRoutine(Fade(Widget.Alpha, end));
        else
            Widget.Alpha = end;
    }

    private void StopFade()
    {
        fade?.Stop();
        fade = null;
    }

    private IEnumerator<Wait> Fade(float start, float end)
    {
        // Time is added before the alpha is written, so the clamp lands the last pass on end: over
        // 0.2 seconds, frames of 0.15 give 0.75, then 1.
        for (var time = 0f; time <= TransitionDuration;)
        {
            time += Time.RealDelta;
            Widget.Alpha = start + Math.Clamp(time / TransitionDuration, 0, 1) * (end - start);
            yield return Wait.Frame;
        }

        fade = null;
    }
}
