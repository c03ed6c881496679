/*
 * Lays out the purchase dialog and keeps the parts that depend on the offer in fields. The texts
 * and the picture get their content from InitializeCardPackData, and the three buttons call the
 * handlers for closing, buying and the loot rates.
 */
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.CardPacks;

public sealed partial class CardPackPuchasePopup
{
    public static readonly Template<CardPackPuchasePopup> Template = new("CardPackPurchase", () => new());

    private readonly KitButton closeButton;
    private readonly TextButton buyCardPackButton;
    private readonly KitButton lootRateInfoButton;
    /// <summary>
    /// Sits inside the buy button; its ink colour here is a start value, which
    /// InitializeCardPackData replaces according to what the player can afford.
    /// </summary>
    private readonly Label priceText;
    private readonly Label quantityText;
    private readonly Label potentialCardQuantityText;
    private readonly CardPackIconCollection cardPackIconCollection;

    private CardPackPuchasePopup() => Content = Kit.Dialog(
        closeButton = Kit.CloseButton(OnPressClose),
        Kit.Heading(Terms.CardPackPurchaseHeading),
        cardPackIconCollection = new CardPackIconCollection(),
        quantityText = Kit.Title(),
        Kit.Row(Space.Small,
            potentialCardQuantityText = Kit.Lead().Colored(Palette.Progress),
            lootRateInfoButton = Kit.IconButton(Icons.Info, OnPressLootRates)).CentreX(),
        Kit.Buttons(buyCardPackButton = Kit.OfferButton(Terms.CardPackBuy, OnPressBuy)
            .Trailing(Kit.Gems(priceText = Kit.Number(size: 40).Colored(Palette.Ink)))));
}
