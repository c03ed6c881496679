/*
 * Walks through the settings popup as a player would, by clicking controls found by their terms or
 * in the scene. OpenSettings brings the game to the home page and opens the popup, and has to be
 * called again after a relaunch. The tests for switches, language and cloud relaunch the game to
 * see what was kept, and the one for deletion to see that nothing was. The last test follows the
 * ways from the popup to the credits and the store.
 */
using Game.Foundation.Boot;
using Game.Foundation.Profiles;
using Game.Foundation.Save;
using Game.Menus.Home;
using Game.Menus.Home.Widgets;
using Game.Menus.Look;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Menus.Settings;
using Nolu.Audio;
using Nolu.Currency;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Storage;
using Skarvo.Platform.Typography;
using Skarvo.Tools.Driving;

namespace Game.Tests.Menus.Settings;

public sealed class SettingsPopupTests
{
    /// <summary>
    /// Looked up anew at each use, because a relaunch leaves an earlier popup stale. Single throws
    /// unless exactly one is in the scene.
    /// </summary>
    private static SettingsPopupUI Popup => SceneManager.FindAll<SettingsPopupUI>().Single();

    /// <summary>
    /// The order matters: the index in the test data picks the switch, and the states are compared
    /// as sound, music, haptics.
    /// </summary>
    private static Switch[] Switches => [Popup.SfxToggle, Popup.BgmToggle, Popup.HapticToggle];

    [Theory]
    [InlineData(0, false, true, true)]
    [InlineData(1, true, false, true)]
    [InlineData(2, true, true, false)]
    public void A_switch_changes_its_own_setting_which_survives_a_relaunch(
        int index, bool sound, bool music, bool haptics)
    {
        using var game = HeadlessGame.Returning();
        OpenSettings(game);
        game.Host.Click(Switches[index]);

        game.Relaunch();
        OpenSettings(game);

        // The services show what was stored, the switches what the new popup made of it. Both have
        // to agree.
        var (audio, save) = (AudioService.Instance, GameDataHandler.Instance);
        Assert.Equal((sound, music, haptics), (audio.SamplesEnabled, audio.MusicEnabled, save.IsHapticsEnabled));
        Assert.Equal([sound, music, haptics], Switches.Select(each => each.IsOn));
    }

    [Fact]
    public void Choosing_a_language_changes_every_text_closes_both_popups_and_survives_a_relaunch()
    {
        using var game = HeadlessGame.Returning();
        // A sum in the thousands brings in digit grouping, which English writes as 12,300 and
        // German as 12.300.
        CurrencyService.Instance.Medium.Gain(12_300, "gift", "Shop");
        OpenSettings(game);
        game.Click(Terms.SettingsLanguage);
        // Escape may close only the language popup. The next click needs the settings still open
        // beneath it.
        game.Host.Press(Key.Escape);
        game.Click(Terms.SettingsLanguage);
        game.Host.Run(0.5);

        game.Host.Click(SceneManager.FindAll<SelectLanguageButtonUI>().Last());
        // Read before another frame is run, so the texts must change at once and not when the
        // popups close.
        Assert.Equal("Fahren", PlayButtonText());
        game.Host.RunUntil(() => !PopupController.IsAnyPopupOpen, 1);
        // These texts were switched while the game ran. Comparing them with those of a fresh
        // launch in the same language finds a label that missed the change.
        var switched = ReadPages();

        game.Relaunch();
        game.RunToHomePage();
        Assert.Equal("Fahren", PlayButtonText());
        Assert.Equal(ReadPages(), switched);

        // Visits three pages, gives each a second to settle and gathers the active labels in the
        // order found.
        List<string> ReadPages() => [.. new[] { PageID.Home, PageID.Trials, PageID.Levels }.SelectMany(page =>
        {
            UI.Instance.GoToPage(page);
            game.Host.Run(1);
            // The gift's countdown goes on with the play time of the relaunch.
            return SceneManager.FindAll<Label>()
                .Where(label => label.IsActiveAndEnabled && label.Node.GetInParents<FreeGiftWidgetUI>() is null)
                .Select(label => label.Shown);
        })];

        static string? PlayButtonText() => UI.Instance.GetPage<HomePageUI>()?.PlayButton.Label.Shown;
    }

