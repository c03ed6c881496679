/*
 * Fills the running game's state from the record that LegacySaveHandler has parsed and passes to
 * ImportLegacy. The copy steps run in a fixed order, nearly all through Section, which turns an
 * exception into a warning and an optional fallback. They write to the shared GameDataHandler
 * state and also to live services such as currency, vehicles and preferences. The order matters:
 * statistics supply the run count that the RateUs step builds on, and themes and bikes must be in
 * place before the challenge step checks which hidden rewards are held. SetDirty comes last.
 */
using System.Globalization;
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Foundation.Save;
using Game.Foundation.Theming;
using Game.Goals.BonusWords;
using Game.Goals.Challenges;
using Game.Goals.FreeGifts;
using Game.Menus.Languages;
using Game.Menus.RateUs;
using Game.Motorbike.Music;
using Game.Runs;
using Game.Runs.Levels;
using LegacySaveData;
using Newtonsoft.Json.Linq;
using Nolu.Audio;
using Nolu.Clock;
using Nolu.Currency;
using Nolu.Logging;
using Skarvo.Platform.Storage;

namespace LegacySave;

/// <summary>
/// Copies the previous version's record into the game, section by section: one that fails keeps what it wrote, takes
/// its fallback, and leaves the others to run.
/// </summary>
public sealed class LegacySaveDataBridge(LegacyToGameChallenges challenges) : IGameSaveDataStateAccessor
{
    public const string LogCategory = "LegacySaveDataBridge";
    public const string SAVE_ASKED_FOR_NOTIFICATIONS = "notifyAsked";

    /// <summary>
    /// ImportLevels indexes this array and its own array of level tables with one counter, so both
    /// must keep the same order and length.
    /// </summary>
    private static readonly string[] LevelCategories = ["Easy", "Moderate", "Difficult", "Extreme"];

    public GameSaveData State => GameDataHandler.Instance.State;

    /// <summary>Whether the player is still to be asked about a daily reminder.</summary>
    public static bool ShouldAskForDailyReminder
    {
        // The stored number is the inverse of the property: 0 reads as still to be asked, and
        // setting true writes 0.
        get => Preferences.GetInt(SAVE_ASKED_FOR_NOTIFICATIONS) == 0;
        set => Preferences.SetInt(SAVE_ASKED_FOR_NOTIFICATIONS, value ? 0 : 1);
    }

