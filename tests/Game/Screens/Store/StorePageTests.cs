/*
 * Exercises the store from layout to purchase: the order and bounds of its sections, scrolling to
 * a section, buying packs, bundles, lives and card packs, the daily free gems, and the popup that
 * offers more gems. Launch supplies each game test with a home page where purchases are approved
 * and rewarded adverts are on. A purchase test then opens the store, waits for its opening glide
 * to end, scrolls the product into view, clicks it and compares balances. Store, Currency and
 * MoreGems look the scene up at every use, so they stay valid over page changes and relaunches.
 */
using Game.Collections.CardPacks;
using Game.Foundation.Save;
using Game.Menus.Bars;
using Game.Menus.Bursts;
using Game.Menus.Look;
using Game.Menus.Overlays;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Menus.RewardViews;
using Game.Outside.Store;
using Game.Screens.Meta.CardPacks;
using Game.Screens.Meta.Store;
using Game.Screens.Meta.Store.Buttons;
using Game.Screens.Meta.Store.Sections;
using Nolu.Currency;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Store;

public sealed class StorePageTests
{
    private static StorePageUI Store => UI.Instance.GetPage<StorePageUI>()!;

    private static int Gems => CurrencyService.Instance.Medium.CurrentValue;

    [Fact]
    public void The_first_tab_opens_the_store_with_its_bundles_and_whole_rows_of_gem_packs_that_do_not_overlap()
    {
        using var game = Launch();
        Assert.Equal(PageID.Store, SceneManager.FindAll<MenuTab>().First().PageID);
        game.Click(Terms.TabStore);
        // Both conditions are needed: the store becomes the current page while it is still
        // animating, and positions are not final until that ends.
        game.Host.RunUntil(() => UI.Instance.CurrentPage == Store && !Store.IsAnimating);

        var sections = Store.Content.Sections;
        Assert.Equal(
            [StoreSectionID.Premium, StoreSectionID.Currency, StoreSectionID.CardPack], sections.Select(section => section.ID));
        Assert.All(sections, section => Assert.True(section.Node.ActiveInHierarchy));
        Assert.Equal(2, SceneManager.FindAll<IAPBundleUI>().Count(bundle => bundle.Node.ActiveInHierarchy));
        // The day's free gems stand in the smallest pack's cell.
        var currency = (CurrencyStoreSectionUI)Store.GetStoreSectionByID(StoreSectionID.Currency)!;
        // The free gems' card has the product None and comes first, Range(2, 5) yields gold2 to
        // gold6, and the lives close the list. gold1 is absent while its cell holds the free gems.
        Assert.Equal(
            [
                PurchasingObjects.None, .. Enumerable.Range(2, 5).Select(gold => Enum.Parse<PurchasingObjects>($"gold{gold}")),
                PurchasingObjects.lives,
            ],
            SceneManager.FindAll<BaseIAPProductUI>()
                .Where(card => card.Node.ActiveInHierarchy && card.Node.GetInParents<CurrencyStoreSectionUI>() == currency)
                .OrderByDescending(card => card.Widget.Rect.Y).ThenBy(card => card.Widget.Rect.X)
                .Select(card => card.ProductID));

        // Each section holds all of its cards, the last row too, and ends above the next one.
        var space = Store.Content.ScrollView.Content;
        // All sections are measured in the scroll content's space, so their rectangles can be
        // compared directly.
        var rects = sections.Select(section => section.Widget.RectIn(space)).ToArray();
        // Pairs every section with the next: the bottom of one may touch the top of the following
        // one but not reach below it. Y grows upwards here.
        Assert.All(rects.Zip(rects.Skip(1)), pair => Assert.True(pair.First.Min.Y >= pair.Second.Max.Y));
        foreach (var card in SceneManager.FindAll<BaseIAPProductUI>().Where(card => card.Node.ActiveInHierarchy))
        {
            var section = card.Node.GetInParents<BaseStoreSectionUI>()!;
            var holder = section.Widget.RectIn(space);
            var rect = card.Widget.RectIn(space);
            // Checks the vertical extent alone. A section whose height left out its last row would
            // fail here.
            Assert.True(holder.Min.Y <= rect.Min.Y && rect.Max.Y <= holder.Max.Y, $"{card.ProductID} sticks out");
        }
    }