    [Fact]
    public void The_cloud_button_explains_itself_without_a_folder_and_connects_once_there_is_one()
    {
        using var game = HeadlessGame.Returning();
        // At first this is just a path. The folder is created, and named in the host's settings,
        // after the button has been tried without it.
        var cloud = Path.Combine(game.Host.DataFolder, "cloud");
        OpenSettings(game);

        game.Click(Terms.CloudConnect);
        game.Click(Terms.OK);
        Assert.False(CloudSaveButton.IsConnected);

        Directory.CreateDirectory(cloud);
        game.Host.Settings = new() { TimeServer = "", CloudFolder = cloud };
        game.Relaunch();
        OpenSettings(game);
        Assert.True(CloudSaveButton.IsConnected);
        Assert.Null(HeadlessGame.ControlReading(Terms.CloudConnect));
    }

    [Fact]
    public void A_confirmed_deletion_removes_the_players_files_says_so_and_quits_into_a_first_launch()
    {
        using var game =
            HeadlessGame.Returning(prepare: () => PlayerProfileSystem.Instance.TryUpdateProfileName("Mira"));
        var cloud = Directory.CreateDirectory(Path.Combine(game.Host.DataFolder, "cloud")).FullName;
        game.Host.Settings = new() { TimeServer = "", CloudFolder = cloud };
        game.Relaunch();
        game.Relaunch();
        Directory.CreateDirectory(DataFolder.PathOf("ghosts"));
        // Planted by hand, so that the deletion also meets a file in a subfolder and a damaged
        // save that was set aside.
        File.WriteAllText(DataFolder.PathOf("ghosts/one.zj"), "");
        File.WriteAllText(DataFolder.PathOf("preferences.json.damaged-1"), "");
        // Makes sure there is something to delete. Further files are allowed, as the actual set
        // need only contain these three.
        Assert.Superset(
            new HashSet<string?> { "preferences.json", "preferences.json.bak", "analytics.jsonl" }, Files());
        Assert.NotEmpty(Directory.GetFiles(cloud));

        OpenSettings(game);
        game.Click(Terms.PrivacyTitle);
        game.Click(Terms.DeleteData);
        game.Click(Terms.DeleteForGood);
        // Pressed right after the confirmation: the deletion must still run through to its notice.
        game.Host.Press(Key.Escape);
        game.Host.RunUntil(() => SceneManager.FindAll<Label>().Any(label => label.Text.Term == Terms.DataDeletedText));
        game.Click(Terms.OK);
        Assert.True(Engine.QuitRequested);
        // The files are listed after the quit, so that anything written on the way out would show
        // up.
        game.Host.Quit();
        Assert.Equal(["device-id"], Files());

        game.Relaunch();
        Assert.Equal((GameScenes.Consent, "New Skarvo"), (SceneManager.ActiveScene, new LocalProfile().Name));

        // Searches subfolders as well, and the cloud folder lies inside the data folder. One
        // remaining name therefore means that the ghosts and the cloud copy are gone too.
        HashSet<string?> Files() =>
            [.. Directory.GetFiles(game.Host.DataFolder, "*", SearchOption.AllDirectories).Select(Path.GetFileName)];
    }

    [Fact]
    public void The_credits_open_over_the_settings_and_removing_adverts_leads_to_the_store()
    {
        using var game = HeadlessGame.Returning();
        OpenSettings(game);
        game.Click(Terms.SettingsCredits);
        game.Host.Run(0.5);
        var credits = SceneManager.FindAll<CreditsPopupUI>().Single();
        Assert.Contains(SceneManager.FindAll<Label>(), label => label.Text.ToString().StartsWith("<b>Design and code</b>\nMira", StringComparison.Ordinal));
        Assert.True(Popup.IsOpen);

        credits.Close();
        game.Click(Terms.SettingsRemoveAds);
        // Waits for both, the store as current page and the settings popup gone.
        game.Host.RunUntil(() => UI.Instance.CurrentPage?.ID == PageID.Store && SceneManager.Find<SettingsPopupUI>() is null);
    }

    /// <summary>
    /// Ends with half a second of running, so that the popup has time to open before a test clicks
    /// in it.
    /// </summary>
    private static void OpenSettings(HeadlessGame game)
    {
        game.RunToHomePage();
        game.Click(Terms.SettingsTile);
        game.Host.Run(0.5);
    }
}
