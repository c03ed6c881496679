/*
 * Drives purchases through a headless game, from BuyProduct to the gems or lives granted, the
 * message shown and the lines of the purchase ledger. A purchase that goes through is written down
 * as paid, granted and saved, and then marked as granted, and many tests kill the game or block
 * the disk between those steps. Without settings of its own a game asks in a PurchaseDialog, while
 * PurchaseMode.Approve lets a purchase through without an answer. The static properties read the
 * current services and the file anew at each use, so they can be used across a relaunch.
 */
using Game.Foundation.Save;
using Game.Menus.Messages;
using Game.Outside.Store;
using Game.Outside.Store.Local;
using Game.Screens.Run.Revives;
using Game.Tests.Foundation;
using Nolu.Currency;
using Nolu.Lifecycle;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Storage;
using Skarvo.Platform.Typography;
using Skarvo.Tools.Driving;

namespace Game.Tests.Outside;

public sealed class PurchaseTests
{
    /// <summary>
    /// Read from the service each time, so a test must copy the value into a local before it buys.
    /// </summary>
    private static int Gems => CurrencyService.Instance.Medium.CurrentValue;

    private static int Lives => CurrencyService.Instance.Lives.CurrentValue;

    private static NoluPurchasingService Purchasing => NoluPurchasingService.Instance;

    /// <summary>
    /// Read from disk at each use, so it shows what a kill would leave behind. Without a file it is
    /// empty, and taking the last line then throws.
    /// </summary>
    private static string[] Ledger => File.Exists(DataFolder.PathOf(PurchaseLedger.FileName))
        ? File.ReadAllLines(DataFolder.PathOf(PurchaseLedger.FileName))
        : [];

    [Fact]
    public void Gold1_bought_in_the_dialog_is_granted_saved_and_logged_as_the_first_purchase_only_once()
    {
        using var game = HeadlessGame.Returning();
        var before = Gems;
        // Events logged before the purchase are counted so that they can be skipped below.
        var events = AnalyticsTests.Events().Count;

        BuyInDialog(game, PurchasingObjects.gold1, Terms.PurchaseDialogBuy);
        WaitForText(game, Terms.TransactionComplete);
        Assert.Equal(before + 500, Gems);
        Assert.Contains($"{Terms.TransactionCompleteSuccessfullyPurchased.Text} 500 {Terms.TransactionCompleteMediumCurrency.Text}", AllText());
        // Closes the thanks, so that the second purchase starts without the message of the first.
        game.Click(Terms.OK);

        BuyInDialog(game, PurchasingObjects.gold1, Terms.PurchaseDialogBuy);
        // Each purchase writes two lines, paid and granted, so four lines mean that the second is
        // finished.
        game.Host.RunUntil(() => Ledger.Length == 4);
        Assert.Equal(before + 1000, Gems);

        // Two purchases make three events, because the first one is also logged as
        // IAPFirstPurchase.
        Assert.Equal(
            ["IAPFirstPurchase:gold1", "IAPPurchase:gold1", "IAPPurchase:gold1"],
            AnalyticsTests.Events().Skip(events).Select(each => each.Id).Where(id => id.StartsWith("IAP")));
        Assert.Equal([PurchasingObjects.gold1, PurchasingObjects.gold1], GameDataHandler.Instance.PurchaseHistory);
        Assert.Equal(["paid", "granted", "paid", "granted"], Ledger.Select(StateOf));
    }

    /// <summary>
    /// gold3 grants 2600 gems, enough to need a separator, which is a comma in English and a point
    /// in German.
    /// </summary>
    [Theory]
    [InlineData("en", "2,600")]
    [InlineData("de", "2.600")]
    public void The_thanks_for_gems_groups_their_thousands_as_the_store_shows_them(string language, string amount)
    {
        using var game = HeadlessGame.Returning();
        Localizer.SetLanguage(language == "de" ? Language.German : Language.English);

        BuyInDialog(game, PurchasingObjects.gold3, Terms.PurchaseDialogBuy);
        WaitForText(game, Terms.TransactionComplete);
        var thanks = $"{Terms.TransactionCompleteSuccessfullyPurchased.Text} {amount} ";
        Assert.Contains(thanks + Terms.TransactionCompleteMediumCurrency.Text, AllText());
    }

    /// <summary>
    /// The price is compared with the whole text of a label, so the place of the sign and the space
    /// before it count too.
    /// </summary>
    [Theory]
    [InlineData("en", "€0.99")]
    [InlineData("de", "0,99 €")]
    public void The_dialog_writes_the_price_with_its_sign_as_the_store_does(string language, string price)
    {
        using var game = HeadlessGame.Returning();
        Localizer.SetLanguage(language == "de" ? Language.German : Language.English);

        Purchasing.BuyProduct(PurchasingObjects.lives, "Store");
        game.Host.RunUntil(() => SceneManager.Find<PurchaseDialog>() is not null);
        Assert.Contains(price, AllText());
    }

