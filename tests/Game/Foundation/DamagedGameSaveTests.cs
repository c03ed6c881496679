/*
 * Checks that the game survives save entries that can no longer be read. The tests write a good
 * save, cut entries in half with Cut, flush the storage and kill the game, so that no orderly quit
 * writes good entries over the damage. The next launch must report the damage and keep the cut
 * text under the key with "_Unreadable" added; the launch after that must be quiet.
 */
using Game.Foundation.Boot;
using Game.Foundation.Save;
using Nolu.Currency;
using Nolu.Lifecycle;
using Nolu.SaveSystem;
using Nolu.Serialization;
using Skarvo.Tools.Driving;

namespace Game.Tests.Foundation;

public sealed class DamagedGameSaveTests
{
    /// <summary>
    /// Looked up at each use, because a relaunch starts a new core.
    /// </summary>
    private static SecureStorage Store => Core.Running.SaveManager.Storage;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_every_entry_cut_short_the_game_starts_keeps_each_text_and_complains_once(bool cutsTheState)
    {
        using var game = HeadlessGame.Returning(new HeadlessOptions { ToleratesErrors = true });
        // Marking each handler as changed makes the save write an entry for each, so that there is
        // one to cut.
        foreach (var handler in Core.Running.SaveManager.Handlers.Values)
            handler.IsDirtySaveData = true;
        Core.Running.Save();
        var texts = Core.Running.SaveManager.Handlers.Keys.ToDictionary(key => key, key => Cut(key, cutsTheState));
        Store.Save();
        game.Host.Kill();

        game.Relaunch();
        game.RunToMainScene();
        // Taking the errors also clears them, so the check after the second launch sees new ones
        // only.
        Assert.NotEmpty(game.Host.TakeErrors());

        game.Relaunch();
        Assert.Empty(game.Host.TakeErrors());
        Assert.Equal(texts, texts.Keys.ToDictionary(key => key, key => Store.GetString(key + "_Unreadable")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_game_entry_of_a_returning_player_grants_nothing_and_asks_nothing_again(bool cutsTheState)
    {
        const string Key = "GameDataHandler";
        using var game = HeadlessGame.Returning(new HeadlessOptions { ToleratesErrors = true });
        // The balance is 200 before this, hence the 250 below. It outlives the damage because only
        // the game data entry is cut.
        CurrencyService.Instance.Medium.Gain(50, "test");
        Core.Running.Save();
        var text = Cut(Key, cutsTheState);
        Store.Save();
        game.Host.Kill();

        game.Relaunch();
        Assert.Same(GameScenes.Main, SceneManager.ActiveScene);
        game.RunToHomePage();
        Assert.Contains(game.Host.Log, line => line.Message.Contains("afresh without the starting gems"));
        Assert.Single(game.Host.TakeErrors());

        game.Relaunch();
        Assert.Equal(
            (250, true), (CurrencyService.Instance.Medium.CurrentValue, GameDataHandler.Instance.HasSeenLevels));
        Assert.Equal(text, Store.GetString(Key + "_Unreadable"));
    }

    [Fact]
    public void A_sample_of_unreadable_game_saves_is_reported_by_length_and_never_by_text()
    {
        const string Text = "not a save";
        using var game = HeadlessGame.Returning(new HeadlessOptions { ToleratesErrors = true });
        var save = GameDataHandler.Instance;

        // Only a sample of failures is reported, so the load is repeated until at least one report
        // is all but certain. Distinct then folds the reports into one, which carries the length
        // 10 and not the text.
        for (var load = 0; load < 2000; load++)
            save.LoadSaveDataWrapper(new SaveDataWrapper { data = Text, version = save.SaveDataVersion });

        Assert.Equal(
            [("error", "[GameDataHandler] Deserialized to nothing", Text.Length)],
            Outside.AnalyticsTests.Events().Where(each => each.Kind == "error").Distinct());
    }

    /// <summary>
    /// Halves either the state inside a wrapper that still reads, or the stored text of the whole
    /// entry, so that loading fails at a different stage. Returns the half that the game is
    /// expected to set aside.
    /// </summary>
    private static string Cut(string key, bool cutsTheState)
    {
        var entry = Store.GetObject(key, new SaveDataWrapper());
        var whole = cutsTheState ? entry.data ?? "" : Store.GetString(key);
        var half = entry.data = whole[..(whole.Length / 2)];
        Store.SetString(key, cutsTheState ? SerializationUtility.SerializeToBase64(entry) : half);
        return half;
    }
}
