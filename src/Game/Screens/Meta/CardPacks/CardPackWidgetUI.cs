using Game.Collections.CardPacks;
using Game.Menus.Home.Widgets;
using Skarvo.Platform.Drawing;

namespace Game.Screens.Meta.CardPacks;

/// <summary>The card pack tile: a pack over the price of the dearest one the player can afford.</summary>
public sealed class CardPackWidgetUI : HomeWidgetUIBase
{
    public CardPackWidgetUI()
        : base(Sprite.Load("icons/cardpack"), "")
    {
    }

    public float MostExpensiveAffordableCardPackPrice { get; private set; }

    public override void RefreshWidget()
    {
        if (!ActiveFeedback.IsPlaying)
            ActiveFeedback.Play();
        if (CardPackWidget.TryAffordNextMostExpensiveCardPack() is not { } offer)
            return;

        MostExpensiveAffordableCardPackPrice = offer.purchasePrice;
        Button.Label.SetNumber(offer.purchasePrice, "N0");
    }

    protected override void OnRunStarted()
    {
    }
}
