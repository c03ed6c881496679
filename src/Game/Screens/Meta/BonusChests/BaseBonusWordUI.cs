using Game.Foundation.Theming;
using Game.Goals.BonusWords;
using Game.Menus;
using Game.Runs;
using Game.Screens.Meta.BonusWords;

namespace Game.Screens.Meta.BonusChests;

/// <summary>
/// Spells the current bonus word, one tile a letter, and lights the letters collected so far. The tiles are made as
/// a word needs them and kept, so a shorter word after a longer one hides the tiles it does not use.
/// </summary>
public abstract class BaseBonusWordUI : GameBehaviorUI
{
    private readonly List<BonusLetter> letterList = [];

    protected BaseBonusWordUI(float letterSize) => LetterSize = letterSize;

    public IReadOnlyList<BonusLetter> Letters => letterList;

    /// <summary>The word that the row spells.</summary>
    public string Word => string.Concat(letterList.Where(letter => letter.Node.ActiveSelf).Select(letter => letter.Letter));

    /// <summary>How many of its letters are lit.</summary>
    public int LitCount => letterList.Count(letter => letter.Node.ActiveSelf && letter.IsClaimed);

    protected static BonusWordsHandler Handler => GameplayController.Instance.BonusWordsHandler;

    /// <summary>The row that holds the tiles.</summary>
    protected abstract Row LetterParent { get; }

    private float LetterSize { get; }

    public virtual void Setup()
    {
        GenerateWord(Handler.CurrentWord);
        SetProgressState(false);
    }

    public void GenerateWord(string word)
    {
        ResetCharactersToSize(word.Length);
        for (var i = 0; i < word.Length; i++)
        {
            var letter = letterList[i];
            letter.Node.SetActive(true);
            letter.SetCharacter(word[i]);
            letter.ApplyTheme(ActiveTheme.Current);
        }
    }

    /// <summary>Lights the collected letters; only the newest may animate.</summary>
    public void SetProgressState(bool animated)
    {
        var collected = Math.Min(Handler.CurrentCollectedLetterCount, letterList.Count);
        for (var i = 0; i < collected; i++)
        {
            if (letterList[i].Node.ActiveSelf)
                letterList[i].SetClaimed(animated && i == collected - 1);
        }
    }

    private void ResetCharactersToSize(int length)
    {
        while (letterList.Count < length)
        {
            var letter = new BonusLetter(LetterSize);
            LetterParent.With(letter);
            letter.Initialize();
            letterList.Add(letter);
        }

        foreach (var letter in letterList)
            letter.HideAll();
    }
}
