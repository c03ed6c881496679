using Nolu.Audio;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Menus.Look;

/// <summary>The stock motions. Those that move a widget take where it is now as its place of rest.</summary>
public static class Motions
{
    public const float Instant = 0.06f;
    public const float Quick = 0.15f;
    public const float Spring = 0.25f;
    public const float Slow = 0.4f;

    private const float SqueezedScale = 0.94f;
    private const float UnsprungScale = 0.85f;
    private const float PulseRest = 1.2f;

    public static Motion FadeIn(Component widget, float seconds = Quick) => Animate.Alpha(widget).FromTo(0, 1, seconds);

    public static Motion FadeOut(Component widget, float seconds = Quick) => Animate.Alpha(widget).To(0, seconds);

    /// <summary>How a popup arrives.</summary>
    public static Motion SpringIn(Component widget) =>
        Animate.Scale(widget).FromTo(UnsprungScale, 1, Spring, Ease.OutBack).With(FadeIn(widget));

    /// <summary>How a popup leaves.</summary>
    public static Motion ShrinkOut(Component widget) =>
        Animate.Scale(widget).To(UnsprungScale, Quick, Ease.InQuad).With(FadeOut(widget));

    /// <summary>Grows from nothing: a star, a badge, a reward.</summary>
    public static Motion PopIn(Component widget) => Animate.Scale(widget).FromTo(0, 1, Spring, Ease.OutBack);

    public static Motion SlideIn(Component widget, Vector2 from)
    {
        var rest = widget.Widget.AnchoredPosition;
        return Animate.Offset(widget).FromTo(rest + from, rest, Spring, Ease.OutCubic).With(FadeIn(widget));
    }

    public static Motion SlideOut(Component widget, Vector2 to) =>
        Animate.Offset(widget).To(widget.Widget.AnchoredPosition + to, Quick, Ease.InQuad).With(FadeOut(widget));

    public static Motion Squeeze(Component widget) => Animate.Scale(widget).To(SqueezedScale, Instant);

    public static Motion Release(Component widget) => Animate.Scale(widget).To(1, Quick, Ease.OutBack);

    /// <summary>Swells and settles, for something that has just changed.</summary>
    public static Motion Punch(Component widget, float scale = 1.2f) =>
        Animate.Scale(widget).To(scale, Instant).Then(Animate.Scale(widget).To(1, Spring));

    /// <summary>
    /// A punch and a rest, to be looped on something that waits for the player. It marks the widget
    /// <see cref="Restless"/>, unless it is already, so that beneath a popup's dimmer the beat rests and does not have
    /// the page drawn again at every beat.
    /// </summary>
    public static Motion Pulse(Component widget, float scale = 1.2f)
    {
        if (widget.Node.Get<Restless>() is null)
            widget.Node.Add(new Restless());

        return Punch(widget, scale).Then(Motion.Pause(PulseRest));
    }

    /// <summary>Shakes its head.</summary>
    public static Motion Refuse(Component widget) => Animate.Offset(widget).Shake(new Vector2(Space.Small, 0), Slow);

    /// <summary>Counts a label through the whole numbers from one to the other.</summary>
    public static Motion Count(
        Label label, int from, int to, float seconds = Slow, string prefix = "", string suffix = "")
    {
        return Animate.Number(label, nameof(Count), () => 0, Show).To(1, seconds);

        void Show(float share) => label.SetNumber(from + (long)(((double)to - from) * share), "N0", prefix, suffix);
    }

    public static Motion Sound(AudioSampleID sample) => Motion.Effect(() => sample.Play());
}
