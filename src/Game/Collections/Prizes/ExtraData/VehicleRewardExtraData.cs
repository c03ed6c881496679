/*
 * Carries a bike id as extra data text. Undecodable text converts to the Skarvo bike, not to
 * Invalid, so the result still names a bike.
 */
using Game.Collections.Parts;
using Nolu.Rewards;

namespace Game.Collections.Prizes.ExtraData;

/// <summary>Which bike a reward gives.</summary>
public sealed class VehicleRewardExtraData() : EnumRewardExtraData<VehicleID>(Unreadable)
{
    private const VehicleID Unreadable = VehicleID.Skarvo;

    public VehicleID VehicleID => Pick;

    public static bool TryParse(string? text, out VehicleID id) =>
        EnumTranscoderHelper.TryDecode(text, Unreadable, out id);
}
