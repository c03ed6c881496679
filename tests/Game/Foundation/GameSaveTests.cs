/*
 * Checks the main save entry: its XML form, the upgrade from older versions, and the counters and
 * daily scores kept in it. Tests of loading plant a save with LaunchWith, which writes it into the
 * storage of a fresh game and relaunches. The others change the running state through Data or the
 * gameplay controller, and then read the same state back, in one case after a relaunch into
 * another day.
 */
using System.Text;
using System.Xml.Linq;
using Game.Foundation.Save;
using Game.Goals.DailyLogin;
using Game.Runs;
using Game.Runs.Statistics;
using Nolu.Lifecycle;
using Nolu.SaveSystem;
using Nolu.Serialization;
using Skarvo.Tools.Driving;

namespace Game.Tests.Foundation;

public sealed class GameSaveTests
{
    private const string Key = "GameDataHandler";

    /// <summary>
    /// A save with its sections filled in, mostly with running numbers so that a value read into
    /// its neighbour's place shows up. Elements and attributes must stand in the order the
    /// serializer writes them, because the round trip compares text. The race play time of
    /// 6000000000 is beyond an int and so needs a long.
    /// </summary>
    private const string FullSave = """
        <GameSaveData highestFlipsRun="1" highestPerfectRun="2" highestPerfectRow="3" highestMCRun="4"
          totalDistScore="5.5">
          <lastVersionChecked>1.0.0</lastVersionChecked>
          <completedTutorial>true</completedTutorial><hapticsEnabled>false</hapticsEnabled>
          <firstVersion>6</firstVersion><previousScore>7</previousScore><highScore>8</highScore>
          <todayBestScore>9</todayBestScore><todayBestDay>2026-03-11T00:00:00</todayBestDay>
          <endlessPlayed>10</endlessPlayed><totalScore>11</totalScore><totalFlips>12</totalFlips>
          <totalPerfectFlips>13</totalPerfectFlips><totalDistance>14.5</totalDistance><totalAirTime>15.5</totalAirTime>
          <totalLandings>16</totalLandings><playTime>17.5</playTime><lastSavedGAProgress>18</lastSavedGAProgress>
          <totalCurrency>19</totalCurrency><skipChallengeCount>20</skipChallengeCount>
          <gameOverSinceLastUntilCharacterWidget>21</gameOverSinceLastUntilCharacterWidget>
          <gameOverSinceLastRateUsWidget>22</gameOverSinceLastRateUsWidget>
          <topRunResultValues>
            <top100Score><int>8</int></top100Score><top100Currency /><top100Flips /><top100PerfectLandings />
          </topRunResultValues>
          <bonusWordProgress>
            <state>SomeProgress</state><previousWordSelection>2026-03-10T09:00:00</previousWordSelection>
            <word>older</word><nextLetter>2</nextLetter><resetFlag>true</resetFlag>
          </bonusWordProgress>
          <themeProgress visited="true">
            <isRandomized>false</isRandomized>
            <themes><item>
              <key><ThemeID>BlueAndOrange</ThemeID></key><value><ThemeState>Active</ThemeState></value>
            </item></themes>
            <lastUnlockedThemeID>1</lastUnlockedThemeID><previousTheme>Default</previousTheme>
          </themeProgress>
          <adsSaveData>
            <gameOverSinceLastVideoReward>1</gameOverSinceLastVideoReward>
            <gameOverSinceLastRemoveAd>2</gameOverSinceLastRemoveAd>
            <gameOverSinceLastDoubleReward>3</gameOverSinceLastDoubleReward>
            <unlockVehicleIgnoreCount>4</unlockVehicleIgnoreCount>
            <lastTimeAdShown>2026-03-01T08:00:00Z</lastTimeAdShown>
            <rewardVideoViewedCount>5</rewardVideoViewedCount>
          </adsSaveData>
          <freeGiftProgress><timer>1.5</timer><lastGiftReceived>2</lastGiftReceived></freeGiftProgress>
          <rateUs>
            <firstPromptDone>true</firstPromptDone><nextPromptCount>30</nextPromptCount><appRated>true</appRated>
            <lastTimeShown>2026-02-01T00:00:00Z</lastTimeShown>
          </rateUs>
          <raceModeData>
            <racesStarted>1</racesStarted><raceTickets>2</raceTickets><raceBikesUnlocked>3</raceBikesUnlocked>
            <raceModePoints>4</raceModePoints><raceModePlayCount>5</raceModePlayCount>
            <raceModePlayTime><long>6000000000</long></raceModePlayTime>
            <raceTrackCollectionRefreshTime>
              <rotatingStuntRace>1</rotatingStuntRace><rotatingTechnicalRace>2</rotatingTechnicalRace>
              <rotatingHostileRace>3</rotatingHostileRace>
            </raceTrackCollectionRefreshTime>
            <raceTrackIndex>
              <rotatingStuntRace>1</rotatingStuntRace><race>2</race><rotatingTechnicalRace>3</rotatingTechnicalRace>
              <rotatingHostileRace>4</rotatingHostileRace>
            </raceTrackIndex>
          </raceModeData>
          <levels><item>
            <key><string>first</string></key>
            <value><LevelModeState><bestTime>9.25</bestTime><stars>3</stars></LevelModeState></value>
          </item></levels>
          <currentChallengeTypeCompleted>23</currentChallengeTypeCompleted>
          <activeChallenges><ChallengeSaveData>
            <challengeAssetID>flips</challengeAssetID><didClaimReward>false</didClaimReward><isHidden>true</isHidden>
            <index>-1</index><value><x>1</x><y>2</y><z>3</z></value><stepValue>4</stepValue>
            <completedRuns>5</completedRuns><failedRuns>6</failedRuns>
          </ChallengeSaveData></activeChallenges>
          <completedChallenges />
          <seenLevels>true</seenLevels>
        </GameSaveData>
        """;

