/*
 * Carries a wheel id as extra data text. Undecodable text converts to Invalid, which is -1,
 * because 0 is a real wheel, Invert.
 */
using Game.Collections.Parts;
using Nolu.Rewards;

namespace Game.Collections.Prizes.ExtraData;

/// <summary>Which wheel a reward gives.</summary>
public sealed class WheelRewardExtraData() : EnumRewardExtraData<WheelID>(Unreadable)
{
    private const WheelID Unreadable = WheelID.Invalid;

    public WheelID WheelID => Pick;

    public static bool TryParse(string? text, out WheelID id) =>
        EnumTranscoderHelper.TryDecode(text, Unreadable, out id);
}
