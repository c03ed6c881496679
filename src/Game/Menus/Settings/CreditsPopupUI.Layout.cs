/*
 * Builds the credits dialog with an empty label, which HandleInitialize fills later; the cross and
 * the OK button both close through OnPressClose.
 */
using Skarvo.Platform.Typography;

namespace Game.Menus.Settings;

public sealed partial class CreditsPopupUI
{
    public static readonly Template<CreditsPopupUI> Template = new("Credits", () => new());

    private readonly Label creditsText;

    public CreditsPopupUI() => Content = Kit.Dialog(
        Kit.CloseButton(OnPressClose),
        Kit.Heading(Terms.CreditsTitle),
        creditsText = Kit.Body(),
        Kit.Buttons(Kit.PrimaryButton(Terms.OK, OnPressClose)));
}
