/*
 * Draws a toggle as a knob on a leaning track and keeps the picture in step with its value. The
 * constructor builds the off look and two players, one per end, and SetWithoutNotify runs the one
 * that matches the value. Control state shows separately, through the widget's alpha and the
 * knob's scale, so hovering never disturbs a slide.
 */
using Nolu.Audio;
using Nolu.UI_Kit.Buttons;
using Skarvo.Platform.Feedbacks;

namespace Game.Menus.Look;

/// <summary>An on and off switch whose knob slides across. A second click within its core's delay is refused.</summary>
public sealed class Switch : SmartToggle
{
    private const float TrackWidth = 88;
    private const float TrackHeight = 44;
    private const float KnobInset = 6;
    /// <summary>
    /// Offset from the track's centre to either end: (88 - 44) / 2 = 22. The knob is 44 - 2 * 6 =
    /// 32 wide, so its edge stops at 22 + 16 = 38 of 44, leaving KnobInset.
    /// </summary>
    private const float Travel = (TrackWidth - TrackHeight) / 2;
    private const float HoverScale = 1.15f;
    private const float DisabledAlpha = 0.45f;

    private readonly Box knob;
    private readonly FeedbackPlayer turnOn;
    private readonly FeedbackPlayer turnOff;

    public Switch(Action<bool>? onValueChanged = null)
        : base(onValueChanged)
    {
        var track = new Box(Palette.Ink, Corner.Small).Leaning().Edge(Palette.Edge).Size(TrackWidth, TrackHeight);
        // Starts at the place and in the colours that turnOff ends on, so an untouched switch
        // already reads as off.
        knob = new Box(Palette.Quiet, Corner.Badge).Leaning().Size(TrackHeight - 2 * KnobInset).Centre(-Travel);
        this.Size(TrackWidth, Space.Target).With(track.With(knob));

        turnOn = Slide(Travel, Palette.Gem, Palette.Ink);
        turnOff = Slide(-Travel, Palette.Ink, Palette.Quiet);

        FeedbackPlayer Slide(float x, Color trackColor, Color knobColor) => new(this,
            Animate.Offset(knob).To(new Vector2(x, 0), Motions.Quick)
                .With(Animate.ColorOf(track).To(trackColor, Motions.Quick))
                .With(Animate.ColorOf(knob).To(knobColor, Motions.Quick)));
    }

    public override void SetWithoutNotify(bool value)
    {
        base.SetWithoutNotify(value);
        var feedback = value ? turnOn : turnOff;
        feedback.Play();
        // In the Normal state the knob jumps to its end; in other states, such as under the
        // pointer, the slide is seen.
        if (State == ControlState.Normal)
            feedback.SkipToEnd();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        var wasOn = IsOn;
        base.OnPointerClick(pointer);

        // After the change, so that switching the sound on is heard and switching it off is not; a refused click
        // changes nothing and says nothing.
        if (IsOn != wasOn)
            AudioSampleID.UI_ButtonClick_Generic.Play();
    }

    protected override void DoStateTransition(ControlState state, bool instant)
    {
        Widget.Alpha = state == ControlState.Disabled ? DisabledAlpha : 1;
        knob.Node.LocalScale = new Vector2(state == ControlState.Highlighted ? HoverScale : 1);
        base.DoStateTransition(state, instant);
    }
}
