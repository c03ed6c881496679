/*
 * Checks the import of a player's record from the previous version of the game. The first test
 * puts the record into a preferences file, starts a fresh game on that folder, and compares the
 * new save with it section by section; it then relaunches to show that the import runs only once.
 * The later tests feed small pieces of JSON straight to the parser, to show how it treats members
 * it cannot read.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Foundation.Save;
using Game.Foundation.Theming;
using LegacySave;
using LegacySaveData;
using Newtonsoft.Json.Linq;
using Nolu.Currency;
using Nolu.Lifecycle;
using Skarvo.Platform.Storage;
using Skarvo.Tools.Driving;

namespace Game.Tests.Foundation;

public sealed class LegacySaveTests : IDisposable
{
    /// <summary>A player's record as the previous version wrote it, habits and all.</summary>
    private const string PreviousVersionSave = """
        {
          "version": 1, "abTest": "control", "currency": 4321, "bestScore": 98765, "previousScore": 1200,
          "tutorialCompleted": true, "lastSavedGAProgress": 20, "sound": 0, "music": 1, "selectedLanguage": "de",
          "gameStatistics": { "gamesPlayed": 57, "totalFlips": 812, "totalDiamonds": 3000, "playTime": 5400.5,
                              "top100Scores": [300, 98765, 1200], "top10Scores": [] },
          "todaysBest": { "date": false, "value": 120 },
          "bonusWords": { "date": { "year": 2025, "month": 11, "day": 3, "hour": 8, "min": 0, "sec": 0 },
                          "word": "ramp", "collected": [true, true, false, false] },
          "lastUnlockedScapeIndex": 3,
          "unlockedScapes": { "Default": true, "PurpleAndGreen": true, "OrangeAndMagenta": false, "Lost": true,
                              "YellowAndDarkBlue": false },
          "activeScapes": { "Default": true, "PurpleAndGreen": false },
          "charactersTable": { "3": true, "0": true, "abc": true, "9": false, "60": true },
          "choosenCharacterId": "9", "choosenRandomCharacter": false, "slotMachineDrawCount": 0,
          "previousChallengeIndex": 4, "currentChallengeRuns": 2,
          "currentChallengeProgressOpt": { "currentValue": 1, "valueX": 3 },
          "levels": { "Easy": { "First-Light": 18000, "no-such-level": 1, "tabletops": 45000 },
                      "Moderate": [], "Difficult": {}, "Extreme": [] },
          "freeGiftIndex": 1, "appRated": false, "earlyRateUsShown": true, "lastTimeRateUsShown": false,
          "raceTickets": 7, "raceTrackIndex": [], "raceTrackCollectionRefreshTime": []
        }
        """;

    /// <summary>
    /// Stands in for the player's data folder, and must hold the old preferences before the game
    /// starts.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("skarvo-legacy-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_previous_versions_save_imports_whole_once()
    {
        // The record is stored as a string inside the JSON file, so it is JSON within JSON and
        // gets parsed twice.
        File.WriteAllText(Path.Combine(folder, Preferences.FileName), new JObject { ["systemOptions"] = PreviousVersionSave }.ToString());
        using var game = HeadlessGame.Fresh(new() { DataFolder = folder });
        var state = GameDataHandler.Instance.State;
        var bikes = VehicleService.Instance.VehicleCollection;

        Assert.True(GameToLegacySaveHandler.Instance!.HasImported);
        Assert.Equal(4321, CurrencyService.Instance.Medium.CurrentValue);
        // Today's best of 120 is taken over although its date is only "false" in the record.
        Assert.Equal((98765, 57, 120), (state.highScore, state.endlessPlayed, state.todayBestScore));
        // The record lists 300, 98765, 1200; the new save keeps them from highest to lowest.
        Assert.Equal([98765, 1200, 300], state.topRunResultValues.top100Score);
        // Two of the four letters are marked as collected, so the next letter is at index 2.
        Assert.Equal(("ramp", 2), (state.bonusWordProgress.word, state.bonusWordProgress.nextLetter));
        // The flags are not copied one to one: OrangeAndMagenta comes out unlocked although its
        // own entry is false, and Default comes out inactive although it was marked active.
        Assert.Equal(
            [ThemeState.Inactive, ThemeState.Inactive, ThemeState.Inactive, ThemeState.Locked],
            new[] { ThemeID.Default, ThemeID.PurpleAndGreen, ThemeID.OrangeAndMagenta, ThemeID.YellowAndDarkBlue }
                .Select(id => state.themeProgress.themes[id]));
        // Times go from thousandths to seconds, 18000 to 18, and level names are put in lower
        // case. The record has no stars, so the three must be worked out during the import.
        Assert.Equal((18f, 45f), (state.levels["first-light"].bestTime, state.levels["tabletops"].bestTime));
        Assert.Equal(3, state.levels["first-light"].stars);
        Assert.DoesNotContain("First-Light", state.levels.Keys);
        Assert.True(bikes.IsUnlocked((VehicleID)3));
        // The table has bike 9 as false, but it is the chosen one, so it must be both unlocked and
        // selected.
        Assert.True(bikes.IsUnlocked((VehicleID)9));
        Assert.Equal((VehicleID)9, bikes.CurrentSelected);
        Assert.Equal(3, state.completedChallenges.Count(entry => !entry.isHidden));
        // The bike that thirty stars pay came over, so its hidden challenge is done and paid.
        Assert.Equal(
            ["HiddenStarsDecall"],
            state.completedChallenges.Where(entry => entry.isHidden).Select(entry => entry.challengeAssetID!.UniqueName));
        // The gift index of 1 is not carried over; the new save starts at -1.
        Assert.Equal((7, -1), (state.raceModeData!.raceTickets, state.freeGiftProgress.lastGiftReceived));

        Core.Running.Save();
        // The value differs from the record's 4321, so a second import would show. The old record
        // is still in the folder at the relaunch.
        CurrencyService.Instance.Medium.CurrentValue = 10;
        game.Relaunch();
        Assert.False(GameToLegacySaveHandler.Instance!.HasImported);
        Assert.Equal(10, CurrencyService.Instance.Medium.CurrentValue);

        // What was brought over is the new save's own now, since nothing will bring it over again.
        state = GameDataHandler.Instance.State;
        // Both are fetched again, since the relaunch replaced the objects read before it.
        bikes = VehicleService.Instance.VehicleCollection;
        Assert.Equal((98765, 45f), (state.highScore, state.levels["tabletops"].bestTime));
        Assert.Equal(ThemeState.Locked, state.themeProgress.themes[ThemeID.YellowAndDarkBlue]);
        Assert.Equal(((VehicleID)9, true), (bikes.CurrentSelected, bikes.IsUnlocked((VehicleID)3)));
        Assert.Equal(3, state.completedChallenges.Count(entry => !entry.isHidden));
    }

    [Fact]
    public void Without_a_record_a_new_save_is_a_new_player_with_the_starting_gems()
    {
        using var game = HeadlessGame.Fresh();
        Assert.False(GameToLegacySaveHandler.Instance!.HasImported);
        Assert.Equal(CurrencyService.Instance.Settings.initialMediumCurrency, CurrencyService.Instance.Medium.CurrentValue);
    }

    [Theory]
    [InlineData("""{ "bonusWords": [], "bestScore": 5 }""", 0)]
    [InlineData("""{ "bonusWords": [1], "bestScore": 5 }""", 1)]
    [InlineData("""{ "bestScore": "abc", "currency": 5 }""", 1)]
    [InlineData("""{ "levels": { "Easy": [], "Hard": 3 }, "currentChallengeProgressOpt": [] }""", 0)]
    [InlineData("""{ "todaysBest": { "date": false, "value": "x" }, "currency": 5 }""", 1)]
    public void A_member_that_cannot_be_read_is_left_empty_and_the_rest_is_read(string json, int warnings)
    {
        using var game = HeadlessGame.Fresh();
        // The launch may have logged such lines already, so only the difference is counted.
        var before = game.Host.Log.Count(entry => entry.Message.Contains("import: ", StringComparison.Ordinal));
        var record = LegacySaveHandler.ParseObject<LegacyJsonData>(json)!;

        Assert.Null(record.bonusWords);
        Assert.Equal([0, 0, 0, 0], record.placementMedalCount);
        Assert.Equal(warnings, game.Host.Log.Count(entry => entry.Message.Contains("import: ", StringComparison.Ordinal)) - before);
        // One assert serves all rows: 0 where the number is missing or unreadable, 5 where it was
        // read.
        Assert.True(record.bestScore is 0 or 5);
        Assert.True(record.currency is 0 or 5);
        // For tables an empty array gives an empty table and not null, unlike the bonus words
        // above.
        if (json.Contains("levels", StringComparison.Ordinal))
            Assert.Equal((0, 0), (record.levels!.Easy!.Count, record.currentChallengeProgressOpt!.Count));
    }

    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("\"text\"")]
    [InlineData("{ not json")]
    public void Only_a_json_object_is_a_record(string text)
    {
        using var game = HeadlessGame.Fresh(new() { ToleratesErrors = true });
        Assert.Null(LegacySaveHandler.ParseObject<LegacyJsonData>(text));
    }
}
