using System.Globalization;
using Nolu.Collections;
using Nolu.Rewards;
using Skarvo.Platform.Localization;

namespace Game.Goals.Challenges;

/// <summary>
/// An authored challenge: what it asks, with a goal per completion count, how it is chosen and what it pays.
/// </summary>
public abstract class BaseChallengeAsset : BaseUniqueScriptableObject<ChallengeAssetID>
{
    public required ChallengeAssetID id;
    public ChallengeOrderType orderType;

    /// <summary>The place in the fixed sequence, ascending.</summary>
    public int challengeOrder;

    /// <summary>The step goal for each completion count; the last repeats.</summary>
    public float[] valueX = [];

    /// <summary>The upper bound of a between goal, per completion count.</summary>
    public float[] valueY = [];

    /// <summary>The runs that must meet the goal, per completion count; 1 when empty.</summary>
    public float[] valueZ = [];

    /// <summary>With the placeholders [valueX], [valueY] and [valueZ].</summary>
    public required Term challengeText;

    public bool usesAdditionalGoodNewsText;
    public Term? goodNewsText;

    /// <summary>Kept from the authoring; nothing reads it.</summary>
    public bool runOverListener;

    public bool hasMinValueX;
    public float minValueX;
    public bool hasReward = true;

    /// <summary>Completes as soon as the goal is met, where the kind would wait for the run's end.</summary>
    public bool isMeta;

    /// <summary>Pays <see cref="reward"/> in place of the reward table's.</summary>
    public bool overrideReward;

    public RewardDefinition? reward;

    public override ChallengeAssetID UniqueID => id;

    /// <summary>The kind's name.</summary>
    public abstract string DefinitionName { get; }

    public virtual string ObjectiveName => DefinitionName;

    /// <summary>Whether a step value past the goal can no longer meet it.</summary>
    public virtual bool CanFailOnOverflow => false;

    public bool ShowChallengeOrder => orderType == ChallengeOrderType.Fixed;

    /// <summary>A new running challenge of this kind.</summary>
    public abstract BaseChallenge? ConstructChallenge();

    /// <summary>The text with the first goals of each array, as collection screens tell how an item unlocks.</summary>
    public string ReturnDefaultText() => ChallengeText.Fill(
        challengeText, First(valueX), First(valueY), First(valueZ));

    public string ReturnGoodNewsText() => usesAdditionalGoodNewsText && goodNewsText is { } news
        ? news.Text
        : ReturnDefaultText();

    private static string First(float[] values) =>
        (values.Length > 0 ? values[0] : 0).ToString(CultureInfo.InvariantCulture);
}

/// <summary>Fills the placeholders of a challenge's text.</summary>
public static class ChallengeText
{
    public static string Fill(Term text, string x, string y, string z) => string.IsNullOrEmpty(text.Key)
        ? ""
        : text.Text.Replace("[valueX]", x, StringComparison.Ordinal)
            .Replace("[valueY]", y, StringComparison.Ordinal)
            .Replace("[valueZ]", z, StringComparison.Ordinal);
}
