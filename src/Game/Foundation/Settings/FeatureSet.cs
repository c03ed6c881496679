/*
 * Gives the rest of the game static access to the switches by forwarding each property to the
 * loaded FeatureData. Nothing is cached here, so a change shows at the next read. Most setters
 * overwrite a flag's authored values in memory, while BigWheelMode turns on the cheat override
 * instead. Initialisation then decides the Christmas switch from the clock, whatever was authored.
 */
using Game.Collections.Parts;
using Game.Foundation.Assets;
using Game.SpecialEvents;

namespace Game.Foundation.Settings;

/// <summary>The game's feature switches. What a setter changes lasts until the game ends.</summary>
public sealed class FeatureSet : SingletonStableScriptableObject<FeatureSet, FeatureData>
{
    private const int December = 12;

    public static FeatureData Settings => Instance.Data;

    public static bool RaceMode => Settings.raceMode.IsEnabled;

    public static bool EliminationMode => Settings.elimination.IsEnabled;

    public static bool SortCollectionItemsByUnlocked => Settings.sortCollectionItemsByUnlocked.IsEnabled;

    public static bool Achievements => Settings.achievements.IsEnabled;

    public static bool PremiumItems => Settings.premiumItems.IsEnabled;

    public static bool RerollOption => Settings.rerollOption.IsEnabled;

    public static bool OnlineOnly => Settings.onlineOnly.IsEnabled;

    public static bool NoAdsBuild => Settings.noAdsBuild.IsEnabled;

    public static float BigWheelPhysicsScale => Settings.bigWheelPhysicsScale;

    public static BigWheelMode BigWheelMode
    {
        get => Settings.bigWheelMode.Data;
        // This turns the cheat override on, so the value wins even when the release switch is off:
        // setting Normal over an authored Physics reads back as Normal.
        set => Settings.bigWheelMode.CheatOverrideData = value;
    }

    public static bool InstantRevive
    {
        get => Settings.instantRevive.IsEnabled;
        // Overwrites the values of all three build kinds, but a cheat override that is already on
        // still decides what the getter returns. The setters below work the same way.
        set => Settings.instantRevive.SetRuntimeOverride(value);
    }

    public static bool Boosters
    {
        get => Settings.boosters.IsEnabled;
        set => Settings.boosters.SetRuntimeOverride(value);
    }

    public static bool ScoreMultiplierEnabled
    {
        get => Settings.scoreMultiplier.IsEnabled;
        set => Settings.scoreMultiplier.SetRuntimeOverride(value);
    }

    public static bool CompetitionSystemEnabled
    {
        get => Settings.competitionSystem.IsEnabled;
        set => Settings.competitionSystem.SetRuntimeOverride(value);
    }

    public static bool ChristmasModeEnabled
    {
        get => Settings.christmasMode.IsEnabled;
        set => Settings.christmasMode.SetRuntimeOverride(value);
    }

    public static bool NewChunksEnabled
    {
        get => Settings.newChunks.IsEnabled;
        set => Settings.newChunks.SetRuntimeOverride(value);
    }

    public static bool LivesToReviveEnabled
    {
        get => Settings.livesToRevive.IsEnabled;
        set => Settings.livesToRevive.SetRuntimeOverride(value);
    }

    /// <summary>
    /// Only the Premium category depends on a switch; any other is available.
    /// </summary>
    public static bool IsVehicleCategoryAvailable(VehicleCategory category) =>
        category != VehicleCategory.Premium || PremiumItems;

    /// <summary>
    /// An event type without a case throws instead of counting as off, so a new enum value needs an
    /// arm here.
    /// </summary>
    public static bool IsEventTypeEnabled(SpecialEventType eventType) => eventType switch
    {
        SpecialEventType.Invalid => false,
        SpecialEventType.Race => RaceMode,
        SpecialEventType.Elimination => EliminationMode,
        _ => throw new NotImplementedException($"Missing case for: {eventType}"),
    };

    /// <summary>
    /// The setter goes through Instance, which must therefore already be usable when this runs. It
    /// writes both ways: an authored true becomes false in November. The month is taken in UTC, so
    /// it can differ from the player's local one around midnight.
    /// </summary>
    protected override void OnInitialize() => ChristmasModeEnabled = DeviceClock.UtcNow.Month == December;
}
