using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Collections.Shards;
using Game.Menus.Languages;
using Game.Menus.Pages;
using Game.Screens.Meta.Cards;
using Nolu.Audio;
using Nolu.Currency;

namespace Game.Screens.Meta.Collection;

/// <summary>
/// The card of one part: its level, its picture, its name and the shards towards its next level. A press opens the
/// store for a premium part not owned, claims a level that is ready, or rides with an owned part.
/// </summary>
public abstract class BaseCollectionVehiclePartEntryUI<TCollection, TData, TEnum> : BaseCollectionEntryUI
    where TCollection : BaseVehiclePartCollection<TEnum, TData>
    where TData : class, IVehiclePart<TEnum>
    where TEnum : struct, Enum
{
    private const float BadgeFontSize = 24;

    private readonly Badge buyNowObject;
    private TData? data;
    private TCollection? collection;

    // The button's face is clear: the card inside it is what shows, and squeezes with it.
    protected BaseCollectionVehiclePartEntryUI()
        : this(new Box(Color.Clear, Corner.Panel))
    {
    }

    private BaseCollectionVehiclePartEntryUI(Box face)
        : base(face)
    {
        face.With(
            (Card = new MetaCardUI(MetaCardUIFeatureTag.Claimable)).Fill(),
            buyNowObject = Kit.Badge(Terms.CollectionBuyNow, Palette.Action, BadgeFontSize).Floating()
                .TopRight(Space.Small, Space.Small));
    }

    public TEnum ID => Data.DatabaseID;

    public virtual TEnum EntryID => Data.DatabaseID;

    public override VehicleCategory Category => Data.Category;

    public bool IsPremium => Category == VehicleCategory.Premium;

    public override bool IsSelected => !Collection.IsPickRandomly && Collection.CurrentSelected.Equals(ID);

    public override bool IsUnlocked => Collection.IsUnlocked(ID);

    public override bool CanBeClaimed => ShardData is not null && ShardSystem.HasLevelsToClaim(ShardID);

    public override bool ShowRedDot => CanBeClaimed;

    public override bool CanBeFound => ShardID.IsShardAvailable();

    public override bool Obtained => ShardData is { } shards && (shards.ShardLevel > 0 || shards.HasLevelsToClaim);

    // An owned part always shows, whatever its season. A locked part that is not shown while locked counts as hidden
    // too, so that it leaves no blank cell.
    public override bool IsHidden =>
        !IsUnlocked && ((Data.IsEventLocked && !Data.HasSeasonOccured) || (HidesWhileLocked && !Data.IsVisibleIfLocked));

    public override int SortingOrder => Data.SortingOrder;

    public override string ItemName => Data.Name;

    public TData Data => data ?? throw new InvalidOperationException($"{GetType().Name} has no part yet.");

    public TCollection Collection =>
        collection ?? throw new InvalidOperationException($"{GetType().Name} has no collection yet.");

    public ShardID ShardID => ID.ToShardID();

    public IShardData? ShardData => ShardSystem.GetShardData(ShardID);

    protected static ShardSystem ShardSystem => ShardSystem.Instance;

    public bool ShowsBuyNow => buyNowObject.Node.ActiveSelf;

    /// <summary>The card that the cell shows.</summary>
    public MetaCardUI Card { get; }

    /// <summary>Effects show while locked whatever their catalogue says; bikes and wheels may not.</summary>
    protected virtual bool HidesWhileLocked => true;

    public void Initialize(TCollection partCollection, TData part)
    {
        (collection, data) = (partCollection, part);
        Initialize();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (!CanUpdateState)
            return;

        if (IsHidden)
        {
            Node.SetActive(false);
            return;
        }

        Node.SetActive(true);
        buyNowObject.Shown(IsPremium && ShardData is null);
        UpdateCard();
    }

    public void UpdateStateIfSameShardID(ShardID shardID)
    {
        if (shardID == ShardID)
            UpdateState();
    }

    /// <summary>Draws the card anew from the saved shards, marked while a level of it waits to be claimed.</summary>
    protected virtual void UpdateCard()
    {
        Card.Initialize(ShardID);
        if (!Card.TryGetFeature<MCUIF_Claimable>(MetaCardUIFeatureTag.Claimable, out var claimable))
            return;

        if (CanBeClaimed)
            claimable.SetUpClaimable(Category);
        else
            claimable.MakeUnclaimable();
    }

    protected override void OnPressed() => OnPressButton();

    protected virtual void OnPressButton()
    {
        if (IsPremium && !IsUnlocked)
        {
            UI.GoToPage(PageID.Store);
            return;
        }

        AudioSampleID.UI_ButtonClick_Generic.Play();
        var amount = ShardSystem.TryClaimShardReward(ShardID, "Collection", "Collection");
        if (amount > 0)
        {
            // A claim only claims: choosing the part takes another press.
            PrestigeCurrency.InvokePrestigeRewardClaimed(Widget.Centre, amount);
            UpdateState();
        }
        else if (IsUnlocked && Collection.SetSelected(EntryID))
            Collection.IsPickRandomly = false;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShardSaveData.OnShardActionsAvailable += HandleOnShardActionsAvailable;
        ShardSaveData.OnShardUnlocked += HandleOnShardUnlocked;
        ShardSaveData.OnShardUpgraded += HandleOnShardUpgraded;
        LanguageUtility.OnLanguageChanged += OnLanguageChanged;
    }

    protected override void OnDisabled()
    {
        ShardSaveData.OnShardActionsAvailable -= HandleOnShardActionsAvailable;
        ShardSaveData.OnShardUnlocked -= HandleOnShardUnlocked;
        ShardSaveData.OnShardUpgraded -= HandleOnShardUpgraded;
        LanguageUtility.OnLanguageChanged -= OnLanguageChanged;
        base.OnDisabled();
    }

    // The card's name and hint are texts of the language they were written in.
    private void OnLanguageChanged(string language) => UpdateState();

    private void HandleOnShardActionsAvailable(OnShardActionsAvailableData data) => UpdateStateIfSameShardID(data.ID);

    private void HandleOnShardUnlocked(OnShardUnlockedData data) => UpdateStateIfSameShardID(data.ShardID);

    private void HandleOnShardUpgraded(OnShardUpgradeData data) => UpdateStateIfSameShardID(data.ShardID);
}
