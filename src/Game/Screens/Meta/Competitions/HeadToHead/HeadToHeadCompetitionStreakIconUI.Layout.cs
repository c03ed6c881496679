using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Competitions.HeadToHead;

public sealed partial class HeadToHeadCompetitionStreakIconUI
{
    private const float Diameter = 64;
    private const float RimWidth = 5;
    private const float FlameSize = 20;
    private const float BurstScale = 1.35f;
    private const float FontShare = 0.36f;

    private readonly Node iconHolder;
    private readonly Box outerImage;
    private readonly Box innerImage;
    private readonly Label streakText;
    private readonly Node flame;
    private readonly FeedbackPlayer redFlashFeedback;
    private readonly FeedbackPlayer burstFeedback;

    public HeadToHeadCompetitionStreakIconUI()
    {
        // The flame sits on the rim; the red ring lies over the colours and shows only in the warning's flash.
        var flameDot = new Box(Palette.Action, Box.Round).Size(FlameSize).Floating().At(0.5f, 1).Offset(0, FlameSize / 3);
        var warning = new Box(Palette.Alert, Box.Round).Floating().Fill().Alpha(0);
        var holder = new Box(Palette.Ink, Box.Round).IgnorePointer().Fill().Hidden().With(
            outerImage = new Box(Palette.Ink, Box.Round).Floating().Fill(),
            warning,
            innerImage = new Box(Palette.Ink, Box.Round).Floating().Fill(RimWidth),
            streakText = Kit.Number("0", Diameter * FontShare).Colored(Palette.Ink),
            flameDot);
        this.Size(Diameter).IgnorePointer().With(holder);
        (iconHolder, flame) = (holder.Node, flameDot.Node);
        redFlashFeedback = new FeedbackPlayer(
            this, Animate.Alpha(warning).To(1, Motions.Quick).Then(Animate.Alpha(warning).To(0, Motions.Quick)));
        burstFeedback = new FeedbackPlayer(this, Motions.Punch(holder, BurstScale));
    }
}
