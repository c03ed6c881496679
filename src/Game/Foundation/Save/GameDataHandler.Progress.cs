/*
 * Gives the rest of the game its access to progress, settings and feature sections held in the
 * loaded save state. Reads go straight to State, while simple changes pass through Store, which
 * assigns the field and marks the save dirty. Changing haptics or a level's result also saves at
 * once instead of waiting for a later save.
 */
using Game.Foundation.Theming;
using Game.Goals.BonusWords;
using Game.Goals.Challenges;
using Game.Goals.FreeGifts;
using Game.Menus.RateUs;
using Game.Outside.Adverts;
using Game.Runs.Levels;
using Nolu.Lifecycle;
using Skarvo.Platform.Devices;

namespace Game.Foundation.Save;

// Flags, counters and the features' sections. The sections are shared, not copied.
public sealed partial class GameDataHandler
{
    public bool CompletedTutorial => State.completedTutorial;

    public bool IsHapticsEnabled => State.hapticsEnabled;

    public bool HasSeenLevels => State.seenLevels;

    public string LastVersionChecked => State.lastVersionChecked;

    public int FirstVersion => State.firstVersion;

    public int LastSavedGAProgress => State.lastSavedGAProgress;

    public int SkipChallengeCount => State.skipChallengeCount;

    /// <summary>
    /// Goes up by one in OnEndlessEnded for a finished endless run, until its reset puts it back to
    /// 0.
    /// </summary>
    public int GameOverSinceLastUntilCharacterWidget => State.gameOverSinceLastUntilCharacterWidget;

    public int GameOverSinceLastRateUsWidget => State.gameOverSinceLastRateUsWidget;

    public int CurrentChallengeTypeCompleted => State.currentChallengeTypeCompleted;

    public RateUsSaveData RateUsSaveData => State.rateUs;

    public BonusWordProgress BonusWordProgress => State.bonusWordProgress;

    public FreeGiftProgress FreeGiftProgress => State.freeGiftProgress;

    public ThemeProgress ThemeProgress => State.themeProgress;

    public AdsSaveData AdsSaveData => State.adsSaveData;

    public IReadOnlyDictionary<string, LevelModeState> Levels => State.levels;

    /// <summary>
    /// This is the state's own list: adding to it or removing from it changes the save without
    /// marking it dirty, so the caller has to see to that.
    /// </summary>
    public List<ChallengeSaveData> CurrentChallenges => State.activeChallenges;

    public List<ChallengeSaveData> CompletedChallenges => State.completedChallenges;

    public void CompleteTutorial() => Store(ref State.completedTutorial, true);

    public void SetSeenLevels() => Store(ref State.seenLevels, true);

    public void SetLastVersionChecked(string version) => Store(ref State.lastVersionChecked, version);

    public void SetLastSavedGAProgress(int value) => Store(ref State.lastSavedGAProgress, value);

    public void OnSkipChallenge() => Store(ref State.skipChallengeCount, SkipChallengeCount + 1);

    public void ResetGameOverSinceLastUntilCharacterWidget() =>
        Store(ref State.gameOverSinceLastUntilCharacterWidget, 0);

    public void ResetGameOverSinceLastRateUsWidget() => Store(ref State.gameOverSinceLastRateUsWidget, 0);

    public void ResetCurrentChallengeTypeCompleted() => Store(ref State.currentChallengeTypeCompleted, 0);

    public void SetHapticsEnabled(bool enabled)
    {
        // Applies the setting to the device now; after a load, GameSaveData.Initialize does the
        // same from the stored flag.
        Haptics.Enabled = enabled;
        Store(ref State.hapticsEnabled, enabled);
        Core.SaveNow();
    }

    /// <param name="modulo">Where the counter wraps; 0 never wraps it, and -1 resets it.</param>
    public void IncrementCurrentChallengeType(int modulo)
    {
        var next = CurrentChallengeTypeCompleted + 1;
        // With modulo 3, a count of 2 becomes 3 % 3 = 0. Zero is tested first because a remainder
        // by zero throws, and -1 resets because next % -1 is 0.
        Store(ref State.currentChallengeTypeCompleted, modulo == 0 ? next : next % modulo);
    }

    /// <summary>The level's saved result; null before its first completion.</summary>
    public LevelModeState? GetGameModeLevelState(string? levelName) =>
        levelName is null ? null : Levels.GetValueOrDefault(levelName);

    /// <summary>Keeps a level's result, and saves it at once, as the level's end shows it.</summary>
    public void SetGameModeLevelState(string levelName, LevelModeState? state)
    {
        if (state is null)
            return;

        // Replaces an earlier result of the same level without comparing the two, so the caller
        // decides which one is worth keeping.
        State.levels[levelName] = state;
        SetDirty();
        Core.SaveNow();
    }

    /// <summary>
    /// Takes the field by reference and assigns it before SetDirty, so listeners told of the change
    /// read the new value. An equal value marks the save dirty too.
    /// </summary>
    private void Store<T>(ref T field, T value)
    {
        field = value;
        SetDirty();
    }
}
