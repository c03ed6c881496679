using Game.Motorbike;
using Game.Runs;
using Skarvo.Platform.Physics;

namespace Game.Tracks.Levels;

/// <summary>An area that kills a bike which stays in it too long. The time of separate visits adds up.</summary>
public sealed class KillTrigger : Component
{
    private readonly List<Collider> touchingColliders = [];
    private float timer;

    public KillTrigger(Vector2 size, float timeBeforeKill = 5)
    {
        timer = timeBeforeKill;
        Node.Layer = SkarvoLayers.KillArea;
        var area = Node.Add(PolygonCollider.Box(size));
        area.IsTrigger = true;
        area.TriggerEntered += contact => touchingColliders.Add(contact.Other);
        area.TriggerExited += contact => touchingColliders.Remove(contact.Other);
    }

    protected override void OnUpdate()
    {
        // Real time runs on in a pause, which must not be the death of a bike that stands here.
        if (touchingColliders.Count == 0 || GameplayController.IsGameplayPaused)
            return;

        var bikes = GameplayController.Instance.BikeHandler;
        if (!bikes.HasBike)
            return;

        timer -= Time.RealDelta;
        if (timer <= 0)
            bikes.Bike.Die();
    }
}
