using Game.Foundation.Conditions;
using Game.Foundation.Save;
using Game.Menus.Helpers;
using Game.Menus.Popups;
using Game.Outside.Adverts;
using Game.Runs.Statistics;
using Game.Screens.Run.Slots;
using Game.Tracks.Progression;
using Nolu.Currency;
using Nolu.Utilities;
using Skarvo.Platform.Feedbacks;
using SkarvoAnalytics;

namespace Game.Screens.Run.Endings;

/// <summary>
/// Offers to multiply a finished run's gems for an advert. It only notes the extra gems; the mode pays them afterwards.
/// </summary>
public sealed class RunEndPopup : PopupUI
{
    public static readonly Template<RunEndPopup> Template = new("Run end", () => new());

    private const float NoThanksTextDelay = 0.5f;
    private const string OfferPlacement = "GamifiedRVShown";
    private const string AdPlacement = "GamifiedRVUsed";
    private const string VideoIcon = """<sprite="icon-video" index=0 tint>""";

    private readonly RunStats run = RunStatsTracker.RunStats;
    private readonly RunEndCurrencyUI gemCurrencyUI;
    private readonly MultiplierSlotUI multiplierSlotUI;
    private readonly TextButton claimButton;
    private readonly TextButton closeButton;
    private readonly FeedbackPlayer delayCloseButton;

    private RunEndPopup()
    {
        Content = new Column(Space.Small + Space.Tiny / 2,
            Kit.Dialog(
                Kit.Heading(Terms.RunGems),
                gemCurrencyUI = new RunEndCurrencyUI(),
                multiplierSlotUI = new MultiplierSlotUI(Settings.GetChosenSlotSettings(), Terms.MultiplyTo),
                claimButton = Kit.ClaimButton(Terms.Claim, StartClose).MainAction().Hidden()),
            closeButton = Kit.QuietButton(Terms.NoThanks, StartClose).Alpha(0)).CentreY();
        delayCloseButton =
            new FeedbackPlayer(this, Motions.FadeIn(closeButton).After(NoThanksTextDelay)) { Scaled = true };
    }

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
            StartClose();
    }

    private void OnAdWatched(bool success)
    {
        if (!success)
            return;

        delayCloseButton.Stop();
        closeButton.Alpha(0);
        claimButton.Show();

        var pointer = multiplierSlotUI.StopArrow();
        gemCurrencyUI.AnimateCurrencyIncrease(BaseAmount, pointer.MultipliedReward, pointer.slotMultiplier);
        run.gamifiedRVReward = pointer.MultipliedReward - BaseAmount;
        AdsAnalytics.LogDesignAdRunEndUsed();
    }
}
