using Game.Menus;
using Game.Menus.Bursts;
using Game.Outside.Adverts;
using Nolu.Audio;
using SkarvoAnalytics;

namespace Game.Screens.Meta.Adverts;

/// <summary>Gives a fixed number of gems for a rewarded advert.</summary>
public sealed class FreeGemsButtonUI : GameBehaviorUI
{
    private const string Source = "freeGift";

    private readonly FreeGemsButtonSettings settings;
    private readonly TextButton button;

    public FreeGemsButtonUI(FreeGemsLocation location)
    {
        settings = GameAdSettings.Instance.GetFreeGemsSettings(location)
            ?? throw new ArgumentException($"No gems are authored for {location}.", nameof(location));
        this.With(button = Kit.ClaimButton(Terms.FreeGems.With(settings.reward.amount), OnPress).WithIcon(Icons.Video));
    }

    protected override void HandleInitialize()
    {
    }

    // Asked only so that the offer is reported.
    protected override void OnStart() => GameAdUtility.CanShowAd(settings.Placement, intentToOffer: true);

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
