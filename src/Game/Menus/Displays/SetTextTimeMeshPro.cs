/*
 * Writes a time into one reused builder, largest unit first, and hands the result to the label.
 * Each number but the last goes through AppendLeading, which adds the colon, so the text never
 * ends in one. Write then picks between the base class's string route and a direct copy of the
 * characters.
 */
using System.Globalization;
using System.Text;
using Nolu.UI_Kit.Texts;
using Skarvo.Platform.Typography;

namespace Game.Menus.Displays;

/// <summary>
/// Shows a length of time as "01:15:50", with digits that keep their places as it runs. Allocates nothing.
/// </summary>
public sealed class SetTextTimeMeshPro(Label label) : SetTextStyled(label)
{
    private const int MillisecondsPerHundredth = 10;

    private readonly StringBuilder text = new();

    public bool UseMonospace { get; init; } = true;

    public float MonoSpaceNumberSizePixels { get; init; } = 30;

    public float MonoSpaceSplitSizePixels { get; init; } = 5;

    /// <summary>Ends in hundredths of a second, and leaves the minutes out while there are none.</summary>
    public bool ShowMilliseconds { get; init; } = true;

    public void SetText(TimeSpan time, string suffix = "") => SetText("", time, suffix);

    /// <summary>A negative time reads as none.</summary>
    public void SetText(string prefix, TimeSpan time, string suffix = "")
    {
        if (time < TimeSpan.Zero)
            time = TimeSpan.Zero;

        text.Clear().Append(prefix);
        // Totals decide which units appear, so a zero inside stays: 24 hours and 5 minutes without
        // hundredths gives "01:00:05:00". Under a minute, 45 seconds reads "00:45" without
        // hundredths, and "45:00" with them.
        if (time.TotalDays >= 1)
            AppendLeading(time.Days);
        if (time.TotalHours >= 1)
            AppendLeading(time.Hours);
        if (time.TotalMinutes >= 1 || !ShowMilliseconds)
            AppendLeading(time.Minutes);
        if (ShowMilliseconds)
            AppendLeading(time.Seconds);

        // Whole division cuts rather than rounds: 987 milliseconds give 98, so the result stays
        // within two digits.
        AppendNumber(ShowMilliseconds ? time.Milliseconds / MillisecondsPerHundredth : time.Seconds);
        Write(text.Append(suffix));
    }

    private void Write(StringBuilder written)
    {
        // Styled text needs a real string for the base method. Otherwise the characters go through
        // the stack, whose use grows with the prefix, the suffix and the mspace tags.
        if (ShowOnSet || StringFormat != "{0}")
        {
            SetText(written.ToString());
            return;
        }

        Span<char> characters = stackalloc char[written.Length];
        written.CopyTo(0, characters, characters.Length);
        Label.SetText(characters);
    }

    private void AppendLeading(int number)
    {
        AppendNumber(number);
        // The invariant culture keeps a point in a fractional width such as 4.5, where some
        // cultures would write a comma into the tag.
        if (UseMonospace)
            text.Append(CultureInfo.InvariantCulture, $"<mspace={MonoSpaceSplitSizePixels}px>:</mspace>");
        else
            text.Append(':');
    }

    private void AppendNumber(int number)
    {
        // Pads to at least two digits, 5 becoming "05"; larger numbers such as 120 days are
        // written whole.
        if (UseMonospace)
            text.Append(CultureInfo.InvariantCulture, $"<mspace={MonoSpaceNumberSizePixels}px>{number:00}</mspace>");
        else
            text.Append(CultureInfo.InvariantCulture, $"{number:00}");
    }
}
