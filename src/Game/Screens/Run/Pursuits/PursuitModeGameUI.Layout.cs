/*
 * Builds the pursuit display over the whole window, ignoring the pointer: the points counter with
 * the busted bar beneath it, the verdict and a coloured edge. The edge starts at alpha 0 and the
 * verdict hidden. OnPursuitStarted plays the edge's feedback, and ShowBusted shows the verdict
 * before playing the other.
 */
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Pursuits;

public sealed partial class PursuitModeGameUI
{
    // Where the run's score stands in other modes: a pursuit scores only here.
    private const float Top = 96;
    private const float BarWidth = 320;
    private const float BarHeight = 18;
    private const float CounterSize = 56;
    private const float BustedTop = 336;
    private const float EdgeWidth = 18;
    private const float EdgeFlash = 0.7f;

    /// <summary>
    /// Carries the opacity that FadeProgressBar changes, while bustedFillBar inside it carries the
    /// fill, so the two can be set independently.
    /// </summary>
    private readonly Column progressBar;
    private readonly ProgressBar bustedFillBar;
    private readonly Label pointsCounterText;
    private readonly Label bustedText;
    private readonly Box edgeLights;
    private readonly FeedbackPlayer edgeLightsFeedback;
    private readonly FeedbackPlayer bustedFeedback;

    public PursuitModeGameUI()
    {
        this.FillWindow().IgnorePointer().With(
            edgeLights = new Box(Color.Clear).Edge(Palette.Alert, EdgeWidth).FillWindow().Alpha(0),
            Kit.Column(Space.Small,
                pointsCounterText = Kit.Number("0", CounterSize),
                progressBar = Kit.Column(Space.Tiny,
                    bustedFillBar = Kit.Bar(Palette.Alert, BarHeight).Width(BarWidth))).Top(Top),
            bustedText = Kit.Title(Terms.Busted).Colored(Palette.Alert).Top(BustedTop).Hidden());

        // Two flashes round the edge of the window, as the chase sets off.
        var flash = Animate.Alpha(edgeLights).FromTo(0, EdgeFlash, Motions.Quick)
            .Then(Animate.Alpha(edgeLights).To(0, Motions.Slow));
        // The flash is chained to itself. Each pass ends at alpha 0, so the edge is invisible
        // again once the feedback has run out.
        edgeLightsFeedback = new FeedbackPlayer(Node, flash.Then(flash));
        bustedFeedback = new FeedbackPlayer(Node, Motions.PopIn(bustedText));
    }
}
