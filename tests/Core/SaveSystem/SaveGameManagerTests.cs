/*
 * Checks when the save manager writes and what it does with entries of other versions, with
 * handlers that arrive late or are assets, and with the save format used before. Tests plant a
 * store or an old save, start a core, and compare the purse with what is then stored. Saves are
 * counted through OnSaved, and time passes only when the host is told to run.
 */
using Newtonsoft.Json;
using Nolu.Lifecycle;
using Nolu.SaveSystem;
using Skarvo.Platform.Storage;

namespace Nolu.Tests.SaveSystem;

public sealed class SaveGameManagerTests : SaveFixture
{
    private const string OldSaveKey = "_SaveKey_";

    [Fact]
    public void Autosave_waits_its_interval_and_catches_up_when_switched_on_again()
    {
        Settings.autoSaveInterval = 10;
        var manager = Start(new Purse()).SaveManager;
        var saves = 0;
        manager.OnSaved += () => saves++;

        // With an interval of 10 seconds nothing is saved at 9.9, and one save has happened at
        // 10.1.
        Host.Run(9.9);
        Assert.Equal(0, saves);
        Host.Run(0.2);
        Assert.Equal(1, saves);
        manager.AutoSaveEnabled = false;
        Host.Run(30);
        Assert.Equal(1, saves);
        // Three intervals passed while autosave was off, yet switching it on brings one save, not
        // three.
        manager.AutoSaveEnabled = true;
        Host.Tick(2);
        Assert.Equal(2, saves);
    }

    /// <summary>
    /// Stored 1 under version 2 is upgraded and rewritten. An equal version keeps its exact text,
    /// and so does the newer version 3, which is still read.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 2)]
    [InlineData(2, 2, 2)]
    [InlineData(3, 2, 3)]
    public void Only_an_older_entry_is_rewritten(int stored, int current, int expected)
    {
        WriteStore(Item("Purse", Entry(PurseData(42), stored)));
        var purse = new Purse(version: current);
        var core = Start(purse);
        core.Save();

        Assert.Equal(42, purse.State.coins);
        Assert.Equal(expected, core.SaveManager.Storage.GetObject<SaveDataWrapper>("Purse")?.version);
        Assert.Equal(stored >= current, ReadStore()["Purse"] == Entry(PurseData(42), stored));
    }

    [Fact]
    public void A_missing_upgrade_step_stops_the_start_up()
    {
        WriteStore(Item("Purse", Entry(PurseData(42))));

        // The purse upgrades only when its version is 2, so version 3 reaches the base class and
        // its exception ends the start-up.
        Assert.False(Start(new Purse(version: 3)).IsInitialized);
        Assert.IsType<NotImplementedException>(Assert.Single(Host.TakeErrors()).Exception);
    }

    [Fact]
    public void A_late_handler_loads_at_once_and_a_restart_drops_what_was_not_saved()
    {
        WriteStore(Item("Purse", Entry(PurseData(42))));
        // Starts with no services, so the purse below arrives when the store has already been
        // loaded.
        Start();
        var purse = new Purse();
        purse.Initialize();
        Assert.Equal(42, purse.State.coins);

        // Changed but not saved, so the restart reads the stored 42 again.
        purse.Change(state => state.coins = 1);
        Core.Restart();
        Assert.Equal(42, purse.State.coins);
    }

    [Fact]
    public void An_asset_handler_writes_nothing_until_it_changes_and_drops_its_state_at_shutdown()
    {
        var chest = new Chest();
        var core = Start(new Core(Settings) { Collections = new(new ScriptableObjectSaveDataHandlers(chest)) });
        core.Save();
        // The state has not been marked as changed, so a save leaves no entry for it.
        Assert.DoesNotContain("Chest", ReadStore());

        Chest.Instance.State.SetDirty();
        // Ends the running game, which both writes the changed state and makes the asset let go of
        // it.
        Host.Relaunch();
        Assert.Contains("Chest", ReadStore());
        Assert.False(chest.HasState);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_earlier_save_is_imported_and_deleted_only_once_it_is_on_disk(bool canWrite)
    {
        // "Broken" holds invalid JSON, so the old save is also kept whole under its _Unreadable
        // key, whether or not the disk can be written.
        var oldSave = JsonConvert.SerializeObject(new Dictionary<string, string>
        {
            ["Purse"] = JsonConvert.SerializeObject(new { data = PurseData(42), version = 1 }),
            ["Broken"] = "{",
        });
        Preferences.SetString(OldSaveKey, oldSave);
        // A directory in the place of the temporary file makes the write fail. The purse is still
        // imported, but the old key must stay, as nothing has reached the disk.
        if (!canWrite)
            Directory.CreateDirectory(DataFolder.PathOf(Preferences.FileName + AtomicFile.TemporarySuffix));

        var purse = new Purse();
        Start(new Core(Settings) { ServiceCreators = [purse], Listeners = [new CoreSaveUpgrade_4_0_0()] });

        Assert.Equal(42, purse.State.coins);
        Assert.Equal(!canWrite, Preferences.HasKey(OldSaveKey));
        Assert.Equal(oldSave, Preferences.GetString(OldSaveKey + "_Unreadable"));
        Host.Kill();
    }

    private sealed class Chest : SingletonObjectSaveHandler<PurseState, Chest>
    {
        public override string SaveDataKey => "Chest";

        public override int SaveDataVersion => 1;
    }
}