    /// <summary>
    /// Fetched at each use, so that after a relaunch it gives the new handler and not the old one.
    /// </summary>
    private static GameDataHandler Data => GameDataHandler.Instance;

    [Fact]
    public void Every_part_of_a_stored_save_is_written_back_as_it_was_read()
    {
        GameSaveData? state = null;
        XmlUtility.ToObject(FullSave, ref state);

        // Parsing both sides evens out the indentation, but not the order. A new field that is
        // written out has to be added to FullSave too, or this fails.
        Assert.Equal(XElement.Parse(FullSave).ToString(), XElement.Parse(XmlUtility.ToXml(state!)).ToString());
    }

    [Theory]
    [InlineData(4, 4, true, true)]
    [InlineData(5, 6, true, true)]
    [InlineData(6, 6, true, false)]
    [InlineData(7, 6, false, false)]
    public void An_older_save_loads_as_version_7(int stored, int firstVersion, bool getsNewWord, bool isPlacedOnLogin)
    {
        using var game = LaunchWith(FullSave, stored);
        // Saving writes the upgraded state back, so the stored version can be checked as well as
        // the loaded values.
        Core.Running.Save();

        Assert.Equal(7, Core.Running.SaveManager.Storage.GetObject<SaveDataWrapper>(Key)?.version);
        Assert.Equal((firstVersion, 10), (Data.FirstVersion, Data.EndlessPlayed));
        Assert.Equal(getsNewWord, Data.BonusWordProgress.word != "older");
        Assert.Equal(isPlacedOnLogin, DailyLoginSystem.Instance.RewardTrack.CurrentProgress > 0);
    }

    [Fact]
    public void Missing_sections_are_created_and_two_active_themes_become_random_selection()
    {
        const string Active =
            "<item><key><ThemeID>{0}</ThemeID></key><value><ThemeState>Active</ThemeState></value></item>";
        // Two themes marked active cannot both be the single choice. The load turns that into
        // random selection, with no theme active and both still unlocked.
        var themes = string.Format(Active, "Default") + string.Format(Active, "PurpleAndGreen");
        using var game =
            LaunchWith($"<GameSaveData><themeProgress><themes>{themes}</themes></themeProgress></GameSaveData>");

        var progress = Data.ThemeProgress;
        Assert.Equal(
            (true, 0, 2), (progress.isRandomized, progress.GetActiveThemeCount(), progress.UnlockedThemeCount));
        // Neither value is in the XML, so these are the defaults of a section and a setting that
        // were missing.
        Assert.Equal((-1, true), (Data.FreeGiftProgress.lastGiftReceived, Data.IsHapticsEnabled));
    }

