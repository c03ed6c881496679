using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Collections.Shards;
using Game.Menus.Languages;
using Game.Menus.Pages;
using Nolu.Audio;
using Nolu.Currency;
using Skarvo.Platform.Typography;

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
    private const float CountHeight = 36;
    private const float LockSize = 32;
    private const float NameSize = 30;

    private readonly Box face;
    private readonly Badge levelBadge;
    private readonly Image lockIcon;
    private readonly Label nameText;
    private readonly ProgressBar shardBar;
    private readonly Label shardText;
    private readonly Box claimOverlay;
    private readonly PrestigeAmountTextUI prestigeAmount;
    private readonly Badge buyNowObject;
    private TData? data;
    private TCollection? collection;

    protected BaseCollectionVehiclePartEntryUI()
        : this(new Box(Palette.Panel, Corner.Panel).Edge(Palette.Edge, 3))
    {
    }

    private BaseCollectionVehiclePartEntryUI(Box face)
        : base(face)
    {
        this.face = face;
        Picture = new Stack().IgnorePointer();
        shardBar = Kit.Bar(Palette.RaisedEdge, CountHeight);
        shardBar.With(shardText = Kit.Number(size: BadgeFontSize).Centre());
        prestigeAmount = new PrestigeAmountTextUI();
        claimOverlay = new Box(Palette.Gem, Corner.Small).Height(CountHeight).With(prestigeAmount.Centre());
        face.With(
            Kit.Column(Space.Tiny,
                    Picture.Grow(),
                    nameText = Kit.Number(size: NameSize),
                    new Stack(shardBar.FillWidth(), claimOverlay.FillWidth()).Height(CountHeight))
                .Fill(Space.Small, Space.Huge + Space.Tiny, Space.Small, Space.Small),
            levelBadge = Kit.Badge(default, Palette.Common, BadgeFontSize).Floating().TopLeft(Space.Small, Space.Small),
            lockIcon = Kit.Icon(Icons.Lock, Palette.Quiet, LockSize).Floating().TopLeft(Space.Small, Space.Small),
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

    /// <summary>Where the subclass draws the part.</summary>
    protected Stack Picture { get; }

    /// <summary>Effects show while locked whatever their catalogue says; bikes and wheels may not.</summary>
    protected virtual bool HidesWhileLocked => true;

    public void Initialize(TCollection partCollection, TData part)
    {
        (collection, data) = (partCollection, part);
        nameText.Text = part.Name;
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

    /// <summary>Draws the part, owned or not.</summary>
    protected abstract void ShowPicture(TData part, bool unlocked);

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

    private void UpdateCard()
    {
        var unlocked = IsUnlocked;
        var color = CategoryColor(Category);
        var shards = ShardData;
        var level = shards?.ShardLevel ?? 0;
        var upgrades = ShardSystem.GetUpgradeData(ShardID);
        face.Edge(unlocked ? color.WithAlpha(0.8f) : Palette.Edge, 3);
        face.Colored(unlocked ? Palette.Raised : Palette.Panel);
        levelBadge.Shown(unlocked && level > 0);
        levelBadge.Colored(color);
        levelBadge.Label.Text = Terms.CollectionLevel.With(level);
        lockIcon.Shown(!unlocked);
        lockIcon.Colored(color);
        nameText.Text = Data.Name;
        nameText.Colored(unlocked ? Palette.Text : Palette.Quiet);
        ShowPicture(Data, unlocked);

        var claimable = CanBeClaimed && upgrades is not null;
        claimOverlay.Shown(claimable);
        shardBar.Shown(!claimable && upgrades is not null);
        if (upgrades is null)
            return;

        if (claimable)
        {
            prestigeAmount.SetRewardAmount(upgrades.upgradeLevels[level].scoreMultiplierReward);
            return;
        }

        var maxed = level >= upgrades.MaxLevel;
        var needed = maxed ? 0 : upgrades.upgradeLevels[level].shardsToReach;
        var count = shards?.ShardCount ?? 0;
        shardBar.Value = maxed ? 1 : needed <= 0 ? 0 : MathF.Min(1, (float)count / needed);
        shardText.Text = maxed ? Terms.Max : Terms.CollectionProgress.With(count, needed);
    }

    /// <summary>The colour that marks a category.</summary>
    public static Color CategoryColor(VehicleCategory category) => category switch
    {
        VehicleCategory.Rare => Palette.Rare,
        VehicleCategory.Epic => Palette.Epic,
        VehicleCategory.Legendary or VehicleCategory.Premium => Palette.Legendary,
        VehicleCategory.Special or VehicleCategory.Secrets or VehicleCategory.Race => Palette.Alert,
        _ => Palette.Common,
    };

    private void OnLanguageChanged(string language) => nameText.Text = Data.Name;

    private void HandleOnShardActionsAvailable(OnShardActionsAvailableData data) => UpdateStateIfSameShardID(data.ID);

    private void HandleOnShardUnlocked(OnShardUnlockedData data) => UpdateStateIfSameShardID(data.ShardID);

    private void HandleOnShardUpgraded(OnShardUpgradeData data) => UpdateStateIfSameShardID(data.ShardID);
}
