/*
 * Plays a player's request to delete all data through the real settings popups and then looks at
 * what is left on disk. Each test starts from PlayerWithCloud, which fills a data folder and a
 * synced cloud folder, and DeleteForGood clicks through to the final confirmation. The tests then
 * let time pass, quit or kill the game, and compare both folders. Only the device-id entry may
 * remain in the data folder.
 */
using Game.Foundation.Boot;
using Game.Menus.Popups;
using Game.Menus.Settings;
using Nolu.Lifecycle;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Storage;
using Skarvo.Platform.Typography;
using Skarvo.Tools.Driving;

namespace Game.Tests.Outside;

public sealed class PrivacyTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case has its own cloud folder and
    /// Dispose removes it.
    /// </summary>
    private readonly string cloud = Directory.CreateTempSubdirectory("skarvo-cloud-").FullName;

    public void Dispose() => Directory.Delete(cloud, recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_confirmed_deletion_leaves_nothing_behind_or_says_what_it_could_not_reach(bool cloudIsReachable)
    {
        using var game = PlayerWithCloud(out var synced, out var folder);
        // Moving the folder away makes the path in the settings lead nowhere. MoveTo also points
        // synced at the new place, so the last assertion still reads the moved files and finds
        // them undeleted.
        if (!cloudIsReachable)
            synced.MoveTo(Path.Combine(cloud, "elsewhere"));

        DeleteForGood(game);
        game.Host.Run(1);
        // Escape comes one second in, while the deletion is still under way, and must not keep the
        // verdict from being shown.
        game.Host.Press(Key.Escape);
        game.Host.Run(6);

        var verdict = cloudIsReachable ? Terms.DataDeletedText : Terms.DeletionFailed;
        Assert.Contains(SceneManager.FindAll<Label>(), label => label.Text.ToString() == verdict.Text);
        game.Click(Terms.OK);
        Assert.True(Engine.QuitRequested);
        game.Host.Quit();
        Assert.Equal(["device-id"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
        Assert.Equal(cloudIsReachable, synced.GetFiles().Length == 0);
    }

    [Theory]
    [InlineData(false, 0.1)]
    [InlineData(false, 4.9)]
    [InlineData(true, 0.1)]
    [InlineData(true, 4.9)]
    public void A_quit_or_a_kill_before_the_deletion_is_told_leaves_nothing_and_launches_a_new_game(
        bool isKilled, double seconds)
    {
        using var game = PlayerWithCloud(out var synced, out var folder);

        DeleteForGood(game);
        game.Host.Run(seconds);
        if (isKilled)
            game.Host.Kill();
        game.Host.Quit();
        Assert.Equal(["device-id"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
        Assert.Empty(synced.GetFiles());

        game.Relaunch();
        Assert.Equal(GameScenes.Consent, SceneManager.ActiveScene);
    }

    /// <summary>A returning player whose data folder holds both save copies and a ghost, synced to a cloud folder.</summary>
    private HeadlessGame PlayerWithCloud(out DirectoryInfo synced, out string folder)
    {
        synced = Directory.CreateDirectory(Path.Combine(cloud, "synced"));
        var game = HeadlessGame.Returning(new() { Settings = new() { TimeServer = "", CloudFolder = synced.FullName } });
        Core.Running.Save();
        Core.Running.Save();
        // The ghost's content is irrelevant; its presence puts a subfolder among the things to
        // delete.
        AtomicFile.WriteText(DataFolder.PathOf("ghosts/run"), "");
        folder = DataFolder.Root;
        return game;
    }

    private static void DeleteForGood(HeadlessGame game)
    {
        SettingsPopupUI.Template.ShowPopup();
        game.Click(Terms.PrivacyTitle);
        game.Click(Terms.DeleteData);
        game.Click(Terms.DeleteForGood);
    }
}
