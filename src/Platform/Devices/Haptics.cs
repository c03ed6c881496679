/*
 * Turns a preset into a low strength, a high strength and a length in seconds, and hands them to
 * the host unless the switch is off.
 */
using Skarvo.Platform.Hosting;

namespace Skarvo.Platform.Devices;

public enum HapticPreset
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}

/// <summary>Vibration patterns, played as gamepad rumble.</summary>
public static class Haptics
{
    /// <summary>The player's switch.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Play(HapticPreset preset)
    {
        // Leaves before the preset is looked up, so an undefined value throws only while the
        // switch is on.
        if (!Enabled)
            return;

        // Failure, for example, gives 0.9 low and 0.5 high for 0.35 seconds, while SoftImpact has
        // no high part.
        var (low, high, seconds) = preset switch
        {
            HapticPreset.Selection => (0f, 0.25f, 0.03f),
            HapticPreset.Success => (0.2f, 0.6f, 0.16f),
            HapticPreset.Warning => (0.5f, 0.3f, 0.2f),
            HapticPreset.Failure => (0.9f, 0.5f, 0.35f),
            HapticPreset.LightImpact => (0.1f, 0.3f, 0.05f),
            HapticPreset.MediumImpact => (0.4f, 0.4f, 0.08f),
            HapticPreset.HeavyImpact => (0.9f, 0.6f, 0.16f),
            HapticPreset.RigidImpact => (0.1f, 0.9f, 0.05f),
            HapticPreset.SoftImpact => (0.35f, 0f, 0.12f),
            _ => throw new ArgumentOutOfRangeException(nameof(preset)),
        };
        Engine.Host.Rumble(low, high, seconds);
    }
}