    [Fact]
    public void The_lives_stand_in_the_middle_of_the_last_row_and_a_bundles_random_effect_says_what_it_is()
    {
        using var game = Launch();
        game.Click(Terms.TabStore);
        game.Host.RunUntil(() => UI.Instance.CurrentPage == Store && !Store.IsAnimating);

        var space = Store.Content.ScrollView.Content;
        // Single guards the measurement: the product must have exactly one visible card, or its
        // middle would be ambiguous.
        float Middle(PurchasingObjects product) => SceneManager.FindAll<BaseIAPProductUI>()
            .Single(card => card.ProductID == product && card.Node.ActiveInHierarchy).Widget.RectIn(space).Center.X;
        // The lives' middle must be the mean of those of gold5 and gold6, to one decimal place.
        Assert.Equal((Middle(PurchasingObjects.gold5) + Middle(PurchasingObjects.gold6)) / 2, Middle(PurchasingObjects.lives), 1);

        var effects = SceneManager.FindAll<RandomVFXRewardUI>().Where(view => view.Node.ActiveInHierarchy).ToList();
        Assert.NotEmpty(effects);
        // The label is searched for in the whole bundle around the effect, since the text may
        // stand beside the effect's view and not inside it.
        Assert.All(effects, effect => Assert.Contains(
            effect.Node.GetInParents<IAPBundleUI>()!.Node.GetAllInChildren<Label>(),
            label => label.Node.ActiveInHierarchy && label.Shown == Terms.RewardRandomEffect.Text));
    }

    [Fact]
    public void The_gem_counter_brings_the_gems_into_view_and_a_page_hidden_mid_glide_scrolls_again_when_it_returns()
    {
        using var game = Launch();
        // More than one gem counter can exist in the scene, so the first that can actually be
        // reached by a click is taken.
        var counter = SceneManager.FindAll<CurrencyTopBarUI>().First(bar => bar.Widget.IsReachable);
        game.Host.Click(counter);
        // Short enough that the glide to the gems is still under way, which the next assertion
        // makes sure of before the page is hidden.
        game.Host.Run(0.1);
        Assert.Equal((Store, true), (UI.Instance.CurrentPage, Store.IsAnimating));
        UI.Instance.HideCurrentPage();
        game.Host.Run(1);
        // Hiding the page must end the glide and leave vertical scrolling enabled, or the page
        // would come back stuck.
        Assert.Equal((false, true), (Store.IsAnimating, Store.Content.ScrollView.Vertical));
        UI.Instance.ShowLastPage();
        game.Host.Run(1);

        // The counter is looked up again after the page change, as another one may be the
        // reachable one now.
        game.Host.Click(SceneManager.FindAll<CurrencyTopBarUI>().First(bar => bar.Widget.IsReachable));
        game.Host.RunUntil(() => !Store.IsAnimating);
        var view = Store.Content.ScrollView.Viewport.Rect;
        var gems = Store.GetStoreSectionByID(StoreSectionID.Currency)!.Widget.RectIn(Store.Content.ScrollView.Viewport);
        // The viewport's centre line has to fall inside the gem section, so a section that merely
        // peeks in at an edge does not pass.
        Assert.True(gems.Min.Y < view.Center.Y && view.Center.Y < gems.Max.Y);
    }

