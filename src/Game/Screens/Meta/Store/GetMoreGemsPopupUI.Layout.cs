/*
 * Lays out the popup's two ways to more gems, a video and the store, and wires each button to its
 * handler as it is built.
 */
using Game.Outside.Adverts;

namespace Game.Screens.Meta.Store;

public sealed partial class GetMoreGemsPopupUI
{
    public static readonly Template<GetMoreGemsPopupUI> Template = new("GetMoreGems", () => new());

    private readonly TextButton rvButton;

    public GetMoreGemsPopupUI() => Content = Kit.Dialog(
        Kit.CloseButton(OnPressClose),
        Kit.Icon(Icons.Gem, size: 112),
        Kit.Heading(Terms.GetMoreGemsTitle),
        Kit.Body(Terms.GetMoreGemsText),
        Kit.Buttons(
            rvButton = Kit.ClaimButton(Terms.FreeGems.With(Reward.reward.amount), OnPressAdvert).WithIcon(Icons.Video),
            Kit.Button(Terms.GetMoreGemsShop, OnPressShop).WithIcon(Icons.Store)));

    /// <summary>
    /// Looked up again at each read, by the constructor for the button's text and by OnReward for
    /// the payment; without settings the popup cannot be built.
    /// </summary>
    private static FreeGemsButtonSettings Reward => GameAdSettings.Instance.GetFreeGemsSettings(FreeGemsLocation.GetMore)
        ?? throw new InvalidOperationException("No gems are authored for the get-more-gems popup.");
}
