/*
 * Lays out the advert card: a riding tip inside a progress dial, a note that depends on whether a
 * reward is at stake, and a close button. The constructor only builds; the countdown and the
 * closing are in the class's other part.
 */
using Game.Menus;
using Skarvo.Platform.Outside;

namespace Game.Outside.Adverts.Local;

public sealed partial class AdvertCard
{
    /// <summary>
    /// Kept because the card springs this column in and the countdown moves the dial.
    /// </summary>
    private readonly Column content;
    private readonly Dial progress;

    public AdvertCard(RidingTip tip, float seconds, bool isRewarded, Action<AdvertOutcome> finished)
    {
        (this.seconds, this.finished) = (seconds, finished);
        Node.Add(new UICanvas(CanvasOrder.Adverts));
        this.With(
            Kit.Backdrop(),
            content = Kit.Column(Space.Large,
                Kit.Caption(Terms.RidingTip),
                (progress = Kit.Dial(Palette.Progress, 280)).CentreX()
                    .With(Kit.Icon(tip.icon, Palette.Text, 132).Centre()),
                Kit.Heading(tip.title),
                Kit.Body(tip.text).Sized(32)).Width(580).CentreY(),
            Kit.Note(isRewarded ? Terms.AdvertRewardHint : Terms.AdvertCloseHint).Width(580).Bottom(2 * Space.Huge),
            Kit.IconButton(Icons.Close, OnPressClose).BackAction().TopRight(Space.Margin, Space.Margin));
    }
}
