/*
 * Tests what the game remembers about endless chunks and pickups, and how that survives a restart.
 * Most tests launch a headless game for a returning player, change its state through the game's
 * own calls, then relaunch and read the state back. A relaunch replaces the running game, so the
 * systems are reached through their static instances each time instead of being held across it.
 * The prepare callbacks change settings or saved state before the launch makes use of them.
 */
using Game.Foundation.Boot;
using Game.Foundation.Save;
using Game.Foundation.Theming;
using Game.Runs;
using Game.Tracks.Pickups;
using Game.Tracks.Progression;
using Nolu.Lifecycle;
using Nolu.Serialization;
using Skarvo.Platform.Outside;
using Skarvo.Platform.Storage;
using Skarvo.Tools.Driving;
using SkarvoAnalytics;

namespace Game.Tests.Tracks;

public sealed class EndlessProgressionTests
{
    private static EndlessSystem System => EndlessSystem.Instance;

    /// <summary>
    /// Looked up at each use, since a group held from before a relaunch would belong to the game
    /// that has ended.
    /// </summary>
    private static EndlessGroup Classic => System.Groups.First(group => !group.IsTutorial);

    [Fact]
    public void A_group_follows_its_least_advanced_chunk_and_the_discovery_of_one_is_never_lost()
    {
        using var game = HeadlessGame.Returning();
        Classic.MarkAsSeen();
        game.Relaunch();
        game.RunToMainScene();

        // Nothing else has changed since the load, so only the entry itself can have the state written.
        Classic.Chunks[0].HandlePlayerEntering();
        game.Relaunch();
        game.RunToMainScene();
        Assert.Equal(
            (1, EndlessGroupState.Discoverable, true), (Classic.DiscoveredChunkCount, Classic.State, Classic.IsSeen));

        // This chunk is known by now, so the entry counts as one since the last discovery. The
        // loop below ends on a chunk that is new, which sets the count back to 0; completing the
        // set of discoveries also clears the seen mark.
        Classic.Chunks[0].HandlePlayerEntering();
        Assert.Equal(1, System.LastDiscovery);
        foreach (var chunk in Classic.Chunks)
            chunk.HandlePlayerEntering();
        Assert.Equal((0, EndlessGroupState.Discovered, false), (System.LastDiscovery, Classic.State, Classic.IsSeen));

        foreach (var chunk in Classic.Chunks)
            chunk.HandlePlayerExiting();
        // A death is an entry without an exit. The first chunk was entered three times, once
        // before the relaunch and twice after it, and left once, so 3 - 1 = 2.
        Assert.Equal(
            (EndlessGroupState.Completed, 2u, "Classic I"),
            (Classic.State, Classic.Chunks[0].Deaths, Classic.GetLocalizedGroupName()));
    }

    [Fact]
    public void The_save_keeps_its_stored_form()
    {
        using var host = new HeadlessHost();
        var save = new EndlessSaveData();

        // The names in this text are what players' files contain: the short attributes c and e
        // have to land in completed and enters. Renaming a field without keeping its stored name
        // would lose their progress, and this test would show it.
        XmlUtility.ToObject(
            """
            <EndlessSaveData><groups><EndlessGroupSave id="3" seen="true" /></groups>
            <chunks><c id="7" c="2" e="5" /></chunks><preSystemPlayer>true</preSystemPlayer>
            <lastDiscovery>4</lastDiscovery>
            </EndlessSaveData>
            """,
            ref save);

        Assert.NotNull(save);
        Assert.Equal(
            (3u, true, true, 4), (save.groups[0].id, save.groups[0].seen, save.preSystemPlayer, save.lastDiscovery));
        Assert.Equal((7, 2u, 5u), (save.chunks[0].id, save.chunks[0].completed, save.chunks[0].enters));
    }

    [Fact]
    public void Remote_values_unlock_groups_and_replace_the_thresholds()
    {
        using var game = HeadlessGame.Returning(prepare: () => System.Settings.remoteSettings.unlockByDefault = 2);
        Assert.Equal(EndlessGroupState.Locked, System.Groups[2].State);
        // The file has to be there before the relaunch that reads it. It raises the unlocked
        // groups from 2 to 3, which opens the one at index 2, and sets the discovery count to 7.
        // The thresholds 5 and 9 put a value of 6 into category 2, above the first and within the
        // second.
        File.WriteAllText(
            DataFolder.PathOf(RemoteConfigFile.FileName),
            """{ "001_Expansion": "unlocked:3,flag:7", "001_EndDiff": "s:5+9" }""");

        // The main scene would unlock the authored groups by itself.
        game.Host.Relaunch();
        game.Host.RunUntil(() => GARemoteSettings.HasInstance && GARemoteSettings.Instance.IsInitialized);

        // Guards the premise: had the main scene come up, the group could be open without the
        // remote values.
        Assert.NotSame(GameScenes.Main, SceneManager.ActiveScene);
        Assert.Equal(EndlessGroupState.Discoverable, System.Groups[2].State);
        Assert.Equal((7, 2), (System.Settings.SkipDiscoveryUntilCount, System.Settings.GetCategory(6)));
    }

    [Fact]
    public void A_player_from_before_there_were_groups_is_spared_discovering_them()
    {
        // The first version is set before the launch, as the player is judged by it while the game
        // starts.
        using var game = HeadlessGame.Returning(prepare: () => GameDataHandler.Instance.State.firstVersion = 3);

        Assert.True(System.IsPreSystemPlayer);
        Assert.All(Classic.Chunks, chunk => Assert.Equal(EndlessChunkState.DiscoverySkip, chunk.State));
    }

    [Fact]
    public void Pickup_odds_shift_with_each_gem_pause_for_a_letter_and_outlast_the_game()
    {
        using var game = HeadlessGame.Returning();
        var manager = SpawnableManager.Instance;
        manager.PickupSpawnAccepted(TiledObjectType.BonusLetter);
        // Gems raise the letter's weight, and so many of them make it all but certain that a
        // letter turns up in fifty draws once it is allowed. Its absence just below is thus due to
        // the pause and not to chance.
        for (var gem = 0; gem < 500; gem++)
            manager.PickupSpawnAccepted(TiledObjectType.Currency);

        Assert.DoesNotContain(TiledObjectType.BonusLetter, Draws());
        manager.HandleBonusLetterGone();
        Assert.Contains(TiledObjectType.BonusLetter, Draws());

        game.StartEndlessRun();
        GameplayController.Instance.CollectGem(Vector2.Zero);
        GameplayController.Instance.QuitCurrentMode();

        // The window is closed in the middle of a second run, the first having been saved.
        game.RunToNextMode();
        game.StartEndlessRun();
        // Saving before the second gem is collected leaves that gem for the closing of the game to
        // store. A relaunch on the same day must find 2 gems, one from each run.
        Core.Running.Save();
        GameplayController.Instance.CollectGem(Vector2.Zero);
        // The same save is read twice: a day later the daily count has gone back to 0, while the
        // weight gained from the gems is still there.
        foreach (var (away, collected) in new[] { (TimeSpan.Zero, 2), (TimeSpan.FromDays(1), 0) })
        {
            game.Relaunch(away);
            game.RunToMainScene();
            var saved = SpawnableManager.Instance.State.tiledObjectPickupsRates;
            Assert.InRange(saved[TiledObjectType.BonusLetter].element.weight, 501, 600);
            Assert.Equal(collected, saved[TiledObjectType.Currency].amountCollectedToday);
        }

        List<TiledObjectType> Draws() => [.. Enumerable.Range(0, 50).Select(_ => manager.GetRandomTiledPickup())];
    }
}
