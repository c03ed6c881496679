using Game.Foundation.Save;
using Nolu.Clock;

namespace Game.Goals.BonusWords;

/// <summary>The bonus word's section of the game save: the word, when it was chosen and how far it has come.</summary>
public sealed class BonusWordProgress : GameSavePart
{
    public BonusWordState state;

    /// <summary>The local time at which the word was chosen.</summary>
    public DateTime previousWordSelection;

    public string? word;

    /// <summary>The index of the next letter, which is also the number collected.</summary>
    public int nextLetter;

    /// <summary>Set once the feature has chosen a word for this save.</summary>
    public bool resetFlag;

    /// <summary>Only meaningful while collecting.</summary>
    public char NextLetter => word![nextLetter];

    public int LettersLeft => (word?.Length ?? 0) - nextLetter;

    /// <summary>The midnight that began the day on which the word was chosen.</summary>
    public DateTime CurrentWordChosenDateTime => previousWordSelection.Date;

    /// <summary>The midnight after which a new word may replace this one.</summary>
    public DateTime NextBonusWordDateTime => LocalMidnight.LocalAfter(previousWordSelection);

    public bool IsCollecting => state is BonusWordState.NewWord or BonusWordState.SomeProgress;

    public bool IsCompleted => state == BonusWordState.Completed;

    public bool IsClaimed => state == BonusWordState.Claimed;

    public override void Initialize(GameSaveData gameSaveData)
    {
        base.Initialize(gameSaveData);
        if (state == BonusWordState.Claimed)
            return;

        if (string.IsNullOrEmpty(word))
            state = BonusWordState.Claimed;
        else if (nextLetter >= word.Length)
            state = BonusWordState.Completed;
    }

    public void NewWord(string newWord)
    {
        word = newWord;
        previousWordSelection = CurrentTime.Local;
        nextLetter = 0;
        state = BonusWordState.NewWord;
        SetDirty();
    }

    /// <summary>Counts the letter when it is the next one of a word being collected; letters match case and all.</summary>
    /// <returns>Whether this letter completed the word.</returns>
    public bool CheckCompletionWithLetterCollected(char letter)
    {
        if (!IsCollecting || nextLetter >= word!.Length || letter != NextLetter)
            return false;

        nextLetter++;
        state = nextLetter < word.Length ? BonusWordState.SomeProgress : BonusWordState.Completed;
        SetDirty();
        return state == BonusWordState.Completed;
    }

    public void Claim()
    {
        if (state != BonusWordState.Completed)
            return;

        state = BonusWordState.Claimed;
        SetDirty();
    }
}
