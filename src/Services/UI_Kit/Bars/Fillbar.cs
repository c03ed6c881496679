using Nolu.UI_Kit.Texts;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Widgets;

namespace Nolu.UI_Kit.Bars;

/// <summary>
/// Drives a progress bar and, optionally, its "3 / 10" text. The parts are driven and not adopted, so the look is the
/// layout's: <c>new Fillbar(fill, text).With(track, fill, text)</c>.
/// </summary>
public class Fillbar(FillableGraphic fill, SetTextCore? text = null) : UIComponent
{
    private const float NotSet = -1;

    private string format = "{0} / {1}";
    private float currentLerp = NotSet;
    private Routine? move;

    public FillableGraphic Fill => fill;

    /// <summary>False applies even animated requests at once.</summary>
    public bool Animate { get; set; }

    /// <summary>Whole bars a second.</summary>
    public float AnimSpeed { get; set; } = 3;

    /// <summary>The fill asked for last; negative before the first request.</summary>
    public float CurrentGoal { get; private set; } = NotSet;

    public bool IsAnimating => move is { IsRunning: true };

    /// <summary>Sets the text's composite format, in which {0} is the value and {1} the maximum.</summary>
    public void SetFormat(string newFormat) => format = newFormat;

    /// <returns>False, and nothing changes, for an animated request of the goal that is already set.</returns>
    public bool SetFill(float lerp, bool animate)
    {
        if (animate && MathX.Approximately(lerp, CurrentGoal))
            return false;

        CurrentGoal = lerp;

        // A hidden bar cannot glide, and would otherwise come back showing an old value.
        if (!animate || !Animate || !IsActiveAndEnabled)
            fill.FillAmount = currentLerp = lerp;
        else if (!IsAnimating)
            move = StartRoutine(MoveToGoal());

        return true;
    }

    /// <inheritdoc cref="SetFill(float, bool)"/>
    public bool SetFill(long current, long min, long max, bool animate) =>
        SetFill(MathX.InverseLerp(min, max, current), animate);

    /// <inheritdoc cref="SetFill(float, bool)"/>
    public bool SetFill(long current, long max, bool animate) => SetFill(current, 0, max, animate);

    public void SetFillAndText(long current, long min, long max, bool animate)
    {
        if (SetFill(current, min, max, animate))
            text?.SetTextNoFormat(string.Format(Localizer.Culture, format, current, max));
    }

    public void SetFillAndText(long current, long max, bool animate) => SetFillAndText(current, 0, max, animate);

    protected override void OnDisabled() => move?.Stop();

    private IEnumerator<Wait> MoveToGoal()
    {
        while (currentLerp != CurrentGoal)
        {
            fill.FillAmount = currentLerp = MathX.MoveTowards(currentLerp, CurrentGoal, AnimSpeed * Time.Delta);
            yield return Wait.Frame;
        }
    }
}
