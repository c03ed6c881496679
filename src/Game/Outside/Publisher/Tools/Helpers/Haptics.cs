using PlatformHaptics = Skarvo.Platform.Devices.Haptics;

namespace ZundraTools.Core.Helpers;

/// <summary>Each plays the engine's preset of the same number.</summary>
public enum HapticsType
{
    None = -1,
    Selection = 0,
    Success = 1,
    Warning = 2,
    Failure = 3,
    LightImpact = 4,
    MediumImpact = 5,
    HeavyImpact = 6,
    RigidImpact = 7,
    SoftImpact = 8,
}

/// <summary>
/// Haptics no closer together than a tenth of a second, unless forced. <see cref="HapticsType.None"/> would play the
/// engine's preset -1, which it does not have, so it plays nothing and counts as refused.
/// </summary>
public static class Haptics
{
    public const float MIN_DELAY_HAPTICS = 0.1f;

    private static double lastHaptic = double.NegativeInfinity;

    public static bool UseHaptics { get; set; } = true;

    public static bool PlayHaptic(HapticsType type, bool force = false)
    {
        if (!UseHaptics || type == HapticsType.None || (!force && Time.RealSeconds - lastHaptic < MIN_DELAY_HAPTICS))
            return false;

        PlatformHaptics.Play((Skarvo.Platform.Devices.HapticPreset)(int)type);
        lastHaptic = Time.RealSeconds;
        return true;
    }
}
