/*
 * Lays out the promotion's dialog and ties its buttons to OnPressClose and OnPressAccept, while
 * the do-not-ask switch has no handler and is only read when the player declines.
 */
using Game.Outside.CrossPromotion;

namespace Game.Screens.Meta.CrossPromotion;

public sealed partial class CrossPromoPopupUI
{
    private const float IconSize = 88;

    private readonly TextButton acceptButton;
    private readonly Button closeButton;
    private readonly Switch doNotAskAgainToggle;

    public CrossPromoPopupUI(CrossPromoAsset promo) => Content = Kit.Dialog(
        closeButton = Kit.CloseButton(OnPressClose),
        Kit.Icon(Icons.Bike, Palette.Action, IconSize),
        Kit.Heading(promo.title),
        Kit.Body(promo.text),
        Kit.ListLine(Icons.Close, Terms.CrossPromoNotAgain, doNotAskAgainToggle = Kit.Switch()),
        Kit.Buttons(acceptButton = Kit.PrimaryButton(Terms.CrossPromoAccept, OnPressAccept).WithIcon(Icons.Link)));

    /// <summary>The popup of one promotion, to queue.</summary>
    public static Template<CrossPromoPopupUI> For(CrossPromoAsset promo) =>
        new($"Cross promotion {promo.tag}", () => new(promo));

    /// <summary>
    /// Show locks the three controls until the opening and the delay are over, and Respond locks
    /// them again so that nothing changes while the popup closes.
    /// </summary>
    private void SetInteractable(bool interactable)
    {
        acceptButton.Interactable = interactable;
        closeButton.Interactable = interactable;
        doNotAskAgainToggle.Interactable = interactable;
    }
}
