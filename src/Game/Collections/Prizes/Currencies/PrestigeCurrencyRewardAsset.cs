using Game.Collections.Parts;
using Game.Foundation.Particles;
using Game.Runs.Scoring;
using Nolu.Currency;
using Nolu.Rewards;
using Skarvo.Platform.Particles;

namespace Game.Collections.Prizes.Currencies;

/// <summary>Pays prestige. It is only ever granted outright: no screen or game reward track can hold it.</summary>
public sealed class PrestigeCurrencyRewardAsset : BaseCurrencyRewardAsset
{
    /// <summary>What flies from a claim to the place where prestige is shown. In canvas units.</summary>
    public required ParticleSettings rewardParticle;

    /// <summary>In canvas units a second.</summary>
    public float particleSpeed = 2600;

    public static PrestigeCurrencyRewardAsset Current => Rewards.Instance.OfType<PrestigeCurrencyRewardAsset>().First();

    public override string UniqueName => RewardNames.PrestigeCurrency;

    protected override BaseTrackingIntCurrency Currency => CurrencyService.Instance.Prestige;

    /// <summary>The prestige that one level of a part of the category is worth.</summary>
    public static int GetPrestigeRewards(VehicleCategory category) =>
        ScoreSystem.Instance.Settings.multiplierDatas[0].GetPrestigeRewards(category);

    /// <summary>Sends so many particles from a canvas point to the target. The burst removes itself.</summary>
    public ParticleSeekCurved SpawnRewardParticle(Node parent, Vector2 start, Node target, int amount) =>
        SeekingBurst.Spawn(rewardParticle, parent, start, target, amount, particleSpeed);

    public override bool CanProcessReward(RewardDefinition reward) => throw Unsupported();

    public override bool UseMetaCardElement(RewardDefinition reward) => throw Unsupported();

    public override void PreRoll(RewardTrack track, RewardTrack.Step step) => throw Unsupported();

    /// <summary>Some categories are worth nothing, so being refused is no fault.</summary>
    protected override void ReportRefusal(int amount)
    {
    }
}
