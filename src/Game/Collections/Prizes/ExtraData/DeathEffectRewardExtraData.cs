/*
 * Carries a death effect id as the text of a reward's extra data; when decoding fails,
 * ConvertToData gives Invalid instead of a real effect.
 */
using Game.Collections.Parts;
using Nolu.Rewards;

namespace Game.Collections.Prizes.ExtraData;

/// <summary>Which death effect a reward gives.</summary>
public sealed class DeathEffectRewardExtraData() : EnumRewardExtraData<DeathEffectID>(Unreadable)
{
    private const DeathEffectID Unreadable = DeathEffectID.Invalid;

    public DeathEffectID DeathEffectID => Pick;

    public static bool TryParse(string? text, out DeathEffectID id) =>
        EnumTranscoderHelper.TryDecode(text, Unreadable, out id);
}
