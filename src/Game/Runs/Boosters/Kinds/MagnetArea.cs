using Game.Foundation.Theming;
using Game.Motorbike;
using Game.Tracks.Pickups;
using Game.Tracks.Tiles;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Physics;

namespace Game.Runs.Boosters.Kinds;

/// <summary>Pulls the pickups that come within its range to a bike, which collects them as it does any other.</summary>
public sealed class MagnetArea : Component
{
    private const float WaveSeconds = 0.9f;
    private const float WaveRadius = 3;
    private const float WaveStrength = 0.4f;

    private readonly List<TiledPickup> movingPickups = [];
    private readonly Bike target;
    private readonly TiledObjectType[] typesToAttract;
    private readonly float timeToAttract;
    private readonly SpriteRenderer wave;
    private readonly float waveScale;
    private float wavePhase;

    public MagnetArea(Bike target, float range, TiledObjectType[] typesToAttract, float timeToAttract)
    {
        (this.target, this.typesToAttract, this.timeToAttract) = (target, typesToAttract, timeToAttract);
        Node.Layer = SkarvoLayers.Magnet;
        Node.Add(new CircleCollider(range) { IsTrigger = true }).TriggerEntered += OnTriggerEntered;

        var ring = Sprite.Load("boosters/magnet-wave");
        wave = Node.AddChild(new SpriteRenderer(ring) { SortingOrder = SpriteLayer.Pickup, Alpha = 0 });
        waveScale = 2 * WaveRadius / ring.Bounds.Width;
    }

    // A ring that closes in on the bike, again and again, shows that the magnet is at work.
    protected override void OnUpdate()
    {
        wavePhase = (wavePhase + Time.Delta / WaveSeconds) % 1;
        wave.Node.LocalScale = new Vector2(waveScale * (1 - Ease.InQuad.Apply(wavePhase)));
        wave.Color = ActiveTheme.Current.pickupGlowColor.WithAlpha(WaveStrength * MathF.Sin(wavePhase * MathF.PI));
    }

    private void OnTriggerEntered(Contact contact)
    {
        if (contact.Other.Node.Get<TiledPickup>() is not { } pickup || !typesToAttract.Contains(pickup.ObjectType))
            return;

        if (target.Exists() && !movingPickups.Contains(pickup))
        {
            movingPickups.Add(pickup);
            StartRoutine(Pull(pickup));
        }
    }

    private IEnumerator<Wait> Pull(TiledPickup pickup)
    {
        var start = pickup.Node.Position;
        pickup.StopHover();
        for (var elapsed = 0f; target.Exists(); elapsed += Time.Delta)
        {
            var share = MathF.Min(elapsed / timeToAttract, 1);
            pickup.Node.Position = MathX.Lerp(start, target.MainBody.Position, share);
            var placed = pickup.Node.Position;
            yield return Wait.Frame;

            // Pickups are pooled: one that has moved by itself has been laid out again, further down the track.
            if (share >= 1 || pickup.IsPickedUp || !pickup.IsActiveAndEnabled || pickup.Node.Position != placed)
                break;
        }

        movingPickups.Remove(pickup);
    }
}
