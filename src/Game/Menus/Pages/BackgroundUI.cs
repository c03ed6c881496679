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
    private readonly FeedbackPlayer showFeedback;
    private readonly FeedbackPlayer hideFeedback;
    private FeedbackPlayer? sceneryFeedback;
    private Component? scenery;

    public BackgroundUI(IEnumerable<Component> sceneries)
    {
        this.With(backdrop = Kit.Backdrop()).With(sceneries.Select(each => each.Hidden()));
        Node.Add(new WorldCover());

        // The scenery lies behind the page as the sky does: what the page shows stands on it, not beside it.
        Widget.Overhangs = true;
        showFeedback = new FeedbackPlayer(this, Motions.FadeIn(this, Motions.Slow));
        hideFeedback = new FeedbackPlayer(this, Motions.FadeOut(this, Motions.Slow).Then(Motion.Activate(this, false)));
    }

    public bool IsShowing => IsActiveAndEnabled;

    /// <param name="wanted">One of the sceneries; without one, the plain backdrop shows.</param>
    public void Open(Component? wanted)
    {
        var wasShowing = IsShowing;
        hideFeedback.Stop();
        Widget.Alpha = 1;
        Node.SetActive(true);
        if (wanted == scenery)
            return;

        sceneryFeedback?.SkipToEnd();
        scenery?.Hide();
        backdrop.Show();
        scenery = wanted?.Shown(true);
        if (scenery is null)
            return;

        sceneryFeedback = Motions.FadeIn(scenery).Then(Motion.Activate(backdrop, false)).PlayOn(this);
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
