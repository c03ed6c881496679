/*
 * Runs the upgrade steps that a loaded save's version still lacks, called from
 * GameDataHandler.HandleUpgrade. The checks are cumulative: version 4 takes all of them, version 6
 * only the bonus word, and version 7 none.
 */
using Game.Foundation.Settings;
using Game.Goals.Achievements;
using Game.Goals.DailyLogin;
using Nolu.Lifecycle;
using Nolu.Utilities;

namespace Game.Foundation.Save;

/// <summary>Brings an older game save up to date. Steps that need other services wait for the core.</summary>
internal static class GameSaveUpgrades
{
    private const int FirstVersionRecordedSince = 5;
    private const int DailyLoginSince = 6;
    private const int BonusWordListSince = 7;

    public static void Apply(GameSaveData state, int storedVersion)
    {
        if (storedVersion < FirstVersionRecordedSince)
        {
            // Older saves did not record it, so the stored version stands in.
            state.firstVersion = storedVersion;
            Core.OnInitialized += AchievementCurrencyFix.HandleUpgrade;
        }

        if (storedVersion < DailyLoginSince)
            Core.OnInitialized += DailyLoginSystem.HandleUpgrade;
        // Captures this state, so the word lands in the save being upgraded once the core is
        // initialized.
        if (storedVersion < BonusWordListSince)
            Core.OnInitialized += () => StartBonusWord(state);
    }

    private static void StartBonusWord(GameSaveData state) =>
        state.bonusWordProgress.NewWord(GameSettings.Instance.bonusWordsProperties.bonusWordsData.GetRandom());
}
