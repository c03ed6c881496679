using Game.Collections.CardPacks;
using Game.Menus.Messages;
using Game.Outside.Store;
using Game.Runs.Scoring;
using Game.Screens.Meta.CardPacks;
using Game.Screens.Meta.Store.Buttons;
using Nolu.Currency;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Store.Sections;

/// <summary>
/// Card packs for gems, in whole rows, over how many packs are left until a legendary part is certain. An offer opens
/// the purchase popup; a button beside the count opens the score multiplier's popup, since every part a pack brings
/// earns prestige towards it.
/// </summary>
public sealed class CardPackStoreSectionUI : BaseStoreSectionUI
{
    private const int Columns = 3;

    private readonly Label legendaryPityText = Kit.Note();
    private readonly Grid grid = new(Columns, Space.Medium);
    private readonly List<CardPackButtonUI> createdButtons = [];
    private bool openedFromWidget;

    public CardPackStoreSectionUI() => this.With(new Column(Space.Medium,
        Kit.Divider(Terms.StoreCardPacks),
        legendaryPityText,
        ScoreMultiplierButton = Kit.QuietButton(Terms.MultiplierHeading, OnPressScoreMultiplier)
            .WithIcon(Icons.Info, Palette.Progress),
        grid.FillWidth()));

    /// <summary>Opens the score multiplier's popup.</summary>
    public TextButton ScoreMultiplierButton { get; }

    public override StoreSectionID ID => StoreSectionID.CardPack;

    public override string Placement => "Shop";

    /// <summary>The offers' buttons made so far, in the order of the offers.</summary>
    public IReadOnlyList<CardPackButtonUI> CreatedButtons => createdButtons;

    public CardPackStoreData? ActiveCardPackStoreData { get; private set; }

    /// <summary>The home tile says so before it opens the store; it holds until the page closes.</summary>
    public void OpenedFromWidget() => openedFromWidget = true;

    public override void UpdateState()
    {
        Node.SetActive(true);
        createdButtons.ForEach(button => button.Node.SetActive(false));
        var offers = CardPackService.Instance.Settings.storeOffers;
        for (var i = 0; i < offers.Count; i++)
        {
            if (i == createdButtons.Count)
            {
                var made = new CardPackButtonUI();
                grid.With(made);
                made.Initialize();
                made.OnClicked += OnCardPackClicked;
                createdButtons.Add(made);
            }

            createdButtons[i].Node.SetActive(true);
            createdButtons[i].InitializeCardPackStoreData(offers[i], openedFromWidget);
        }

        RefreshPity();
    }

    public override void Close() => openedFromWidget = false;

    protected override void HandleOpen()
    {
        RefreshPity();
        RecountNotification();
    }

    protected override void HandleInitialize()
    {
        CurrencyService.Instance.Medium.OnChangeCallback -= RecountNotification;
        CurrencyService.Instance.Medium.OnChangeCallback += RecountNotification;
        CardPackService.Instance.OnCardPackOptionPurchased -= OnPackPurchased;
        CardPackService.Instance.OnCardPackOptionPurchased += OnPackPurchased;
        RefreshPity();
        RecountNotification();
    }

    protected override void OnDestroyed()
    {
        if (CardPackService.HasInstance)
            CardPackService.Instance.OnCardPackOptionPurchased -= OnPackPurchased;
        if (CurrencyService.HasInstance)
            CurrencyService.Instance.Medium.OnChangeCallback -= RecountNotification;
    }

    private void OnCardPackClicked(CardPackStoreData offer)
    {
        ActiveCardPackStoreData = offer;
        CardPackPuchasePopup.Show(offer, offer.cardPackAsset.ToString(), Placement);
    }

    private void OnPackPurchased(CardPackStoreData offer) => RefreshPity();

    // While the multiplier is switched off, its popup says so and what became of the best score; otherwise it explains
    // how prestige raises it.
    private static void OnPressScoreMultiplier()
    {
        if (ScoreSystem.UseScoreMultiplier)
            ScoreSystem.Instance.ShowMultiplierUnlockPopup();
        else
            MessagePopupController.Instance.OpenScoreMultiplierUpdatePopup();
    }

    private void RefreshPity() =>
        legendaryPityText.Text = Terms.StoreLegendaryPity.With(PityManager.Instance.GetLegendaryPityCount());

    private void RecountNotification()
    {
        var offers = CardPackService.Instance.Settings.storeOffers;
        NotificationCount =
            offers.Count > 0 && CurrencyService.Instance.Medium.CanAfford(offers.Max(offer => offer.Price)) ? 1 : 0;
    }
}