    [Fact]
    public void A_pack_opened_again_and_again_buys_once_a_press_and_bursts_once()
    {
        using var game = Launch();
        // Opens the store three times before buying. If every opening added another handler to the
        // button, the single press below would pay several times.
        for (var opening = 0; opening < 3; opening++)
        {
            UI.Instance.GoToPage(PageID.Home);
            game.Host.Run(0.5);
            UI.Instance.GoToPage(PageID.Store);
            game.Host.Run(0.5);
        }

        // Read after the openings and before the press, so the 1200 expected below belong to that
        // one press.
        var gems = Gems;
        var gold2 = SceneManager.FindAll<IAPButtonUI>().First(pack => pack.ProductID == PurchasingObjects.gold2);
        Store.Content.ScrollView.ScrollTo(gold2);
        game.Host.Run(1);
        game.Host.Click(gold2.BuyButton);
        game.Host.Run(1);
        Assert.Equal(gems + 1200, Gems);
    }

    [Theory]
    [InlineData("gem pack")]
    [InlineData("bundle")]
    [InlineData("free gems")]
    [InlineData("card packs")]
    public void A_product_is_bought_by_its_price_and_a_click_elsewhere_on_its_card_buys_nothing(string product)
    {
        using var game = Launch();
        UI.Instance.GoToPage(PageID.Store);
        game.Host.RunUntil(() => UI.Instance.CurrentPage == Store && !Store.IsAnimating);
        (Component Card, KitButton Price) view = product switch
        {
            "gem pack" => Of(SceneManager.FindAll<IAPButtonUI>().First(pack => pack.ProductID == PurchasingObjects.gold5)),
            "bundle" => Of(SceneManager.FindAll<IAPBundleUI>().First(bundle => bundle.Node.ActiveInHierarchy)),
            "free gems" => Of(Currency.DailyFreeButton!),
            _ => SceneManager.FindAll<CardPackButtonUI>().First() is var offer ? (offer, offer.BuyButton) : default,
        };
        Store.Content.ScrollView.ScrollTo(view.Card);
        game.Host.Run(1);

        (int, int, bool) Sold() => (Gems, GameDataHandler.Instance.PurchaseHistory.Count, PopupController.IsAnyPopupOpen);
        var before = Sold();
        // The centre of the card is clicked first and must change nothing. After that the price
        // button has to change at least one of the three.
        game.Host.Click(Screen.ToWindow(view.Card.Widget.Centre));
        game.Host.Run(1);
        Assert.Equal(before, Sold());

        game.Click(view.Price);
        game.Host.Run(1);
        Assert.NotEqual(before, Sold());
    }

    [Fact]
    public void A_bought_bundle_stays_in_its_place_under_the_popups_it_brings_and_leaves_the_list_once_they_are_gone()
    {
        using var game = Launch();
        UI.Instance.GoToPage(PageID.Store);
        game.Host.RunUntil(() => UI.Instance.CurrentPage == Store && !Store.IsAnimating);
        var bundle = SceneManager.FindAll<IAPBundleUI>().First(each => each.Node.ActiveInHierarchy);
        Store.Content.ScrollView.ScrollTo(bundle);
        game.Host.Run(1);
        // Taken once the scrolling has settled, as the bundle is compared with this exact place in
        // every frame below.
        var place = bundle.Widget.CanvasRect;

        game.Click(bundle.BuyButton);
        game.Host.RunUntil(() => PopupController.IsAnyPopupOpen, 2);
        // The limit of 600 frames keeps a popup that never closes from hanging the test. The
        // assertion after the loop tells that case apart from a normal end.
        for (var frame = 0; PopupController.IsAnyPopupOpen && frame < 600; frame++)
        {
            Assert.Equal((true, place), (bundle.Node.ActiveInHierarchy, bundle.Widget.CanvasRect));
            // Escape is pressed at frames 29, 59, 89 and so on, which gives a popup about 30
            // frames to open or close between presses.
            if (frame % 30 == 29)
                game.Host.Press(Key.Escape);
            game.Host.Tick();
        }

        // The bundle may leave the list only after the last popup is gone, so it gets half a
        // second for that.
        game.Host.Run(0.5);
        Assert.False(PopupController.IsAnyPopupOpen);
        Assert.False(bundle.Node.ActiveInHierarchy);
    }

