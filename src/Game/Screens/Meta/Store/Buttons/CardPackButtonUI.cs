using Game.Collections.CardPacks;
using Game.Menus.Overlays;
using Game.Outside.Store;
using Game.Screens.Meta.CardPacks;
using Nolu.Currency;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Store.Buttons;

/// <summary>
/// An offer of card packs for gems. It does not buy by itself: its section opens the purchase popup. Opened from the
/// home tile, the offer that the gems reach best beckons until the first tap on the page.
/// </summary>
public sealed class CardPackButtonUI : BaseStoreElementUI
{
    private const float PacksHeight = 170;
    private const float GlowSeconds = 0.6f;
    private const float PacksScale = 0.62f;

    private readonly CardPackIconCollection cardPackIconCollection = new();
    private readonly Label quantityText = Kit.Number();
    private readonly Label priceText = StoreLook.Price();
    private readonly DotAlertUI dotAlertUI = Kit.Dot();
    private readonly FeedbackPlayer incentiveFeedback;
    private readonly Box glow;
    private StorePageUI? storePage;

    public CardPackButtonUI()
    {
        var card = StoreLook.Card().Padding(Space.Small).With(new Column(Space.Tiny,
            new Stack(cardPackIconCollection.Centre()).Height(PacksHeight).FillWidth(),
            quantityText,
            new Spacer().Grow(),
            BuyButton = StoreLook.PriceButton(priceText, Icons.Gem).FillWidth()));

        // The fan of the largest offer is wider than a third of the page.
        cardPackIconCollection.Node.LocalScale = new Vector2(PacksScale);
        // A glow behind the card, so that the beckoning leaves the price under the pointer still.
        var glow = new Box(Palette.Action, Corner.Panel).Fill(-Space.Tiny).IgnorePointer().Alpha(0);
        this.Height(StoreLook.CardHeight).With(glow, card.Fill(), dotAlertUI);
        incentiveFeedback = new FeedbackPlayer(this, Motions.FadeIn(glow, GlowSeconds).Then(Motions.FadeOut(glow, GlowSeconds)))
        {
            Loops = true,
        };
        this.glow = glow;
    }

    public event Action<CardPackStoreData>? OnClicked;

    public override bool IsActive => true;

    public override string Placement => "Shop";

    public CardPackStoreData? Offer { get; private set; }

    /// <summary>The price, whose press opens the offer; the rest of the card takes no press.</summary>
    public KitButton BuyButton { get; }

    public bool IsBeckoning => incentiveFeedback.IsPlaying;

    public void InitializeCardPackStoreData(CardPackStoreData offer, bool openedFromWidget)
    {
        Offer = offer;
        HookStoreInput(true);
        priceText.Text = offer.purchasePrice.ToString("0.##", Localizer.Culture);
        quantityText.Text = $"x{offer.purchaseQuantity}";
        cardPackIconCollection.InitializeCardPackIcons(offer.iconLayout);
        RefreshDot();

        // From the home tile, the dearest offer within reach beckons; with none in reach, all of them do.
        var beckoning = CardPackWidget.TryAffordNextMostExpensiveCardPack();
        StopBeckoning();
        if (openedFromWidget && (beckoning is null || beckoning == offer))
            incentiveFeedback.Play();
    }

    protected override void HandleInitialize()
    {
        cardPackIconCollection.Initialize();
        BuyButton.Clicked += OnPress;
        CurrencyService.Instance.Medium.OnChangeCallback -= RefreshDot;
        CurrencyService.Instance.Medium.OnChangeCallback += RefreshDot;
    }

    protected override void OnDisabled()
    {
        HookStoreInput(false);
        StopBeckoning();
    }

    protected override void OnDestroyed()
    {
        BuyButton.Clicked -= OnPress;
        if (CurrencyService.HasInstance)
            CurrencyService.Instance.Medium.OnChangeCallback -= RefreshDot;
    }

    private void OnPress()
    {
        if (Offer is not null)
            OnClicked?.Invoke(Offer);
    }

    private void RefreshDot()
    {
        if (StoreSystem.Instance.CanAffordMostExpensiveCardPack())
            dotAlertUI.ShowExclamation();
        else
            dotAlertUI.Hide();
    }

    private void HookStoreInput(bool hook)
    {
        storePage ??= UI.GetPage<StorePageUI>();
        if (storePage is null)
            return;

        storePage.OnStoreInputReceived -= OnStoreInput;
        if (hook)
            storePage.OnStoreInputReceived += OnStoreInput;
    }

    private void OnStoreInput()
    {
        HookStoreInput(false);
        StopBeckoning();
    }

    private void StopBeckoning()
    {
        incentiveFeedback.Stop();
        glow.Widget.Alpha = 0;
    }
}
