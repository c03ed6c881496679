using Game.Menus.Displays;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.CardPacks;

public sealed partial class CardPackOpeningPopupUI
{
    public static readonly Template<CardPackOpeningPopupUI> Template = new("CardPackOpening", () => new());

    private const int MaxColumns = 3;
    private const float CardGap = Space.Medium;
    private const float CardsWidth = 672;
    private const float PackWidth = 300;
    private const float PackHeight = 420;
    private const float LidLift = 220;
    private const float RevealSeconds = 1.1f;
    private const float OpenSeconds = 0.9f;
    private const float PatternStrength = 0.16f;
    private const float LightStrength = 0.32f;

    // The light behind the pack reaches past the window's sides in either shape once the pack is open; before, it
    // lights the pack and a little round it.
    private const float LightSide = 2400;
    private const float WaitingLight = 0.4f;

    private static readonly Vector2 PatternDrift = new(0.03f, 0.015f);

    private readonly TiledImage patternBase;
    private readonly SoftLight stageLight;
    private readonly Stack packGroup;
    private readonly Image packBase;
    private readonly Image packTop;
    private readonly Image packBottom;
    private readonly Grid cardGrid;
    private readonly Label counterText;
    private readonly Label rewardOverviewText;
    private readonly TextButton openPackButton;
    private readonly TextButton openAllButton;
    private readonly TextButton skipRevealButton;
    private readonly TextButton skipOpeningButton;
    private readonly TextButton claimButton;
    private readonly FeedbackPlayer appear;
    private readonly FeedbackPlayer overviewFeedback;
    private readonly FeedbackPlayer appearLegendary;
    private readonly FeedbackPlayer openCommon;
    private readonly FeedbackPlayer openRare;
    private readonly FeedbackPlayer openEpic;
    private readonly FeedbackPlayer openLegendary;
    private readonly FeedbackPlayer openAll;
    private readonly FeedbackPlayer incentive;
    private FeedbackPlayer? activeMotion;
    private FeedbackPlayer? backdropFade;

    private CardPackOpeningPopupUI()
    {
        Content = new Stack(
            Kit.Backdrop().IgnorePointer(),
            patternBase = new TiledImage(Sprite.Load("cardpacks/pattern"), Pattern(Palette.Quiet)).FillWindow().IgnorePointer(),
            new Column(Space.Large,
                    counterText = Kit.Number(size: 40),
                    new Stack(
                        stageLight = new SoftLight(Light(Palette.Quiet)).Size(LightSide, LightSide).Centre().IgnorePointer(),
                        packGroup = new Stack(
                            packBottom = new Image { PreserveAspect = true }.Fill(),
                            packBase = new Image { PreserveAspect = true }.Fill(),
                            packTop = new Image { PreserveAspect = true }.Fill()).Size(PackWidth, PackHeight).Centre(),
                        cardGrid = new Grid(MaxColumns, CardGap) { LastLine = Align.Centre }.Centre())
                        .Height(PackHeight).FillWidth(),
                    rewardOverviewText = Kit.Lead(Terms.CardPackRewardOverview).Aligned(TextAlign.Centre),
                    Kit.Buttons(
                        skipRevealButton = Kit.PrimaryButton(Terms.CardPackSkip, CheckState),
                        skipOpeningButton = Kit.PrimaryButton(Terms.CardPackSkip, CheckState),
                        openPackButton = Kit.PrimaryButton(Terms.CardPackOpen, OnPressOpen),
                        openAllButton = Kit.Button(Terms.CardPackOpenAll, OnPressOpenAll),
                        claimButton = Kit.ClaimButton(Terms.CardPackClaim, OnPressClaim).MainAction()))
                .FillWidth(Space.Margin).CentreY());
        _ = new RawImageScrollTexture(patternBase) { ScrollSpeed = PatternDrift };

        // The heading over the cards keeps its room while it is out of sight, so that nothing moves as it comes.
        overviewFeedback = new FeedbackPlayer(this, Motions.FadeIn(rewardOverviewText));

        // The light that the pack gives reaches over all that stands beside it.
        stageLight.Widget.Overhangs = true;

        // The pack rises into its place as it fades in, by less than the gap over the buttons, which it crossed
        // rising from a whole pack's height below.
        var arrive = Animate.Offset(packGroup).FromTo(new Vector2(0, -Space.Huge), Vector2.Zero, RevealSeconds, Ease.OutBack)
            .With(Motions.FadeIn(packGroup, RevealSeconds / 2))
            .With(Animate.Scale(stageLight.Node).FromTo(0, WaitingLight, RevealSeconds, Ease.OutCubic));
        appear = Motion(arrive);
        appearLegendary = Motion(arrive
            .With(Animate.Rotation(packGroup.Node).FromTo(-30, 0, RevealSeconds, Ease.OutBack))
            .With(Animate.ColorOf(packBase).FromTo(Palette.Legendary, Color.White, RevealSeconds)));
        var lid = Animate.Offset(packTop).FromTo(Vector2.Zero, new Vector2(0, LidLift), OpenSeconds / 2, Ease.InQuad)
            .With(Motions.FadeOut(packTop, OpenSeconds / 2));
        // As the pack gives way to its cards, its light spreads over the whole stage and its shards leave for theirs.
        var away = Motions.FadeOut(packGroup, OpenSeconds / 3).With(Motions.FadeIn(cardGrid, OpenSeconds / 3))
            .With(Animate.Scale(stageLight.Node).FromTo(WaitingLight, 1, OpenSeconds, Ease.OutCubic))
            .With(global::Skarvo.Platform.Feedbacks.Motion.Effect(SendShardsToCards));
        openCommon = Motion(Motions.Punch(packGroup, 1.05f).Then(lid).Then(away));
        openRare = Motion(Motions.Punch(packGroup, 1.1f).Then(lid).Then(away));
        openEpic = Motion(Motions.Pulse(packGroup, 1.15f).Then(lid).Then(away));
        openLegendary = Motion(Animate.Rotation(packGroup.Node).Shake(8, OpenSeconds / 2).Then(lid).Then(away));
        openAll = Motion(Animate.Offset(packGroup).Shake(new Vector2(Space.Small, 0), OpenSeconds / 2).Then(lid).Then(away));
        incentive = new FeedbackPlayer(this, Animate.Rotation(packGroup.Node).Shake(4, Motions.Slow).Then(
            global::Skarvo.Platform.Feedbacks.Motion.Pause(1)))
        { Loops = true };
    }

    private FeedbackPlayer Motion(Motion motion) => new(this, motion);

    /// <summary>The pattern in a colour: faint, over the dark of the menus, which it tints and never lets through.</summary>
    private static Color Pattern(Color colour) => colour.WithAlpha(PatternStrength);

    private static Color Light(Color colour) => colour.WithAlpha(LightStrength);
}
