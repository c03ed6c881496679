/*
 * Decodes the booster type that a reward's text names, with INVALID given to both the base class
 * and TryParse as the mark for unreadable text.
 */
using Game.Collections.Prizes.ExtraData;
using Nolu.Rewards;

namespace Game.Runs.Boosters;

/// <summary>Which booster a reward gives.</summary>
public sealed class BoosterRewardExtraData() : EnumRewardExtraData<BoosterType>(Unreadable)
{
    private const BoosterType Unreadable = BoosterType.INVALID;

    public BoosterType BoosterID => Pick;

    public static bool TryParse(string? text, out BoosterType type) =>
        EnumTranscoderHelper.TryDecode(text, Unreadable, out type);
}
