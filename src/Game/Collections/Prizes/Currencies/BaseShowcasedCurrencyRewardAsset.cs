using Nolu.Rewards;

namespace Game.Collections.Prizes.Currencies;

/// <summary>A currency reward with a title, of which a large amount is shown as a card.</summary>
public abstract class BaseShowcasedCurrencyRewardAsset : BaseCurrencyRewardAsset
{
    private const int Never = -1;

    /// <summary>The amount from which it is shown as a card; -1 for never.</summary>
    public int bigAmountReward = 10000;

    public required GameRewardUIData uiData;

    public override bool UseMetaCardElement(RewardDefinition reward) =>
        bigAmountReward != Never && reward.amount >= bigAmountReward;
}
