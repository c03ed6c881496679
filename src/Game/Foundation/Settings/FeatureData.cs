/*
 * Holds the switches as plain data, each with its own value for editor, development and release
 * builds. FeatureSet reads them through IsEnabled or Data, which follow the release value unless a
 * cheat override is on, so a flag left unauthored is off.
 */
using System.ComponentModel.DataAnnotations;

namespace Game.Foundation.Settings;

/// <summary>The authored feature switches. Read them through <see cref="FeatureSet"/>.</summary>
public sealed class FeatureData
{
    public FeatureFlag raceMode = new();
    public FeatureFlag elimination = new();
    public FeatureFlag sortCollectionItemsByUnlocked = new();
    public FeatureFlag achievements = new();
    public FeatureFlag premiumItems = new();
    public FeatureFlag rerollOption = new();
    public FeatureFlag onlineOnly = new();
    public FeatureFlag noAdsBuild = new();
    public FeatureFlag instantRevive = new();
    public FeatureFlag boosters = new();
    /// <summary>
    /// While the release value is off, Data gives the enum's default, Normal, whatever
    /// releaseBuildData holds.
    /// </summary>
    public FeatureFlag<BigWheelMode> bigWheelMode = new();

    /// <summary>
    /// FeatureSet returns this number whatever bigWheelMode says.
    /// </summary>
    [Range(1f, 4f)]
    public float bigWheelPhysicsScale = 2;

    public FeatureFlag scoreMultiplier = new();
    public FeatureFlag competitionSystem = new();
    public FeatureFlag christmasMode = new();
    public FeatureFlag newChunks = new();
    public FeatureFlag livesToRevive = new();
}
