using Skarvo.Desktop.Windowing;

namespace Game.Tests.Desktop;

public sealed class BoxTextTests
{
    public static TheoryData<string, string> Messages => new()
    {
        { "Skarvo cannot run.\n\nThe disk is full.", "Skarvo cannot run.\n\nThe disk is full." },
        { $"{new string('a', 60)} {new string('b', 60)}", $"{new string('a', 60)}\n{new string('b', 60)}" },
        { new string('x', 250), $"{new string('x', 100)}\n{new string('x', 100)}\n{new string('x', 50)}" },
        {
            string.Join('\n', Enumerable.Range(1, 40)),
            string.Join('\n', Enumerable.Range(1, 29)) + "\n30..."
        },
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public void A_message_wraps_at_a_space_and_is_cut_to_the_lines_of_a_box(string message, string shown) =>
        Assert.Equal(shown, BoxText.Fit(message));

    [Fact]
    public void A_value_as_long_as_a_file_fits_the_box()
    {
        var lines = BoxText.Fit($"settings.yaml:1: timeServer: '{new string('x', 100_000)}' is not a host.").Split('\n');

        Assert.Equal(BoxText.Lines, lines.Length);
        Assert.All(lines, line => Assert.InRange(line.Length, 1, BoxText.LineLength));
        Assert.EndsWith("...", lines[^1]);
    }
}
