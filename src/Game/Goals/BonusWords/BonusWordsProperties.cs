using System.ComponentModel.DataAnnotations;

namespace Game.Goals.BonusWords;

/// <summary>The authored side of the bonus word.</summary>
public sealed class BonusWordsProperties
{
    [MinLength(1)]
    public string[] bonusWordsData = ["bonus"];
}
