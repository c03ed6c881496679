/*
 * Drives save slots both through the popup and through the slot list directly, checking the files
 * they leave in the storage folder. A snapshot is one file named by time and version, holding the
 * stored preference and a note. The list object knows only what its last refresh read, so the
 * tests refresh after each change to the folder before using an index. Loading a slot writes
 * preferences and takes effect at the next launch.
 */
using System.Text.RegularExpressions;
using Game.Menus.Popups;
using Game.Outside.SaveSlots;
using Game.Outside.Store;
using Game.Screens.Meta.Saves;
using Nolu.Currency;
using Nolu.Lifecycle;
using Skarvo.Platform.Devices;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Storage;
using Skarvo.Tools.Driving;

namespace Game.Tests.Outside;

public sealed class SaveSlotTests
{
    private static string[] Files => Directory.GetFiles(SaveSlots.StoragePath, "*.dat");

    /// <summary>
    /// The balance tells the two states apart: 777 goes into the snapshot, the purchase raises the
    /// running game to 1277, and 777 after the relaunch can only have come from the slot.
    /// </summary>
    [Fact]
    public void A_snapshot_holds_the_stored_save_and_restoring_it_quits_into_that_save()
    {
        using var game = HeadlessGame.Returning(new() { Settings = new() { Purchases = PurchaseMode.Approve } });
        CurrencyService.Instance.Medium.CurrentValue = 777;
        UI_SaveSlots.Template.ShowPopupOverlay();
        game.Click(Terms.SaveSlotsNew);

        var file = Assert.Single(Files);
        var key = Core.Running.SaveManager.PreferenceKey;
        // Twelve digits of time come before the version, which is escaped because its dots would
        // otherwise match any character.
        Assert.Matches($@"^\d{{12}}_{Regex.Escape(Application.Version)}\.dat$", Path.GetFileName(file));
        Assert.Equal(
            $"<SlotData><item><key><string>{key}</string></key><value><string>{Preferences.GetString(key)}</string>"
            + $"</value></item><info>v{Application.Version}\n</info></SlotData>",
            File.ReadAllText(file));
        Assert.DoesNotContain(game.Host.Log, entry => entry.Message.Contains("refus", StringComparison.OrdinalIgnoreCase));

        // The note is edited where it is shown, and kept in the file as typed; a look that types nothing keeps the
        // file as it was, line breaks and all.
        var row = Assert.Single(SceneManager.FindAll<UI_SaveSlot>());
        var written = File.ReadAllText(file);
        // Focusing the field and pressing Enter must not write the note back, or the line feed
        // that ends it would be lost, as it is in the typed note below.
        game.Host.Click(row.TextInput);
        game.Host.Press(Key.Enter);
        Assert.Equal(written, File.ReadAllText(file));
        game.Host.Click(row.TextInput);
        game.Host.Press(Key.End);
        game.Host.Type(" before the boss");
        game.Host.Press(Key.Enter);
        Assert.EndsWith($"<info>v{Application.Version} before the boss</info></SlotData>", File.ReadAllText(file));

        // A purchase saves, then classes the player as a payer, which changes the store once more.
        NoluPurchasingService.Instance.BuyProduct(PurchasingObjects.gold1, "Store");
        // The purchase completes over later frames, so the test waits for its 500 gems (777 + 500)
        // before loading the older save over them.
        game.Host.RunUntil(() => CurrencyService.Instance.Medium.CurrentValue == 1277);
        game.Click(Terms.SaveSlotsLoad);
        Assert.True(Engine.QuitRequested);
        game.Relaunch();
        Assert.Equal(777, CurrencyService.Instance.Medium.CurrentValue);
    }

    /// <summary>
    /// Follows one slot through saving, an unchanged note and a changed one, then adds two files
    /// that the game did not write.
    /// </summary>
    [Fact]
    public void Slots_are_numbered_in_order_a_note_is_rewritten_only_when_it_changes_and_a_foreign_key_is_skipped()
    {
        using var game = HeadlessGame.Returning();
        var slots = new SaveSlots();
        slots.RefreshSlotsList();
        Assert.Equal(0, slots.NextOpenSlot);
        slots.SaveSlot();
        // Saving does not fill the name list used on the next line; the refresh does.
        slots.RefreshSlotsList();
        var file = Path.Combine(SaveSlots.StoragePath, slots.saveFileNames[0]);
        var written = File.GetLastWriteTimeUtc(file);

        // Passing the note just read is the unchanged case, recognised by a write time that stays
        // the same.
        slots.ReplaceNoteInfo(0, slots.savegames[0].saveInfo);
        Assert.Equal(written, File.GetLastWriteTimeUtc(file));
        slots.ReplaceNoteInfo(0, "before the boss");
        slots.RefreshSlotsList();
        Assert.Equal(("before the boss", 1), (slots.savegames[0].saveInfo, slots.SlotCount));

        // The cut-off XML is left out of the list, while the other file is read despite its
        // leading byte order mark. With the slot saved above that makes two.
        File.WriteAllText(Path.Combine(SaveSlots.StoragePath, "broken.dat"), "<SlotData><item>");
        File.WriteAllText(
            Path.Combine(SaveSlots.StoragePath, "other.dat"),
            "\uFEFF<SlotData><item><key><string>elsewhere</string></key><value><string>x</string></value></item><info>n</info></SlotData>");
        game.Host.ToleratesErrors = true;
        slots.RefreshSlotsList();
        Assert.Equal(2, slots.SlotCount);
        // Loading still reports success when the only key in the slot belongs to no known save
        // device: the key is logged and skipped, and no preference is written for it.
        Assert.True(slots.LoadSlot(Array.IndexOf(slots.saveFileNames, "other.dat")));
        Assert.Contains(game.Host.Log, entry => entry.Message.Contains("Could not find SaveDevice Invalid for elsewhere", StringComparison.Ordinal));
        Assert.False(Preferences.HasKey("elsewhere"));
    }

    [Fact]
    public void Slots_are_listed_oldest_first_in_whatever_order_the_folder_holds_their_files()
    {
        using var game = HeadlessGame.Returning();
        // Names run from 260311120000 to 260318120000, so their text order is also their order in
        // time. The files are then written shuffled, which keeps creation order from giving the
        // right answer by chance.
        string[] taken = [.. Enumerable.Range(0, 8).Select(day => $"2603{11 + day:D2}120000_{Application.Version}.dat")];
        foreach (var day in (int[])[5, 2, 7, 0, 3, 6, 1, 4])
            File.WriteAllText(Path.Combine(SaveSlots.StoragePath, taken[day]), "<SlotData><info>n</info></SlotData>");

        var slots = new SaveSlots();
        slots.RefreshSlotsList();
        Assert.Equal(taken, slots.saveFileNames);
    }
}
