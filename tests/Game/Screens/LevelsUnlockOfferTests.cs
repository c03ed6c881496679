/*
 * Checks the offer that unlocks all level categories for money: which product fits the number
 * still locked, and what happens when it is bought, cancelled or opened with nothing left to
 * unlock. The choice is tested on a table alone, the rest in a running game, where OpenOffer goes
 * from the levels page to the popup and ClickText presses whatever shows the price. Progression
 * and Popup look up their object at each use, so they follow the game through a relaunch.
 */
using Game.Foundation.Save;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Outside.Publisher;
using Game.Outside.Store;
using Game.Runs;
using Game.Runs.Levels;
using Game.Screens.Run.Levels;
using Game.Tests.Outside;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;
using static Game.Screens.Run.Levels.LevelsUnlockIapPopupUI;

namespace Game.Tests.Screens;

public sealed class LevelsUnlockOfferTests
{
    private static LevelProgressionHandler Progression => GameplayController.Instance.LevelProgressionHandler;

    // The price of the offer for the most locked categories, with its currency's sign, as the banner and the popup show it.
    private static string Price =>
        GameSpecific.Settings.GetLocalizedPrice(NoluPurchasingService.Instance.GetData(PurchasingObjects.levels_3)!);

    /// <summary>
    /// Null while no such popup is in the scene, also once it has closed.
    /// </summary>
    private static LevelsUnlockIapPopupUI? Popup => SceneManager.Find<LevelsUnlockIapPopupUI>();

