namespace Game.Goals.BonusWords;

/// <summary>How far the day's bonus word has come. The names are part of the save.</summary>
public enum BonusWordState
{
    Inactive,
    NewWord,
    SomeProgress,
    Completed,
    Claimed,
}
