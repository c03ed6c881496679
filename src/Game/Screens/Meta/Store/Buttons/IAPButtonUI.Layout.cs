/*
 * Lays out the pack's card once and keeps its changing parts in fields, which SetAdditionalUIData
 * fills whenever SetUI is given a product with a definition.
 */
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Store.Buttons;

public partial class IAPButtonUI
{
    private readonly Label gemsText;
    private readonly Label descriptionText;
    private readonly Badge bonusContainer;
    private readonly Label bonusText;
    private readonly Image iapIcon;

    public IAPButtonUI()
        : this(StoreLook.Price())
    {
    }

    private IAPButtonUI(Label price)
        : base(StoreLook.PriceButton(price), price)
    {
        // Added to the card beside the column, not inside it, so hiding it for an empty bonus text
        // takes no row out of the column.
        bonusContainer = Kit.Badge("", Palette.Gem).Floating().TopRight(Space.Tiny, Space.Tiny);
        bonusText = bonusContainer.Label;
        var card = StoreLook.Card().Padding(Space.Small).With(
            new Column(Space.Tiny,
                iapIcon = Kit.Icon(Icons.Gem, size: StoreLook.IconSize),
                gemsText = Kit.Number(),
                descriptionText = Kit.Small().Colored(Palette.Quiet),
                new Spacer().Grow(),
                BuyButton.FillWidth()),
            bonusContainer);
        this.Height(StoreLook.CardHeight).With(card.Fill());
    }
}
