/*
 * Builds the unlock popup's dialog once, in the constructor: the wheel's window on top, the stage
 * for the part below it, and the claim and reroll buttons at the foot. The subclass supplies the
 * title and the visual, which goes inside itemContainer so that the part and its rays are switched
 * on together. The feedbacks made at the end are only prepared here: SetUp hides the buttons, the
 * reveal routines shake the wheel, pop the part in and slide the buttons up, and Closing plays the
 * last punch.
 */
using Game.Foundation.Theming;
using Game.Menus.RewardViews;
using Game.Screens.Meta.Adverts;
using Nolu.Audio;
using Nolu.Utilities;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Localization;

namespace Game.Screens.Meta.Unlocks;

public abstract partial class BaseItemUnlockPopupUI<TVisual, TData, TEnum>
{
    /// <summary>
    /// Three slots high, so the raised band, one slot high and centred, leaves one slot's height
    /// above and below it.
    /// </summary>
    private const float WheelHeight = 3 * SlotWheelEntryUI.EntryHeight;
    private const float ItemHeight = 220;
    private const float HiddenItemSize = 120;
    /// <summary>
    /// The wheel depends on this too: ShakeTime reads the shake's total length and AnimatedReveal
    /// hands it to StartSpin.
    /// </summary>
    private const float ShakeSeconds = 0.5f;
    private const int ShakeSwings = 10;

    private static readonly Template<SlotWheelEntryUI> Entry = new("Slot wheel entry", () => new());

    private readonly TextSlotWheelUI slotWheel;
    private readonly Stack itemContainer;
    private readonly Stack raysSocket;
    private readonly Image hiddenItem;
    private readonly TextButton claimButton;
    private readonly RVButton rerollButton;
    private readonly FeedbackPlayer revealParticle;
    private readonly FeedbackPlayer shakeFeedback;
    private readonly FeedbackPlayer closeFeedback;
    private readonly FeedbackPlayer rerollOptionsFeedback;
    private readonly FeedbackPlayer rerollOptionsResetFeedback;

    /// <param name="title">Says what kind of part is coming.</param>
    /// <param name="visual">Shows the part; it fills the space under the wheel.</param>
    protected BaseItemUnlockPopupUI(Wording title, TVisual visual)
    {
        Visual = visual;
        Stack wheelWindow, strip;
        Column options;
        Content = Kit.Dialog(
            Kit.Heading(title),
            wheelWindow = new Stack(
                    new Box(Palette.Raised, Corner.Button).Edge(Palette.RaisedEdge)
                        .Height(SlotWheelEntryUI.EntryHeight).FillWidth().CentreY(),
                    strip = new Stack().Fill())
                .Background(new Box(Palette.Ink, Corner.Button))
                .Height(WheelHeight).ClipPassing(Corner.Button),
            new Stack(
                hiddenItem = Kit.Icon(Icons.Question, Palette.Quiet, HiddenItemSize).Centre(),
                itemContainer = new Stack(raysSocket = new Stack().Size(ItemHeight).Centre(), visual.Fill()).Fill())
                .Height(ItemHeight),
            options = Kit.Buttons(
                claimButton = Kit.ClaimButton(Terms.Claim, OnPressClaim).MainAction(),
                rerollButton = new RVButton(Terms.UnlockReroll)));

        // Space and Enter claim, as Esc does; only a click pays for another roll.
        rerollButton.Button.Node.Get<Shortcut>()?.DestroyImmediately();

        slotWheel = strip.Node.Add(new TextSlotWheelUI(strip, Entry)
        {
            Padding = 1,
            TopToBottom = false,
            SpeedOverTime =
            [
                new ScaledCurve(Curve.Between(0, 1, Ease.OutQuad)),
                new ScaledCurve(Curve.Between(0, 1, Ease.OutCubic)),
            ],
        });

        // The rays come by a call while the feedback plays, because their colour needs the part's
        // category, and Item throws until a part has been set.
        revealParticle = new FeedbackPlayer(this,
            Motions.PopIn(itemContainer).With(Motions.Sound(AudioSampleID.UI_UnlockedBike)).With(Motion.Call(AddRays)));
        shakeFeedback = new FeedbackPlayer(this,
            Animate.Offset(wheelWindow).Shake(new Vector2(Space.Tiny, 0), ShakeSeconds, ShakeSwings));
        closeFeedback = new FeedbackPlayer(this, Motions.Punch(itemContainer, 1.1f));
        rerollOptionsFeedback = new FeedbackPlayer(this, Motions.SlideIn(options, new Vector2(0, -Space.Large)));
        // Only the alpha changes, so the buttons stay active; presses during the reveal are turned
        // away by IsRevealing instead.
        rerollOptionsResetFeedback = new FeedbackPlayer(this, Motion.Call(() => options.Widget.Alpha = 0));
    }

    /// <summary>The view of the part.</summary>
    protected TVisual Visual { get; }

    private void AddRays()
    {
        // Rays from an earlier reveal go first, or a second reveal would stack its own on top of
        // them.
        raysSocket.Node.DestroyChildren();
        raysSocket.With(new RewardRays(Themes.Instance.GetCategoryColor(GetCategory())).Centre());
    }
}
