namespace Skarvo.Platform.Drawing;

/// <summary>
/// After each frame, moves its own node and sizes its camera to show the virtual camera with the highest priority,
/// blending from the view it had. The camera is on the same node, or on a child where something else shakes it.
/// </summary>
public sealed class CameraBrain(Camera camera) : Component
{
    private (Vector2 Offset, float Size) blendFrom;
    private float blendTime;

    public Camera Camera => camera;

    /// <summary>The virtual camera being shown. It stays until another has a higher priority.</summary>
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => Live is not null && blendTime < Live.BlendDuration;

    // Whatever places itself by the camera after the frame finds it already moved.
    protected internal override int ExecutionOrder => UpdateOrder.CameraBrain;

    protected internal override void OnAfterFrame()
    {
        var best = Live is { IsActiveAndEnabled: true } ? Live : null;
        foreach (var candidate in VirtualCamera.Active)
        {
            if (best is null || candidate.Priority > best.Priority)
                best = candidate;
        }

        var (isCut, liveMove) = (Live is null, Vector2.Zero);
        foreach (var candidate in VirtualCamera.Active)
        {
            var before = candidate.Node.Position;
            isCut |= candidate.Advance(Time.Delta) && candidate == best;
            if (candidate == best)
                liveMove = candidate.Node.Position - before;
        }

        // The blend closes the gap to the new camera while keeping pace with it, so a moving view never stalls.
        if (best != Live && best is not null)
            (blendFrom, blendTime) = ((Node.Position + liveMove - best.Node.Position, camera.OrthographicSize), 0);

        Live = best;
        if (best is null)
            return;

        blendTime = isCut ? float.PositiveInfinity : blendTime + Time.Delta;
        var progress = IsBlending ? Ease.InOutSine.Apply(blendTime / best.BlendDuration) : 1;
        Node.Position = best.Node.Position + blendFrom.Offset * (1 - progress);
        camera.OrthographicSize = float.Lerp(blendFrom.Size, best.OrthographicSize, progress);
    }
}
