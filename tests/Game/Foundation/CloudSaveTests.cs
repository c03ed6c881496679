/*
 * Checks what happens when the shared cloud folder holds a save from another machine.
 * PlayElsewhere runs and quits a whole game to leave a copy named "Theirs" in the folder; the test
 * then starts a second game against the same folder and follows the dialog by its labels. The
 * profile name tells which save was kept, and the device ID in the slot tells who uploaded last.
 */
using Game.Foundation.Cloud;
using Game.Foundation.Profiles;
using Nolu.Lifecycle;
using Skarvo.Platform.Devices;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Foundation;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// The test class is constructed anew for each case, so no case sees another's cloud copy.
    /// </summary>
    private readonly string cloud = Directory.CreateTempSubdirectory("skarvo-cloud-").FullName;

    private string Slot => Path.Combine(cloud, "CloudSave.xml");
    private HeadlessOptions Options => new() { Settings = new() { TimeServer = "", CloudFolder = cloud } };

    public void Dispose() => Directory.Delete(cloud, recursive: true);

    [Theory]
    [InlineData(true, "Theirs")]
    [InlineData(false, "Ours")]
    public void Two_machines_get_the_dialog_and_either_choice_keeps_its_save_whole(bool takesCloud, string kept)
    {
        PlayElsewhere();
        // This game starts without the cloud folder, so that it has a save of its own called
        // "Ours" before it meets the copy. The settings are swapped afterwards and take effect
        // with the relaunch.
        using var game =
            HeadlessGame.Returning(prepare: () => PlayerProfileSystem.Instance.TryUpdateProfileName("Ours"));
        game.Host.Settings = Options.Settings;
        game.Host.Relaunch();

        // The way on shows only once a save is chosen, and goes again with a "no".
        game.Host.RunUntil(() => Shows(Terms.CloudLocalSave));
        Assert.False(Shows(Terms.Continue));
        // The choice that is not wanted is clicked first and answered with "no", to show that
        // backing out leaves both saves open to choose.
        game.Click(takesCloud ? Terms.CloudLocalSave : Terms.CloudCloudSave);
        game.Click(Terms.Continue);
        game.Click(Terms.No);
        game.Host.Run(0.5);
        Assert.False(Shows(Terms.Continue));
        // Still null, so the game proper has not started behind the dialog.
        Assert.Null(Core.Instance);
        game.Click(takesCloud ? Terms.CloudCloudSave : Terms.CloudLocalSave);
        game.Click(Terms.Continue);
        game.Click(Terms.Yes);
        game.RunToMainScene();
        Assert.Equal(kept, PlayerProfileSystem.Instance.GetProfileName());

        // The quit uploads the chosen save as this machine's, so the next launch has nothing to ask.
        game.Relaunch();
        Assert.Equal(kept, PlayerProfileSystem.Instance.GetProfileName());
        Assert.Equal(Device.UniqueId, CloudSaveDesktop.ConvertToSaveMetadata(File.ReadAllBytes(Slot))?.deviceID);
    }

    [Theory]
    [InlineData("</SaveMetaData>", "")]
    [InlineData("<timePlayed>", "<timePlayed>x")]
    [InlineData("<gameVersion>", "<gameVersion>9")]
    public void A_copy_that_is_damaged_or_from_a_newer_game_is_neither_loaded_nor_overwritten(string from, string to)
    {
        PlayElsewhere();
        var changed = File.ReadAllText(Slot).Replace(from, to);
        File.WriteAllText(Slot, changed);

        // The block ends before the file is compared, because the quit is when an upload would
        // overwrite it.
        using (HeadlessGame.Returning(Options))
            Assert.Equal("New Skarvo", PlayerProfileSystem.Instance.GetProfileName());
        Assert.Equal(changed, File.ReadAllText(Slot));
    }

    [Fact]
    public void A_chosen_copy_whose_save_cannot_be_read_is_said_to_be_so_and_not_offered_again()
    {
        PlayElsewhere();
        // Only the save inside is spoiled. The details around it still read, so the copy is
        // offered and fails only once chosen.
        File.WriteAllText(Slot, File.ReadAllText(Slot).Replace("<saveData>", "<saveData>x"));
        using var game =
            HeadlessGame.Returning(prepare: () => PlayerProfileSystem.Instance.TryUpdateProfileName("Ours"));
        game.Host.Settings = Options.Settings;
        game.Host.Relaunch();

        game.Click(Terms.CloudCloudSave);
        game.Click(Terms.Continue);
        game.Click(Terms.Yes);
        game.Host.Run(1);
        Assert.Contains(
            SceneManager.FindAll<Label>(), label => label.Text.ToString() == Terms.CloudUnreadableText.Text);
        Assert.Null(Core.Instance);
        game.Click(Terms.OK);
        game.RunToMainScene();
        Assert.Equal("Ours", PlayerProfileSystem.Instance.GetProfileName());

        // Killed before any upload, it still has nothing to ask; the next save replaces the copy.
        game.Host.Kill();
        // The first launch follows the kill, which uploaded nothing. The second follows an orderly
        // quit, which puts this machine's save in the slot.
        game.Relaunch();
        game.Relaunch();
        Assert.Equal("Ours", PlayerProfileSystem.Instance.GetProfileName());
        Assert.Equal(Device.UniqueId, CloudSaveDesktop.ConvertToSaveMetadata(File.ReadAllBytes(Slot))?.deviceID);
    }

    /// <summary>
    /// A label can be in the scene without being reachable, and such a label counts as not shown.
    /// </summary>
    private static bool Shows(Term text) =>
        SceneManager.FindAll<Label>().Any(label => label.Text.ToString() == text.Text && label.IsReachable);

    private void PlayElsewhere() =>
        HeadlessGame.Returning(Options, () => PlayerProfileSystem.Instance.TryUpdateProfileName("Theirs")).Dispose();
}
