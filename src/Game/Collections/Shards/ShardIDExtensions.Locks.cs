/*
 * Decides whether a shard may drop and which lock its card shows. Both answers first ask
 * GetOverridingLockType, whose league and premium locks hold even for an unlocked part, and then
 * GetKindLockType, which picks the rule for the shard's kind. A part already unlocked skips the
 * kind's lock when drops are decided. An effect's card hides that lock, yet the lock still counts
 * for drops, so the two answers can differ.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Events.Leagues;

namespace Game.Collections.Shards;

public static partial class ShardIDExtensions
{
    /// <summary>Whether the shard can drop.</summary>
    public static bool IsShardAvailable(this ShardID shard) =>
        shard.ContainedInCollection()
        && GetOverridingLockType(shard) is null
        && (ShardSystem.Instance.GetShardData(shard) is { Unlocked: true } || GetKindLockType(shard).IsUnlockedType());

    /// <summary>The lock that the shard's card shows. An effect's card shows none of its own.</summary>
    public static ShardLockedType GetShardLockedType(this ShardID shard) =>
        GetOverridingLockType(shard) ?? (shard.IsVFXCosmetic() ? ShardLockedType.None : GetKindLockType(shard));

    /// <summary>
    /// Season counts as open beside None, so a part whose season is running can still drop; every
    /// other value blocks it.
    /// </summary>
    public static bool IsUnlockedType(this ShardLockedType lockType) =>
        lockType is ShardLockedType.None or ShardLockedType.Season;

    public static ShardLockedType GetDeathShardLockedType(DeathEffectID id) =>
        GetLockType(Vehicles.DeathEffectCollection, id);

    public static ShardLockedType GetLandingShardLockedType(LandingEffectID id) =>
        GetLockType(Vehicles.LandingEffectCollection, id);

    public static ShardLockedType GetTrailShardLockedType(TailEffectID id) =>
        GetLockType(Vehicles.TailEffectCollection, id);

    public static ShardLockedType GetWheelShardLockedType(WheelID id) => GetLockType(Vehicles.WheelCollection, id);

    public static ShardLockedType GetVehicleShardLockType(VehicleID id)
    {
        // Asked before the switch, so that a hidden bike reports Hidden and none of its other ties
        // is looked at.
        if (!Vehicles.VehicleCollection.IsAccessible(id))
            return ShardLockedType.Hidden;

        // The first match wins, so the order is the priority: an unlocked bike has no lock
        // whatever else it is tied to, and one both event-locked and linked to a challenge reports
        // by its season. A bike that matches nothing counts as open.
        return Vehicles.VehicleCollection.Get(id) switch
        {
            { IsUnlocked: true } => ShardLockedType.None,
            { IsEventLocked: true } vehicle => GetSeasonLockType(vehicle.Data),
            { Data.IsLinkedToChallenge: true } => ShardLockedType.Challenge,
            { DatabaseID: VehicleID.Racer } => ShardLockedType.ZundraExclusive,
            { Data.IsRVEnabled: true } => ShardLockedType.RvLocked,
            { Data.IsPartOfMissionReward: true } => ShardLockedType.StarterMission,
            { Data.IsLinkedToDailyReward: true } => ShardLockedType.DailyReward,
            _ => ShardLockedType.None,
        };
    }

    /// <summary>A shard of a league not yet reached waits for it first of all; a premium shard never drops.</summary>
    private static ShardLockedType? GetOverridingLockType(ShardID shard)
    {
        // While the league service is missing or not yet initialised, no shard is held back for a
        // league.
        if (LeagueService.HasInstance && LeagueService.Instance.IsInitialized
            && Array.IndexOf(LeagueService.Instance.GetLockedCosmetics(), shard) >= 0)
            return ShardLockedType.League;
        // The catalogue is asked first because GetRarity would log a missing part and answer with
        // the fallback's rarity. Null means no override, and the callers go on to the kind's own
        // lock.
        return shard.IsInCatalogue() && shard.GetRarity() == VehicleCategory.Premium ? ShardLockedType.Premium : null;
    }

    /// <summary>
    /// A number of none of the five kinds throws instead of passing as open.
    /// </summary>
    private static ShardLockedType GetKindLockType(ShardID shard) => shard.GetCosmeticType() switch
    {
        CosmeticTypeID.Death => GetDeathShardLockedType(shard.ToID<DeathEffectID>()),
        CosmeticTypeID.Landing => GetLandingShardLockedType(shard.ToID<LandingEffectID>()),
        CosmeticTypeID.Trail => GetTrailShardLockedType(shard.ToID<TailEffectID>()),
        CosmeticTypeID.Vehicle => GetVehicleShardLockType(shard.ToID<VehicleID>()),
        CosmeticTypeID.Wheel => GetWheelShardLockedType(shard.ToID<WheelID>()),
        _ => throw Unsupported(shard),
    };

    /// <summary>
    /// A part must be accessible before its season is read, so effects and wheels come out as
    /// Hidden, Season or None.
    /// </summary>
    private static ShardLockedType GetLockType<TEnum, TData>(SeasonalPartCollection<TEnum, TData> collection, TEnum id)
        where TEnum : struct, Enum
        where TData : BasePartData<TEnum> =>
        collection.IsAccessible(id) ? GetSeasonLockType(collection.Get(id)) : ShardLockedType.Hidden;

    /// <summary>For an accessible part, whose season, if it has one, has therefore begun at least once.</summary>
    private static ShardLockedType GetSeasonLockType<TEnum>(BasePartData<TEnum> part)
        where TEnum : struct, Enum => part.IsInSeason ? ShardLockedType.Season : ShardLockedType.None;
}
