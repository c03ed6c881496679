/*
 * Clicks a paying or spending button twice at one pixel and checks that a count changes by the
 * amount of a single click. For each button name, the switch in the test calls a helper that
 * brings the game to where the button stands ready, and pairs it with a counter and the expected
 * change. The clicks go to a window pixel and not to the control, so the second lands on whatever
 * has come up there since. A new name needs its own arm in the switch, because the default arm is
 * the revive.
 */
using Game.Collections.CardPacks;
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Collections.Prizes;
using Game.Foundation.Save;
using Game.Menus.Home.Widgets;
using Game.Menus.Messages;
using Game.Menus.Pages;
using Game.Outside.Publisher;
using Game.Outside.Store;
using Game.Runs;
using Game.Screens.Meta.Adverts;
using Game.Screens.Meta.CardPacks;
using Game.Screens.Meta.Store;
using Game.Screens.Meta.Store.Buttons;
using Game.Screens.Meta.Store.Sections;
using Game.Screens.Meta.Unlocks;
using Game.Screens.Run.Levels;
using Game.Screens.Run.Revives;
using Nolu.Currency;
using Nolu.Rewards;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens;

/// <summary>A double click on a button that pays or spends does what one click does.</summary>
public sealed class DoubleClickTests
{
    // The card-pack tile opens the store under the pointer, where the second click must buy nothing.
    private static readonly string[] Names =
    [
        "roll", "reroll", "buy gems", "buy a card pack", "free gems", "gems for a video", "the card-pack tile",
        "unlock the levels", "revive with a life",
    ];

    // Two clicks in a row, and as far apart as a quick player's double click.
    public static TheoryData<string, double> Buttons
    {
        get
        {
            // Nine names with two spacings each give eighteen cases.
            var rows = new TheoryData<string, double>();
            foreach (var name in Names)
            {
                rows.Add(name, 0);
                rows.Add(name, 0.15);
            }

            return rows;
        }
    }

    private static int Gems => CurrencyService.Instance.Medium.CurrentValue;

    private static StorePageUI Store => UI.Instance.GetPage<StorePageUI>()!;

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_double_click_pays_or_spends_once(string button, double betweenClicks)
    {
        // The video and purchase buttons must run through to their payout, so adverts are set to
        // reward and purchases to be approved.
        using var game = HeadlessGame.Returning(new()
        {
            Settings = new() { TimeServer = "", Adverts = AdvertMode.Rewarded, Purchases = PurchaseMode.Approve },
        });
        game.RunToHomePage();
        // With too few gems a second spend could fail for want of money, and the test would then
        // pass without proving anything.
        CurrencyService.Instance.Medium.Gain(5_000, "Test");
        game.Host.Run(0.5);

        // What is counted differs by button: gems, rerolls, recorded purchases or lives. Each arm
        // hands over a function, so that the same code can read the count before and after the
        // clicks.
        Func<int> gems = () => Gems;
        (Component Target, Func<int> Count, int Change) reached = button switch
        {
            "roll" => (SceneManager.Find<BuyCosmeticWidgetUI>()!.Button, gems, -VehicleService.Instance.VehicleDrawCost),
            "reroll" => (Reroll(game), () => VehicleService.Instance.WheelCollection.RollData?.rerollsDone ?? 0, 1),
            "buy gems" => (InStore(game, () => SceneManager.FindAll<IAPButtonUI>()
                .First(pack => pack.ProductID == PurchasingObjects.gold2).BuyButton), gems, 1200),
            "buy a card pack" => (OpenCardPack(game), gems, -CardPackService.Instance.Settings.storeOffers[0].Price),
            "free gems" => (FreeGems(game), gems, StoreSystem.Instance.Settings.dailyFreeGems.reward!.amount),
            "gems for a video" => (GemsForVideo(game), gems, 150),
            "the card-pack tile" => (SceneManager.Find<CardPackWidgetUI>()!.Button, gems, 0),
            "unlock the levels" => (LevelsOffer(game), () => GameDataHandler.Instance.PurchaseHistory.Count, 1),
            _ => (LivesOnCrash(game), () => CurrencyService.Instance.Lives.CurrentValue, -1),
        };

        // Read after the chosen arm's helper has run, so that what the helper itself gains, such
        // as the two lives in LivesOnCrash, is not taken for the effect of the clicks.
        var before = reached.Count();
        var pixel = HeadlessHost.PixelOf(reached.Target);
        game.Host.Click(pixel);
        game.Host.Run(betweenClicks);
        game.Host.Click(pixel);
        // Long enough for a video, a purchase or a roll to finish, so that a late second payment
        // would still be counted.
        game.Host.Run(20);
        Assert.Equal((button, before + reached.Change), (button, reached.Count()));
    }

