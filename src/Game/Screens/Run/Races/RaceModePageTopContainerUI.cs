/*
 * Slides a one-line banner in for the search and out again when it is over. OpenSearchingOpponents
 * starts it, SetSearchingComplete changes the words in place, and CloseSearchingOpponents slides
 * it out, after which the text is hidden.
 */
using Game.Menus;
using Nolu.Utilities;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Races;

/// <summary>The banner over the match-making while riders are found: a search, then a call to get ready.</summary>
public sealed class RaceModePageTopContainerUI : GameBehaviorUI
{
    private readonly Label searchingOpponentsText;
    private readonly FeedbackPlayer searchingOpponentsOpenFeedback;
    private readonly FeedbackPlayer searchingOpponentsCloseFeedback;

    public RaceModePageTopContainerUI()
    {
        var banner = Kit.Glass(Palette.Ink).Padding(Space.Large, Space.Small)
            .With(searchingOpponentsText = Kit.Heading());
        this.IgnorePointer().With(banner);
        searchingOpponentsOpenFeedback = new FeedbackPlayer(this, Motions.SlideIn(banner, new(0, -Space.Huge)));
        searchingOpponentsCloseFeedback = new FeedbackPlayer(this, Motions.SlideOut(banner, new(0, -Space.Huge)));
        // Hidden only once the slide out has completed, so Shown still gives the text while the
        // banner leaves.
        searchingOpponentsCloseFeedback.Completed += () => searchingOpponentsText.Hide();
    }

    /// <summary>
    /// True only while the banner slides, not for the whole search.
    /// </summary>
    public bool IsAnimating => searchingOpponentsOpenFeedback.IsPlaying || searchingOpponentsCloseFeedback.IsPlaying;

    public string Shown => searchingOpponentsText.IsActiveAndEnabled ? searchingOpponentsText.Shown : "";

    public void OpenSearchingOpponents()
    {
        searchingOpponentsText.Text = Terms.SearchingOpponents;
        searchingOpponentsText.Show();
        // A slide out still under way would hide the text just shown when it completed.
        searchingOpponentsCloseFeedback.Stop();
        searchingOpponentsOpenFeedback.Play();
    }

    /// <summary>
    /// Plays no motion and does not show the text, so it is seen only between opening and closing.
    /// </summary>
    public void SetSearchingComplete() => searchingOpponentsText.Text = Terms.GetReady;

    public void CloseSearchingOpponents()
    {
        searchingOpponentsOpenFeedback.Stop();
        searchingOpponentsCloseFeedback.Play();
    }

    protected override void HandleInitialize() => searchingOpponentsText.Hide();
}