    [Fact]
    public void Play_time_goes_on_counting_after_hundreds_of_hours()
    {
        using var game = HeadlessGame.Fresh();
        // At a million a float moves in steps of 0.0625, so adding a sixtieth of a second would
        // change nothing. The 600 frames must still add up to 10 seconds, which needs a wider sum.
        Data.State.playTime = 1_000_000;
        for (var frame = 0; frame < 600; frame++)
            Data.AddPlayTime(Time.Step);

        Assert.Equal(1_000_010, Data.GamePlayTimeSeconds);
    }

    [Fact]
    public void Gems_ever_gained_stop_at_the_largest_number()
    {
        // Leaves room for one gain of 100 and 47 more. The second gain would pass the limit by 53,
        // and a plain int sum would wrap round to a negative number.
        using var game = HeadlessGame.Returning(prepare: () => Data.State.totalCurrency = int.MaxValue - 147);
        Data.MediumCurrency.Gain(100, "test");
        Assert.Equal(int.MaxValue - 47, Data.TotalCurrency);

        Data.MediumCurrency.Gain(100, "test");
        Assert.Equal(int.MaxValue, Data.TotalCurrency);
    }

    [Fact]
    public void Autosave_rests_from_the_start_of_a_run_until_the_screen_is_dark_after_it()
    {
        using var game = HeadlessGame.Returning();
        var saves = Core.Running.SaveManager;
        GameplayController.Instance.StartEndlessRunDelayed();
        game.Host.RunUntil(() => GameplayController.Instance.HasRunStarted);
        // The run has started by now, so the autosave must already be off.
        Assert.False(saves.AutoSaveEnabled);

        GameplayController.Instance.QuitCurrentMode();
        // This wait is itself the check: the test passes once the autosave comes back on after the
        // quit.
        game.Host.RunUntil(() => saves.AutoSaveEnabled);
    }

    [Theory]
    [InlineData(1, 30, 10)]
    [InlineData(24, 0, 0)]
    public void A_new_day_clears_todays_best_in_both_score_books(int hoursAway, int multiplied, int normal)
    {
        using var game = HeadlessGame.Returning();
        // The two scores differ so that the books can be told apart: TodaysBestScore and HighScore
        // take the multiplied 30, while the state's todayBestScore takes the plain 10.
        Data.OnEndlessEnded(new RunStats { multipliedScore = 30, actualScore = 10, flips = 4 });
        game.Relaunch(TimeSpan.FromHours(hoursAway));

        Assert.Equal((multiplied, normal), (Data.TodaysBestScore, Data.State.todayBestScore));
        // The all-time records must outlast the change of day, so they are the same in both cases.
        Assert.Equal((30, 4), (Data.HighScore, Data.HighestFlipsInOneRun));
    }

    /// <summary>Stops at the splash, before the main scene has changed anything.</summary>
    private static HeadlessGame LaunchWith(string xml, int version = 7)
    {
        var game = HeadlessGame.Fresh();
        // The entry holds the XML as Base64 of its UTF-8 bytes, inside a wrapper that carries the
        // version. That version decides which upgrades run.
        var entry =
            new SaveDataWrapper { data = Convert.ToBase64String(Encoding.UTF8.GetBytes(xml)), version = version };
        Core.Running.SaveManager.Storage.SetObject(Key, entry);
        // Without this the quit during the relaunch could save the running state over the entry
        // just planted.
        Data.IsDirtySaveData = false;
        game.Host.Relaunch();
        game.Host.RunUntil(() => Core.Instance is not null);
        return game;
    }
}
