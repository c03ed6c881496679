/*
 * Lays out the note as a label in a glass panel at the window's top-left corner, lets the pointer
 * pass through it, and prepares the pop-in that Show plays.
 */
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Adverts;

public sealed partial class DebugInterstitialIndicator
{
    private readonly Label infoText = Kit.Small();
    private readonly Box panel;
    private readonly FeedbackPlayer showFeedback;

    public DebugInterstitialIndicator()
    {
        this.FillWindow().IgnorePointer().With(
            panel = Kit.Glass().Padding(Space.Small, Space.Tiny).With(infoText).TopLeft(Space.Margin, Space.Margin));
        showFeedback = new FeedbackPlayer(this, Motions.PopIn(panel));
    }
}
