using Game.Menus.RewardViews;
using Game.Screens.Meta.Collection;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Cards;

public sealed partial class MetaCardUI
{
    public const float PackCardWidth = 210;
    public const float PackCardHeight = 290;

    /// <summary>The width of the card's own frame.</summary>
    public const float FrameWidth = 3;
    private const float BadgeFontSize = 24;
    private const float BarHeight = 36;
    private const float IconSize = 32;
    private const float SeasonIconUnlitAlpha = 0.45f;
    private const float NameSize = 30;
    private const float GainSize = 30;
    private const float ShineShare = 0.55f;
    private const float SparkleSize = 16;

    // The top of the card is kept for its level and its badges, which stand in its corners.
    private const float TopRoom = Space.Huge + Space.Tiny;

    private readonly Box face;
    private readonly Box shineImage;
    private readonly Stack raysSocket;
    private readonly Stack container;
    private readonly Label nameText;
    private readonly Badge levelText;
    private readonly Badge newUnlockContainer;
    private readonly Box prestigeAmountHolder;
    private readonly PrestigeAmountTextUI prestigeAmountTextUI;
    private readonly Image upgradeArrowObject;
    private readonly Column body;
    private readonly Stack barRow;
    private readonly Stack fillbarHolder;
    private readonly ProgressBar fillbar;
    private readonly Label fillbarText;
    private readonly Box fillbarMaxLevelObject;
    private readonly Label cardAmountGainedText;
    private readonly Image lockImage;
    private readonly Image seasonIcon;
    private readonly Stack sparkles;
    private readonly MetaCardUIFeatures[] features;
    private FeedbackPlayer? legendaryFeedbacks;
    private FeedbackPlayer? premiumFeedbacks;
    private FeedbackPlayer? sparklesFeedbacks;
    private FeedbackPlayer? upgradableFeedbacks;
    private FeedbackPlayer? appearFeedbacks;

    /// <param name="withFeatures">The optional parts that the card is made with, laid over it in this order.</param>
    public MetaCardUI(params ReadOnlySpan<MetaCardUIFeatureTag> withFeatures)
    {
        face = new Box(Palette.Panel, Corner.Panel).Edge(Palette.Edge, FrameWidth);
        fillbar = Kit.Bar(Palette.RaisedEdge, BarHeight);
        fillbar.With(fillbarText = Kit.Number(size: BadgeFontSize).Centre());
        prestigeAmountTextUI = new PrestigeAmountTextUI();
        this.With(face.Fill().With(
            // The shine rounds its own corners; only the rays, which reach past the card, need it cut to shape.
            shineImage = new Box(Color.Clear, Corner.Panel - FrameWidth).Floating().Fill(FrameWidth).IgnorePointer(),
            raysSocket = new Stack().Floating().Fill(FrameWidth).Clip(Corner.Panel - FrameWidth).IgnorePointer(),
            sparkles = new Stack(
                    Sparkle(0.18f, 0.78f), Sparkle(0.84f, 0.62f), Sparkle(0.3f, 0.42f))
                .Floating().Fill().IgnorePointer(),
            body = Kit.Column(Space.Tiny,
                    container = new Stack().IgnorePointer().Grow(),
                    nameText = Kit.Number(size: NameSize),
                    barRow = new Stack(
                        fillbarHolder = new Stack(fillbar.FillWidth()).FillWidth(),
                        fillbarMaxLevelObject = Kit.Glass(Palette.RaisedEdge).With(Kit.Number(Terms.Max, BadgeFontSize))
                            .FillWidth(),
                        prestigeAmountHolder = new Box(Palette.Gem, Corner.Small).With(prestigeAmountTextUI.Centre())
                            .FillWidth()).Height(BarHeight))
                .Fill(Space.Small, TopRoom, Space.Small, Space.Small),
            levelText = Kit.Badge(default, Palette.Common, BadgeFontSize).Floating().TopLeft(Space.Small, Space.Small),
            newUnlockContainer = Kit.Badge(Terms.CardPackNew, Palette.Alert, BadgeFontSize).Floating()
                .TopLeft(Space.Small, Space.Small),
            lockImage = Kit.Icon(Icons.Lock, Palette.Quiet, IconSize).Floating().TopLeft(Space.Small, Space.Small),
            seasonIcon = new Image { PreserveAspect = true }.Floating().TopRight(Space.Small, Space.Small)
                .Size(IconSize, IconSize).IgnorePointer().Hidden(),
            Kit.Row(Space.Tiny,
                    upgradeArrowObject = Kit.Icon(Icons.Next, Palette.Gem, IconSize),
                    cardAmountGainedText = Kit.Number(size: GainSize).Colored(Palette.Gem))
                .Floating().TopRight(Space.Small, Space.Small)));

        // The sheen and the sparkles are laid over the card's picture.
        (shineImage.Widget.LiesOver, sparkles.Widget.LiesOver) = (container.Widget, container.Widget);

        features = new MetaCardUIFeatures[withFeatures.Length];
        for (var i = 0; i < withFeatures.Length; i++)
        {
            this.With(features[i] = withFeatures[i] switch
            {
                MetaCardUIFeatureTag.Claimable => new MCUIF_Claimable(face),
                MetaCardUIFeatureTag.NameOverwrite => new MCUIF_NameOverride(nameText),
                MetaCardUIFeatureTag.Checkmark => new MCUIF_Checkmark(),
                var other => throw new ArgumentOutOfRangeException(nameof(withFeatures), other, "No such part of a card."),
            });
            features[i].Floating().Fill().Widget.LiesOver = face.Widget;
        }

        // The arrow's icon points onwards; turned, it points up a level.
        upgradeArrowObject.Node.LocalRotation = 90;
        shineImage.Widget.SetAnchors(Axis.Vertical, 1 - ShineShare, 1, 1);
    }

