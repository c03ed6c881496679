using Game.Collections.Parts;
using Game.Runs.Scoring;
using Nolu.Currency;
using Nolu.Rewards;

namespace Game.Collections.Prizes;

/// <summary>Pays prestige. It is only ever granted outright: no screen or game reward track can hold it.</summary>
public sealed class PrestigeCurrencyRewardAsset : BaseCurrencyRewardAsset
{
    public override string UniqueName => RewardNames.PrestigeCurrency;

    protected override BaseTrackingIntCurrency Currency => CurrencyService.Instance.Prestige;

    /// <summary>The prestige that one level of a part of the category is worth.</summary>
    public static int GetPrestigeRewards(VehicleCategory category) =>
        ScoreSystem.Instance.Settings.multiplierDatas[0].GetPrestigeRewards(category);

    public override bool CanProcessReward(RewardDefinition reward) => throw Unsupported();

    public override bool UseMetaCardElement(RewardDefinition reward) => throw Unsupported();

    public override void PreRoll(RewardTrack track, RewardTrack.Step step) => throw Unsupported();

    /// <summary>Some categories are worth nothing, so being refused is no fault.</summary>
    protected override void ReportRefusal(int amount)
    {
    }
}
