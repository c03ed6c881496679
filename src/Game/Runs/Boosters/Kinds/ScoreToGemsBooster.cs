using System.ComponentModel.DataAnnotations;
using Game.Foundation.Theming;
using Game.Motorbike;
using Game.Runs.Scoring;
using Game.Runs.Statistics;
using Nolu.Utilities;
using Skarvo.Platform.Drawing;

namespace Game.Runs.Boosters.Kinds;

/// <summary>Pays each point that flips score as a gem as well, and shows it with a <see cref="GemFan"/>.</summary>
public sealed class ScoreToGemsBooster : BaseBooster, IThemeable
{
    /// <summary>The most sparkles that a fan ends in.</summary>
    [Range(0, 50)]
    public int maxParticlesToSpawn = 5;

    public float particleSpreadDistance = 0.5f;

    /// <summary>The degrees that a fan covers, from straight ahead over the top.</summary>
    [Range(0f, 360f)]
    public float projectionRange = 180;

    [Range(0.05f, 5f)]
    public float explodeAnimationDuration = 0.7f;

    [Range(0.05f, 5f)]
    public float absorbAnimationDuration = 0.7f;

    public required MinMaxFloat explodeDistance;

    /// <summary>From the share of the time to the share of the way, like <see cref="absorbSpeedCurve"/>.</summary>
    public required Curve explosionSpeedCurve;

    public required Curve absorbSpeedCurve;
    public required Sprite currencyObject;

    private readonly List<GemFan> fans = [];
    private int runScore;

    TiledObjectType IThemeable.ObjectType => TiledObjectType.Currency;

    bool IThemeable.IsAnimated => true;

    bool IThemeable.IsPhysics => true;

    private static RunStatsTracker Tracker => Gameplay.RunStatsTracker;

    public override void ActivateBooster()
    {
        Tracker.OnScoreChanged += OnScoreChanged;
        Gameplay.BikeHandler.OnBikeDeath += StopFans;
        Gameplay.BikeHandler.OnBikeSpawned += OnBikeSpawned;

        // A revive can grant the booster in the middle of a run, whose score so far is not to be paid.
        runScore = Tracker.RunStats.Score;
    }

    public override void DeactivateBooster()
    {
        Tracker.OnScoreChanged -= OnScoreChanged;
        Gameplay.BikeHandler.OnBikeDeath -= StopFans;
        Gameplay.BikeHandler.OnBikeSpawned -= OnBikeSpawned;
        StopFans();
    }

    private void OnBikeSpawned(Bike bike) => runScore = Tracker.RunStats.Score;

    private void OnScoreChanged(int score, ScoreSource source)
    {
        var gained = score - runScore;
        runScore = score;
        if (gained <= 0 || source != (ScoreSystem.UseScoreMultiplier ? ScoreSource.Flips : ScoreSource.OriginalFlips))
            return;

        Tracker.AddMediumCurrencyCollected(gained);
        if (Gameplay.BikeHandler is not { HasBike: true, Bike: var bike })
            return;

        fans.RemoveAll(static fan => !fan.Exists());
        fans.Add(bike.BoosterSpawn.AddChild(new GemFan(this, gained)));
    }

    private void StopFans()
    {
        foreach (var fan in fans.Where(fan => fan.Exists()))
            fan.Node.Destroy();
        fans.Clear();
    }
}
