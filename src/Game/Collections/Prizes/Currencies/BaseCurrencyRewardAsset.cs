/*
 * Turns a granted amount into a payment. The sealed OnGain calls Pay and, if that is refused,
 * ReportRefusal, so a subclass names its Currency and varies those two steps without touching the
 * order.
 */
using Nolu.Currency;
using Nolu.Logging;
using Nolu.Rewards;

namespace Game.Collections.Prizes.Currencies;

/// <summary>A reward that pays into one of the player's currencies.</summary>
public abstract class BaseCurrencyRewardAsset : GameRewardAsset, ILogControl
{
    public string LogCategory => UniqueName;

    public override bool IsUniqueReward => false;

    protected abstract BaseTrackingIntCurrency Currency { get; }

    public override bool CanProcessReward(RewardDefinition reward) => true;

    public override bool UseMetaCardElement(RewardDefinition reward) => false;

    protected sealed override uint OnGain(uint amount, string source, string placement, string? additionalInfo)
    {
        if (Pay((int)amount, source, placement))
            return amount;

        // A refused payment counts as nothing gained: the result is 0, not the amount asked for.
        ReportRefusal((int)amount);
        return 0;
    }

    protected virtual bool Pay(int amount, string source, string placement) => Currency.Gain(amount, source);

    protected virtual void ReportRefusal(int amount) => this.LogError($"Unable to give {amount} {UniqueName}");
}
