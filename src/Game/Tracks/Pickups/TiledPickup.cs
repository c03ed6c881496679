/*
 * Holds whether a pickup has been collected and runs the routine that bobs it. StartHover takes
 * the node's current height as the base, so the node must be placed before the call. The bobbing
 * has no end of its own; StopHover ends it, also when the pickup is disabled.
 */
using Game.Foundation.Theming;
using Game.Tracks.Tiles;

namespace Game.Tracks.Pickups;

/// <summary>Something the bike collects. It bobs over its place until then.</summary>
public abstract class TiledPickup(TiledObjectType objectType) : BaseTiledObject(objectType)
{
    private const float HoverHeight = 0.5f;

    private float originY;
    private Routine? hoverAnimation;

    public float OffsetZ { get; init; }

    public bool IsPickedUp { get; private set; }

    /// <summary>The letter of a bonus letter.</summary>
    public string Context { get; private set; } = "";

    public virtual void ApplyTheme(Theme theme)
    {
    }

    public virtual void SetContext(string letter) => Context = letter;

    public virtual void SetPickedUp() => IsPickedUp = true;

    /// <summary>Makes the pickup collectable where it is now.</summary>
    public void StartHover(float delay)
    {
        // Without this, a second start would leave two routines moving the same node.
        StopHover();
        IsPickedUp = false;
        Node.Depth = OffsetZ;
        originY = Node.Position.Y;
        hoverAnimation = StartRoutine(Hover(delay));
    }

    public void StopHover()
    {
        hoverAnimation?.Stop();
        hoverAnimation = null;
    }

    /// <summary>
    /// With a base of 2, a positive value gives 2.5 and any other gives 2.
    /// </summary>
    public float GetTargetValue(float hoverValue) => hoverValue > 0 ? originY + HoverHeight : originY;

    protected override void OnDisabled() => StopHover();

    private IEnumerator<Wait> Hover(float delay)
    {
        yield return Wait.Seconds(delay);
        // The sign flips after each leg of one second, so the first goes up and the next comes
        // down.
        for (var hoverValue = 1; ; hoverValue = -hoverValue)
        {
            var start = Node.Position;
            var target = start with { Y = GetTargetValue(hoverValue) };
            for (var time = 0f; time < 1;)
            {
                yield return Wait.Frame;
                time += Time.Delta;
                // The last frame can overshoot 1, so the leg ends on the exact target.
                Node.Position = time < 1 ? MathX.Lerp(start, target, Ease.InOutQuad.Apply(time)) : target;
            }
        }
    }
}