    public void ImportLegacy(LegacyJsonData record)
    {
        var state = State;
        Section("Score", "Failed to import score", () =>
        {
            state.previousScore = record.previousScore;
            state.highScore = record.bestScore;
        });
        Section("Tutorial", "Tutorial state is defaulted to completed",
            () => state.completedTutorial = record.tutorialCompleted, () => state.completedTutorial = true);
        Section("GA Progress", "Failed to import GA Progress", () => state.lastSavedGAProgress = record.lastSavedGAProgress);
        Section("Stats", "Failed to import game stats", () => ImportStatistics(record));
        Section("Today's Best", "Failed to import Today's Best Score", () =>
        {
            // A missing todaysBest throws here before either field is written, so both keep their
            // values. An unreadable date does not throw: the score is kept with DateTime.MinValue
            // as its day.
            state.todayBestScore = record.todaysBest!.value;
            state.todayBestDay = ParseDate(record.todaysBest.date);
        });
        Section("Currency", "Failed to import Currency data", () => CurrencyService.Instance.Medium.CurrentValue = record.currency);
        Section("Bonus Words", "Failed to import Bonus Words; state set to inactive",
            () => ImportBonusWord(record), () => state.bonusWordProgress.state = BonusWordState.Inactive);
        // The fallback creates just the objects that are still null, so whatever ImportRaceMode
        // copied before it failed is kept.
        Section("RaceMode", "Failed to import Race Mode settings", () => ImportRaceMode(record), () =>
        {
            state.raceModeData ??= new RaceModePlaceHolderData();
            state.raceModeData.raceTrackCollectionRefreshTime ??= new RaceTrackCollectionRefreshTime();
            state.raceModeData.raceTrackIndex ??= new RaceTrackCollectionIndex();
        });
        Section("Themes", "Failed to import themes", () => ImportThemes(record));
        Section("Characters", "Failed to import characters", () => ImportBikes(record));
        // Called without Section because its fallback needs the challenge index, and its warning
        // reports whether that fallback found a challenge.
        ImportChallenges(record);
        Section("Levels", "Level data import aborted", () => ImportLevels(record));
        Section("Ad Trackers", "Failed to import ad tracking data - clearing data", () =>
        {
            var ads = state.adsSaveData;
            ads.unlockVehicleIgnoreCount = record.unlockCharacterButtonIgnoreCount;
            ads.gameOverSinceLastVideoReward = record.gameOverSinceLastFreeVideoReward;
            ads.gameOverSinceLastRemoveAd = record.gameOverSinceLastRemoveAd;
            ads.gameOverSinceLastDoubleReward = record.gameOverSinceLastDoubleValueIAP;
            state.gameOverSinceLastUntilCharacterWidget = record.gameOverSinceLastUntilCharacterWidget;
        }, () =>
        {
            var ads = state.adsSaveData;
            (ads.unlockVehicleIgnoreCount, ads.gameOverSinceLastVideoReward) = (0, 0);
            (ads.gameOverSinceLastRemoveAd, ads.gameOverSinceLastDoubleReward) = (0, 0);
            state.gameOverSinceLastUntilCharacterWidget = 0;
        });
        Section("RateUs", "Failed to import Rate Us settings - will not serve prompt", () =>
        {
            var rate = state.rateUs;
            // The stored value is a total of runs, not a number still to go. With an interval of
            // 20, 5 runs since the last prompt and 100 runs played, it is 20 - 5 + 100 = 115.
            rate.nextPromptCount = RateUsHandler.Instance.RateUsInterval - record.gameOverSinceLastRateUs + state.endlessPlayed;
            rate.firstPromptDone = record.earlyRateUsShown;
            rate.appRated = record.appRated;
            if (record.lastTimeRateUsShown is { Type: not JTokenType.Null })
                rate.lastTimeShown = ParseDate(record.lastTimeRateUsShown);
        }, () =>
        {
            var rate = state.rateUs;
            (rate.nextPromptCount, rate.firstPromptDone, rate.appRated) = (state.endlessPlayed, true, true);
            rate.lastTimeShown = default;
        });
        Section("Notifications", "Failed to import notifications - defaulted to true",
            () => ShouldAskForDailyReminder = !record.dailyRewardsNotificationQuestion,
            () => ShouldAskForDailyReminder = true);
        Section("Settings", "Failed to import settings - settings reset to default", () =>
        {
            // Without a language the whole section is skipped with no warning: sound and music
            // keep their present values too, even if the record holds some.
            if (string.IsNullOrEmpty(record.selectedLanguage))
                return;

            var (sound, music, language) = (record.sound != 0, record.music != 0, record.selectedLanguage);
            GameplayController.NowOrOnGameplayControllerSet(() => ApplySettings(sound, music, language));
        }, () => GameplayController.NowOrOnGameplayControllerSet(() => ApplySettings(true, true, null)));
        Section("Free Gifts", "Failed to import Free Gifts - state has been reset", () => ImportFreeGifts(record), () =>
        {
            state.freeGiftProgress.timer = 0;
            state.freeGiftProgress.lastGiftReceived = -1;
        });
        // Reached also when sections have failed, since Section swallows their exceptions. An
        // exception from a fallback does get out: this call is then skipped and
        // LegacySaveHandler.Import returns false.
        GameDataHandler.Instance.SetDirty();
    }

