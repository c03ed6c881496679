/*
 * Supplies the camera framing for the window's aspect ratio, from entries that Load reads out of a
 * YAML file. CurrentSettings asks GetSettings for a blend and keeps it until the ratio changes, so
 * edits to the entries don't show before then.
 */
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Devices;

namespace Game.Motorbike.Cameras;

/// <summary>The framing of the ride, for windows of any shape.</summary>
public sealed class CameraSettings
{
    public List<CameraSettingsEntry> settings = [];

    private CameraSettingsEntry? current;

    /// <summary>For the window as it is now.</summary>
    public CameraSettingsEntry CurrentSettings =>
        current?.aspectRatio == Display.Aspect ? current : current = GetSettings(Display.Aspect);

    public static CameraSettings Load() => ContentLoader.Load<CameraSettings>("settings/camera.yaml");

    /// <summary>Blends the two entries nearest to a ratio, and never goes beyond either.</summary>
    public CameraSettingsEntry GetSettings(float ratio)
    {
        // With no entries both ends are one default entry; with a single entry it is blended with
        // itself.
        var nearest = GetClosestSettings(ratio) ?? new CameraSettingsEntry();
        var second = GetClosestSettings(ratio, nearest) ?? nearest;
        // For a ratio of 1.6 between entries at 1.5 and 2.0, t is 0.2: four fifths nearest, one
        // fifth second.
        var t = MathX.InverseLerp(nearest.aspectRatio, second.aspectRatio, ratio);
        return new CameraSettingsEntry
        {
            aspectRatio = ratio,
            floorHeight = float.Lerp(nearest.floorHeight, second.floorHeight, t),
            zoomTargetHeight = float.Lerp(nearest.zoomTargetHeight, second.zoomTargetHeight, t),
            zoomTargetMultiplier = float.Lerp(nearest.zoomTargetMultiplier, second.zoomTargetMultiplier, t),
            orthographicSize = float.Lerp(nearest.orthographicSize, second.orthographicSize, t),
        };
    }

    private CameraSettingsEntry? GetClosestSettings(float ratio, CameraSettingsEntry? ignoreEntry = null) =>
        settings.Where(entry => entry != ignoreEntry).MinBy(entry => Math.Abs(entry.aspectRatio - ratio));
}
