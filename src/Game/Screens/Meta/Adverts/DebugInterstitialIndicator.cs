using Game.Outside.Adverts;

namespace Game.Screens.Meta.Adverts;

/// <summary>
/// A developer's note in the window's corner that follows the adverts between runs: it comes up as one is about to
/// show and then tells whether it was shown. The game builds it only when the local settings ask for it.
/// </summary>
public sealed partial class DebugInterstitialIndicator : UIComponent
{
    private ZundraAdsInterstitials? interstitials;

    /// <summary>What the note says, shown or not.</summary>
    public string Text => infoText.Shown;

    public bool IsShown => panel.Node.ActiveSelf;

    /// <exception cref="NotImplementedException">The adverts between runs are not the game's own.</exception>
    protected override void OnCreated()
    {
        interstitials = ZundraAdsServiceCreator.Instance.Interstitial as ZundraAdsInterstitials
            ?? throw new NotImplementedException("The interstitial indicator follows the game's own adverts only.");
        interstitials.OnAdWillShow += Show;
        interstitials.OnAdReturned += OnAdReturned;
        infoText.Text = Terms.InterstitialIndicatorHidden;
        panel.Node.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        if (interstitials is null)
            return;

        interstitials.OnAdWillShow -= Show;
        interstitials.OnAdReturned -= OnAdReturned;
    }

    private void Show()
    {
        panel.Node.SetActive(true);
        infoText.Text = Terms.InterstitialTriggered;
        showFeedback.Play();
    }

    private void OnAdReturned(bool shown) => infoText.Text = shown ? Terms.InterstitialSuccess : Terms.InterstitialFailed;
}
