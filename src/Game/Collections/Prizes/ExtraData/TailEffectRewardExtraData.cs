/*
 * Carries a trail effect id by number, so Minimal and Classic, which are both 1, are written
 * alike; undecodable text converts to Invalid.
 */
using Game.Collections.Parts;
using Nolu.Rewards;

namespace Game.Collections.Prizes.ExtraData;

/// <summary>Which trail effect a reward gives.</summary>
public sealed class TailEffectRewardExtraData() : EnumRewardExtraData<TailEffectID>(Unreadable)
{
    private const TailEffectID Unreadable = TailEffectID.Invalid;

    public TailEffectID TailEffectID => Pick;

    public static bool TryParse(string? text, out TailEffectID id) =>
        EnumTranscoderHelper.TryDecode(text, Unreadable, out id);
}
