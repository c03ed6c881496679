using Skarvo.Platform.Drawing;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.SpecialEvents;

public sealed partial class EventRewardTrackItemUI
{
    public const float RequirementHeight = 40;

    /// <summary>How far past its plate the glow of a step that the points reach is seen.</summary>
    public const float GlowReach = 24;
    private const float FigureSize = 24;
    private const float AmountSize = 30;
    private const float HighlightGlow = 0.6f;
    private const float CheckSize = 34;

    private readonly Box plate;
    private readonly Box progressBanner;
    private readonly Requirement crownRequirement;
    private readonly Requirement crownRequirementPursuit;
    private readonly EventRewardContainer vfxReward;
    private readonly Column gems;
    private readonly Image gemIcon;
    private readonly Label gemAmount;
    private readonly Box claimedOverlay;
    private readonly FeedbackPlayer claimFeedback;

    public EventRewardTrackItemUI(ItemSize size)
    {
        var side = Side(size);
        Stack content;
        // The requirement stands in the plate's foot, which it crossed standing on the plate's lower edge.
        ItemHeight = HeightOf(size);
        crownRequirement = new Requirement(Icons.Crown);
        crownRequirementPursuit = new Requirement(Icons.Endless);
        this.Size(side, ItemHeight).With(
            plate = new Box(Palette.Raised, Corner.Panel) { GlowReach = GlowReach }.Edge(Palette.RaisedEdge).Fill(),
            content = new Stack(
                    vfxReward = new EventRewardContainer().Fill(),
                    gems = Kit.Column(0,
                            gemIcon = Kit.Icon(Icons.Gem, Color.White, AmountSize + 4),
                            gemAmount = Kit.Number(size: AmountSize))
                        .Centre().FillWidth().Hidden())
                .Floating().Fill(Space.Tiny, Space.Tiny / 2, Space.Tiny, RequirementHeight + (Space.Tiny / 2)),
            claimedOverlay = new Box(Palette.Ink.WithAlpha(0.6f), Corner.Panel).Fill()
                .IgnorePointer().Hidden().With(Tick = Kit.Icon(Icons.Check, Palette.Gem, CheckSize).Floating()
                    .TopRight(Space.Tiny, Space.Tiny)),
            progressBanner = new Box(Palette.Ink, Box.Round).Leaning().Edge(Palette.RaisedEdge).Height(RequirementHeight)
                .Floating().Bottom(Space.Tiny / 2).FillWidth(Space.Tiny)
                .With(Kit.Row(0, crownRequirement.Row, crownRequirementPursuit.Row.Hidden()).Centre()));
        // The cover dims a claimed step's reward, which its tick leaves to be read from the corner.
        claimedOverlay.Widget.LiesOver = content.Widget;
        claimFeedback = new FeedbackPlayer(this, Motions.Punch(this, 1.15f));
        claimFeedback.Completed += () => UpdateState(isClaimed: true);
    }

    /// <summary>How large an item is: the last step of a track is the largest, and pictures are larger than amounts.</summary>
    public enum ItemSize
    {
        Small,
        Big,
        Biggest,
    }

    public float ItemHeight { get; }

    /// <summary>The tick of a claimed step.</summary>
    public Image Tick { get; }

    /// <summary>The amount of a step that pays gems, trophies or tickets.</summary>
    public Label Amount => gemAmount;

    /// <summary>The item's height: its plate, and the half of the requirement that hangs below it.</summary>
    public static float HeightOf(ItemSize size) => Side(size) + (RequirementHeight / 2);

    public static float Side(ItemSize size) => size switch
    {
        ItemSize.Small => 104,
        ItemSize.Big => 124,
        _ => 144,
    };

    private sealed class Requirement
    {
        public Requirement(Sprite icon) => Row = Kit.Row(2,
            Amount = Kit.Number(size: FigureSize),
            Kit.Icon(icon, Palette.Action, FigureSize));

        public Row Row { get; }

        public Label Amount { get; }
    }
}
