using Skarvo.Platform.Devices;

namespace Skarvo.Platform.Drawing;

/// <summary>
/// One way of framing the world. A <see cref="CameraBrain"/> shows the one with the highest priority.
/// </summary>
public sealed class VirtualCamera : Component
{
    internal static readonly List<VirtualCamera> Active = [];

    private MotionTracker? target;
    private Vector2? followed;
    private Vector2 lastTargetPosition;
    private Vector2 targetVelocity;

    public int Priority { get; set; }

    /// <summary>What the camera follows. Without it, the camera stays where its node is.</summary>
    public Node? Follow
    {
        get => target?.Node;
        set
        {
            if (value == Follow)
                return;

            target?.Stop();
            target = value is null ? null : new MotionTracker(value);
            if (IsActiveAndEnabled)
                target?.Start();
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Where in the window the target is kept, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 ScreenPosition { get; set; } = new(0.5f);

    /// <summary>The seconds, per axis, by which the camera trails a moving target; 0 is rigid.</summary>
    public Vector2 Damping { get; set; }

    /// <summary>The seconds, per axis, of the target's travel by which the camera aims ahead of it.</summary>
    public Vector2 LookAhead { get; set; }

    /// <summary>The seconds over which the target's velocity is averaged for <see cref="LookAhead"/>.</summary>
    public float LookAheadSmoothing { get; set; } = 0.5f;

    /// <summary>
    /// A target that moves further than this in one frame has been put somewhere new: the camera cuts.
    /// </summary>
    public float CutDistance { get; set; } = 8;

    /// <summary>The seconds that the brain takes to go over to this camera.</summary>
    public float BlendDuration { get; set; } = 0.5f;

    /// <summary>Jumps to the target at the end of this frame, with no damping and no blend.</summary>
    public void Cut() => followed = null;

    /// <summary>Moves the node after the target, and tells whether that was a cut.</summary>
    internal bool Advance(float seconds)
    {
        if (target is null || !target.Node.Exists())
            return false;

        var position = target.ShownPosition;
        var isCut = followed is null || Vector2.Distance(position, lastTargetPosition) > CutDistance;
        var point = position;
        if (isCut)
        {
            targetVelocity = Vector2.Zero;
        }
        else if (followed is { } last && seconds <= 0)
        {
            point = last;
        }
        else if (followed is { } from)
        {
            var velocity = (position - lastTargetPosition) / seconds;
            targetVelocity = Vector2.Lerp(targetVelocity, velocity, Share(seconds, LookAheadSmoothing));
            var share = new Vector2(Share(seconds, Damping.X), Share(seconds, Damping.Y));
            point = Vector2.Lerp(from, position + targetVelocity * LookAhead, share);
        }

        (followed, lastTargetPosition) = (point, position);
        var view = 2 * OrthographicSize * new Vector2(Display.Aspect, 1);
        Node.Position = point + (new Vector2(0.5f) - ScreenPosition) * view;
        return isCut;
    }

    protected override void OnEnabled()
    {
        Active.Add(this);
        target?.Start();
        Cut();
    }

    protected override void OnDisabled()
    {
        Active.Remove(this);
        target?.Stop();
    }

    private static float Share(float seconds, float lag) => lag <= 0 ? 1 : 1 - MathF.Exp(-seconds / lag);
}
