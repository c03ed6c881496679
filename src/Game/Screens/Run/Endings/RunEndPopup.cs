using Game.Foundation.Conditions;
using Game.Foundation.Save;
using Game.Menus.Helpers;
using Game.Menus.Popups;
using Game.Outside.Adverts;
using Game.Runs.Payouts;
using Game.Runs.Statistics;
using Game.Tracks.Progression;
using Nolu.Currency;
using Nolu.Utilities;
using SkarvoAnalytics;

namespace Game.Screens.Run.Endings;

/// <summary>
/// Offers to multiply a finished run's gems for an advert. The extra gems are paid as the advert ends, while the haul
/// counts up to them.
/// </summary>
public sealed partial class RunEndPopup : PopupUI
{
    private const string OfferPlacement = "GamifiedRVShown";
    private const string AdPlacement = "GamifiedRVUsed";
    private const string VideoIcon = """<sprite="icon-video" index=0 tint>""";

    private readonly RunStats run = RunStatsTracker.RunStats;

    public static bool CanShow => Settings.runEndRequirements.MetAllConditions();

    private static EndlessSettings Settings => EndlessSystem.Instance.Settings;

    /// <summary>All that the run has paid so far.</summary>
    private int BaseAmount => run.MediumCurrencyCredited + run.reviveMultiplierReward;

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        if (GameAdUtility.CanShowAd(OfferPlacement, intentToOffer: true))
            AdsAnalytics.LogDesignAdRunEndShown();

        var gemIcon = FontAssetRichText.GetCurrencyIcon(CurrencyType.Medium);
        multiplierSlotUI.Initialize(BaseAmount, AdPlacement, OnAdWatched, gemIcon, VideoIcon);
        multiplierSlotUI.StartArrowMovement();
        var isNewBest = run.MediumCurrencyCredited == GameDataHandler.Instance.HighestMediumCurrencyInOneRun;
        gemCurrencyUI.SetUpCurrency(BaseAmount, isNewBest);
        delayCloseButton.Play();
    }

    protected override void OnPressClose()
    {
        if (!delayCloseButton.IsPlaying)
            OnPressClaim();
    }

    // A haul that is still counting leaves on the figure that it counts to.
    private void OnPressClaim()
    {
        gemCurrencyUI.FinishIncrease();
        StartClose();
    }

    private void OnAdWatched(bool success)
    {
        if (!success)
            return;

        delayCloseButton.Stop();
        closeButton.Alpha(0);
        claimButton.Show();

        // What the button promised as the advert was asked for, over what the slot was given.
        var pointer = multiplierSlotUI.StopArrow();
        gemCurrencyUI.AnimateCurrencyIncrease(pointer.originalReward, pointer.MultipliedReward, pointer.slotMultiplier);
        run.gamifiedRVReward = pointer.MultipliedReward - pointer.originalReward;
        RunPayout.PayGamifiedRVReward(run);
        AdsAnalytics.LogDesignAdRunEndUsed();
    }
}