    [Fact]
    public void Lives_are_sold_beside_the_gems_and_a_purchase_adds_them_without_a_shower_of_gems()
    {
        using var game = Launch();
        // The context names the section, so the store opens at the gems, where the lives are sold.
        UI.Instance.GoToPage(PageID.Store, new StorePageContextUI(StoreSectionID.Currency));
        game.Host.RunUntil(() => !Store.IsAnimating);
        var lives = SceneManager.FindAll<IAPButtonUI>().Single(pack => pack.ProductID == PurchasingObjects.lives);
        Store.Content.ScrollView.ScrollTo(lives);
        game.Host.Run(1);

        var (gems, showered) = (Gems, false);
        game.Host.Click(lives.BuyButton);
        // Steps through one second in 60 pieces and looks for gems in every one, since a shower
        // could have come and gone by the end.
        for (var frame = 0; frame < 60; frame++)
        {
            game.Host.Run(1 / 60.0);
            showered |= SceneManager.FindAll<GemParticle>().Any(particle => particle.Node.ActiveInHierarchy);
        }

        // Compares the balance itself and not a difference, so it also relies on the player
        // starting without lives.
        Assert.Equal(5, CurrencyService.Instance.Lives.CurrentValue);
        Assert.Equal(gems, Gems);
        Assert.False(showered);
    }

    [Fact]
    public void The_free_gems_come_once_and_again_after_local_midnight_also_across_a_relaunch()
    {
        using var game = Launch();
        var daily = StoreSystem.Instance.Settings.dailyFreeGems.reward!.amount;
        var gems = Gems;
        Claim(game);
        Assert.Equal(gems + daily, Gems);
        Assert.False(DailyButtonShown);
        // Once the free gems are taken, the smallest pack gets its cell back.
        Assert.Contains(Currency.ProductButtons, pack => pack.ProductID == PurchasingObjects.gold1 && pack.Node.ActiveSelf);

        // The next free pack is given in UTC, so the UTC clock is subtracted. Mixing in local time
        // would shift the wait by the zone's offset.
        var untilMidnight = StoreSystem.Instance.NextFreePackAt - Nolu.Clock.CurrentTime.Utc;
        // Comes back one minute early, to show that a relaunch alone does not bring the gems back.
        game.Relaunch(after: untilMidnight - TimeSpan.FromMinutes(1));
        game.RunToHomePage();
        UI.Instance.GoToPage(PageID.Store);
        game.Host.Run(0.5);
        Assert.False(DailyButtonShown);

        // Left open over midnight, the page brings the gems back by itself.
        game.Host.Run(61);
        Assert.True(DailyButtonShown);
        Claim(game);
        Assert.Equal(gems + (2 * daily), Gems);
    }

    [Fact]
    public void A_bundle_whose_bike_the_player_owns_is_no_longer_offered_and_the_last_takes_its_section_along()
    {
        using var game = Launch();
        // Owned before the store is first opened, so the bundle should be missing from the start.
        Own(PurchasingObjects.skarvopackamplifier_riff);
        UI.Instance.GoToPage(PageID.Store);
        game.Host.RunUntil(() => UI.Instance.CurrentPage == Store && !Store.IsAnimating);

        Assert.Equal([PurchasingObjects.premiumpackcharger], SceneManager.FindAll<IAPBundleUI>()
            .Where(bundle => bundle.Node.ActiveInHierarchy).Select(bundle => bundle.ProductID));
        // It has to be gone from the list of available items too, not merely hidden on the page.
        Assert.DoesNotContain(PurchasingObjects.skarvopackamplifier_riff, Store.Content.AvailableItems);

        // With the second bundle owned as well nothing is left to offer. The page is left and
        // entered again so that the store updates its list.
        Own(PurchasingObjects.premiumpackcharger);
        UI.Instance.GoToPage(PageID.Home);
        UI.Instance.GoToPage(PageID.Store);
        game.Host.RunUntil(() => UI.Instance.CurrentPage == Store && !Store.IsAnimating);
        // ActiveSelf looks at the section's own switch, so a hidden parent could not make this
        // pass.
        Assert.False(Store.GetStoreSectionByID(StoreSectionID.Premium)!.Node.ActiveSelf);
    }

