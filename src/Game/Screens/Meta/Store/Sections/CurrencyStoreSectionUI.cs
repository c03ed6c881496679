using Game.Outside.Adverts;
using Game.Outside.Store;
using Game.Screens.Meta.Store.Buttons;

namespace Game.Screens.Meta.Store.Sections;

/// <summary>The packs of gems in a grid of whole rows, and gems for a video below them.</summary>
public sealed class CurrencyStoreSectionUI : BaseStoreSectionUI
{
    // Two cards a row leave room for the longest names, and six fill whole rows.
    private const int Columns = 2;

    // TODO(store): read the list from the store's catalogue sections
    private static readonly PurchasingObjects[] ListProducts =
    [
        PurchasingObjects.gold1, PurchasingObjects.gold2, PurchasingObjects.gold3,
        PurchasingObjects.gold4, PurchasingObjects.gold5, PurchasingObjects.gold6,
    ];

    private readonly List<IAPButtonUI> productButtons = [];
    private readonly Grid grid = new(Columns, Space.Medium);
    private readonly FreeGemsButtonUI freeGemsButton = new(FreeGemsLocation.Shop);

    // TODO(store): the daily free gems come first in the grid, in gold1's place, with the countdown to the next
    public CurrencyStoreSectionUI() => this.With(
        new Column(Space.Medium, Kit.Divider(Terms.StoreGems), grid.FillWidth(), freeGemsButton.CentreX()));

    public override StoreSectionID ID => StoreSectionID.Currency;

    public override IEnumerable<PurchasingObjects> AvailableItems => Offered(ListProducts);

    /// <summary>The product buttons made so far, in the order of the list.</summary>
    public IReadOnlyList<IAPButtonUI> ProductButtons => productButtons;

    public override void UpdateState()
    {
        Node.SetActive(true);
        productButtons.ForEach(button => button.Node.SetActive(false));
        var shown = 0;
        foreach (var id in ListProducts)
        {
            if (NoluPurchasingService.Instance.GetData(id) is not { Definition: not null })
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
        }
    }

    public override void Close() => productButtons.ForEach(button => button.Close());

    protected override void HandleOpen() => productButtons.ForEach(button => button.Open());

    protected override void HandleInitialize() => freeGemsButton.Initialize();
}
