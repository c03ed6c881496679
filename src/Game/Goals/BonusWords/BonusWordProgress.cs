using Game.Foundation.Save;
using Nolu.Clock;

namespace Game.Goals.BonusWords;

/// <summary>The bonus word's section of the game save.</summary>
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

    public override void Initialize(GameSaveData gameSaveData)
    {
        base.Initialize(gameSaveData);
        if (string.IsNullOrEmpty(word))
            state = BonusWordState.Claimed;
        else if (state != BonusWordState.Claimed && nextLetter >= word.Length)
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
}
