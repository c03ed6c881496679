/*
 * Checks when the game asks for a rating, what an answer leaves in the save, and how a remote
 * value tunes the timing. The tests play whole headless games: they ride and come home, or open
 * the settings, then answer the question and read the save data. Whether a rating is offered
 * depends on a store address in GameSettings, which the tests set themselves.
 */
using Game.Foundation.Save;
using Game.Foundation.Settings;
using Game.Menus.Messages;
using Game.Menus.Popups;
using Game.Menus.RateUs;
using Game.Menus.Settings;
using Game.Runs;
using Skarvo.Platform.Outside;
using Skarvo.Platform.Storage;
using Skarvo.Tools.Driving;

namespace Game.Tests.Menus;

public sealed class RateUsTests
{
    private const string StorePage = "https://skarvo.example/store";

    /// <summary>
    /// Read through the handler each time, so that after a relaunch it gives the data of the new
    /// session.
    /// </summary>
    private static RateUsSaveData Save => GameDataHandler.Instance.RateUsSaveData;

    [Fact]
    public void After_enough_runs_the_home_page_asks_once_and_a_yes_opens_the_store_page()
    {
        using var game = HeadlessGame.Returning();
        var runs = RateUsHandler.Instance.data.rateUsRunDelay;
        for (var run = 0; run < runs; run++)
            RideAndComeHome(game);

        // As shipped, the game has no store page, and so never asks.
        Assert.False(RateUsHandler.HasStorePage);
        Assert.Null(SceneManager.Find<MessagePopupUI>());
        Assert.False(Save.firstPromptDone);

        GameSettings.Instance.androidStoreURL = StorePage;
        // The runs are already done, so once there is a store page the next return home is enough
        // to ask.
        RideAndComeHome(game);
        Assert.True(Save.firstPromptDone);
        game.Click(Terms.Yes);
        Assert.Equal([new Uri(StorePage)], game.Host.OpenedLinks);
        Assert.True(Save.appRated);
        // The next prompt is set relative to the runs played: with 4 played and an interval of 10
        // it would wait for 14.
        Assert.Equal(GameDataHandler.Instance.EndlessPlayed + RateUsHandler.Instance.RateUsInterval, Save.nextPromptCount);

        RideAndComeHome(game);
        Assert.Null(SceneManager.Find<MessagePopupUI>());
    }

    [Fact]
    public void The_settings_offer_a_rating_only_while_the_game_has_a_store_page_and_ask_on_any_day()
    {
        using var game = HeadlessGame.Returning();
        SettingsPopupUI.Template.ShowPopup();
        game.Host.Run(1);
        Assert.Null(HeadlessGame.ControlReading(Terms.SettingsRate));
        SceneManager.Find<SettingsPopupUI>()!.Close();

        GameSettings.Instance.androidStoreURL = StorePage;
        // Marks the question as already shown today, which must not hold back a rating the player
        // asks for in the settings.
        Save.lastTimeShown = Nolu.Clock.CurrentTime.Utc.Date;
        SettingsPopupUI.Template.ShowPopup();
        game.Click(Terms.SettingsRate);
        game.Click(Terms.No);
        Assert.Empty(game.Host.OpenedLinks);
        Assert.False(Save.appRated);
    }

    [Fact]
    public void A_yes_is_kept_through_a_kill_that_follows_it_at_once()
    {
        using var game = HeadlessGame.Returning();
        GameSettings.Instance.androidStoreURL = StorePage;
        SettingsPopupUI.Template.ShowPopup();
        game.Click(Terms.SettingsRate);
        game.Click(Terms.Yes);
        // No time is run after the answer, so the yes has to be in storage already when the game
        // quits.
        game.Host.Quit();

        game.Relaunch();
        Assert.True(Save.appRated);
    }

    /// <summary>
    /// A part that is missing or unreadable keeps its default, 3 runs and 2 days: "days:3" changes
    /// only the days, and "runs:x" changes nothing.
    /// </summary>
    [Theory]
    [InlineData("runs:5, days:3", 5, 3)]
    [InlineData("days:3", 3, 3)]
    [InlineData("runs:x", 3, 2)]
    public void The_remote_value_tunes_the_runs_and_the_days(string value, int runs, int days)
    {
        using var game = HeadlessGame.Fresh();
        // The file has to be in place before the relaunch, which reads it. In this raw string only
        // doubled braces insert a value, so the single ones stay as JSON.
        File.WriteAllText(DataFolder.PathOf(RemoteConfigFile.FileName), $$"""{ "001_RateUsPop": "{{value}}" }""");
        game.Host.ToleratesErrors = true;
        game.Relaunch();
        game.Host.RunUntil(() => SkarvoAnalytics.GARemoteSettings.Instance.IsInitialized);
        var settings = RateUsHandler.Instance.data;
        Assert.Equal((runs, days), (settings.rateUsRunDelay, settings.dailyRewardRateUsAfterDay));
    }

    private static void RideAndComeHome(HeadlessGame game)
    {
        game.StartEndlessRun();
        GameplayController.Instance.QuitCurrentMode();
        game.RunToNextMode();
        game.RunToHomePage();
        // The question comes up after the home page has opened, so a second is left for it to
        // appear.
        game.Host.Run(1);
    }
}
