/*
 * Counts frame time off the delay and destroys the whole node in the first update that reaches
 * zero.
 */
namespace Game.Motorbike.Effects;

/// <summary>Destroys its node after some seconds.</summary>
public sealed class VisualEffectDespawner(float despawnDelay) : Component
{
    private float timer = despawnDelay;

    protected override void OnUpdate()
    {
        timer -= Time.Delta;
        if (timer <= 0)
            Node.Destroy();
    }
}