    /// <summary>
    /// Each row gives the locked count, the product to offer and the product whose price stands
    /// beside it as the former one. Counts 0 and 6 lie outside the table of the test below and must
    /// find neither.
    /// </summary>
    public static TheoryData<int, PurchasingObjects?, PurchasingObjects?> Offers => new()
    {
        { 1, PurchasingObjects.levels_1, PurchasingObjects.levels_2 },
        { 2, PurchasingObjects.levels_2, PurchasingObjects.levels_3 },
        // The largest offer has nothing dearer beside it, also where more counts share it.
        { 3, PurchasingObjects.levels_3, null },
        { 5, PurchasingObjects.levels_3, null },
        { 0, null, null },
        { 6, null, null },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void The_offer_matches_the_locked_count_and_the_next_dearer_one_is_the_former_price(
        int locked, PurchasingObjects? offer, PurchasingObjects? former)
    {
        // The entries are out of order, so the choice cannot go by position. For 2 locked, the
        // dearer product levels_3 stands both before and after the match; for 3, the entries for 4
        // and 5 hold the same product and so give no former price.
        UnlockProduct[] table =
        [
            new(4, PurchasingObjects.levels_3), new(2, PurchasingObjects.levels_2), new(5, PurchasingObjects.levels_3),
            new(1, PurchasingObjects.levels_1), new(3, PurchasingObjects.levels_3),
        ];

        var (chosen, previous) = Choose(table, locked);

        Assert.Equal(offer, chosen?.productID);
        Assert.Equal(former, previous?.productID);
    }

    [Fact]
    public void Bought_from_a_locked_category_the_offer_unlocks_every_category_for_good()
    {
        using var game = HeadlessGame.Returning();
        // Events recorded so far are skipped later, so that only those of this purchase are
        // searched.
        var events = AnalyticsTests.Events().Count;
        OpenOffer(game);
        var popup = Popup!;
        var categories = LevelSettings.Instance.categories;
        var rows = SceneManager.FindAll<LevelDifficultyStateUI>().ToList();
        // All categories but one have a row with their locked state.
        Assert.Equal(categories.Length - 1, rows.Count);
        Assert.Equal(PurchasingObjects.levels_3, popup.OfferedProduct);
        // The largest offer has no dearer one beside it, so no former price may be shown.
        Assert.DoesNotContain(Terms.LevelsUnlockFormerPrice.Text, ReadableTexts());

        ClickText(game, Price);
        game.Click(Terms.PurchaseDialogBuy);
        // Closing and unlocking follow the purchase over some frames, so both are awaited
        // together.
        game.Host.RunUntil(() => popup.IsClosed && Progression.LockedCategoryCount == 0);
        game.Host.RunUntil(() => ReadableTexts().Contains(Terms.LevelsUnlocked.Text));
        Assert.True(GameDataHandler.Instance.HasPurchasedLevels);
        Assert.Equal(UnlockLevelsIAPButton.Placement, NoluPurchasingService.Instance.Placement);
        Assert.Contains("IAPPurchase:levels_3", AnalyticsTests.Events().Skip(events).Select(each => each.Id));

        // The game is killed right after the purchase, so whatever the relaunch finds must have
        // been saved by now.
        game.Host.Kill();
        game.Relaunch();
        game.RunToMainScene();
        Assert.Equal(0, Progression.LockedCategoryCount);
        Assert.All(categories, category => Assert.Equal(0, Progression.LevelsUntilUnlock(category)));
        Assert.Equal([PurchasingObjects.levels_3], GameDataHandler.Instance.PurchaseHistory);
    }

    [Fact]
    public void A_cancelled_offer_unlocks_nothing_and_leaves_the_offer_open_to_close()
    {
        using var game = HeadlessGame.Returning();
        var locked = Progression.LockedCategoryCount;
        OpenOffer(game);
        var popup = Popup!;

        ClickText(game, Price);
        game.Click(Terms.Cancel);
        game.Host.RunUntil(() => ReadableTexts().Contains(Terms.TransactionCanceled.Text));
        // Dismisses the notice about the cancelled purchase; the offer beneath it must still be
        // open.
        game.Click(Terms.OK);
        game.Host.Run(1);

        Assert.False(popup.IsClosed);
        Assert.Equal(locked, Progression.LockedCategoryCount);
        Assert.False(GameDataHandler.Instance.HasPurchasedLevels);
        Assert.Empty(GameDataHandler.Instance.PurchaseHistory);
        game.Host.Press(Skarvo.Platform.Inputs.Key.Escape);
        game.Host.RunUntil(() => popup.IsClosed && !PopupController.IsAnyPopupOpen);
    }

    [Fact]
    public void With_no_category_locked_the_offer_closes_at_once_and_leaves_the_page_usable()
    {
        // Opening the offer with nothing locked logs an error, which would otherwise count against
        // the test. The end of the test takes that error and checks that it is the only one.
        using var game = HeadlessGame.Returning(new() { ToleratesErrors = true });
        GameDataHandler.Instance.SetLevelsPurchased();
        UI.Instance.GoToPage(PageID.Levels);
        game.Host.Run(0.5);

        // Showing the popup succeeds even here; it is the popup that closes itself afterwards.
        Assert.True(LevelsUnlockIapPopupUI.Template.ShowPopup());
        game.Host.Run(0.5);

        Assert.Null(Popup);
        Assert.False(PopupController.IsAnyPopupOpen);
        Assert.Contains(
            "[LevelsUnlockIapPopupUI]: Trying to fetch an invalid unlock IAP for 0 locked categories",
            Assert.Single(game.Host.TakeErrors()).Message);
    }

    // The banner of the second category, locked in a new game, shows the offer's price and opens it.
    private static void OpenOffer(HeadlessGame game)
    {
        UI.Instance.GoToPage(PageID.Levels);
        UI.Instance.GetPage<LevelsPageUI>()!.MoveToView(1);
        ClickText(game, Price);
        // The pattern also fails on null, so this waits for the popup to appear as well as for its
        // opening to end.
        game.Host.RunUntil(() => Popup is { IsOpening: false, IsOpen: true });
    }

    private static void ClickText(HeadlessGame game, string text)
    {
        game.Host.RunUntil(() => Reachable(text) is not null, 10, $"a control that reads '{text}'");
        // After this pause the control is looked up afresh, since the one found first may have
        // moved or been covered meanwhile.
        game.Host.Run(0.5);
        game.Host.Click(Reachable(text)!);

        // Takes the first label with exactly this text whose enclosing control can be used. The
        // price can stand on the banner and on the popup at once, and the reachability check
        // decides between them.
        static Control? Reachable(string text) => SceneManager.FindAll<Label>()
            .Where(label => label.Text.ToString() == text)
            .Select(label => label.Node.GetInParents<Control>())
            .FirstOrDefault(control => control is { IsInteractable: true, Widget.IsReachable: true });
    }

    /// <summary>
    /// Holds the text of active labels only; whether something covers them is not checked.
    /// </summary>
    private static List<string> ReadableTexts() =>
        [.. SceneManager.FindAll<Label>().Where(label => label.IsActiveAndEnabled).Select(label => label.Text.ToString())];
}
