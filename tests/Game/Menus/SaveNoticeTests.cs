using Game.Menus.Messages;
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
        using var game = HeadlessGame.Returning(new() { WriteFaults = disk });
        disk.Place(obstacle, game.Host.DataFolder);
        Core.Running.Save();
        var why = new Term(reason).Format(Preferences.FileName);
        Assert.Contains($"{game.Host.DataFolder}: {why}.", Message(game, Terms.SaveFailedTitle));

        game.Click(Terms.OK);
        Core.Running.Save();
        game.Host.Run(1);
        Assert.Null(SceneManager.Find<MessagePopupUI>());

        disk.Remove();
        Core.Running.Save();
        Assert.Contains(game.Host.DataFolder, Message(game, Terms.SaveWorksAgainTitle));
    }

    // The texts of the message that bears the title, once it shows.
    private static string Message(HeadlessGame game, Term title)
    {
        game.Host.RunUntil(() => Texts().Contains(title.Text), 10, $"a message titled '{title.Text}'");
        return string.Join('\n', Texts());
    }

    private static List<string> Texts() =>
        [.. SceneManager.FindAll<Label>().Where(label => label.IsActiveAndEnabled).Select(label => label.Text.ToString())];
}
