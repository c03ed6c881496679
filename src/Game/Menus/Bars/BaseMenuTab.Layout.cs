/*
 * Builds the look of a tab and the motions that play on it. The constructor lays out the plates,
 * icons, dot and label, then binds four feedbacks to those widgets. SetToggleState, OnPointerDown
 * and SetLockedState play the feedbacks, while ShowLock picks the icon from ShowsLocked.
 */
using Game.Menus.Overlays;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Menus.Bars;

public abstract partial class BaseMenuTab<TController>
{
    private const float TabWidth = 144;
    private const float PlateStrength = 0.13f;
    private const float HoverStrength = 0.06f;
    private const float BurstScale = 1.5f;

    private readonly Image normal;
    private readonly Image locked;
    private readonly Box hover;
    private readonly FeedbackPlayer activateFeedback;
    private readonly FeedbackPlayer inactiveFeedback;
    private readonly FeedbackPlayer tapLockedFeedback;
    private readonly FeedbackPlayer unlockedFeedback;

    /// <summary>
    /// The widgets start in the look of a tab that is off, with the marker at alpha 0 and the icon
    /// and label in Palette.Quiet. That matches isOn being false, so no feedback has to play first.
    /// The feedbacks are made last because their motions take the widgets assigned above.
    /// </summary>
    protected BaseMenuTab(Sprite icon, Term name)
    {
        Widget marker, picture;
        this.Width(TabWidth).FillHeight().With(
            hover = Plate(Color.White.WithAlpha(HoverStrength)).Hidden(),
            marker = new Stack(
                Plate(Palette.Action.WithAlpha(PlateStrength)),
                new Box(Palette.Action, Box.Round).Size(60, 5).Top()).Alpha(0),
            picture = new Stack(
                normal = Kit.Icon(icon, Palette.Quiet),
                locked = Kit.Icon(Icons.Lock, Palette.Edge).Hidden(),
                DotAlert = Kit.Dot().Offset(Space.Small - 2, Space.Tiny / 2)).Size(48).Top(22),
            Label = Kit.Small(name).Colored(Palette.Quiet).Bottom(19).FillWidth(Space.Small));

        activateFeedback = new FeedbackPlayer(this, Paint(Palette.Action, 1).With(Motions.Punch(picture)));
        inactiveFeedback = new FeedbackPlayer(this, Paint(Palette.Quiet, 0));
        tapLockedFeedback = new FeedbackPlayer(this, Motions.Refuse(picture));
        // ShowLock runs between the two motions, so the first plays while the lock is still shown
        // and the larger punch plays on the picture after the swap.
        unlockedFeedback = new FeedbackPlayer(
            this, Motions.Refuse(picture).Then(ShowLock).Then(Motions.Punch(picture, BurstScale)));

        Motion Paint(Color color, float markerAlpha) => Animate.Alpha(marker).To(markerAlpha, Motions.Quick)
            .With(Animate.ColorOf(normal).To(color, Motions.Quick))
            .With(Animate.ColorOf(Label).To(color, Motions.Quick));
    }

    protected DotAlertUI DotAlert { get; }

    /// <summary>The picture of the unlocked tab.</summary>
    protected Image NormalIcon => normal;

    protected Label Label { get; }

    protected override void DoStateTransition(ControlState state, bool instant) =>
        hover.Node.SetActive(state == ControlState.Highlighted);

    private static Box Plate(Color color) => new Box(color, Corner.Small + 2).Fill(10, 12, 10, 12);

    /// <summary>
    /// Reads ShowsLocked at the moment it runs, so exactly one of the two icons is active
    /// afterwards.
    /// </summary>
    private void ShowLock()
    {
        normal.Node.SetActive(!ShowsLocked);
        locked.Node.SetActive(ShowsLocked);
    }
}
