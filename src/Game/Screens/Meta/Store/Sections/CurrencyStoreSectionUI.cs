using Game.Foundation.Timekeeping;
using Game.Goals.Missions;
using Game.Outside.Adverts;
using Game.Outside.Store;
using Game.Screens.Meta.Adverts;
using Game.Screens.Meta.Store.Buttons;
using Nolu.Clock;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Store.Sections;

/// <summary>
/// The packs of gems in a grid of whole rows. While the day's free gems wait they take the first pack's cell; once
/// taken, a countdown tells when they come again. Gems for a video follow below.
/// </summary>
public sealed class CurrencyStoreSectionUI : BaseStoreSectionUI
{
    // Two cards a row leave room for the longest names; the lives that follow the six packs stand alone in the middle.
    private const int Columns = 2;
    private const float CheckSeconds = 1;

    private readonly PurchasingObjects[] listProducts = ListProducts(StoreSectionID.Currency);
    private readonly List<IAPButtonUI> productButtons = [];
    private readonly Grid grid = new(Columns, Space.Medium) { LastLine = Align.Centre };
    private readonly Label nextFreeGemsText = Kit.Note();
    private readonly FreeGemsButtonUI freeGemsButton = new(FreeGemsLocation.Shop);
    private DailyFreeButtonUI? createdDailyButton;
    private bool wasDailyAvailable;
    private float nextDailyUpdateCheck;

    public CurrencyStoreSectionUI() => this.With(new Column(Space.Medium,
        Kit.Divider(Terms.StoreGems),
        new Stack(nextFreeGemsText).Height(TypeStyles.Note.Size * 2),
        grid.FillWidth(),
        freeGemsButton.CentreX()));

    public override StoreSectionID ID => StoreSectionID.Currency;

    public override IEnumerable<PurchasingObjects> AvailableItems => Offered(listProducts);

    /// <summary>The product buttons made so far, in the order of the list.</summary>
    public IReadOnlyList<IAPButtonUI> ProductButtons => productButtons;

    public DailyFreeButtonUI? DailyFreeButton => createdDailyButton;

    private static StoreSystem StoreSystem => StoreSystem.Instance;

    public override void UpdateState()
    {
        Node.SetActive(true);
        createdDailyButton?.Node.SetActive(false);
        productButtons.ForEach(button => button.Node.SetActive(false));
        wasDailyAvailable = StoreSystem.IsDailyFreeGiftAvailable;
        RefreshCountdown();

        var shown = 0;
        foreach (var id in listProducts)
        {
            if (id == PurchasingObjects.None || NoluPurchasingService.Instance.GetData(id) is not { Definition: not null })
                continue;

            if (shown == productButtons.Count)
            {
                var made = new IAPButtonUI();
                grid.With(made);
                made.Initialize();
                productButtons.Add(made);
            }

            var button = productButtons[shown++];
            button.SetProduct(id);
            button.UpdateState();

            // The free gems stand in for the smallest pack while they wait.
            if (id == PurchasingObjects.gold1 && wasDailyAvailable)
                button.Node.SetActive(false);
        }

        if (wasDailyAvailable)
            ShowDailyButton();

        RecountNotification();
    }

    public override void Close()
    {
        createdDailyButton?.Close();
        productButtons.ForEach(button => button.Close());
    }

    protected override void HandleOpen()
    {
        if (createdDailyButton is { IsActive: true })
            createdDailyButton.Open();

        productButtons.ForEach(button => button.Open());
    }

    protected override void HandleInitialize()
    {
        freeGemsButton.Initialize();
        RecountNotification();
    }

    protected override void OnUpdate()
    {
        nextDailyUpdateCheck -= Time.RealDelta;
        if (nextDailyUpdateCheck > 0)
            return;

        nextDailyUpdateCheck = CheckSeconds;
        if (StoreSystem.IsDailyFreeGiftAvailable == wasDailyAvailable)
            RefreshCountdown();
        else
            UpdateState();
    }

    private void ShowDailyButton()
    {
        if (createdDailyButton is null)
        {
            createdDailyButton = new DailyFreeButtonUI();
            grid.With(createdDailyButton);
            createdDailyButton.Node.MoveToFirst();
            createdDailyButton.Initialize();
            createdDailyButton.OnClaimed += UpdateState;
        }

        createdDailyButton.Node.SetActive(true);
        createdDailyButton.Fill(StoreSystem.Settings.dailyFreeGems);
        createdDailyButton.Open();
    }

    // The countdown keeps its room while hidden, so that the grid does not jump when the gems are taken.
    private void RefreshCountdown()
    {
        var available = StoreSystem.IsDailyFreeGiftAvailable;
        nextFreeGemsText.Node.SetActive(!available);
        if (available)
            return;

        createdDailyButton?.Node.SetActive(false);
        var left = StoreSystem.NextFreePackAt - CurrentTime.Utc;
        nextFreeGemsText.Text = Terms.StoreNextFreeGems.Format(left.ToLocalizedText());
    }

    /// <summary>The free gems count once the starter rounds are over.</summary>
    private void RecountNotification() =>
        NotificationCount = StoreSystem.IsDailyFreeGiftAvailable && MissionSystem.StarterRoundsOver ? 1 : 0;
}
