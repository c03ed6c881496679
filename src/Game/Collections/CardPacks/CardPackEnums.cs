namespace Game.Collections.CardPacks;

/// <summary>The two packs that an advert can open once a day.</summary>
public enum AdCardPackType
{
    Vehicle = 0,
    VFX = 1,
}

/// <summary>The band of shard amounts that a card is drawn from.</summary>
public enum CardPackRewardTier
{
    None = 0,
    Tier1 = 1,
    Tier2 = 2,
    Tier3 = 3,
    Tier4 = 4,
}

/// <summary>How many packs the icon of a store offer shows.</summary>
public enum CardPackIconLayout
{
    None = 0,
    Few = 1,
    Many = 2,
    More = 3,
}