    [Fact]
    public void The_card_packs_score_multiplier_button_explains_the_multiplier()
    {
        using var game = Launch();
        UI.Instance.GoToPage(PageID.Store, new StorePageContextUI(StoreSectionID.CardPack));
        game.Host.RunUntil(() => !Store.IsAnimating);
        var packs = (CardPackStoreSectionUI)Store.GetStoreSectionByID(StoreSectionID.CardPack)!;
        Store.Content.ScrollView.ScrollTo(packs.ScoreMultiplierButton);
        game.Host.Run(1);
        game.Host.Click(packs.ScoreMultiplierButton);
        // This wait is the check: the click has to bring the explaining popup into the scene.
        game.Host.RunUntil(() => SceneManager.Find<Game.Screens.Run.Scoring.ScoreMultiplierUnlockPopupUI>() is not null);
    }

    [Fact]
    public void With_the_bundles_bought_the_card_pack_tile_opens_the_card_packs_and_a_second_click_buys_nothing_also_after_a_relaunch()
    {
        using var game = Launch();
        CurrencyService.Instance.Medium.Gain(1000, "Test");
        UI.Instance.GoToPage(PageID.Store);
        game.Host.RunUntil(() => UI.Instance.CurrentPage == Store && !Store.IsAnimating);
        // Copied to a list before the first purchase, because a bought bundle turns inactive and
        // would change the filter's result during the loop.
        foreach (var bundle in SceneManager.FindAll<IAPBundleUI>().Where(bundle => bundle.Node.ActiveInHierarchy).ToList())
        {
            Store.Content.ScrollView.ScrollTo(bundle);
            game.Host.Run(1);
            game.Host.Click(bundle.BuyButton);
            game.Host.Run(3);
            // A bundle can bring several popups one after another, so Escape is pressed until none
            // is open. One left open would catch the next click.
            while (PopupController.IsAnyPopupOpen)
            {
                game.Host.Press(Key.Escape);
                game.Host.Run(1);
            }
        }

        Assert.False(Store.GetStoreSectionByID(StoreSectionID.Premium)!.Node.ActiveSelf);
        // Runs the same check twice, first in the session that bought the bundles and then after a
        // relaunch, when the missing section comes from the save.
        foreach (var relaunched in new[] { false, true })
        {
            if (relaunched)
            {
                game.Relaunch();
                game.RunToHomePage();
            }

            UI.Instance.GoToPage(PageID.Home);
            game.Host.Run(1);

            // The store opens at the top and glides down to the packs, with gem packs passing under the pointer: a
            // second click as it comes up buys none of them.
            var (gems, purchases) = (Gems, GameDataHandler.Instance.PurchaseHistory.Count);
            // The pixel is worked out once while the tile is visible. The second click has to land
            // on that same spot, where the store is by then.
            var tile = HeadlessHost.PixelOf(SceneManager.Find<CardPackWidgetUI>()!.Button);
            game.Host.Click(tile);
            // Leaves the store 0.2 seconds to come up, so the second click falls into its glide.
            game.Host.Run(0.2);
            game.Host.Click(tile);
            game.Host.RunUntil(() => UI.Instance.CurrentPage == Store && !Store.IsAnimating);
            game.Host.Run(1);
            Assert.Equal((gems, purchases), (Gems, GameDataHandler.Instance.PurchaseHistory.Count));

            // Each offer lies whole in the view, where the first click goes.
            var viewport = Store.Content.ScrollView.Viewport;
            var offers = SceneManager.FindAll<CardPackButtonUI>();
            Assert.NotEmpty(offers);
            Assert.All(offers, offer =>
            {
                // Measured in the viewport's own space, so the offer's edges can be held directly
                // against the viewport's.
                var rect = offer.Widget.RectIn(viewport);
                Assert.True(rect.Min.Y >= viewport.Rect.Min.Y && rect.Max.Y <= viewport.Rect.Max.Y, $"relaunched: {relaunched}");
            });
        }
    }

