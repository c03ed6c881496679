using Nolu.Audio;
using Skarvo.Platform.Feedbacks;

namespace Game.Menus.Look;

/// <summary>
/// Makes a button of any box: it lights up under the pointer, squeezes when pressed and pales when disabled. Only the
/// face moves, so the button's own scale and place are free for other motions.
/// </summary>
public class KitButton : SkarvoButton
{
    private const float HoverLight = 0.1f;
    private const float DisabledAlpha = 0.45f;

    private readonly Box light;
    private readonly FeedbackPlayer lightUp;
    private readonly FeedbackPlayer lightDown;

    public KitButton(Box face, Action? onClick = null)
        : base(onClick)
    {
        light = new Box(Color.White, face.Radius) { Leans = face.Leans }.Floating().Alpha(0);
        this.With(Face = face.With(light));
        light.Node.MoveToFirst();

        lightUp = new FeedbackPlayer(this, Animate.Alpha(light).To(HoverLight, Motions.Instant));
        lightDown = new FeedbackPlayer(this, Motions.FadeOut(light));
        ButtonActions = new SkarvoButtonActions(AudioSampleID.UI_ButtonClick_Generic);
        PressFeedback = new FeedbackPlayer(this, Motions.Squeeze(face));
        ReleaseFeedback = new FeedbackPlayer(this, Motions.Release(face));
        DisabledPressFeedback =
            new FeedbackPlayer(this, Motions.Refuse(face).With(Motions.Sound(AudioSampleID.UI_ButtonLocked)));
    }

    public Box Face { get; }

    /// <summary>Shakes and sounds as a locked button does: for a press that the game has to turn down.</summary>
    public void Refuse() => DisabledPressFeedback?.Play();

    protected virtual void ShowDisabled(bool disabled) => Face.Widget.Alpha = disabled ? DisabledAlpha : 1;

    protected override void DoStateTransition(ControlState state, bool instant)
    {
        ShowDisabled(state == ControlState.Disabled);
        var feedback = state == ControlState.Highlighted ? lightUp : lightDown;
        feedback.Play();
        if (instant)
            feedback.SkipToEnd();

        base.DoStateTransition(state, instant);
    }
}
