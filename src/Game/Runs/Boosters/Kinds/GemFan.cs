/*
 * Animates gems that have already been paid: ScoreToGemsBooster books the points, then adds this
 * component under the bike with one gem per point. The constructor fixes each gem's end point, and
 * each update places all gems by a single reach between 0 (at the bike) and 1 (fully out). The
 * booster may also destroy the node early, in which case no sparkles appear.
 */
using Game.Foundation.Theming;
using Game.Motorbike.Effects;
using Game.Tracks.Tiles;
using Skarvo.Platform.Drawing;

namespace Game.Runs.Boosters.Kinds;

/// <summary>Gems that fan out from the bike that it is put on, and are drawn back in. It then removes itself.</summary>
public sealed class GemFan : Component
{
    private const float HaloRadius = 30;
    private const float GemScale = 0.6f;
    private const float QuarterTurn = 90;

    private readonly ScoreToGemsBooster booster;
    private readonly (Node Gem, Vector2 End)[] pieces;
    private float elapsed;

    public GemFan(ScoreToGemsBooster booster, int count)
    {
        this.booster = booster;
        IThemeable kind = booster;
        var material = PackedMaterialHandler.Instance.GetMeshMaterial(
            $"{kind.ObjectType}{kind.IsAnimated}{kind.IsPhysics}", kind);
        material.RenderQueue = Material.DefaultRenderQueue + 1;

        pieces = new (Node, Vector2)[count];
        for (var i = 0; i < count; i++)
        {
            // Dividing by count + 1 keeps gems off both edges of the range: 3 gems over 180
            // degrees stand at 45, 90 and 135.
            var angle = booster.projectionRange / (count + 1) * (i + 1);
            var (sin, cos) = MathF.SinCos(angle * MathX.DegreesToRadians);
            var gem = Node.AddChild(new SpriteRenderer(booster.currencyObject)
            {
                Material = material,
                SortingOrder = SpriteLayer.Pickup,
                Halo = new(HaloRadius, Material.GlowSlot),
            }).Node;
            (gem.LocalRotation, gem.LocalScale) = (angle - QuarterTurn, Vector2.Zero);
            pieces[i] = (gem, new Vector2(cos, sin) * booster.explodeDistance.GetRandom());
        }
    }

    protected override void OnUpdate()
    {
        elapsed += Time.Delta;
        // Negative while the gems still fly out. With 0.7 seconds for each phase, 0.35 elapsed
        // gives -0.5, 1.05 gives 0.5, and 1.4 ends the fan.
        var absorbed = (elapsed - booster.explodeAnimationDuration) / booster.absorbAnimationDuration;
        if (absorbed >= 1)
        {
            Sparkle();
            Node.Destroy();
            return;
        }

        var reach = absorbed < 0
            ? booster.explosionSpeedCurve.Evaluate(elapsed / booster.explodeAnimationDuration)
            : 1 - booster.absorbSpeedCurve.Evaluate(absorbed);
        // A curve may overshoot its ends, and a negative reach would make the square root below
        // NaN. The root lets gems grow early: a reach of 0.25 already gives half of GemScale.
        reach = Math.Clamp(reach, 0, 1);

        // The fan travels with the bike, but does not turn with it.
        Node.Rotation = 0;
        foreach (var (gem, end) in pieces)
            (gem.LocalPosition, gem.LocalScale) = (end * reach, new Vector2(GemScale * MathF.Sqrt(reach)));
    }

    private void Sparkle()
    {
        var (spread, color) = (booster.particleSpreadDistance, ActiveTheme.Current.pickupGlowColor);
        // A small fan gets no more sparkles than it had gems: 2 gems give 2, even with a maximum
        // of 5.
        for (var i = 0; i < Math.Min(booster.maxParticlesToSpawn, pieces.Length); i++)
        {
            var position = Node.Position + new Vector2(Rng.Range(-spread, spread), Rng.Range(-spread, spread));
            var sparkle = new SingleShotData(position) { Color = color };
            EffectController.Instance.Spawn(EffectID.MediumCurrencyPickUp, sparkle);
        }
    }
}
