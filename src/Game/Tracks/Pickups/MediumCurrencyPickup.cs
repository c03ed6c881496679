using Game.Foundation.Theming;
using Game.Motorbike;
using Game.Tracks.Tiles;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Physics;

namespace Game.Tracks.Pickups;

/// <summary>A gem on the track.</summary>
public sealed class MediumCurrencyPickup : TiledPickup
{
    /// <summary>Wider than the picture, so that a near miss counts.</summary>
    private const float Reach = 0.85f;

    private const float HaloRadius = 55;

    public MediumCurrencyPickup()
        : base(TiledObjectType.Currency)
    {
        Node.Tag = SkarvoTags.Pickup;
        Node.Layer = SkarvoLayers.Pickup;
        Collider = Node.Add(new CircleCollider(Reach) { IsTrigger = true });
        MeshRenderer = Node.AddChild(new SpriteRenderer(Sprite.Load("world/gem"))
        {
            SortingOrder = SpriteLayer.Pickup,
            Halo = new(HaloRadius, Material.GlowSlot),
        });
    }

    /// <summary>The pool that handed the gem out.</summary>
    internal MediumCurrencyPickupPool? Pool { get; set; }

    public override void SetPickedUp()
    {
        base.SetPickedUp();
        Pool?.Deactivate(this, hide: true);
    }
}
