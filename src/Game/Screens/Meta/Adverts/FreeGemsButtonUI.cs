using Game.Menus.Bursts;
using Game.Menus.TouchAreas;
using Game.Outside.Adverts;
using Nolu.Audio;
using Skarvo.Platform.Feedbacks;
using SkarvoAnalytics;

namespace Game.Screens.Meta.Adverts;

/// <summary>Gives a fixed number of gems for a rewarded advert, and bumps for attention whenever it is shown.</summary>
public sealed class FreeGemsButtonUI : BaseBumpStateUI
{
    private const string Source = "freeGift";
    private const float BumpScale = 1.05f;

    private readonly FeedbackPlayer bumpFeedback;
    private readonly FreeGemsButtonSettings settings;
    private readonly TextButton button;

    public FreeGemsButtonUI(FreeGemsLocation location)
    {
        settings = GameAdSettings.Instance.GetFreeGemsSettings(location)
            ?? throw new ArgumentException($"No gems are authored for {location}.", nameof(location));
        this.With(button = Kit.ClaimButton(Terms.FreeGems.With(settings.reward.amount), OnPress).WithIcon(Icons.Video));

        // The bump swells this holder, so that it does not fight the button's own squeeze under a press.
        bumpFeedback = new FeedbackPlayer(this, Motions.Pulse(this, BumpScale)) { Loops = true };
    }

    protected override FeedbackPlayer BumpFeedback => bumpFeedback;

    protected override void HandleInitialize()
    {
    }

    // Asked only so that the offer is reported.
    protected override void OnStart() => GameAdUtility.CanShowAd(settings.Placement, intentToOffer: true);

    // Each showing, the first included, starts the bump again: a hidden button stops bumping.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateBumpState(true);
    }

    private void OnPress() =>
        GameAdUtility.OpenAd(new OpenAdData(settings.Placement, Widget.Centre, OnReward, _ => button.Refuse()));

    private void OnReward()
    {
        AudioSampleID.UI_CurrencyClaimed.Play();
        settings.reward.GetRewards(Source, settings.Placement);
        UI.GemSpawner.Spawn(Widget.Centre, GemParticle.OwnRate, amount: settings.reward.amount);
        AdsAnalytics.LogDesignVideoForRewardCurrency(settings.Placement);
    }
}
