namespace Game.Foundation.Conditions;

/// <summary>Tests over lists of conditions, which go from the last entry to the first.</summary>
public static class SkarvoConditionExtensions
{
    /// <summary>True when none fails, so also for an empty list.</summary>
    public static bool MetAllConditions(this IEnumerable<BaseSkarvoCondition> conditions) =>
        conditions.Reverse().All(condition => condition.ProcessCondition());

    /// <summary>True when no required entry fails and at least one entry holds, so never for an empty list.</summary>
    public static bool MetConditions(this IEnumerable<SkarvoCondition> conditions)
    {
        var anyHeld = false;
        foreach (var entry in conditions.Reverse())
        {
            if (entry.condition.ProcessCondition())
                anyHeld = true;
            else if (entry.mustPass)
                return false;
        }

        return anyHeld;
    }

    public static string PrintAllConditions(this IEnumerable<BaseSkarvoCondition> conditions) =>
        "[SKARVO CONDITIONs REQUIREMENTS]\n"
        + string.Concat(conditions.Reverse().Select(condition => $"{condition.StringifyCondition()}\n"));
}
