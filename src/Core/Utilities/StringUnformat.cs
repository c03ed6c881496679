using System.Text.RegularExpressions;

namespace Nolu.Utilities;

/// <summary>Reverses a simple composite format.</summary>
public static partial class StringUnformat
{
    [GeneratedRegex(@"\\\{([0-9]+)}")]
    private static partial Regex EscapedPlaceholder { get; }

    /// <summary>The texts that stood at {0}, {1} and so on; none when the input does not fit the format.</summary>
    public static List<string> Unformat(this string input, string formatString)
    {
        var pattern = EscapedPlaceholder.Replace(Regex.Escape(formatString), "(?<C$1>.+)");
        var groups = Regex.Match(input, $"^{pattern}$").Groups;

        var values = new List<string>();
        while (groups[$"C{values.Count}"] is { Success: true } group)
            values.Add(group.Value);
        return values;
    }
}
