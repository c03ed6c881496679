/*
 * Builds the banner's controls and holds them in fields that the rest of the class fills and
 * switches. The pack's picture and texts stay empty here until `HandleInitialize` reads them from
 * the settings of the pack's kind. The two text columns share one stack, as do the advert button
 * and the timer, so `UpdatePackObjects` must show just one of each pair.
 */
using Game.Collections.CardPacks;
using Game.Screens.Meta.Adverts;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Collection;

public sealed partial class CollectionCardPackBannerUI
{
    /// <summary>
    /// The list reserves this height plus one spacing above its cells, so the constructor must give
    /// the banner the same height.
    /// </summary>
    public const float BannerHeight = 248;

    private const float FrameWidth = 2;
    private const float PackWidth = 68;
    private const float PackHeight = 96;

    private readonly AdCardPackType adCardPackType;
    private readonly Image[] cardPackIcons;
    private readonly Label unclaimedHeader;
    private readonly Label unclaimedDescription;
    private readonly Label claimedHeader;
    private readonly Label claimedDescription;
    private readonly Label callToActionButtonText;
    private readonly RVButton rvButton;
    private readonly KitButton callToActionButton;
    /// <summary>
    /// Its active state doubles as the record that the pack is taken: `ShowsClaimed` reads it.
    /// </summary>
    private readonly Column claimedPackObject;
    private readonly Column unclaimedPackObject;
    private readonly Label timerText;

    /// <summary>
    /// Runs before the public constructor's body sets `adCardPackType`, so nothing here may depend
    /// on the kind; `OnClickOpenShop` reads it only when pressed.
    /// </summary>
    private CollectionCardPackBannerUI()
    {
        var icon = new Image { PreserveAspect = true };
        cardPackIcons = [icon];
        callToActionButton = new KitButton(Kit.Glass(Palette.Raised).Padding(Space.Medium, 0).With(
            callToActionButtonText = Kit.Small()), OnClickOpenShop);
        // Gets its press handler later, from `HandleInitialize`.
        rvButton = new RVButton(Terms.CollectionPackWatch);
        rvButton.Button.Label.Sized(TypeStyles.Action.Size);
        this.Height(BannerHeight).With(new Box(Palette.Panel, Corner.Dialog).Edge(Palette.Edge, FrameWidth).With(
            Kit.Column(Space.Small,
                    Kit.Row(Space.Medium,
                        icon.Size(PackWidth, PackHeight),
                        new Stack(
                            unclaimedPackObject = Kit.Column(Space.Tiny,
                                unclaimedHeader = Kit.Lead().Aligned(TextAlign.Left),
                                unclaimedDescription = Kit.Note().Aligned(TextAlign.Left).Grow()),
                            claimedPackObject = Kit.Column(Space.Tiny,
                                claimedHeader = Kit.Lead().Aligned(TextAlign.Left),
                                claimedDescription = Kit.Note().Aligned(TextAlign.Left).Grow())).Grow()).Grow(),
                    Kit.Row(Space.Medium,
                        new Stack(
                            rvButton.Fill(),
                            timerText = Kit.Number(size: 28).Colored(Palette.Progress).Aligned(TextAlign.Left).Fill())
                            .Grow(),
                        callToActionButton.Height(Space.Target)).Height(Space.Target))
                .Fill(Space.Medium)));
    }
}
