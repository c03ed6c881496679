using Game.Foundation.Timekeeping;
using Game.Goals.Missions;
using Game.Menus.Bursts;
using Game.Menus.Overlays;
using Game.Outside.Store;
using Nolu.Currency;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Store.Buttons;

/// <summary>The day's free gems, in the first cell of the gem packs. Taken only with a trusted time.</summary>
public sealed class DailyFreeButtonUI : BaseIAPProductUI
{
    public const string Source = "freeGiftStore";

    private readonly Label gemsText;
    private readonly DotAlertUI dotAlert = Kit.Dot();

    public DailyFreeButtonUI()
        : this(StoreLook.Price())
    {
    }

    private DailyFreeButtonUI(Label price)
        : base(StoreLook.PriceButton(price), price)
    {
        price.Text = Terms.StoreFree;
        var card = StoreLook.Card().Padding(Space.Small).With(
            new Column(Space.Tiny,
                Kit.Icon(Icons.Gift, Palette.Gem, StoreLook.IconSize),
                gemsText = Kit.Number(),
                Kit.Small(Terms.StoreDailyGems).Colored(Palette.Quiet),
                new Spacer().Grow(),
                BuyButton.FillWidth()));
        this.Height(StoreLook.CardHeight).With(card.Fill(), dotAlert);
    }

    /// <summary>Raised after a press that took the gems, so that the section can lay itself out again.</summary>
    public event Action? OnClaimed;

    public override bool IsActive => Node.ActiveSelf;

    public override void Open()
    {
        base.Open();
        Widget.Alpha = 1;

        // A new player learns the store through the starter rounds first.
        if (MissionSystem.StarterRoundsOver)
            dotAlert.ShowExclamation();
        else
            dotAlert.Hide();
    }

    /// <summary>Fills in the gems of the store's daily offer; it has no price.</summary>
    public void Fill(PurchasingData productData) => gemsText.SetNumber(productData.reward?.amount ?? 0, "N0");

    protected override void OnPressBuyButton()
    {
        if (!TimeService.RequestTimeIsConfidentAndInternetReachable())
        {
            GameToastController.ShowFeatureUnavailableWhileOfflineToast(Widget.Centre);
            return;
        }

        var gems = CurrencyService.Instance.Medium;
        var before = gems.CurrentValue;
        StoreSystem.Instance.GetFreeMediumCurrency(Source, Placement);
        UI.GemSpawner.Spawn(Widget.Centre, GemParticle.OwnRate, amount: gems.CurrentValue - before);
        OnClaimed?.Invoke();
    }
}
