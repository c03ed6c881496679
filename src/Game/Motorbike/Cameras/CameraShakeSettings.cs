using System.ComponentModel.DataAnnotations;

namespace Game.Motorbike.Cameras;

/// <summary>A shake of the view, as a path of offsets. The last entry is only a place to head for.</summary>
public sealed class CameraShakeSettings
{
    public bool shakeEnabled = true;

    /// <summary>Whether the view glides from one offset to the next, or jumps.</summary>
    public bool smoothShakes = true;

    public List<CameraShakeSettingsEntry> shakePositions = [];

    public float TotalDuration => shakePositions.Sum(entry => entry.duration);
}

/// <summary>One offset of a shake. It is divided by the size of the view.</summary>
public sealed class CameraShakeSettingsEntry
{
    [Range(0f, 10f)]
    public float duration;

    public float positionX;
    public float positionY;
}
