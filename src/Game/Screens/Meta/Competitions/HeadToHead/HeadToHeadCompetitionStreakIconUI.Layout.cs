using Skarvo.Platform.Authoring;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Particles;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Competitions.HeadToHead;

public sealed partial class HeadToHeadCompetitionStreakIconUI
{
    private const float Diameter = 64;
    private const float RimWidth = 5;
    private const float FlameSize = 40;

    /// <summary>How far the flame rises above the icon as it flickers; it takes no room of its own.</summary>
    public const float FlameRise = (0.5f * FlickerScale + 1 / 3f) * FlameSize;
    private const float FontShare = 0.36f;

    // The flame flickers: it stretches up a little and leans to either side, once in about a second.
    private const float FlickerScale = 1.12f;
    private const float FlickerLean = 6;
    private const float FlickerSeconds = 0.5f;

    private readonly Node iconHolder;
    private readonly Box outerImage;
    private readonly Box innerImage;
    private readonly Label streakText;
    private readonly Image flame;
    private readonly UIParticles explosionParticle;
    private readonly FeedbackPlayer redFlashFeedback;
    private readonly FeedbackPlayer flameAnimator;

    public HeadToHeadCompetitionStreakIconUI()
    {
        // The flame rises from the top of the rim; the red ring lies over the colours and shows only in the warning's
        // flash. The burst is beside the icon, not in it, so that the swell does not scale it.
        var warning = new Box(Palette.Alert, Box.Round).Floating().Fill().Alpha(0);
        var holder = new Box(Palette.Ink, Box.Round).IgnorePointer().Fill().Hidden().With(
            flame = Kit.Icon(Icons.Flame, Palette.Alert, FlameSize).Floating().At(0.5f, 1).Offset(0, FlameSize / 3),
            outerImage = new Box(Palette.Ink, Box.Round).Floating().Fill(),
            warning,
            innerImage = new Box(Palette.Ink, Box.Round).Floating().Fill(RimWidth),
            streakText = Kit.Number("0", Diameter * FontShare).Colored(Palette.Ink));
        explosionParticle = new UIParticles(ContentLoader.Load<ParticleSettings>(BurstPath)).Floating().Centre();
        (flame.Widget.Overhangs, explosionParticle.Widget.Overhangs) = (true, true);
        this.Size(Diameter).IgnorePointer().With(holder, explosionParticle);
        iconHolder = holder.Node;
        redFlashFeedback = new FeedbackPlayer(
            this, Animate.Alpha(warning).To(1, Motions.Quick).Then(Animate.Alpha(warning).To(0, Motions.Quick)));
        flame.Node.Add(new Restless());
        flameAnimator = new FeedbackPlayer(this,
            Animate.Scale(flame).To(FlickerScale, FlickerSeconds, Ease.InOutSine)
                .With(Animate.Rotation(flame.Node).To(FlickerLean, FlickerSeconds, Ease.InOutSine))
                .Then(Animate.Scale(flame).To(1, FlickerSeconds, Ease.InOutSine)
                    .With(Animate.Rotation(flame.Node).To(-FlickerLean, FlickerSeconds, Ease.InOutSine))))
        {
            Loops = true,
        };
    }
}
