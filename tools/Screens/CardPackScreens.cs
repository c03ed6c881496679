/*
 * Arranges shots of the card packs, from the tile at home through the purchase to the opened pack.
 * Purchase shows an offer without buying it, while Open hands packs over directly, so the opening
 * shots need no gems. Those shots build on one another: Waiting runs the opening until it can be
 * tapped, a click opens one pack or all, and Claimable runs on until the claim button is there.
 */
using Game;
using Game.Collections.CardPacks;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Screens.Meta.CardPacks;
using Nolu.Currency;
using Skarvo.Tools.Driving;

namespace Skarvo.Tools.Screens;

/// <summary>The card pack tile, the purchase and its chances, and a pack's states as it opens.</summary>
internal sealed class CardPackScreens : IScreenSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("home-card-pack", _ => WithGems(123_456)) { Settle = 1 },
        new("card-pack-purchase", game => Purchase(game, offer: 2)),
        new("card-pack-purchase-short", game => Purchase(game, offer: 0, gems: 0)),
        new("card-pack-loot-rates", game =>
        {
            // The purchase popup goes up first, so that the loot rates lie over it.
            Purchase(game, offer: 1);
            CardPackLootRatesPopupUI.Template.ShowPopupOverlay();
        }),
        new("card-pack-revealing", _ => Open(3)) { Settle = 0.3f },
        new("card-pack-waiting", game => Waiting(game, 3)) { Settle = 0.3f },
        new("card-pack-opening", game =>
        {
            Waiting(game, 1);
            game.Click(Terms.CardPackOpen);
        }) { Settle = 0.5f },
        new("card-pack-opened", game =>
        {
            Waiting(game, 1);
            game.Click(Terms.CardPackOpen);
            Claimable(game);
        }) { Settle = 0.3f },
        new("card-pack-opened-all", game =>
        {
            Waiting(game, 5);
            game.Click(Terms.CardPackOpenAll);
            Claimable(game);
        }) { Settle = 0.3f },
    ];

    private static void WithGems(int gems)
    {
        CurrencyService.Instance.Medium.Gain(gems, "Screens");
        UI.Instance.ShowLastPage();
    }

    /// <summary>
    /// The gems are added to what the save already holds, so passing 0 leaves the balance as it
    /// was.
    /// </summary>
    private static void Purchase(HeadlessGame game, int offer, int gems = 123_456)
    {
        CurrencyService.Instance.Medium.Gain(gems, "Screens");
        CardPackPuchasePopup.Show(CardPackService.Instance.Settings.storeOffers[offer], "Screens", "Screens");
        game.Host.Run(0.5);
    }

    /// <summary>
    /// Only sets the opening going; a caller that needs a later state has to run the host until it
    /// is reached.
    /// </summary>
    private static void Open(int packs) => CardPackService.Instance.OpenPacks(new("Standard"), packs, "Screens", "Screens");

    private static void Claimable(HeadlessGame game) =>
        game.Host.RunUntil(() => HeadlessGame.ControlReading(Terms.CardPackClaim) is not null, 20);

    private static void Waiting(HeadlessGame game, int packs)
    {
        Open(packs);
        game.Host.RunUntil(() => SceneManager.Find<CardPackOpeningPopupUI>() is { OpeningState: CardPackOpeningState.WaitingToOpen });
    }
}