    /// <summary>
    /// Each row names the answer, the title and text expected, and whether the message counts as an
    /// error, which only the failed purchase does. Escape must end as the Cancel button does.
    /// </summary>
    [Theory]
    [InlineData("PurchaseDialogPending", "TransactionPending", "TransactionPendingText", false)]
    [InlineData("PurchaseDialogFail", "TransactionFailed", "TransactionFailedText", true)]
    [InlineData("Cancel", "TransactionCanceledTitle", "TransactionCanceled", false)]
    [InlineData("PurchaseDialogClose", "TransactionCanceledTitle", "TransactionCanceled", false)]
    public void A_purchase_that_does_not_go_through_grants_nothing_and_says_why(
        string answer, string title, string text, bool isError)
    {
        using var game = HeadlessGame.Returning();
        var before = Gems;

        Purchasing.BuyProduct(PurchasingObjects.gold2, "Store");
        // This row has no button to click: it stands for closing the dialog with Escape.
        if (answer == "PurchaseDialogClose")
        {
            game.Host.RunUntil(() => SceneManager.Find<PurchaseDialog>() is not null);
            game.Host.Run(0.3);
            game.Host.Press(Key.Escape);
        }
        else
        {
            game.Click(new Term(answer));
        }

        WaitForText(game, new Term(text));
        Assert.Contains(new Term(title).Text, AllText());
        Assert.Equal(isError, SceneManager.Find<MessagePopupUI>()?.IsError);
        // Two more seconds give a late grant time to show up before the gems are compared.
        game.Host.Run(2);
        Assert.Equal(before, Gems);
        Assert.Empty(GameDataHandler.Instance.PurchaseHistory);
        // A purchase that is pending, failed or cancelled leaves no paid line, so no later launch
        // owes anything for it.
        Assert.Empty(Ledger);
    }

    [Fact]
    public void The_riding_key_held_or_pressed_buys_nothing_in_the_dialog_and_Esc_still_cancels_it()
    {
        using var game = HeadlessGame.Returning();
        var before = Gems;

        // A rider still holding Space as the dialog comes up, then pressing every key that presses an amber button.
        game.Host.Hold(Key.Space);
        Purchasing.BuyProduct(PurchasingObjects.gold2, "Store");
        game.Host.RunUntil(() => SceneManager.Find<PurchaseDialog>() is not null);
        game.Host.Run(0.3);
        // The key is released before it is pressed again, so both a held key and a fresh press are
        // tried.
        game.Host.Release(Key.Space);
        game.Host.Press(Key.Space);
        game.Host.Press(Key.Enter);
        game.Host.Run(1);
        Assert.NotNull(SceneManager.Find<PurchaseDialog>());

        // That Escape works shows that keys do reach the dialog, so the presses before were
        // ignored and not lost.
        game.Host.Press(Key.Escape);
        WaitForText(game, Terms.TransactionCanceled);
        Assert.Equal(before, Gems);
        Assert.Empty(Ledger);
    }

    [Fact]
    public void A_grant_survives_a_kill_right_after_it_and_one_held_back_by_a_run_survives_a_relaunch()
    {
        using var game = HeadlessGame.Returning(new() { Settings = new() { TimeServer = "", Purchases = PurchaseMode.Approve } });
        var before = Gems;
        Purchasing.BuyProduct(PurchasingObjects.gold1, "Store");
        // The kill follows as soon as the gems appear, with no further frame, so the grant must
        // already be on disk by then.
        game.Host.RunUntil(() => Gems == before + 500);
        game.Host.Kill();
        game.Relaunch();
        game.RunToMainScene();
        Assert.Equal(before + 500, Gems);

        // Paid during a run, granted only after it: a kill in between leaves it owed, and the next launch pays it.
        game.RunToHomePage();
        game.StartEndlessRun();
        Purchasing.BuyProduct(PurchasingObjects.gold3, "Store");
        game.Host.Run(1);
        // The run holds the grant back: the gems are unchanged, though the ledger already says
        // paid.
        Assert.Equal(before + 500, Gems);
        Assert.Equal("paid", StateOf(Ledger[^1]));
        game.Host.Kill();
        game.Relaunch();
        game.RunToMainScene();
        game.RunToHomePage();
        // 3100 is the 500 of gold1 from before and the 2600 of gold3, which is granted on the home
        // page after the relaunch.
        game.Host.RunUntil(() => Gems == before + 3100);
        Assert.Equal("granted", StateOf(Ledger[^1]));
        Assert.Equal([PurchasingObjects.gold1, PurchasingObjects.gold3], GameDataHandler.Instance.PurchaseHistory);
    }

