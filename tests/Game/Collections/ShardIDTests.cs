using Game.Collections.Parts;
using Game.Collections.Shards;

namespace Game.Tests.Collections;

public sealed class ShardIDTests
{
    [Fact]
    public void Every_part_has_one_shard_that_leads_back_to_it()
    {
        ShardID[] shards =
        [
            .. RoundTrip<DeathEffectID>("Death"),
            .. RoundTrip<LandingEffectID>("Landing"),
            .. RoundTrip<TailEffectID>("Trail"),
            .. RoundTrip<VehicleID>("Vehicle"),
            .. RoundTrip<WheelID>("Wheel"),
        ];

        Assert.Equal(Enum.GetValues<ShardID>().Where(shard => shard != ShardID.Invalid), shards);
    }

    [Fact]
    public void What_names_no_part_has_no_shard_and_no_kind()
    {
        Assert.All(
            [VehicleID.Invalid.ToShardID(), WheelID.Invalid.ToShardID(), WheelID.Random.ToShardID(), "x".ToShardID()],
            shard => Assert.Equal((ShardID.Invalid, "Unknown"), (shard, shard.GetShardType())));
        Assert.Equal(WheelID.Invalid, "60000".ToShardID().ToID(ShardConstants.WheelOffset, WheelID.Invalid));
        Assert.Throws<NotImplementedException>(() => ShardID.Invalid.ToID<WheelID>());
    }

    private static IEnumerable<ShardID> RoundTrip<TEnum>(string kind)
        where TEnum : struct, Enum
    {
        foreach (var name in Enum.GetNames<TEnum>().Except(["Random", "Invalid"]))
        {
            var id = Enum.Parse<TEnum>(name);
            var shard = Enum.Parse<ShardID>($"{kind}_{name}");
            Assert.Equal((shard, id, kind), (id.ToShardID(), shard.ToID<TEnum>(), shard.GetShardType()));
            yield return shard;
        }
    }
}
