/*
 * Adds a good term and then a faulty one to a term table, and checks that the message starts with
 * the second file's name and holds the reason.
 */
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Localization;

namespace Skarvo.Platform.Tests.Localization;

public sealed class TermTableTests
{
    [Theory]
    [InlineData("Go: { en: Go }", "no German text")]
    [InlineData("Go:", "no English text")]
    [InlineData("Go: { en: Go, de: Los, now }", "'now', which is no language")]
    [InlineData("Go: { en: 'Go {0}', de: 'Los {1}' }", "other placeholders")]
    [InlineData("Go: { en: 'Go [valueX]', de: Los }", "other placeholders")]
    [InlineData("Stop: { en: Stop, de: Halt }", "another file")]
    public void A_faulty_term_is_refused_with_its_file_and_the_reason(string yaml, string reason)
    {
        var table = new TermTable();
        // This term is accepted, so placeholders are compared by number and not by order or
        // format. It also makes Stop a known term for the last case.
        table.Add("Stop: { en: '{0} of {1:N0}', de: '{1}: {0}' }", "first.yaml");

        var message = Assert.Throws<ContentException>(() => table.Add(yaml, "second.yaml")).Message;
        Assert.StartsWith("second.yaml", message);
        Assert.Contains(reason, message);
    }
}
