namespace Skarvo.Desktop.Windowing;

/// <summary>
/// Fits a message into the system's message box, which grows with its longest line and its number of lines, and past
/// the size of a screen fails to open at all.
/// </summary>
internal static class BoxText
{
    /// <summary>The most characters of a line; a longer one wraps at its last space before, or is cut there.</summary>
    public const int LineLength = 100;

    /// <summary>The most lines; a message with more ends with "..." on the last, as the box may have no ellipsis.</summary>
    public const int Lines = 30;

    public static string Fit(string message)
    {
        List<string> lines = [];
        foreach (var paragraph in message.TrimEnd().ReplaceLineEndings("\n").Split('\n'))
        {
            var rest = paragraph.AsSpan().TrimEnd();
            do
            {
                if (lines.Count == Lines)
                {
                    lines[^1] = Cut(lines[^1]);
                    return string.Join('\n', lines);
                }

                var end = rest.Length <= LineLength ? rest.Length : BreakOf(rest);
                lines.Add(rest[..end].TrimEnd().ToString());
                rest = rest[end..].TrimStart();
            }
            while (rest.Length > 0);
        }

        return string.Join('\n', lines);
    }

    // After the last space that leaves the line no longer than it may be, or at its length when there is none.
    private static int BreakOf(ReadOnlySpan<char> text) =>
        text[..(LineLength + 1)].LastIndexOf(' ') is > 0 and var space ? space : LineLength;

    private static string Cut(string line) => $"{(line.Length <= LineLength - 3 ? line : line[..(LineLength - 3)])}...";
}