    /// <summary>
    /// The price is divided by the share still paid: 6.99 / 0.70 = 9.9857, which rounds to 9.99. A
    /// discount of 0 leaves the price as it is, and 50 doubles it.
    /// </summary>
    [Theory]
    [InlineData(6.99, 30, 9.99)]
    [InlineData(4.99, 0, 4.99)]
    [InlineData(1, 50, 2)]
    public void A_discounted_bundle_shows_the_price_it_had_before(double price, int discount, double before) =>
        Assert.Equal(before, (double)Math.Round(IAPBundleUI.PriceBeforeDiscount((decimal)price, discount), 2));

    [Fact]
    public void Short_of_gems_a_packs_buy_button_says_so_at_the_button_and_opens_and_spends_nothing()
    {
        using var game = Launch();
        game.Click(Terms.TabStore);
        game.Host.RunUntil(() => UI.Instance.CurrentPage == Store && !Store.IsAnimating);
        // The dearest offer is the one that the player's gems are most certain not to cover.
        var dearest = SceneManager.FindAll<CardPackButtonUI>().MaxBy(offer => offer.Offer!.purchasePrice)!;
        Store.Content.ScrollView.ScrollTo(dearest);
        game.Host.Run(1);
        // This first button opens the purchase popup and spends nothing yet. The buy button inside
        // that popup is the one under test.
        game.Host.Click(dearest.BuyButton);
        var gems = Gems;
        game.Click(Terms.CardPackBuy);
        // Brief, so that the toast is still on the screen when it is looked for.
        game.Host.Run(0.2);

        var toast = Assert.Single(SceneManager.FindAll<GameToastNotification>());
        Assert.Contains(Terms.ToastNotEnoughGems.Text, toast.Node.GetAllInChildren<Label>().Select(label => label.Shown));
        var buy = SceneManager.Find<CardPackPuchasePopup>()!.BuyButton.Widget.CanvasRect;
        // The toast's centre must lie within the buy button, which shows that it appears where the
        // player pressed.
        Assert.True(buy.Contains(toast.Widget.CanvasRect.Center), $"the toast at {toast.Widget.CanvasRect} is not at {buy}");
        // A refusal must keep the gems, must not open the popup for more gems and must not leave a
        // pack to be opened.
        Assert.Equal((gems, false, false), (Gems, MoreGems is not null, CardPackService.Instance.HasUnclaimedPacks));
    }

    [Fact]
    public void Each_of_two_videos_of_the_get_more_gems_popup_pays_with_the_popup_still_open()
    {
        using var game = Launch();
        Game.Menus.Messages.MessagePopupController.Instance.OpenMoreGems(100);
        game.Host.RunUntil(() => MoreGems is { IsOpen: true });

        var gems = Gems;
        for (var video = 1; video <= 2; video++)
        {
            game.Host.Run(0.5);
            // The button is searched for anew for each video, since it has to be reachable again
            // after the first one has paid.
            game.Host.Click(ControlShowing(Terms.FreeGems.With(150).ToString()));
            // The target grows with each video: 150 above the start after the first and 300 after
            // the second. Waiting for equality means that a double payment would not pass.
            game.Host.RunUntil(() => Gems == gems + (video * 150), 20);
        }

        game.Host.Run(1);
        // The popup must outlast both videos and take input again, so a third could be started.
        Assert.True(MoreGems?.IsOpen);
        Assert.False(MoreGems?.IsInputDisabled);
    }

