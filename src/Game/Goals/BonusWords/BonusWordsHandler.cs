using Game.Foundation.Chance;
using Game.Foundation.Save;
using Game.Foundation.Settings;
using Game.Menus.Popups;
using Game.Runs;
using Nolu.Analytics;
using Nolu.Clock;
using Nolu.Currency;
using Nolu.Lifecycle;

namespace Game.Goals.BonusWords;

/// <summary>
/// The bonus word's rules. It keeps no state of its own: the word is in the game save and the list in the settings,
/// both looked up on each use, so a reloaded save is followed at once.
/// </summary>
public sealed class BonusWordsHandler
{
    // The word must not change which track comes.
    private Random? chance;

    public event Action? OnNewWord;

    /// <summary>Raised for every letter ridden through, before it is counted, with where it stood.</summary>
    public event Action<char, Vector2>? OnPickedUpLetter;

    public event Action? OnWordCompletion;

    public static BonusWordsProperties Properties => GameSettings.Instance.bonusWordsProperties;

    public static BonusWordProgress BonusWordProgress => GameDataHandler.Instance.BonusWordProgress;

    public bool IsCollecting => BonusWordProgress.IsCollecting;

    public bool IsComplete => BonusWordProgress.IsCompleted;

    public bool IsClaimed => BonusWordProgress.IsClaimed;

    public string CurrentWord => BonusWordProgress.word ?? "";

    public int CurrentCollectedLetterCount => BonusWordProgress.nextLetter;

    public bool ShouldShowBonusWordsWidget => true;

    private static GameplayController Gameplay => GameplayController.Instance;

    public void Initialize()
    {
        Gameplay.OnPrepareForEndlessRun += OnPrepareForEndlessRun;
        var progress = BonusWordProgress;
        if (!string.IsNullOrEmpty(progress.word) && progress.resetFlag)
            return;

        progress.resetFlag = true;
        progress.SetDirty();
        SelectNewWord();
    }

    public bool CheckIfProgressActive() => IsCollecting;

    public char GetNextLetter() => BonusWordProgress.NextLetter;

    public void SelectNewWord()
    {
        var words = Properties.bonusWordsData;
        BonusWordProgress.NewWord(words[(chance ??= OwnChance.Create()).Next(words.Length)]);
        OnNewWord?.Invoke();
    }

    /// <summary>
    /// A word that was started and not finished lasts the day on which it was chosen; one that is done, until the
    /// midnight after its choice. A word that nothing was collected of stays until it is.
    /// </summary>
    public bool CheckPickNewWord(DateTime timeStarted)
    {
        var progress = BonusWordProgress;
        return progress.state switch
        {
            BonusWordState.NewWord => false,
            BonusWordState.SomeProgress when timeStarted < progress.NextBonusWordDateTime => false,
            _ => progress.NextBonusWordDateTime < CurrentTime.Local,
        };
    }

    /// <returns>Whether this letter completed the word.</returns>
    public bool CheckCompletionWithLetterCollected(char letter, Vector2 pickupPosition)
    {
        OnPickedUpLetter?.Invoke(letter, pickupPosition);
        var collected = BonusWordProgress.nextLetter;
        var completed = BonusWordProgress.CheckCompletionWithLetterCollected(letter);

        // The top bar has lit the letter, and a run saves nothing by itself until its end.
        if (BonusWordProgress.nextLetter != collected)
            Core.SaveNow();
        if (!completed)
            return false;

        OnWordCompletion?.Invoke();
        return true;
    }

    /// <summary>The gems of the word cashed as it stands: each letter pays the same.</summary>
    public int GetCurrentBonusWordReward() => CurrentWord.Length * Properties.letterRewardMultiplier;

    public void SetRewardClaimed() => BonusWordProgress.Claim();

    /// <summary>
    /// Cashes a completed word for gems in place of its chests, and claims it; the next word comes as a later run is
    /// prepared. A word still being collected, or claimed already, pays nothing.
    /// </summary>
    public void HandleGameModeEnded(bool doubleReward)
    {
        if (!IsComplete)
            return;

        var gems = GetCurrentBonusWordReward() * (doubleReward ? 2 : 1);
        CurrencyService.Instance.Medium.Gain(gems, Placements.BonusWords, Placements.EndlessRunEnd);
        SetRewardClaimed();

        // The gems and the claim go to the disk together, so that a kill can neither lose the one nor repeat it.
        Core.SaveNow();
    }

    /// <summary>Offers the chests of a completed word.</summary>
    /// <param name="onFinished">Runs as the chests close; not at all when there was nothing to offer.</param>
    /// <returns>Whether the chests were asked for.</returns>
    public bool HandleBonusWord(Action? onFinished)
    {
        if (!IsComplete)
            return false;

        return PopupController.Instance.ShowPopup(
            BonusRewardManager.Instance.ChestRewardSequence, closedCallback: _ => onFinished?.Invoke());
    }

    private void OnPrepareForEndlessRun()
    {
        if (CheckPickNewWord(CurrentTime.Local))
            SelectNewWord();
    }
}
