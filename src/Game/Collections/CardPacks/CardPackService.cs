using System.Diagnostics.CodeAnalysis;
using Game.Collections.Parts;
using Game.Collections.Shards;
using Game.Menus.Messages;
using Game.Menus.Popups;
using Game.Outside.Adverts;
using Game.Screens.Meta.CardPacks;
using Nolu.Analytics;
using Nolu.Clock;
using Nolu.Currency;
using Nolu.Lifecycle;
using Nolu.Logging;
using Nolu.Rewards;
using SkarvoAnalytics;

namespace Game.Collections.CardPacks;

/// <summary>
/// Turns opened card packs into cards, one card a pack, and pays them out as shards. Cards are saved as they are drawn
/// and paid as they are claimed, so a card that was drawn and not claimed comes back at the next launch, free.
/// </summary>
public sealed class CardPackService(CardPackServiceSettings settings)
    : BaseWexaService<CardPackServiceState, CardPackServiceSettings, CardPackService>(settings), ILogControl
{
    private const string ConversionPlacement = "CardConversion";

    private readonly List<ShardID> availableShards = [];
    private bool isCompensationShown;

    public event Action<CardPackStoreData>? OnCardPackOptionPurchased;

    /// <summary>Raised with the number of packs asked for.</summary>
    public event Action<int>? OnCardPackOpened;

    public static bool IsReady => HasInstance && Instance.IsInitialized;

    public override string ServiceKey => "CardPackService";

    public override int ServiceSaveVersion => 1;

    public string LogCategory => ServiceKey;

    public bool HasUnclaimedPacks => State.cachedCards.Count > 0;

    public bool HasMultipleUnclaimedPacks => State.cachedCards.Count > 1;

    public int UnclaimedPacksCount => State.cachedCards.Count;

    /// <summary>The cards of the last opening that needed no popup.</summary>
    public IReadOnlyList<Card> LastNoSequenceCardsAwarded { get; private set; } = [];

    /// <summary>While set, opened cards wait in the save and no popup opens. Not saved.</summary>
    public bool ManualClaimPacks { get; private set; }

    /// <summary>Whether an opening popup is on screen or waiting to be.</summary>
    public bool IsPopupRequested { get; private set; }

    private static PityManager Pity => PityManager.Instance;

    public override void Initialize()
    {
        base.Initialize();
        Core.OnInitialized += OnCoreInitializedHandler;
    }

    /// <summary>
    /// Buys a store offer; the caller checks that the gems reach. Gems that cannot be spent, or an offer of a pack
    /// that is not authored, buy nothing and cost nothing.
    /// </summary>
    public void PurchaseCardPack(CardPackStoreData storeData, string source, string placement)
    {
        if (!TryGetCardPack(storeData.cardPackAsset, out _))
        {
            this.LogError($"Card pack with ID '{storeData.cardPackAsset}' not found in the collection.");
            return;
        }

        if (!CurrencyService.Instance.Medium.Spend(storeData.Price, source, placement))
            return;

        OpenPacks(storeData.cardPackAsset, storeData.purchaseQuantity, source, placement);
        OnCardPackOptionPurchased?.Invoke(storeData);
    }

    /// <summary>Draws the cards, saves them, and shows them in the opening popup.</summary>
    public void OpenPacks(CardPackAssetID packId, int amount, string source, string placement)
    {
        if (!TryCreate(packId, amount, source, placement))
            return;

        OpenCardPackPopup();
    }

    /// <summary>Draws the cards and claims them at once, with any that were waiting.</summary>
    public void OpenPacksWithoutSequence(CardPackAssetID packId, int amount, string source, string placement)
    {
        if (!TryCreate(packId, amount, source, placement))
            return;

        LastNoSequenceCardsAwarded = [.. State.cachedCards];
        ClaimAllCards();

        // The draw was kept as the cards it made; the claim that hands them out is kept as well, or a quit now would
        // show them again as waiting.
        Core.SaveNow();
    }

    public bool IsAdPackAvailable(AdCardPackType type) => CurrentTime.Utc >= GetNextAdPackTime(type);

    /// <summary>When the day's advert pack of a kind comes back, in UTC: at the latest, the next local midnight.</summary>
    public DateTime GetNextAdPackTime(AdCardPackType type)
    {
        if (!State.nextAdPack.TryGetValue(type, out var time))
            return DateTime.MinValue;

        if (LocalMidnight.BringBack(ref time))
        {
            State.nextAdPack[type] = time;
            State.SetDirty();
            Core.SaveNow();
        }

        return time;
    }

    /// <summary>Opens the day's advert pack of a kind, for a watched advert.</summary>
    public void CollectAdCardPack(
        AdCardPackType type, string placement, Vector2 toastPosition, Action<bool> resultCallback)
    {
        if (!IsAdPackAvailable(type) || Settings.GetAdPackSettings(type) is not { } ad)
        {
            resultCallback(false);
            return;
        }

        GameAdUtility.OpenAd(new OpenAdData(
            placement,
            toastPosition,
            OnReward: () =>
            {
                // The day's pack is marked taken before its cards are drawn, so that the save the opening makes holds
                // both: a quit right after the advert neither loses the cards nor offers the pack a second time.
                State.nextAdPack[type] = LocalMidnight.After(CurrentTime.Utc);
                State.SetDirty();
                OpenPacks(ad.adPack, ad.adPackCount, ad.adPack.id, placement);
                resultCallback(true);
                CardPackAnalytics.VideoFromRewardCollection(type);
            },
            OnError: _ => resultCallback(false),
            OnClosedEarly: () => resultCallback(false)));
    }

    /// <summary>Asks for the opening popup when cards are waiting.</summary>
    /// <returns>Whether cards were waiting, also while they are being kept for later.</returns>
    public bool TryShowCardPackOpeningPopup()
    {
        if (!HasUnclaimedPacks)
            return false;

        OpenCardPackPopup();
        return true;
    }

    /// <summary>
    /// Tells a player whose save is from before shards of the packs it is owed. As the message closes they are opened
    /// and the debt is cleared; until then it stays in the save, and is told again at the next launch.
    /// </summary>
    /// <returns>Whether the message was asked for.</returns>
    public bool TryShowCompensation()
    {
        var shards = ShardSystem.Instance;
        if (shards.State.pendingCompensationPacks <= 0 || isCompensationShown)
            return false;

        isCompensationShown = true;
        MessagePopupController.Instance.OpenMessage(
            Terms.CardPackCompensationTitle,
            Terms.CardPackCompensationText.With(shards.State.pendingCompensationPacks),
            Terms.CardPackClaim,
            _ =>
            {
                var packs = shards.State.pendingCompensationPacks;
                (shards.State.pendingCompensationPacks, shards.State.economyReworkCompensationClaimed) = (0, true);
                shards.SetDirty();
                OpenPacks(Settings.compensationPack, packs, Placements.Update, Placements.ShardSystem);
            });
        return true;
    }

    public void SetManualClaimPacks() => ManualClaimPacks = true;

    public void DisableManualClaimPacksAndClaimPacks()
    {
        ManualClaimPacks = false;
        TryShowCardPackOpeningPopup();
    }

    public Card? GetUnclaimedCard() => State.cachedCards.FirstOrDefault();

    public IReadOnlyList<Card>? GetUnclaimedCards() => State.cachedCards.Count > 0 ? State.cachedCards : null;

    public bool TryGetNextCardPackAsset([NotNullWhen(true)] out CardPackAsset? asset)
    {
        asset = null;
        return GetUnclaimedCard() is { } card && TryGetCardPack(card.packAssetID, out asset);
    }

    public bool TryGetCardPack(CardPackAssetID packId, [NotNullWhen(true)] out CardPackAsset? asset) =>
        Settings.cardPackCollection.TryGet(packId, out asset);

    /// <summary>One card for each part, in the order in which they first come, with their shards added up.</summary>
    public static List<Card> GetConsolidatedCards(IReadOnlyList<Card> cards) =>
    [
        .. cards.GroupBy(card => card.shardID).Select(group => group.Count() == 1
            ? group.First()
            : new Card
            {
                shardID = group.Key,
                rarity = group.First().rarity,
                rewardAmount = group.Sum(card => card.rewardAmount),
                isNew = group.Any(card => card.isNew),
                source = group.First().source,
                placement = group.First().placement,
            }),
    ];

    public void HandleOnCardClaimed(IReadOnlyList<Card> cards)
    {
        foreach (var card in cards.ToList())
            ClaimCard(card, removeFromCache: true);
        Core.SaveNow();
    }

    public void ClaimCard(Card card, bool removeFromCache)
    {
        if (removeFromCache && State.cachedCards.Remove(card))
            State.SetDirty();
        if (!IsValidCard(card))
            return;

        if (card.isDuplicate && card.duplicateReward is { } reward)
            reward.GetRewards(card.rarity.ToString(), ConversionPlacement);
        ShardSystem.Instance.AddShard(card.shardID, card.rewardAmount, card.source, card.placement);
    }

    public void ClaimAllCards()
    {
        while (State.cachedCards.Count > 0)
            ClaimCard(State.cachedCards[0], removeFromCache: true);
    }

    public static bool IsValidCard(Card card) => card.shardID != ShardID.Invalid;

    private bool TryCreate(CardPackAssetID packId, int amount, string source, string placement)
    {
        if (!TryGetCardPack(packId, out var asset))
        {
            this.LogError($"Card pack with ID '{packId}' not found in the collection.");
            return false;
        }

        CreateCardPack(asset, amount, source, placement);
        CardPackAnalytics.CardPackOpened(placement, packId.id, amount);

        // What was paid for is kept at once, so that a quit or a crash before the claim brings the cards back.
        Core.SaveNow();
        return true;
    }

    private void CreateCardPack(CardPackAsset asset, int quantity, string source, string placement)
    {
        OnCardPackOpened?.Invoke(quantity);
        var pack = asset.cardPack;
        if (pack.DisableNonSpecificRewardValues)
            quantity = pack.specificRewardIDs.Count;

        availableShards.Clear();
        availableShards.AddRange(ShardSystem.Instance.GetDroppableShards().Distinct());
        for (var index = 0; index < quantity; index++)
        {
            var rarity = DetermineCardRarity(pack);
            var isNew = pack.forceNewReward || GetIsNewItem(rarity, pack.updatePities);
            var shard = pack.DisableNonSpecificRewardValues && index < pack.specificRewardIDs.Count
                ? pack.specificRewardIDs[index]
                : GetShardID(pack, rarity, isNew);
            var amount = pack.useUniqueShardReward
                ? Rng.Range(pack.uniqueShardRewardMin, pack.uniqueShardRewardMax)
                : GetRewardAmount(pack.updatePities);
            var isDuplicate = CheckShardIDForDuplication(shard, amount, out var leftovers);
            State.cachedCards.Add(new Card
            {
                shardID = shard,
                rarity = rarity,
                isNew = isNew,
                rewardAmount = amount,
                isDuplicate = isDuplicate,
                duplicateReward = isDuplicate ? GetDuplicateReward(rarity, leftovers) : null,
                source = source,
                placement = placement,
                packAssetID = asset.id,
            });
            State.SetDirty();
        }
    }

    private static VehicleCategory DetermineCardRarity(CardPack pack)
    {
        if (pack.rarities.Count > 0)
            return pack.rarities[Rng.Range(0, pack.rarities.Count)];

        var rarity = Pity.TryGetPityRarityCategory(out var forced) ? forced : Pity.GetChanceBasedRarity();
        if (pack.updatePities)
            Pity.UpdateRarityPity(rarity);
        return rarity;
    }

    /// <summary>A weight of w gives w + 1 chances in 100, so even 0 leaves one.</summary>
    private static bool GetIsNewItem(VehicleCategory rarity, bool updatePities)
    {
        if (rarity == VehicleCategory.Invalid)
            return false;

        var weight = (int)Pity.NewItemPityCategoryWeightedPool.GetItemWeight(rarity);
        var isNew = weight >= Rng.Range(0, 100) || weight >= 100;
        if (updatePities)
            Pity.UpdateNewItemPity(rarity, isNew);
        return isNew;
    }

    private ShardID GetShardID(CardPack pack, VehicleCategory rarity, bool isNew)
    {
        var shards = ShardSystem.Instance;
        List<ShardID> ofKinds =
            [.. availableShards.Where(id => pack.cosmeticTypes.Count == 0 || pack.cosmeticTypes.Contains(id.GetCosmeticType()))];
        List<ShardID> ofRarity = [.. ofKinds.Where(id => id.GetRarity() == rarity)];
        var pending = State.cachedCards.Select(card => card.shardID).ToHashSet();

        List<ShardID> candidates;
        if (pack.forceUnlockedRewardsOnly)
            candidates = [.. ofKinds.Where(id => shards.GetShardData(id) is not null)];
        else
        {
            List<ShardID> known = [.. ofRarity.Where(id => shards.GetShardData(id) is not null || pending.Contains(id))];
            candidates = !isNew && known.Count > 0
                ? known
                : [.. ofRarity.Where(id => shards.GetShardData(id) is null && !pending.Contains(id))];
        }

        if (candidates.Count == 0)
            candidates = ofRarity;
        if (candidates.Count == 0)
            candidates = ofKinds;
        if (candidates.Count == 0)
        {
            this.LogError("A card pack has no droppable part of its kinds, and gives a card of nothing.");
            return ShardID.Invalid;
        }

        return candidates[Rng.Range(0, candidates.Count)];
    }

    private int GetRewardAmount(bool updatePities)
    {
        var tier = Pity.GetRewardTier();
        var range = Settings.rewardTiers.Find(entry => entry.tier == tier)
            ?? throw new InvalidOperationException($"No reward tier {tier} is authored.");
        if (updatePities)
            Pity.UpdateTierPity(tier);
        return Rng.Range(range.rewardMin, range.rewardMax);
    }

    /// <summary>
    /// Whether the shards would take the part past its highest level, counting the cards still waiting for it.
    /// </summary>
    private bool CheckShardIDForDuplication(ShardID id, int amount, out int leftovers)
    {
        leftovers = amount;
        if (id == ShardID.Invalid)
            return true;

        var shards = ShardSystem.Instance;
        if (shards.GetShardData(id) is not null && shards.IsShardMaxLevel(id))
            return true;

        leftovers = 0;
        var pending = State.cachedCards.Where(card => card.shardID == id).Sum(card => card.rewardAmount);
        if (shards.GetNextUpgradeData(id, amount + pending, returnAddedShardAmount: false) is not { IsMaxLevel: true } next)
            return false;

        leftovers = Math.Min(amount, next.ShardCount);
        return true;
    }

    private RewardDefinition GetDuplicateReward(VehicleCategory rarity, int leftovers)
    {
        var entry = Settings.duplicateRewards.Find(reward => reward.category == rarity)
            ?? throw new InvalidOperationException($"No duplicate reward for {rarity} is authored.");
        return new RewardDefinition(entry.rewardDefinition.rewardID, leftovers * entry.rewardDefinition.amount);
    }

    /// <summary>In the season's end the cards wait; otherwise one popup at a time shows whatever is waiting.</summary>
    private void OpenCardPackPopup()
    {
        if (ManualClaimPacks || IsPopupRequested)
            return;

        IsPopupRequested = CardPackOpeningPopupUI.Template.ShowPopupOverlay(
            popup => popup.OnCardPackClaimed += HandleOnCardClaimed,
            popup =>
            {
                popup.OnCardPackClaimed -= HandleOnCardClaimed;
                IsPopupRequested = false;
            });
    }

    private void OnCoreInitializedHandler()
    {
        foreach (var ad in Settings.adPackCollection)
        {
            if (State.nextAdPack.TryAdd(ad.adCardPackType, DateTime.MinValue))
                State.SetDirty();
        }
    }
}
