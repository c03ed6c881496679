/*
 * Holds a badge over a fixed world point while its animation runs, then hands itself back to the
 * spawner that lent it. Spawn must come first, as it sets both the point and the owner that the
 * per-frame step relies on.
 */
using Skarvo.Platform.Feedbacks;

namespace Game.Screens.Run.Callouts;

/// <summary>A marker that stays over the place of a perfect landing, and then returns to its pool.</summary>
public sealed class PerfectCalloutPopup : UIComponent
{
    private readonly FeedbackPlayer calloutFeedback;
    private PerfectCalloutSpawner? controller;
    private Vector2 worldPoint;

    public PerfectCalloutPopup()
    {
        var badge = Kit.Badge(Terms.PerfectLanding, Palette.Gem);
        this.Centre().IgnorePointer().With(badge);
        calloutFeedback =
            new FeedbackPlayer(this, Motions.SpringIn(badge).Then(Motions.ShrinkOut(badge).After(Motions.Slow)));
    }

    public void Spawn(PerfectCalloutSpawner parent, Vector2 worldPosition)
    {
        (controller, worldPoint) = (parent, worldPosition);
        this.Shown(true).PlaceOver(worldPoint);
        calloutFeedback.Play();
    }

    protected override void OnAfterFrame()
    {
        // The point is fixed in the world, so the widget is placed again each frame to stay over
        // it.
        this.PlaceOver(worldPoint);
        if (!calloutFeedback.IsPlaying)
            controller?.Deactivate(this, hide: true);
    }
}
