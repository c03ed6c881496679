/*
 * Ties the shared currency reward base to the lives balance of CurrencyService; CanProcessReward
 * throws instead of answering, so a caller cannot use it as a test.
 */
using Game.Collections.Prizes;
using Game.Collections.Prizes.Currencies;
using Nolu.Currency;
using Nolu.Rewards;

namespace Game.Runs.Lives;

/// <summary>Pays lives.</summary>
public sealed class LivesRewardAsset : BaseCurrencyRewardAsset
{
    public override string UniqueName => RewardNames.LivesCurrency;

    protected override BaseTrackingIntCurrency Currency => CurrencyService.Instance.Lives;

    public override bool CanProcessReward(RewardDefinition reward) => throw Unsupported();
}
