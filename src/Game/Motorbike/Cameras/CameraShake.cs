using Skarvo.Platform.Drawing;

namespace Game.Motorbike.Cameras;

/// <summary>Moves the camera about within its rig, a physics step at a time.</summary>
public sealed class CameraShake(Camera camera)
{
    private CameraShakeSettings? shake;
    private int frame;
    private float frameTime;

    /// <summary>Replaces a running shake. One that is switched off, or has nowhere to go, is ignored.</summary>
    public void StartShake(CameraShakeSettings settings)
    {
        if (settings is { shakeEnabled: true, shakePositions.Count: > 1 })
            (shake, frame, frameTime) = (settings, 0, 0);
    }

    public void HandleFixedUpdate()
    {
        if (shake is not { shakePositions: var frames })
            return;

        var (from, to) = (frames[frame], frames[frame + 1]);
        frameTime += Time.Step;
        var progress = shake.smoothShakes && from.duration > 0 ? frameTime / from.duration : 0;
        camera.Node.LocalPosition = MathX.Lerp(OffsetOf(from), OffsetOf(to), progress) / camera.View.Size;

        if (frameTime > from.duration)
            (frame, frameTime) = (frame + 1, 0);
        if (frame == frames.Count - 1)
            (shake, camera.Node.LocalPosition) = (null, Vector2.Zero);
    }

    private static Vector2 OffsetOf(CameraShakeSettingsEntry entry) => new(entry.positionX, entry.positionY);
}
