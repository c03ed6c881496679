/*
 * Carries a theme id as extra data text. Undecodable text converts to the Default theme, so a
 * caller can't tell it from a reward naming that theme.
 */
using Game.Foundation.Theming;
using Nolu.Rewards;

namespace Game.Collections.Prizes.ExtraData;

/// <summary>Which theme a reward gives.</summary>
public sealed class ThemeRewardExtraData() : EnumRewardExtraData<ThemeID>(Unreadable)
{
    private const ThemeID Unreadable = ThemeID.Default;

    public ThemeID ThemeID => Pick;

    public static bool TryParse(string? text, out ThemeID id) =>
        EnumTranscoderHelper.TryDecode(text, Unreadable, out id);
}
