/*
 * Carries a bundle id as extra data text through the shared enum conversion, with Invalid as the
 * result for text that names no bundle number.
 */
using Game.Collections.Prizes.Markers;
using Nolu.Rewards;

namespace Game.Collections.Prizes.ExtraData;

/// <summary>Which bundle a reward gives.</summary>
public sealed class RewardBundleExtraData() : EnumRewardExtraData<RewardBundleID>(Unreadable)
{
    private const RewardBundleID Unreadable = RewardBundleID.Invalid;

    public RewardBundleID RewardBundleID => Pick;

    public static bool TryParse(string? text, out RewardBundleID id) =>
        EnumTranscoderHelper.TryDecode(text, Unreadable, out id);
}
