using System.Numerics;

namespace Skarvo.Platform.Drawing;

/// <summary>A component whose node is shown moving smoothly on a fast display and in slow motion.</summary>
public abstract class TrackedComponent : Component
{
    private MotionTracker? motion;

    private protected TrackedComponent()
    {
    }

    /// <summary>The node's matrix as it is shown part of the way from the last frame but one to the last.</summary>
    internal Matrix3x2 ShownAt(float interpolation) => motion?.ShownAt(interpolation) ?? Node.LocalToWorld;

    protected override void OnEnabled() => (motion ??= new MotionTracker(Node)).Start();

    protected override void OnDisabled() => motion?.Stop();
}
