/*
 * Tests the hidden way to send a save to support: quick taps open a question, and only a yes
 * writes the request file. The first test taps a bare debug widget with exact gaps, while the
 * second goes through the settings popup's heading and reads the file back from the data folder.
 */
using Game.Menus.Messages;
using Game.Menus.Popups;
using Game.Menus.Settings;
using Game.Outside.Support;
using Skarvo.Platform.Storage;
using Skarvo.Tools.Driving;
using Zundra.GrellSDK;

namespace Game.Tests.Outside;

public sealed class SupportExportTests
{
    /// <summary>
    /// A gap of 0.7 seconds continues a series and 0.8 breaks it. After 0.8 and 0.2 the series
    /// holds only the second and third taps; one more 0.2 makes it three.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.7, 0.7 }, true)]
    [InlineData(new[] { 0.8, 0.2 }, false)] // the series starts again at the second tap
    [InlineData(new[] { 0.8, 0.2, 0.2 }, true)]
    public void Three_taps_each_close_to_the_one_before_ask_to_send_the_save(double[] gaps, bool asks)
    {
        using var game = HeadlessGame.Returning();
        var debug = new SaveDebug(new Skarvo.Platform.Widgets.Button());
        SceneManager.Root.AddChild(debug);
        debug.OnTap();
        foreach (var gap in gaps)
        {
            game.Host.Run(gap);
            debug.OnTap();
        }

        game.Host.Run(0.1);
        Assert.Equal(asks, SceneManager.Find<MessagePopupUI>() is not null);
    }

    [Fact]
    public void A_yes_writes_the_request_with_the_save_and_says_where_and_cancel_sends_nothing()
    {
        using var game = HeadlessGame.Returning();
        SettingsPopupUI.Template.ShowPopup();
        TapHeading(game);
        game.Click(Terms.Cancel);
        // Checked before the yes, as that writes the same file.
        Assert.False(File.Exists(DataFolder.PathOf(SupportManager.FileName)));

        TapHeading(game);
        game.Click(Terms.Yes);
        game.Host.Run(0.5);
        var request = File.ReadAllLines(DataFolder.PathOf(SupportManager.FileName));
        // Each save is enciphered afresh, so the text is that of the save made for the request.
        Assert.Contains(request, line => line.StartsWith("Save Data: ", StringComparison.Ordinal) && line.Length > 100);
        Assert.Contains(SceneManager.FindAll<Skarvo.Platform.Typography.Label>(), label => label.Text.ToString() == DataFolder.PathOf(SupportManager.FileName));
    }

    /// <summary>
    /// The wait lets the popup settle before its heading is looked up; the three clicks then follow
    /// without a pause.
    /// </summary>
    private static void TapHeading(HeadlessGame game)
    {
        game.Host.Run(0.5);
        var heading = HeadlessGame.ControlReading(Terms.SettingsTitle)!;
        for (var tap = 0; tap < 3; tap++)
            game.Host.Click(heading);
    }
}