    // The motions are made on first use: a garage holds many cards, and most never play most of them.
    private FeedbackPlayer LegendaryFeedbacks => legendaryFeedbacks ??= Loop(
        Animate.Scale(face).FromTo(1, 1.02f, Motions.Slow, Ease.InOutSine)
            .Then(Animate.Scale(face).To(1, Motions.Slow, Ease.InOutSine)));

    private FeedbackPlayer PremiumFeedbacks => premiumFeedbacks ??= Loop(
        Animate.Alpha(shineImage).FromTo(1, 0.4f, Motions.Slow).Then(Animate.Alpha(shineImage).To(1, Motions.Slow)));

    private FeedbackPlayer SparklesFeedbacks => sparklesFeedbacks ??= Loop(
        Animate.Alpha(sparkles).FromTo(0.2f, 1, Motions.Slow).Then(Animate.Alpha(sparkles).To(0.2f, Motions.Slow)));

    private FeedbackPlayer UpgradableFeedbacks => upgradableFeedbacks ??= Loop(
        Motions.Pulse(prestigeAmountHolder, 1.06f).Then(Motion.Pause(1)));

    private FeedbackPlayer AppearFeedbacks => appearFeedbacks ??= new FeedbackPlayer(this, Motions.PopIn(face));

    private static Image Sparkle(float x, float y) =>
        Kit.Icon(Icons.Star, Color.White.WithAlpha(0.8f), SparkleSize).Floating().At(x, y);

    private FeedbackPlayer Loop(Motion motion) => new(this, motion) { Loops = true };

    private RewardRays? rays;

    /// <summary>The card as a pack shows it.</summary>
    public static MetaCardUI ForPack() => new MetaCardUI().Size(PackCardWidth, PackCardHeight);

    /// <summary>
    /// Whether the card leaves out its bar, and the prestige and the top that stand in its place, to give the room to
    /// its picture. The room kept above the picture for the level goes to it as well: a card without its bar is a prize,
    /// which shows no level.
    /// </summary>
    public bool DisableFillbar
    {
        get => !barRow.Node.ActiveSelf;
        set
        {
            barRow.Shown(!value);
            body.Fill(Space.Small, value ? Space.Small : TopRoom, Space.Small, Space.Small);
        }
    }

    /// <summary>A room that fills its parent and shows a card of the given size in it, scaled to fit it.</summary>
    public static Stack Fitted(MetaCardUI card, float width, float height)
    {
        var room = new Stack(card.Size(width, height).Centre()).Fill().IgnorePointer();
        card.Widget.MayOverflow = true;
        room.Widget.Resized += () => card.Node.LocalScale = new Vector2(
            MathF.Min(room.Widget.Size.X / width, room.Widget.Size.Y / height));
        return room;
    }
}
