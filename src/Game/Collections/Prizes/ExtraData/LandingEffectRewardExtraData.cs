/*
 * Carries a landing effect id as extra data text. The fallback is a constant, so both the base
 * constructor and the static TryParse can use it.
 */
using Game.Collections.Parts;
using Nolu.Rewards;

namespace Game.Collections.Prizes.ExtraData;

/// <summary>Which landing effect a reward gives.</summary>
public sealed class LandingEffectRewardExtraData() : EnumRewardExtraData<LandingEffectID>(Unreadable)
{
    private const LandingEffectID Unreadable = LandingEffectID.Invalid;

    public LandingEffectID LandingEffectID => Pick;

    public static bool TryParse(string? text, out LandingEffectID id) =>
        EnumTranscoderHelper.TryDecode(text, Unreadable, out id);
}