    /// <summary>
    /// Unlocks a part through the wheel directly, without paying for a roll, then waits out the
    /// reveal before it takes the popup's only RVButton.
    /// </summary>
    private static Component Reroll(HeadlessGame game)
    {
        VehicleService.Instance.WheelCollection.RollNewRerollableItemUnlock(VehiclePartUnlockReason.BoughtWidget);
        var popup = Assert.Single(SceneManager.FindAll<WheelUnlockPopupUI>());
        game.Host.RunUntil(() => !popup.IsRevealing);
        game.Host.Run(1);
        return popup.Node.GetAllInChildren<RVButton>().Single().Button;
    }

    /// <summary>
    /// The search is passed as a function because it must run after the store has finished opening.
    /// The card is then scrolled into view, since a click on its pixel would otherwise miss it.
    /// </summary>
    private static Component InStore(HeadlessGame game, Func<Component> find)
    {
        UI.Instance.GoToPage(PageID.Store);
        game.Host.RunUntil(() => UI.Instance.CurrentPage == Store && !Store.IsAnimating);
        var card = find();
        Store.Content.ScrollView.ScrollTo(card);
        game.Host.Run(1);
        return card;
    }

    /// <summary>
    /// The button on the store's card only opens the purchase popup; the one that spends the gems
    /// is inside the popup, and that is returned.
    /// </summary>
    private static Component OpenCardPack(HeadlessGame game)
    {
        var offer = InStore(game, () => SceneManager.FindAll<CardPackButtonUI>().First().BuyButton);
        game.Host.Click(offer);
        game.Host.RunUntil(() => SceneManager.Find<CardPackPuchasePopup>() is { IsOpen: true });
        game.Host.Run(0.5);
        return HeadlessGame.ControlReading(Terms.CardPackBuy)!;
    }

    private static Component FreeGems(HeadlessGame game)
    {
        var currency = (CurrencyStoreSectionUI)Store.GetStoreSectionByID(StoreSectionID.Currency)!;
        // The section is fetched beforehand, but its daily button is read inside the function, and
        // so only with the store open.
        return InStore(game, () => currency.DailyFreeButton!.BuyButton);
    }

    private static Component GemsForVideo(HeadlessGame game)
    {
        MessagePopupController.Instance.OpenMoreGems(100);
        game.Host.Run(1);
        return Reading(Terms.FreeGems.With(150).ToString());
    }

    /// <summary>
    /// The same price stands on the page's offer and on the popup it opens. The first lookup finds
    /// the offer, and the second relies on Reading passing over controls that cannot be reached.
    /// </summary>
    private static Component LevelsOffer(HeadlessGame game)
    {
        UI.Instance.GoToPage(PageID.Levels);
        UI.Instance.GetPage<LevelsPageUI>()!.MoveToView(1);
        game.Host.Run(1);
        var price = GameSpecific.Settings.GetLocalizedPrice(NoluPurchasingService.Instance.GetData(PurchasingObjects.levels_3)!);
        game.Host.Click(Reading(price));
        game.Host.RunUntil(() => SceneManager.Find<LevelsUnlockIapPopupUI>() is { IsOpening: false, IsOpen: true });
        game.Host.Run(0.5);
        return Reading(price);
    }

    private static Component LivesOnCrash(HeadlessGame game)
    {
        game.Click(Terms.Ride);
        game.Host.RunUntil(() => GameplayController.Instance.HasRunStarted);
        // Two lives are given so that one is left after the first click: a second revive would
        // then have something to spend and would show in the count.
        new RewardDefinition(RewardNames.LivesCurrency, 2).GetRewards("test", "test");
        HeadlessGame.Earn(score: 25);
        game.CrashIntoOffer();
        game.Host.RunUntil(() => SceneManager.Find<LivesButton>() is { Button.Widget.IsReachable: true });
        game.Host.Run(0.5);
        return SceneManager.Find<LivesButton>()!.Button;
    }

    /// <summary>
    /// Takes the first control above a label with exactly this text that can be used and reached. A
    /// label with no control above it yields null, which the pattern rejects too, and First throws
    /// if nothing is left.
    /// </summary>
    private static Control Reading(string text) => SceneManager.FindAll<Label>().Where(label => label.Shown == text)
        .Select(label => label.Node.GetInParents<Control>())
        .First(control => control is { IsInteractable: true, Widget.IsReachable: true })!;
}
