using Game.Menus;
using Skarvo.Platform.Feedbacks;

namespace Game.Screens.Meta.Competitions.Showdowns;

/// <summary>One run of a score or gem showdown: lit while it is still to be ridden.</summary>
public sealed class GenericTrackerShowdownPlayCountIconUI : GameBehaviorUI
{
    /// <summary>How high the icon stands, in the gap over the play button.</summary>
    public const float IconSize = 28;

    private const float BlinkSeconds = 0.4f;

    private readonly Image icon;
    private readonly FeedbackPlayer blinkFeedbacks;

    public GenericTrackerShowdownPlayCountIconUI()
    {
        this.With(icon = Kit.Icon(Icons.Play, Palette.Action, IconSize));
        blinkFeedbacks = new FeedbackPlayer(Node,
            Animate.Alpha(icon).FromTo(1, 0.2f, BlinkSeconds).Then(Animate.Alpha(icon).To(1, BlinkSeconds)))
        { Loops = true };
    }

    /// <summary>The icon's opacity: 1 shown, 0 gone.</summary>
    public float Alpha => icon.Color.A;

    public bool IsBlinking => blinkFeedbacks.IsPlaying;

    /// <summary>Keeps the icon's colour and only lights or clears it.</summary>
    public void SetIconVisible(bool visible)
    {
        blinkFeedbacks.Stop();
        icon.Color = icon.Color.WithAlpha(visible ? 1 : 0);
    }

    public void PlayBlinkAnimation()
    {
        icon.Color = icon.Color.WithAlpha(1);
        blinkFeedbacks.Play();
    }

    protected override void HandleInitialize()
    {
    }
}