    [Fact]
    public void The_get_more_gems_popup_leads_to_the_gems_of_the_store_and_closes_in_the_same_press()
    {
        using var game = Launch();
        Game.Menus.Messages.MessagePopupController.Instance.OpenMoreGems(100);
        game.Click(Terms.GetMoreGemsShop);
        // Right after the press the store is already the current page, while the popup still
        // exists with its input off and is on its way out.
        Assert.Equal((Store, true), (UI.Instance.CurrentPage, MoreGems!.IsInputDisabled));
        game.Host.Run(1);
        Assert.Null(MoreGems);
        Assert.False(PopupController.IsAnyPopupOpen);
    }

    /// <summary>
    /// Gem packs, bundles and the free gems share this base class, so one helper serves all three.
    /// Card packs do not go through it.
    /// </summary>
    private static (Component Card, KitButton Price) Of(BaseIAPProductUI product) => (product, product.BuyButton);

    /// <summary>
    /// Null when the popup is not in the scene, which the tests use as the sign that it has closed.
    /// </summary>
    private static GetMoreGemsPopupUI? MoreGems => SceneManager.Find<GetMoreGemsPopupUI>();

    private static CurrencyStoreSectionUI Currency =>
        (CurrencyStoreSectionUI)Store.GetStoreSectionByID(StoreSectionID.Currency)!;

    /// <summary>
    /// False both when the button does not exist and when it exists but is hidden.
    /// </summary>
    private static bool DailyButtonShown => Currency.DailyFreeButton is { Node.ActiveInHierarchy: true };

    /// <summary>
    /// Leaves an open store as it is, so the claim after midnight uses the very page that brought
    /// the gems back by itself.
    /// </summary>
    private static void Claim(HeadlessGame game)
    {
        if (UI.Instance.CurrentPage != Store)
            UI.Instance.GoToPage(PageID.Store, new StorePageContextUI(StoreSectionID.Currency));

        // Waits for the button as well as for the glide, because a click on a missing or moving
        // button would claim nothing.
        game.Host.RunUntil(() => !Store.IsAnimating && DailyButtonShown);
        Store.Content.ScrollView.ScrollTo(Currency.DailyFreeButton!);
        game.Host.Run(1);
        game.Host.Click(Currency.DailyFreeButton!.BuyButton);
        game.Host.Run(0.5);
    }

    /// <summary>
    /// Goes from the visible text up to the control that holds it, and takes the first one that
    /// accepts input and can be reached. It throws if there is none, so a covered button fails the
    /// test.
    /// </summary>
    private static Control ControlShowing(string text) => SceneManager.FindAll<Skarvo.Platform.Typography.Label>()
        .Where(label => label.Shown == text)
        .Select(label => label.Node.GetInParents<Control>())
        .First(control => control is { IsInteractable: true, Widget.IsReachable: true })!;

    /// <summary>Gives the player the bundle's main reward, as if won elsewhere.</summary>
    private static void Own(PurchasingObjects product)
    {
        var purchasing = NoluPurchasingService.Instance;
        // Checked before the bundle is used, so an unknown product fails here with a clear cause.
        Assert.True(purchasing.TryGetBundleIAP(product, out var bundle));
        // Hands over the main reward and nothing else of the bundle, without going through a
        // purchase.
        bundle!.mainReward.GetRewards("test", NoluPurchasingService.DefaultPlacement);
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it, which the tests do with a using
    /// declaration.
    /// </summary>
    private static HeadlessGame Launch()
    {
        // The settings apply from the launch on: purchases are approved without asking anyone, and
        // rewarded adverts can be watched, as the two videos need.
        var game = HeadlessGame.Returning(new()
        {
            Settings = new() { TimeServer = "", Adverts = AdvertMode.Rewarded, Purchases = PurchaseMode.Approve },
        });
        game.RunToHomePage();
        return game;
    }
}
