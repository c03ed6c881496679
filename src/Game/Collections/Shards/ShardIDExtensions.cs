using System.Runtime.CompilerServices;
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Collections.Prizes;
using Game.Collections.Prizes.ExtraData;
using Nolu.Rewards;

namespace Game.Collections.Shards;

/// <summary>Converts between parts and their shards, and finds the part behind a shard.</summary>
public static partial class ShardIDExtensions
{
    private static VehicleService Vehicles => VehicleService.Instance;

    /// <returns><see cref="ShardID.Invalid"/> for an id that names no part.</returns>
    public static ShardID ToShardID<TEnum>(this TEnum id)
        where TEnum : struct, Enum
    {
        var offset = id switch
        {
            DeathEffectID => ShardConstants.DeathOffset,
            LandingEffectID => ShardConstants.LandingOffset,
            TailEffectID => ShardConstants.TrailOffset,
            VehicleID => ShardConstants.VehicleOffset,
            WheelID => ShardConstants.WheelOffset,
            _ => throw new NotImplementedException($"Unsupported enum type: {id}"),
        };
        var shard = (ShardID)(offset + Unsafe.BitCast<TEnum, int>(id));
        return Enum.IsDefined(shard) ? shard : ShardID.Invalid;
    }

    /// <summary>Reads a decimal number, which need not name a shard.</summary>
    public static ShardID ToShardID(this string? text)
    {
        ShardRewardExtraData.TryParse(text, out var shard);
        return shard;
    }

    /// <typeparam name="T">Must be the id type of the shard's kind.</typeparam>
    public static T ToID<T>(this ShardID shard)
        where T : struct, Enum =>
        shard.GetCosmeticType() is >= CosmeticTypeID.Death and <= CosmeticTypeID.Wheel
            ? Unsafe.BitCast<int, T>((int)shard % ShardConstants.TypeFactor)
            : throw Unsupported(shard);

    /// <returns><paramref name="invalid"/> for a shard of another kind than the offset's.</returns>
    public static T ToID<T>(this ShardID shard, int offset, T invalid)
        where T : struct, Enum =>
        (int)shard - offset is >= 0 and < ShardConstants.TypeFactor and var part
            ? Unsafe.BitCast<int, T>(part)
            : invalid;

    public static CosmeticTypeID GetCosmeticType(this ShardID shard) =>
        (CosmeticTypeID)((int)shard / ShardConstants.TypeFactor);

    /// <summary>The kind as analytics names it.</summary>
    public static string GetShardType(this ShardID shard) =>
        shard.GetCosmeticType() is >= CosmeticTypeID.Death and <= CosmeticTypeID.Wheel and var kind
            ? kind.ToString()
            : "Unknown";

    public static bool IsVFXCosmetic(this ShardID shard) =>
        shard.GetCosmeticType() is CosmeticTypeID.Death or CosmeticTypeID.Landing or CosmeticTypeID.Trail;

    /// <summary>A part that is not in the catalogue is logged, and its collection's fallback answers.</summary>
    public static IVehiclePart GetVehiclePart(this ShardID shard) => PartOf(shard).Entry;

    public static VehicleCategory GetRarity(this ShardID shard) => shard.GetVehiclePart().Category;

    /// <summary>Whether the part is in the catalogue at all, hidden or not.</summary>
    public static bool IsInCatalogue(this ShardID shard) => PartOf(shard).Exists;

    /// <summary>Whether the part is in the catalogue and not hidden.</summary>
    public static bool ContainedInCollection(this ShardID shard) => PartOf(shard).IsAccessible;

    public static bool IsUnlockedByDefault(this ShardID shard) => PartOf(shard).IsFree;

    /// <summary>Unlocks the part in its collection, without selecting it.</summary>
    public static void HandleShardUnlocked(this ShardID shard) => PartOf(shard).Unlock();

    /// <summary>The shard of the effect that a step gives; invalid for any other reward.</summary>
    public static ShardID GetShardIDFromReward(RewardTrack.Step step, RewardTrack track) => step.ID switch
    {
        RewardNames.DeathEffect => Named<DeathEffectID>(step),
        RewardNames.LandingEffect => Named<LandingEffectID>(step),
        RewardNames.TailEffect => Named<TailEffectID>(step),
        RewardNames.RandomDeathEffect => PreRolled<DeathEffectID>(step, track),
        RewardNames.RandomLandingEffect => PreRolled<LandingEffectID>(step, track),
        RewardNames.RandomTailEffect => PreRolled<TailEffectID>(step, track),
        _ => ShardID.Invalid,
    };

    private static ShardID Named<TEnum>(RewardDefinition reward)
        where TEnum : struct, Enum => EnumTranscoderHelper.Decode<TEnum>(reward.extraData).ToShardID();

    private static ShardID PreRolled<TEnum>(RewardTrack.Step step, RewardTrack track)
        where TEnum : struct, Enum =>
        track.TryGetRewardDetails(step, out var asset, out var text) && asset is IEnumTranscoder<TEnum> transcoder
            ? transcoder.DecodeReward(text).ToShardID()
            : ShardID.Invalid;

    private static IShardPart PartOf(ShardID shard) => shard.GetCosmeticType() switch
    {
        CosmeticTypeID.Death => PartIn(Vehicles.DeathEffectCollection, shard),
        CosmeticTypeID.Landing => PartIn(Vehicles.LandingEffectCollection, shard),
        CosmeticTypeID.Trail => PartIn(Vehicles.TailEffectCollection, shard),
        CosmeticTypeID.Vehicle => PartIn(Vehicles.VehicleCollection, shard),
        CosmeticTypeID.Wheel => PartIn(Vehicles.WheelCollection, shard),
        _ => throw Unsupported(shard),
    };

    private static ShardPart<TEnum, TData> PartIn<TEnum, TData>(
        BaseVehiclePartCollection<TEnum, TData> collection, ShardID shard)
        where TEnum : struct, Enum
        where TData : class, IVehiclePart<TEnum> => new(collection, shard.ToID<TEnum>());

    private static NotImplementedException Unsupported(ShardID shard) =>
        new($"Unsupported shard type: {(int)shard.GetCosmeticType()}");
}
