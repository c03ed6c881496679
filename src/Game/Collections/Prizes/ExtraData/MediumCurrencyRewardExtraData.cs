/*
 * Stores one flag as the text of a bool. Text that bool.TryParse rejects, null included, reads as
 * false, so the amount is then shown.
 */
using Nolu.Rewards;

namespace Game.Collections.Prizes.ExtraData;

/// <summary>Whether a gem reward is shown without its amount.</summary>
public sealed class MediumCurrencyRewardExtraData() : BaseRewardExtraData<bool>(false)
{
    public bool HideText => Pick;

    public static bool TryParse(string? text, out bool hideText) => bool.TryParse(text, out hideText);

    protected override string ConvertToString(bool value) => value.ToString();

    protected override bool ConvertToData(string? text) => TryParse(text, out var hideText) && hideText;
}
