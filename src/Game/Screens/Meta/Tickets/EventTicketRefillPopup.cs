using Game.Menus.Overlays;
using Game.Menus.Popups;
using Game.Outside.Adverts;
using Game.Runs;
using Game.SpecialEvents;
using Nolu.Currency;
using Skarvo.Platform.Localization;
using SkarvoAnalytics;

namespace Game.Screens.Meta.Tickets;

/// <summary>
/// Tickets for gems or for a video, offered when they are short. Once closing has begun nothing more is taken, and with
/// no ticket missing nothing is offered.
/// </summary>
public sealed partial class EventTicketRefillPopup : PopupUI
{
    public const string AdPlacement = "TicketRefillUsed";

    private bool disableInput;

    public bool IsInputDisabled => disableInput;

    public Component GemButton => gemButton;

    private static SpecialEventServiceSettings Settings => SpecialEventServiceSettings.Instance;

    private static TicketRefillHandler Refill => GameplayController.Instance.TicketRefillHandler;

    /// <summary>What a refill gives: no more than the tickets missing to the cap.</summary>
    public static int RefillAmount => Math.Clamp(Refill.GetAmountBelowMax(), 0, Settings.TicketRewardRefillAmount);

    public void UpdateUI()
    {
        gemButton.Label.SetNumber(Settings.TicketPaidRefillCost, "N0");
        OnLocalize();
    }

    public void OnLocalize()
    {
        var amount = RefillAmount;
        refillAmountText.Text = amount > 0 ? Terms.TicketRefillAmount.With(amount) : (Wording)Terms.TicketRefillFull;
        rvButton.Interactable = gemButton.Interactable = amount > 0;
    }

    public void OnPressBuyWithGems()
    {
        if (disableInput || RefillAmount <= 0)
            return;

        var price = Settings.TicketPaidRefillCost;
        // A shake alone reads as a dead button; the toast says what is missing, as the other gem prices do.
        if (!CurrencyService.Instance.Medium.CanAfford(price))
        {
            gemButton.Refuse();
            GameToastController.ShowNotEnoughGemsToast(gemButton.Widget.Centre);
            return;
        }

        // A spend that fails still closes the popup, without tickets.
        Refill.TryRefillWithGems();
        OnPressClose();
    }

    public void OnPressWatchAd()
    {
        if (disableInput || RefillAmount <= 0)
            return;

        GameAdUtility.OpenAd(new OpenAdData(AdPlacement, rvButton.Widget.Centre, OnReward, _ => rvButton.Refuse()));
    }

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        SpecialEventAnalytics.LogDesignTicketRefillShown();
        UpdateUI();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Localizer.Changed += OnLocalize;
    }

    protected override void OnDisabled() => Localizer.Changed -= OnLocalize;

    protected override void OnPressClose()
    {
        if (disableInput)
            return;

        disableInput = true;
        StartClose();
    }

    /// <summary>A click beside the popup closes it, as its cross does.</summary>
    protected override void OnPressBackground() => RequestClose();

    private void OnReward()
    {
        Refill.TryRefillFromAdvert();
        OnPressClose();
    }
}
