/*
 * Checks what the player is told when the save cannot be written or read. The first test puts an
 * obstacle in the way of a running game's writes and takes it away again. The other two save, kill
 * the game, tamper with the bytes, write them over both the save and its copy, and launch again.
 * The outcome is read from the labels on screen, and for damaged saves also from the file that was
 * set aside.
 */
using System.Text;
using System.Text.Json.Nodes;
using Game.Menus.Messages;
using Game.Runs;
using Game.Tests.Foundation;
using Nolu.Lifecycle;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Storage;
using Skarvo.Platform.Typography;
using Skarvo.Tools.Driving;

namespace Game.Tests.Menus;

public sealed class SaveNoticeTests
{
    [Theory]
    [InlineData(Obstacle.FullDisk, "SaveFailedDiskFull")]
    [InlineData(Obstacle.ReadOnlyFolder, "SaveFailedReadOnly")]
    [InlineData(Obstacle.FolderForFile, "SaveFailedNotAFile")]
    public void A_save_that_cannot_be_written_is_told_once_with_its_folder_and_why_and_so_is_the_next_that_can(
        Obstacle obstacle, string reason)
    {
        var disk = new BlockedDisk();
        // The game launches with the disk still free. The obstacle comes afterwards, so the
        // failure told of is that of the explicit save.
        using var game = HeadlessGame.Returning(new() { WriteFaults = disk });
        disk.Place(obstacle, game.Host.DataFolder);
        Core.Running.Save();
        var why = new Term(reason).Format(Preferences.FileName);
        Assert.Contains($"{game.Host.DataFolder}: {why}.", Message(game, Terms.SaveFailedTitle));

        game.Click(Terms.OK);
        // The obstacle is still in place, so this save fails as well, yet no second message may
        // appear within the second that follows.
        Core.Running.Save();
        game.Host.Run(1);
        Assert.Null(SceneManager.Find<MessagePopupUI>());

        disk.Remove();
        Core.Running.Save();
        Assert.Contains(game.Host.DataFolder, Message(game, Terms.SaveWorksAgainTitle));
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("zeroed")]
    [InlineData("flipped")]
    [InlineData("another kind of file")]
    [InlineData("JSON but no save")]
    public void Both_copies_of_the_save_damaged_are_set_aside_and_told_as_the_game_starts_anew(string damage)
    {
        using var game = HeadlessGame.Returning();
        var file = Path.Combine(game.Host.DataFolder, Preferences.FileName);
        var damaged = Damage(SavedAndKilled(game), damage);
        Relaunch(game, damaged);

        // The save and its copy are each set aside under a name of their own, and the message has
        // to list both.
        var kept = $"{Preferences.FileName}.damaged-1, {Preferences.FileName}.bak.damaged-1";
        Assert.Contains(
            $"{game.Host.DataFolder} is damaged, so Skarvo starts anew. The damaged save is kept there as {kept}.",
            Message(game, Terms.SaveSetAsideTitle));
        // The file set aside must hold the damaged bytes unchanged, so that nothing in it is lost
        // to the fresh start.
        Assert.Equal(damaged, File.ReadAllBytes($"{file}.damaged-1"));
        Assert.False(GameplayController.Instance.IsTutorialFinished);
    }

    [Fact]
    public void A_save_whose_store_does_not_read_in_either_copy_is_told_with_the_key_that_keeps_it()
    {
        using var game = HeadlessGame.Returning();
        var file = JsonNode.Parse(SavedAndKilled(game))!.AsObject();

        // An edit by hand, which drops the checksum that would otherwise have the whole file set aside.
        file.Remove("sha256");
        file["_secured_"] = "not a store";
        // This launch is expected to report an error, which is taken from the host and checked at
        // the end.
        game.Host.ToleratesErrors = true;
        Relaunch(game, Encoding.UTF8.GetBytes(file.ToJsonString()));

        Assert.Contains(
            $"kept there as {Preferences.FileName}, under the key _secured__Unreadable.",
            Message(game, Terms.SaveSetAsideTitle));
        Assert.Contains(game.Host.TakeErrors(), error => error.Message.Contains("The save could not be read."));
    }

    /// <summary>The bytes of the save file as the game last wrote it, before it was killed.</summary>
    private static byte[] SavedAndKilled(HeadlessGame game)
    {
        // Saving first makes the file hold the game's present state, and the kill ends the game
        // before its file is read and overwritten.
        Core.Running.Save();
        game.Host.Kill();
        return File.ReadAllBytes(Path.Combine(game.Host.DataFolder, Preferences.FileName));
    }

    /// <summary>Launches again with these bytes in the save file and its copy.</summary>
    private static void Relaunch(HeadlessGame game, byte[] both)
    {
        var file = Path.Combine(game.Host.DataFolder, Preferences.FileName);
        File.WriteAllBytes(file, both);
        // The copy gets the same bytes, since an intact one could otherwise stand in for the
        // damaged save.
        File.WriteAllBytes(file + ".bak", both);
        game.Relaunch();
        game.RunToMainScene();
    }

    /// <summary>
    /// The input must hold at least 64 bytes for the slice behind the PNG signature. "flipped"
    /// changes just the lowest bit of the middle byte, so 0x61 becomes 0x60 and the length stays
    /// the same. The last case is well-formed JSON, but with a number under the key of the store.
    /// </summary>
    private static byte[] Damage(byte[] whole, string damage) => damage switch
    {
        "cut" => whole[..(whole.Length / 2)],
        "zeroed" => new byte[whole.Length],
        "flipped" => [.. whole.Select((letter, i) => i == whole.Length / 2 ? (byte)(letter ^ 1) : letter)],
        "another kind of file" => [0x89, .. "PNG\r\n\u001a\n"u8, .. whole[..64]],
        _ => """{"_secured_": 12}"""u8.ToArray(),
    };

    // The texts of the message that bears the title, once it shows.
    private static string Message(HeadlessGame game, Term title)
    {
        // Waits up to ten seconds for the title. The result then joins the active labels of the
        // whole scene, not just those of the message, so callers should look for a part of it.
        game.Host.RunUntil(() => Texts().Contains(title.Text), 10, $"a message titled '{title.Text}'");
        return string.Join('\n', Texts());
    }

    private static List<string> Texts() =>
        [.. SceneManager.FindAll<Label>().Where(label => label.IsActiveAndEnabled).Select(label => label.Text.ToString())];
}