    [Fact]
    public void Purchases_owed_at_a_launch_are_granted_together_and_thanked_for_the_first_with_its_own_amount()
    {
        using var game = HeadlessGame.Returning(new() { Settings = new() { TimeServer = "", Purchases = PurchaseMode.Approve } });
        var before = Gems;
        game.RunToHomePage();
        game.StartEndlessRun();
        // Both are bought during a run, so both are still owed when the game is killed.
        Purchasing.BuyProduct(PurchasingObjects.gold1, "Store");
        Purchasing.BuyProduct(PurchasingObjects.gold3, "Store");
        game.Host.Run(1);
        game.Host.Kill();

        game.Relaunch();
        game.RunToMainScene();
        game.RunToHomePage();
        WaitForText(game, Terms.TransactionComplete);
        Assert.Equal(before + 500 + 2600, Gems);
        // The gems rise by 3100 in all, but the message names 500, the amount of the first
        // purchase and not the sum.
        Assert.Contains($"{Terms.TransactionCompleteSuccessfullyPurchased.Text} 500 {Terms.TransactionCompleteMediumCurrency.Text}", AllText());
    }

    [Fact]
    public void Lives_bought_survive_a_kill_right_after_and_a_quit_or_kill_while_a_revive_offers_them()
    {
        using var game = HeadlessGame.Returning(new() { Settings = new() { TimeServer = "", Purchases = PurchaseMode.Approve } });
        game.RunToHomePage();
        Purchasing.BuyProduct(PurchasingObjects.lives, "Store");
        game.Host.RunUntil(() => Lives == 5);
        game.Host.Kill();
        game.Relaunch();
        game.RunToMainScene();
        Assert.Equal(5, Lives);

        // The second pass goes on from the state that the first one left, so a life lost on
        // quitting would show in both.
        foreach (var isKilled in new[] { false, true })
        {
            game.RunToHomePage();
            game.StartEndlessRun();
            HeadlessGame.Earn(score: 25);
            var offer = game.CrashIntoOffer();
            // Makes sure that the offer really shows the button for lives at the moment the game
            // ends.
            Assert.True(offer.Node.GetInChildren<LivesButton>()!.Node.ActiveInHierarchy);
            if (isKilled)
                game.Host.Kill();
            else
                game.Host.Quit();

            game.Relaunch();
            game.RunToMainScene();
            Assert.Equal(5, Lives);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_whose_save_fails_is_told_stays_owed_and_is_granted_once_at_the_next_launch_with_space(
        bool writesOverlapFrames)
    {
        // The test keeps the disk that the game writes through, so it can block it after the start
        // and free it later.
        var disk = new BlockedDisk();
        using var game = HeadlessGame.Returning(new()
        {
            WriteFaults = disk,
            WritesOverlapFrames = writesOverlapFrames,
            Settings = new() { TimeServer = "", Purchases = PurchaseMode.Approve },
        });
        // The amount comes from the product's own data, so the test holds if the reward is
        // changed.
        var (before, amount) = (Gems, Purchasing.GetData(PurchasingObjects.gold2)!.reward!.amount);
        // Saves while the disk still works, so the relaunch starts from the gems counted in
        // before.
        Core.Running.Save();
        disk.Place(Obstacle.FullDisk, game.Host.DataFolder);
        Purchasing.BuyProduct(PurchasingObjects.gold2, "Store");
        WaitForText(game, Terms.PurchaseNotSavedTitle);
        Assert.DoesNotContain(Terms.TransactionComplete.Text, AllText());
        // The ledger line is on disk even though the save failed, and it is what keeps the
        // purchase owed.
        Assert.Equal("paid", StateOf(Ledger[^1]));

        // It names the folder and the disk, so the failure is not told again beside it.
        game.Click(Terms.OK);
        game.Host.Run(1);
        Assert.Null(SceneManager.Find<MessagePopupUI>());

        // The game is killed before the disk is freed, so it cannot save the grant late and hide
        // the case under test.
        game.Host.Kill();
        disk.Remove();
        AssertGrantedOnceOverTwoLaunches(game, before + amount);
    }

    [Theory]
    [InlineData("a folder", "SaveFailedNotAFile")]
    [InlineData("a full disk", "SaveFailedDiskFull")]
    public void A_purchase_that_the_ledger_cannot_write_down_is_not_paid_and_tells_the_folder_and_why(
        string obstacle, string reason)
    {
        using var game = HeadlessGame.Returning(new() { Settings = new() { TimeServer = "", Purchases = PurchaseMode.Approve } });
        var before = Gems;
        var path = DataFolder.PathOf(PurchaseLedger.FileName);
        // A folder in place of the file cannot be opened as one, and /dev/full refuses each write
        // for lack of space, so the test needs a system with that device. Ledger is not used here,
        // since reading that device does not end.
        var block = obstacle == "a folder" ? Directory.CreateDirectory(path) : File.CreateSymbolicLink(path, "/dev/full");

        Purchasing.BuyProduct(PurchasingObjects.gold2, "Store");
        WaitForText(game, Terms.PurchaseNotMadeTitle);
        var why = new Term(reason).Format(PurchaseLedger.FileName);
        Assert.Contains(AllText(), text => text.Contains($"{game.Host.DataFolder}: {why}."));
        game.Host.Run(2);
        Assert.Equal(before, Gems);
        Assert.Empty(GameDataHandler.Instance.PurchaseHistory);
        // Removes the folder or the link itself, not the device that the link points to.
        block.Delete();
    }

    // Either a line of another purchase that a kill cut short, after which its mark is written, or its own mark cut
    // short after the save that holds its grant.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cut_line_of_the_ledger_grants_nothing_twice(bool isOwnMarkCut)
    {
        using var game = HeadlessGame.Returning(new() { Settings = new() { TimeServer = "", Purchases = PurchaseMode.Approve } });
        var (before, amount) = (Gems, Purchasing.GetData(PurchasingObjects.gold2)!.reward!.amount);
        var path = DataFolder.PathOf(PurchaseLedger.FileName);
        // Puts the starting gems on disk, since the game is killed below.
        Core.Running.Save();
        if (isOwnMarkCut)
        {
            Purchasing.BuyProduct(PurchasingObjects.gold2, "Store");
            game.Host.RunUntil(() => StateOf(Ledger[^1]) == "granted");
        }

        game.Host.Kill();
        // No purchase was made when the cut line belongs to another one, so the file may not exist
        // yet.
        var lines = File.Exists(path) ? File.ReadAllText(path) : "";
        // The first arm finds the line break before the last line and keeps 19 characters after
        // it, so the granted mark is cut while the paid line stays whole. The second arm adds a
        // whole paid line and then a fragment without a line break, after which the mark for gold2
        // must still come out readable.
        File.WriteAllText(path, isOwnMarkCut
            ? lines[..(lines.TrimEnd().LastIndexOf('\n') + 20)]
            : lines + """{"state":"paid","product":"gold2","placement":"Store","transaction":"cut"}""" + "\n{\"time\":\"20");

        // Both cases end with the same sum: the added purchase is still to be granted, while the
        // test's own is already in the save and must not be granted again.
        AssertGrantedOnceOverTwoLaunches(game, before + amount);
    }

    /// <summary>Two launches in a row each find the purchase paid once and marked as granted.</summary>
    private static void AssertGrantedOnceOverTwoLaunches(HeadlessGame game, int gems)
    {
        // The first launch may still have to grant; the second proves that it is not done twice.
        // Parsing the last line also proves that the mark is whole JSON.
        foreach (var launch in (int[])[1, 2])
        {
            game.Relaunch();
            game.RunToMainScene();
            game.RunToHomePage();
            game.Host.Run(2);
            Assert.Equal((gems, "granted"), (Gems, StateOf(Ledger[^1])));
        }
    }

    /// <summary>
    /// Returns without waiting for the grant, so callers wait for a text or for the ledger.
    /// </summary>
    private static void BuyInDialog(HeadlessGame game, PurchasingObjects id, Term answer)
    {
        Purchasing.BuyProduct(id, "Store");
        game.Click(answer);
    }

    /// <summary>
    /// Looks for a label whose whole text equals the term; a part of a longer text does not count.
    /// </summary>
    private static void WaitForText(HeadlessGame game, Term term) =>
        game.Host.RunUntil(() => AllText().Contains(term.Text), 10, $"a text that reads '{term.Text}'");

    /// <summary>
    /// Hidden or disabled labels are left out, so a message counts only while it is shown.
    /// </summary>
    private static List<string> AllText() =>
        [.. SceneManager.FindAll<Label>().Where(label => label.IsActiveAndEnabled).Select(label => label.Text.ToString())];

    /// <summary>
    /// Throws on a line that is not whole JSON, so it must not be given a line cut short.
    /// </summary>
    private static string StateOf(string line) => System.Text.Json.JsonDocument.Parse(line).RootElement
        .GetProperty("state").GetString() ?? "";
}
