/*
 * Maps the curve names that track animations use to the platform's easings; the lookup is
 * case-sensitive, so "inquad" does not find "inQuad".
 */
namespace Game.Foundation.Maths;

/// <summary>The easing curves that track animations may name.</summary>
public static class Easing
{
    public static readonly IReadOnlyDictionary<string, Ease> Easings = new Dictionary<string, Ease>
    {
        ["linear"] = Ease.Linear,
        ["inQuad"] = Ease.InQuad,
        ["outQuad"] = Ease.OutQuad,
        ["inOutQuad"] = Ease.InOutQuad,
        ["outBounce"] = Ease.OutBounce,
        ["inOutSine"] = Ease.InOutSine,
        ["outBack"] = Ease.OutBack,
    };
}