    /// <summary>
    /// A calendar record is that date; false, null or anything else is none. A record that makes no date is none too.
    /// </summary>
    public static DateTime ParseDate(JToken? token)
    {
        if (token is not JObject fields)
            return DateTime.MinValue;

        try
        {
            // Two kinds of failure end as no date: fields that do not fit Date, and an
            // ArgumentException, which includes the out-of-range error DateTime raises for a day
            // such as 30 February.
            return fields.ToObject<Date>()!.ToDateTime();
        }
        catch (Exception error) when (error is ArgumentException or Newtonsoft.Json.JsonException)
        {
            DevLog.LogWarning(LogCategory, "SafelyParseDateToDateTime failed to parse the date to a valid format.");
            return DateTime.MinValue;
        }
    }

    /// <summary>A time stamp of the previous version, in seconds since 1970 in UTC; 0 is none.</summary>
    public static DateTime FromTimeStamp(long seconds) =>
        seconds == 0 ? DateTime.MinValue : DateTime.UnixEpoch.AddSeconds(seconds);

    /// <summary>
    /// Writes made before the exception are not undone, so a fallback has to overwrite them where
    /// that matters. It runs before the warning, whose text describes the outcome.
    /// </summary>
    private static void Section(string name, string result, Action import, Action? fallback = null)
    {
        try
        {
            import();
        }
        catch (Exception error)
        {
            fallback?.Invoke();
            Warn(name, result, error);
        }
    }

    private static void Warn(string name, string result, Exception error) => DevLog.LogWarning(
        LogCategory, $"Error while trying to import savedata for {name}! {result}; Exception thrown: {error.Message}");

    private void ImportStatistics(LegacyJsonData record)
    {
        // A null gameStatistics throws on the next line, before any write, so the statistics then
        // stay as they were.
        var (state, stats) = (State, record.gameStatistics!);
        state.playTime = (float)stats.playTime;
        state.totalScore = stats.totalScore;
        state.endlessPlayed = stats.gamesPlayed;
        state.totalCurrency = stats.totalDiamonds;
        state.totalFlips = stats.totalFlips;
        state.totalPerfectFlips = stats.totalPerfectFlips;
        var best = state.topRunResultValues;
        Replace(best.top100Score, stats.top100Scores);
        Replace(best.top100Currency, stats.top100Diamonds);
        Replace(best.top100Flips, stats.top100Flips);
        Replace(best.top100PerfectLandings, stats.top100PerfectLanding);

        // Refills the list that the state already holds, highest first: 3, 9, 5 becomes 9, 5, 3. A
        // null source leaves it empty, and nothing is cut to a length of 100.
        static void Replace(List<int> target, List<int>? values)
        {
            target.Clear();
            target.AddRange((values ?? []).OrderDescending());
        }
    }

    private void ImportBonusWord(LegacyJsonData record)
    {
        var progress = State.bonusWordProgress;
        if (record.bonusWords is not { word: { } word } bonus)
        {
            progress.state = BonusWordState.Inactive;
            return;
        }

        // The letters are collected in order, so the leading flags tell how far the word has come.
        var next = (bonus.collected ?? []).TakeWhile(collected => collected).Count();
        // For a four-letter word, the flags true, true, false, true give next = 2 and
        // SomeProgress; four true flags give Claimed. Zero is tested first, so an empty word is
        // new and not claimed.
        progress.state = next == 0 ? BonusWordState.NewWord
            : next == word.Length ? BonusWordState.Claimed
            : BonusWordState.SomeProgress;
        progress.previousWordSelection = ParseDate(bonus.date);
        progress.word = word;
        progress.nextLetter = next;
    }

