using System.ComponentModel.DataAnnotations;

namespace Game.Goals.BonusWords;

/// <summary>The authored side of the bonus word.</summary>
public sealed class BonusWordsProperties
{
    /// <summary>The gems that each letter of a word pays when the word is cashed for gems rather than chests.</summary>
    [Range(1, 10_000)]
    public int letterRewardMultiplier = 40;

    [MinLength(1)]
    public string[] bonusWordsData = ["bonus"];
}
