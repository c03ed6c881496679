using Nolu.Utilities;
using Skarvo.Platform.Feedbacks;

namespace Game.Menus.Pages;

/// <summary>
/// What lies behind the menu pages and hides the world: a page's own scenery, or a plain backdrop. It fades away when a
/// run begins.
/// </summary>
public sealed class BackgroundUI : UIComponent
{
    private readonly Box backdrop;
    private readonly Box veil;
    private readonly FeedbackPlayer showFeedback;
    private readonly FeedbackPlayer hideFeedback;
    private FeedbackPlayer? sceneryFeedback;
    private Component? scenery;

    public BackgroundUI(IEnumerable<Component> sceneries)
    {
        this.With(backdrop = Kit.Backdrop()).With(sceneries.Select(each => each.Hidden()))
            .With(veil = new Box(Palette.Ink).FillWindow().IgnorePointer().Alpha(0));
        Node.Add(new WorldCover());

        // The scenery lies behind the page as the sky does: what the page shows stands on it, not beside it.
        Widget.Overhangs = true;
        showFeedback = new FeedbackPlayer(this, Motions.FadeIn(this, Motions.Slow));

        // Into the dark first, and only then out to the world: a sun and a road of the scenery seen through the world's
        // own would be two of each.
        hideFeedback = new FeedbackPlayer(this, Motions.FadeIn(veil, IntoTheDark)
            .Then(Motions.FadeOut(this, Motions.Slow))
            .Then(Motion.Activate(this, false)));
    }

    public bool IsShowing => IsActiveAndEnabled;

    /// <summary>Whether it is going into the dark, or out of it to the world.</summary>
    public bool IsLeaving => hideFeedback.IsPlaying;

    /// <summary>How long it takes into the dark before the world begins to come up through it.</summary>
    public static float IntoTheDark => Motions.Slow;

    /// <param name="wanted">One of the sceneries; without one, the plain backdrop shows.</param>
    public void Open(Component? wanted)
    {
        var wasShowing = IsShowing;
        hideFeedback.Stop();
        (Widget.Alpha, veil.Widget.Alpha) = (1, 0);
        Node.SetActive(true);
        if (wanted == scenery)
            return;

        sceneryFeedback?.SkipToEnd();
        backdrop.Show();
        var left = scenery;
        scenery = wanted?.Shown(true);

        // As the pages do, the scenery that goes fades out while the one that comes fades in over it.
        var change = Motion.None;
        if (left is not null)
            change = change.With(Motions.FadeOut(left).Then(Motion.Activate(left, false)));
        if (scenery is not null)
            change = change.With(Motions.FadeIn(scenery)).Then(Motion.Activate(backdrop, false));

        sceneryFeedback = change.PlayOn(this);
        if (!wasShowing)
            sceneryFeedback.SkipToEnd();
    }

    public void FadeIn() => showFeedback.Play();

    public void Close()
    {
        showFeedback.Stop();
        if (IsShowing && !hideFeedback.IsPlaying)
            hideFeedback.Play();
    }
}