    private void ImportRaceMode(LegacyJsonData record)
    {
        var race = State.raceModeData ??= new RaceModePlaceHolderData();
        race.racesStarted = record.racesStarted;
        race.raceModePlayCount = record.raceModePlayCount;
        race.raceModePlayTime = record.raceModePlayTime ?? [];
        race.raceTickets = record.raceTickets;
        race.raceModePoints = record.raceModePoints;
        race.raceBikesUnlocked = record.raceBikesUnlocked;
        // Without refresh times in the record the state's own stay as they are, null included; the
        // same holds for the track indexes below.
        if (record.raceTrackCollectionRefreshTime is { } refresh)
        {
            var times = race.raceTrackCollectionRefreshTime ??= new RaceTrackCollectionRefreshTime();
            times.rotatingStuntRace = refresh.rotatingStuntRace;
            times.rotatingTechnicalRace = refresh.rotatingTechnicalRace;
            times.rotatingHostileRace = refresh.rotatingHostileRace;
        }

        if (record.raceTrackIndex is { } index)
        {
            var tracks = race.raceTrackIndex ??= new RaceTrackCollectionIndex();
            tracks.rotatingStuntRace = index.rotatingStuntRace;
            tracks.race = index.race;
            tracks.rotatingTechnicalRace = index.rotatingTechnicalRace;
            tracks.rotatingHostileRace = index.rotatingHostileRace;
        }
    }

    private void ImportThemes(LegacyJsonData record)
    {
        var progress = State.themeProgress;
        progress.lastUnlockedThemeID = record.lastUnlockedScapeIndex - 1;
        var themes = Themes.Instance;
        foreach (var (name, unlocked) in record.unlockedScapes ?? [])
        {
            // A name that no theme carries as legacyName falls back to the default theme, so its
            // entry can set that theme's state.
            var theme = themes.themes.Find(each => each.legacyName == name) ?? themes.GetDefaultTheme();

            // A theme that every new player is given stays: nothing in the game would give it back.
            if (!unlocked && progress.Owns(theme.id))
                continue;

            // Active needs a true entry in activeScapes; a missing table, a missing name or false
            // makes an unlocked theme Inactive.
            progress.themes[theme.id] = !unlocked ? ThemeState.Locked
                : record.activeScapes?.GetValueOrDefault(name) == true ? ThemeState.Active
                : ThemeState.Inactive;
        }
    }

    private static void ImportBikes(LegacyJsonData record)
    {
        var service = VehicleService.Instance;
        var bikes = service.VehicleCollection;
        var rollable = 0;
        foreach (var key in (record.charactersTable ?? []).Keys)
        {
            if (ParseBike(key) is not { } id)
                continue;

            if (bikes.IsAvailableForRoll(id))
                rollable++;
            bikes.Unlock(id, select: false);
        }

        // A recorded draw count of 0 is replaced by the number of rollable bikes found: with 0
        // draws and 3 such bikes, 3 is passed on.
        service.OverrideRouletteDrawsDone(record.slotMachineDrawCount != 0 ? record.slotMachineDrawCount : rollable);
        bikes.SetSelected(ParseBike(record.choosenCharacterId) ?? VehicleID.Skarvo);
        bikes.IsPickRandomly = record.choosenRandomCharacter;
        // Must stay after SetSelected: this unlock also asks for selection, so the cached bike
        // takes precedence over the chosen one.
        if (ParseBike(record.cachedUnlockedCharacterId) is { } cached)
            bikes.Unlock(cached, select: true);
    }

