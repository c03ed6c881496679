using Game.Collections.CardPacks;
using Game.Foundation.Timekeeping;
using Game.Menus;
using Game.Menus.Pages;
using Game.Outside.Store;
using Game.Screens.Meta.Adverts;
using Game.Screens.Meta.Store;
using Nolu.Clock;

namespace Game.Screens.Meta.Collection;

/// <summary>
/// The head of a garage list: the day's free advert pack of one kind, or, once it is taken, the time until the next.
/// Its other button leads to where more packs of the kind are had.
/// </summary>
public sealed partial class CollectionCardPackBannerUI : GameBehaviorUI
{
    public const string Placement = "Collection";

    private bool ticking;

    public CollectionCardPackBannerUI(AdCardPackType type)
        : this()
    {
        adCardPackType = type;
    }

    public AdCardPackType AdCardPackType => adCardPackType;

    /// <summary>Whether the day's pack of the kind is there to be taken.</summary>
    public bool HasAdPackToClaim => Service.IsAdPackAvailable(adCardPackType);

    /// <summary>Whether the banner shows the pack as taken, with the time until the next.</summary>
    public bool ShowsClaimed => claimedPackObject.Node.ActiveSelf;

    public string TimerShown => timerText.Shown;

    public RVButton AdvertButton => rvButton;

    public KitButton CallToActionButton => callToActionButton;

    private static CardPackService Service => CardPackService.Instance;

    public void Open()
    {
        UpdatePackObjects();
        if (!HasAdPackToClaim)
        {
            StartUpdateTimer();
            UpdateTime();
        }
    }

    public void Close()
    {
        TimeService.onSecondChanged -= UpdateTime;
        ticking = false;
    }

    protected override void HandleInitialize()
    {
        rvButton.Initialize(OnClickAd);
        if (Service.Settings.GetAdPackSettings(adCardPackType) is not { } ad)
            return;

        if (Service.TryGetCardPack(ad.adPack, out var asset))
        {
            foreach (var icon in cardPackIcons)
                icon.Sprite = asset.cardPack.visualSettings.basePackImage;
        }

        var texts = ad.localizationSettings;
        unclaimedHeader.Text = texts.unclaimedHeader;
        unclaimedDescription.Text = texts.unclaimedDescription;
        claimedHeader.Text = texts.claimedHeader;
        claimedDescription.Text = texts.claimedDescription;
        callToActionButtonText.Text = texts.callToAction;
    }

    // A banner left open in a hidden page must not keep counting.
    protected override void OnDisabled()
    {
        Close();
        base.OnDisabled();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (IsInitialized && ShowsClaimed && !ticking)
            Open();
    }

    private void UpdatePackObjects()
    {
        var available = HasAdPackToClaim;
        claimedPackObject.Shown(!available);
        unclaimedPackObject.Shown(available);
        timerText.Shown(!available);
        rvButton.Shown(available);
    }

    private void StartUpdateTimer()
    {
        timerText.Text = Terms.CollectionPackTimer.With("---");
        TimeService.onSecondChanged -= UpdateTime;
        TimeService.onSecondChanged += UpdateTime;
        ticking = true;
    }

    private void UpdateTime()
    {
        // Read afresh each second, as a clock set right brings the time nearer.
        var remaining = Service.GetNextAdPackTime(adCardPackType) - CurrentTime.Utc;
        timerText.Text = Terms.CollectionPackTimer.With(
            (remaining > TimeSpan.Zero ? remaining : TimeSpan.Zero).ToHoursAndMinutesWithLetters());
        if (remaining <= TimeSpan.Zero)
            UpdatePackObjects();
    }

    private void OnClickOpenShop()
    {
        switch (adCardPackType)
        {
            case AdCardPackType.Vehicle:
                UI.GoToPage(PageID.Store, new StorePageContextUI(StoreSectionID.CardPack));
                break;
            case AdCardPackType.VFX:
                UI.GoToPage(PageID.Trials);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(adCardPackType), adCardPackType, "A pack of no kind");
        }
    }

    private void OnClickAd()
    {
        if (!CurrentTime.IsConfidenceHigh)
        {
            rvButton.PlayErrorFeedbacks();
            return;
        }

        Service.CollectAdCardPack(adCardPackType, Placement, rvButton.Widget.Centre, AdCallback);
    }

    private void AdCallback(bool success)
    {
        if (!success)
        {
            rvButton.PlayErrorFeedbacks();
            return;
        }

        UpdatePackObjects();
        StartUpdateTimer();
    }
}
