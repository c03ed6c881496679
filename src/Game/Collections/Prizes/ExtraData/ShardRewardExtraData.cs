/*
 * Carries a shard id as the text of a reward's extra data, falling back to Invalid when the text
 * can't be decoded.
 */
using Game.Collections.Shards;
using Nolu.Rewards;

namespace Game.Collections.Prizes.ExtraData;

/// <summary>Which shard a reward gives.</summary>
public sealed class ShardRewardExtraData() : EnumRewardExtraData<ShardID>(Unreadable)
{
    private const ShardID Unreadable = ShardID.Invalid;

    public ShardID ShardID => Pick;

    public static bool TryParse(string? text, out ShardID id) =>
        EnumTranscoderHelper.TryDecode(text, Unreadable, out id);
}
