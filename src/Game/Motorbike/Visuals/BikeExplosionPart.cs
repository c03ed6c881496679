/*
 * Builds one loose piece of a crashed bike and runs its short life. The constructor sets up a
 * rigid body and a collider on the node, with the picture on a child node. Launch starts the clock
 * and pushes the body; from then on OnUpdate shrinks the picture by the curve until the time has
 * run out, and raises Expired once.
 */
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Physics;

namespace Game.Motorbike.Visuals;

/// <summary>One tumbling piece of a crashed bike, which shrinks away.</summary>
public sealed class BikeExplosionPart : Component
{
    private const int SortingOrder = -1;

    private readonly Curve scaleCurve;
    private readonly Vector2 startScale;

    // Only the picture shrinks: a collider that changed its size would be rebuilt at every step.
    private readonly Node visual;
    private float totalLifetime;
    /// <summary>
    /// Below 0 means idle, so a piece that has not been launched neither shrinks nor expires.
    /// </summary>
    private float remainingLifetime = -1;

    public BikeExplosionPart(Sprite sprite, SpriteRenderer source, Collider collider, Curve scaleCurve)
    {
        (this.scaleCurve, startScale) = (scaleCurve, source.Node.LocalScale);
        Node.Layer = SkarvoLayers.ExplodedBikePiece;
        Body = Node.Add(new RigidBody());
        Node.Add(collider);

        var picture = new SpriteRenderer(sprite) { Material = source.Material, Color = source.Color };
        picture.SortingOrder = SortingOrder;
        // Moves the picture back by the centre of its bounds, which need not be at the origin: a
        // centre of (1, 0.5) gives (-1, -0.5).
        picture.Node.LocalPosition = -sprite.Bounds.Center;
        visual = Node.AddChild(new Node("visual", picture) { LocalScale = startScale });
    }

    public event Action<BikeExplosionPart>? Expired;

    public RigidBody Body { get; }

    public void Launch(float lifetime, float rotation, Vector2 force, float torque)
    {
        totalLifetime = remainingLifetime = lifetime;
        Body.Rotation = rotation;
        Body.AddForce(force);
        Body.AddTorque(torque);
    }

    protected override void OnUpdate()
    {
        if (remainingLifetime < 0)
            return;

        remainingLifetime -= Time.Delta;
        // The curve runs from 0 towards 1 and can be read a little past 1: a lifetime of 1 with
        // steps of 0.4 reads it at 0.4, 0.8 and 1.2, and the piece expires on that last step.
        visual.LocalScale = startScale * scaleCurve.Evaluate(1 - remainingLifetime / totalLifetime);
        if (remainingLifetime < 0)
            Expired?.Invoke(this);
    }
}