    /// <summary>
    /// Yields null for null, text that is no integer, zero, negatives and numbers VehicleID does
    /// not define, so callers can skip the entry or supply a default.
    /// </summary>
    private static VehicleID? ParseBike(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
        && value > 0 && Enum.IsDefined((VehicleID)value)
            ? (VehicleID)value
            : null;

    private void ImportChallenges(LegacyJsonData record)
    {
        var state = State;
        var authored = challenges.completedChallenges;
        // Zero-based position of the current challenge: a previousChallengeIndex of 4 gives 3, so
        // authored[0] to authored[2] count as completed and authored[3] is the current one.
        var current = record.previousChallengeIndex - 1;
        try
        {
            // Starts at the number already completed, using that count as an index into authored.
            // Hidden challenges must therefore be added only after this loop, or they would shift
            // its start and ordinary ones would be left out.
            for (var i = state.completedChallenges.Count; i < current && i < authored.Count; i++)
            {
                authored[i].didClaimReward = true;
                state.completedChallenges.Add(authored[i]);
            }

            state.skipChallengeCount = record.challengesSkipped;
            // Stays 0 up to position 6. Beyond it, the last task plus one wraps round the number
            // of infinite challenges: with 5 of them, task 4 gives 0. Math.Max prevents a division
            // by zero when there are none.
            state.currentChallengeTypeCompleted = current <= 6 ? 0
                : (record.lastTaskCompleted + 1) % Math.Max(ChallengeSettings.Instance.InfiniteChallengeCount, 1);
            ImportHiddenChallenges();
            if (record.previousChallengeRewardNotClaimed == true
                && state.completedChallenges.LastOrDefault(entry => !entry.isHidden) is { } last)
            {
                // The hidden entries just appended are passed over, so the unclaimed reward goes
                // to the last ordinary challenge.
                last.didClaimReward = false;
            }

            // A position outside the list throws here and leads to the catch block; the completed
            // challenges added above remain.
            var entry = authored[current];
            entry.didClaimReward = false;
            var progress = record.currentChallengeProgressOpt;
            if (progress is null)
            {
                DevLog.LogWarning(LogCategory, "currentChallengeProgressOpt is null! Save data import might be affected.");
                entry.failedRuns = record.currentChallengeRuns;
            }
            else if (progress.ContainsKey("allChallengesCompleted"))
            {
                // With everything completed the entry joins the completed list and the method
                // returns, so this path adds no active challenge.
                if (!state.completedChallenges.Contains(entry))
                {
                    entry.didClaimReward = true;
                    state.completedChallenges.Add(entry);
                }

                return;
            }
            else
            {
                // Where the record has no separate count of completed runs, currentValue serves
                // for both this field and stepValue.
                entry.completedRuns = Whole(progress.GetValueOrDefault("currentCompleteRunsValue") ?? progress["currentValue"]);
                entry.failedRuns = record.currentChallengeRuns;
                entry.stepValue = Whole(progress["currentValue"]);
            }

            entry.value = new ChallengeGoals
            {
                x = Whole(progress?.GetValueOrDefault("valueX")),
                y = Whole(progress?.GetValueOrDefault("valueY")),
                z = Whole(progress?.GetValueOrDefault("valueZ")),
            };
            state.activeChallenges.Add(entry);
        }
        catch (Exception error)
        {
            // Math.Clamp would throw on an empty list, its upper bound being -1, so that case is
            // tested first. Otherwise the nearest valid challenge becomes active with its counters
            // cleared: a position of -1 picks authored[0].
            var recovered = authored.Count > 0;
            if (recovered)
            {
                var fallback = authored[Math.Clamp(current, 0, authored.Count - 1)];
                (fallback.didClaimReward, fallback.completedRuns, fallback.failedRuns, fallback.stepValue) = (false, 0, 0, 0);
                state.activeChallenges.Add(fallback);
            }

            Warn("Challenges", $"Fallback succeeded: {recovered}", error);
        }
    }

    /// <summary>An absent number is 0. A whole number goes through single precision, as the previous version kept it.</summary>
    private static int Whole(JToken? token) => token switch
    {
        null or { Type: JTokenType.Null } => 0,
        { Type: JTokenType.Integer } => (int)(float)token.Value<long>(),
        _ => throw new FormatException($"'{token}' is not a whole number."),
    };

    /// <summary>A hidden challenge whose reward the player already holds counts as completed.</summary>
    private void ImportHiddenChallenges()
    {
        // Has its own try, so a failure here costs only the remaining hidden challenges while
        // ImportChallenges goes on to the current one.
        try
        {
            var settings = ChallengeSettings.Instance;
            var themeProgress = State.themeProgress;
            var bikes = VehicleService.Instance.VehicleCollection;
            foreach (var hidden in settings.hiddenChallenges.Select(settings.GetChallengeAsset).OfType<BaseChallengeAsset>())
            {
                // A challenge without a reward of its own is matched by its first valueX to the
                // challengeId of an available reward; an empty valueX is looked up as 0.
                var reward = hidden.reward ?? settings.availableRewards.FirstOrDefault(each =>
                    each.challengeId == (int)hidden.valueX.FirstOrDefault())?.reward;
                if (reward is null || !int.TryParse(reward.extraData, CultureInfo.InvariantCulture, out var id))
                    continue;

                // Ownership is read from what the theme and bike steps have left behind; other
                // kinds of reward count as not held.
                var held = reward.rewardID.id switch
                {
                    "ThemeReward" => themeProgress.Owns((ThemeID)id),
                    "VehicleReward" => bikes.IsUnlocked((VehicleID)id),
                    _ => false,
                };
                if (held)
                    State.completedChallenges.Add(new ChallengeSaveData { challengeAssetID = hidden.id, didClaimReward = true, isHidden = true });
            }
        }
        catch (Exception error)
        {
            Warn("Challenges", "Failed to import hidden challenges", error);
        }
    }

    /// <summary>
    /// Each time is stored under the catalogue's own name for its level, since the level mode reads no other; a name
    /// that the catalogue lacks is skipped, and the times after it are still read.
    /// </summary>
    private static void ImportLevels(LegacyJsonData record)
    {
        if (record.levels is not { } levels)
            return;

        var catalogue = LevelSettings.Instance.AllLevels.ToArray();
        Dictionary<string, float>?[] categories = [levels.Easy, levels.Moderate, levels.Difficult, levels.Extreme];
        for (var c = 0; c < categories.Length; c++)
        {
            foreach (var (name, milliseconds) in categories[c] ?? [])
            {
                var level = Array.Find(catalogue, each => string.Equals(each.PrefabName, name, StringComparison.OrdinalIgnoreCase));
                if (level is null)
                {
                    Warn("Levels", "Failed to parse level unlock set - continuing on",
                        new KeyNotFoundException($"{LevelCategories[c]} has no level '{name}'."));
                    continue;
                }

                // Times come in milliseconds and are stored in seconds, 83500 as 83.5. The stars
                // are worked out from that time, not taken from the record.
                var seconds = milliseconds / 1000;
                GameDataHandler.Instance.SetGameModeLevelState(
                    level.PrefabName, new LevelModeState { bestTime = seconds, stars = level.GetStarCount(seconds) });
            }
        }
    }

    private static void ApplySettings(bool sound, bool music, string? language)
    {
        // Music is set in two places that must agree: the service takes the enabled flag, the
        // manager its inverse as mute. A null language, which the settings fallback passes, leaves
        // the current one.
        var audio = AudioService.Instance;
        audio.SamplesEnabled = sound;
        audio.MusicEnabled = music;
        MusicManager.Instance.ToggleMute(!music);
        if (language is not null)
            LanguageUtility.SetLanguage(language);
    }

    private void ImportFreeGifts(LegacyJsonData record)
    {
        var progress = State.freeGiftProgress;
        // Indexes 0 and 1 give a negative number, treated as no gift received yet; 2 gives gift 0,
        // the first in the list.
        var gift = record.freeGiftIndex - 2;
        if (gift < 0)
        {
            (progress.timer, progress.lastGiftReceived) = (0, -1);
            return;
        }

        progress.lastGiftReceived = gift;
        var gifts = FreeGiftSettings.Instance.freeGifts;
        // A gift beyond the list has no unlock time to measure against, so the timer keeps its
        // value while lastGiftReceived is already set.
        if (gift >= gifts.Length)
            return;

        // With an unlock time of 3600 seconds, a stamp 600 seconds old gives 600, one two hours
        // old 3600 and a future one 0. A stamp of 0 becomes DateTime.MinValue and so gives the
        // full 3600.
        var elapsed = (long)(CurrentTime.Utc - FromTimeStamp(record.freeGiftTimestamp)).TotalSeconds;
        progress.timer = Math.Clamp(elapsed, 0, (long)gifts[gift].unlockAtSeconds);
    }
}
