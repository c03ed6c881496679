using Game.Outside.Store;

namespace Game.Screens.Meta.Store;

/// <summary>A titled block of the store page. It counts what it wants the player to look at for the tab's dot.</summary>
public abstract class BaseStoreSectionUI : BaseStoreElementUI
{
    private int notificationCount;

    public event Action? OnNotificationUpdated;

    public abstract StoreSectionID ID { get; }

    public override bool IsActive => true;

    /// <summary>The products that the section offers now, which the tab's dot counts while they are unseen.</summary>
    public virtual IEnumerable<PurchasingObjects> AvailableItems => [];

    public int NotificationCount
    {
        get => notificationCount;
        protected set
        {
            notificationCount = value;
            OnNotificationUpdated?.Invoke();
        }
    }

    public sealed override void Open() => HandleOpen();

    protected abstract void HandleOpen();

    /// <summary>The products that the store's settings list for a section, in their order.</summary>
    protected static PurchasingObjects[] ListProducts(StoreSectionID id) =>
        StoreSystem.Instance.Settings.GetSectionContent(id) ?? [];

    /// <summary>The products of a list that the catalogue holds and the store sells.</summary>
    protected static IEnumerable<PurchasingObjects> Offered(IEnumerable<PurchasingObjects> products) =>
        products.Where(id => NoluPurchasingService.Instance.GetData(id) is { Definition: not null });
}
