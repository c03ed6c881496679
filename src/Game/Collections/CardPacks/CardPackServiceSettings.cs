using Game.Collections.Parts;
using Nolu.Audio;
using Nolu.Rewards;
using Skarvo.Platform.Localization;

namespace Game.Collections.CardPacks;

/// <summary>The shard amount of a card of a tier: from the minimum up to the maximum less one.</summary>
public sealed class CardPackRewardComposition
{
    public required CardPackRewardTier tier;
    public required int rewardMin;
    public required int rewardMax;
}

/// <summary>What each shard beyond the highest level is worth, for a card of a rarity.</summary>
public sealed class CardPackDuplicateRewardComposition
{
    public required VehicleCategory category;
    public required RewardDefinition rewardDefinition;
}

/// <summary>The pack that an advert opens, and how the collection offers it.</summary>
public sealed class AdPackSettings
{
    public required AdCardPackType adCardPackType;
    public required CardPackAssetID adPack;
    public int adPackCount = 1;
    public required AdPackLocalizationSettings localizationSettings;
}

/// <summary>The keys of the texts of the collection's banner for an advert pack.</summary>
public sealed class AdPackLocalizationSettings
{
    public required Term unclaimedHeader;
    public required Term unclaimedDescription;
    public required Term claimedHeader;
    public required Term claimedDescription;
    public required Term callToAction;
}

/// <summary>One offer of the store: so many packs for so many gems.</summary>
public sealed class CardPackStoreData
{
    public required float purchasePrice;
    public required int purchaseQuantity;
    public required CardPackIconLayout iconLayout;
    public required CardPackAssetID cardPackAsset;

    /// <summary>What is paid: the price without its fraction.</summary>
    public int Price => (int)purchasePrice;
}

/// <summary>The authored side of the <see cref="CardPackService"/>.</summary>
public sealed class CardPackServiceSettings
{
    public required CardPackCollection cardPackCollection;
    public List<AdPackSettings> adPackCollection = [];

    /// <summary>The pack that a save from before shards is given for its parts.</summary>
    public required CardPackAssetID compensationPack;

    /// <summary>The store's offers, in the order it lists them.</summary>
    public List<CardPackStoreData> storeOffers = [];

    public AudioSampleID openCardPackAudioId = AudioSampleID.UI_CardPackOpen;
    public float updateFillbarToUpgradableAnimationPoint = 0.9f;

    /// <summary>In percent of the reveal, after which the buttons to open show.</summary>
    public float showOpenButtonsAtRevealAnimPercentage = 50;

    public Color baseBackdropColour = Color.White;
    public Color commonBackdropColour = Color.White;
    public Color rareBackdropColour = Color.White;
    public Color epicBackdropColour = Color.White;
    public Color legendaryBackdropColour = Color.White;
    public float backdropColourTransitionDuration = 1;

    /// <summary>One for every tier that the pity manager can draw, in ascending order.</summary>
    public required List<CardPackRewardComposition> rewardTiers;

    /// <summary>One for every rarity that a card can have, in ascending order.</summary>
    public required List<CardPackDuplicateRewardComposition> duplicateRewards;

    public AdPackSettings? GetAdPackSettings(AdCardPackType type) =>
        adPackCollection.Find(entry => entry.adCardPackType == type);
}
