/*
 * Checks that damaged saves are never silently lost: what cannot be read is copied under a key
 * ending in _Unreadable, and what can be read is still loaded. Damage is placed at different
 * depths, from the whole encrypted store through single items and entries down to one value inside
 * a state. Tests write a store with SaveFixture, start a core on it, and look at the loaded purse,
 * the logged errors and the kept copy.
 */
using Nolu.Lifecycle;
using Skarvo.Platform.Storage;

namespace Nolu.Tests.SaveSystem;

public sealed class DamagedSaveTests : SaveFixture
{
    /// <summary>
    /// Each damaged text must end in one of two ways: 42 coins and no error, or 0 coins, an error
    /// and an exact copy of the text.
    /// </summary>
    [Fact]
    public void A_truncated_or_mutated_store_either_loads_whole_or_is_kept()
    {
        var first = new Purse();
        var manager = Start(first).SaveManager;
        first.Change(state => state.coins = 42);
        var good = manager.ExportSaveData();
        // Every proper prefix, from one character up to one short of the whole.
        var cuts = Enumerable.Range(1, good.Length - 1).Select(length => good[..length]);
        // Replaces one character at a time; an A becomes B, so the text always differs from the
        // good one.
        var flips = good.Select((letter, i) => good[..i] + (letter == 'A' ? 'B' : 'A') + good[(i + 1)..]);

        foreach (var text in cuts.Concat(flips))
        {
            // The running core has to go before another can start. Clearing comes after it, so
            // nothing that the shutdown stores and no copy from the previous round is left.
            Core.Running.Shutdown();
            Preferences.DeleteAll();
            Preferences.SetString(StoreKey, text);
            var purse = new Purse();
            var core = new Core(new() { key1 = Settings.key1, key2 = Settings.key2, saveOnQuit = false })
            {
                ServiceCreators = [purse],
            };
            core.Initialize();

            var isKept = Preferences.GetString(StoreKey + "_Unreadable") == text;
            Assert.Equal(isKept ? 0 : 42, purse.State.coins);
            Assert.Equal(isKept, Host.TakeErrors().Count > 0);
        }
    }

    [Fact]
    public void A_second_unreadable_store_does_not_replace_the_first()
    {
        // The third text repeats the first and must not be kept a second time.
        foreach (var text in (string[])["first", "second", "first"])
        {
            // With no copy to fall back on, which holds the empty store that the last game wrote.
            File.Delete(Path.Combine(Host.DataFolder, Preferences.FileName + ".bak"));
            Preferences.SetString(StoreKey, text);
            Start(new Purse());
            Host.Relaunch();
        }

        // Sorted by key, so the copies come back in a fixed order whatever the store's own order
        // is.
        var kept =
            Preferences.Keys.Where(key => key.Contains("Unreadable")).Order().Select(key => Preferences.GetString(key));
        Assert.Equal(["first", "second"], kept);
    }

    /// <summary>
    /// The first damage is well-formed XML with an empty key, the second is not well-formed at all.
    /// Both follow an intact purse, which must still load.
    /// </summary>
    [Theory]
    [InlineData("<item><key /></item>")]
    [InlineData("<item><key></item>")]
    public void A_store_damaged_half_way_loads_what_came_before_and_is_kept(string damage)
    {
        WriteStore(Item("Purse", Entry(PurseData(42))), damage);
        // Read before the start, because Save then replaces the store and only the copy can match
        // it.
        var text = Preferences.GetString(StoreKey);
        var purse = new Purse();
        Start(purse).Save();

        Assert.Equal(42, purse.State.coins);
        Assert.Equal(text, Preferences.GetString(StoreKey + "_Unreadable"));
    }

    /// <summary>
    /// Unwrapped, the bad text takes the place of the whole entry; wrapped, it is the data inside a
    /// readable one. Version 2 sends the stored version 1 through HandleUpgrade, so the failure
    /// happens there instead.
    /// </summary>
    [Theory]
    [InlineData("garbage", false, 1)]
    [InlineData("garbage", true, 1)]
    [InlineData("garbage", true, 2)]
    [InlineData("<PurseState><coins>many</coins></PurseState>", true, 1)]
    [InlineData("<PurseState><metals><item><key></item></metals></PurseState>", true, 1)]
    public void An_unreadable_entry_or_state_is_kept_and_only_its_owner_starts_afresh(
        string content, bool isWrapped, int serviceVersion)
    {
        var text = Pack(content);
        WriteStore(Item("Purse", isWrapped ? Entry(text) : text), Item("Other", Entry(PurseData(5))));
        var (purse, other) = (new Purse(version: serviceVersion), new Purse("Other"));
        Start(purse, other);

        Assert.Equal((0, 5), (purse.State.coins, other.State.coins));
        Assert.NotEmpty(Host.TakeErrors());
        Host.Relaunch();
        Start(new Purse(version: serviceVersion));
        // The second start is quiet because the relaunch saved a fresh state, while the kept copy
        // stays in the store beside it.
        Assert.Empty(Host.TakeErrors());
        Assert.Equal(text, ReadStore()["Purse_Unreadable"]);
    }

    [Fact]
    public void A_bad_item_in_a_state_costs_neither_the_members_after_it_nor_the_text()
    {
        // Lead is no Metal, so the second item fails. The reader must skip just that item and
        // still reach weight, which comes after the dictionary.
        var data = Pack(
            "<PurseState><metals><item><key><string>a</string></key><value><Metal>Gold</Metal></value></item>"
            + "<item><key><string>b</string></key><value><Metal>Lead</Metal></value></item></metals>"
            + "<weight>2</weight></PurseState>");
        WriteStore(Item("Purse", Entry(data)));
        var purse = new Purse();
        Start(purse).Save();

        Assert.Equal(("a", 2f), (purse.State.metals.Single().Key, purse.State.weight));
        Assert.Equal(data, ReadStore()["Purse_Unreadable"]);
    }

    [Fact]
    public void A_state_that_cannot_be_encoded_keeps_its_old_entry_and_is_tried_again()
    {
        WriteStore(Item("Purse", Entry(PurseData(42))));
        var (purse, other) = (new Purse(), new Purse("Other"));
        var manager = Start(purse, other).SaveManager;
        // 99 has no name in Metal, and XmlSerializer refuses to write such a value.
        purse.Change(state => state.metals["nameless"] = (Metal)99);

        Assert.False(manager.SaveGame());
        Assert.Contains(Host.TakeErrors(), error => error.Message.Contains("[SDIC] Write Exception"));
        // The failed purse keeps its earlier entry, and the other service is saved all the same.
        Assert.Equal(Entry(PurseData(42)), ReadStore()["Purse"]);
        Assert.Contains("Other", ReadStore());

        // Changes the state directly, without SetDirty. The next save writes it only because the
        // failed one left it marked as changed.
        purse.State.metals["nameless"] = Metal.Tin;
        Assert.True(manager.SaveGame());
        Assert.NotEqual(Entry(PurseData(42)), ReadStore()["Purse"]);
    }
}
