using Game.Collections.Parts;
using Game.Foundation.Particles;
using Game.Menus;
using Game.Runs.Scoring;
using Nolu.Currency;
using Nolu.Rewards;
using Skarvo.Platform.Particles;

namespace Game.Collections.Prizes;

/// <summary>Pays prestige. It is only ever granted outright: no screen or game reward track can hold it.</summary>
public sealed class PrestigeCurrencyRewardAsset : BaseCurrencyRewardAsset
{
    /// <summary>What flies from a claim to the place where prestige is shown. In canvas units.</summary>
    public required ParticleSettings rewardParticle;

    /// <summary>In canvas units a second.</summary>
    public float particleSpeed = 2600;

    private const float ArrivalDistance = 24;

    public static PrestigeCurrencyRewardAsset Current => Rewards.Instance.OfType<PrestigeCurrencyRewardAsset>().First();

    public override string UniqueName => RewardNames.PrestigeCurrency;

    protected override BaseTrackingIntCurrency Currency => CurrencyService.Instance.Prestige;

    /// <summary>The prestige that one level of a part of the category is worth.</summary>
    public static int GetPrestigeRewards(VehicleCategory category) =>
        ScoreSystem.Instance.Settings.multiplierDatas[0].GetPrestigeRewards(category);

    /// <summary>Sends so many particles from a canvas point to the target. The burst removes itself.</summary>
    public ParticleSeekCurved SpawnRewardParticle(Node parent, Vector2 start, Node target, int amount)
    {
        var particles = new UIParticles(rewardParticle).Floating().Size(0);
        particles.Node.Add(new UICanvas(CanvasOrder.Effects));
        particles.System.Settings.maxParticles = amount;
        var burst = particles.Node.Add(new ParticleSeekCurved(particles.System));
        (burst.Target, burst.Force, burst.DieDistance) = (target, particleSpeed, ArrivalDistance);
        burst.SetBurst(amount);
        burst.OnActiveParticleCountChanged += () =>
        {
            if (burst.System.Count == 0)
                burst.Node.Destroy();
        };
        parent.AddChild(particles).Widget.Position = start;
        return burst;
    }

    public override bool CanProcessReward(RewardDefinition reward) => throw Unsupported();

    public override bool UseMetaCardElement(RewardDefinition reward) => throw Unsupported();

    public override void PreRoll(RewardTrack track, RewardTrack.Step step) => throw Unsupported();

    /// <summary>Some categories are worth nothing, so being refused is no fault.</summary>
    protected override void ReportRefusal(int amount)
    {
    }
}
