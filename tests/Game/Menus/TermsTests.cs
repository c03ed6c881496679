/*
 * Checks the translated terms on a bare headless host, without launching the whole game. One test
 * goes through the terms in each language the localizer lists, the other follows a change of
 * language across a relaunch.
 */
using Skarvo.Platform.Localization;

namespace Game.Tests.Menus;

public sealed class TermsTests
{
    [Fact]
    public void Every_term_has_a_text_in_every_language()
    {
        using var host = new HeadlessHost();
        // Reflection takes in new terms by itself. The check for a known term below guards against
        // an empty list, which Assert.All would pass.
        var terms = typeof(Terms).GetProperties().Select(property => property.GetValue(null)).Cast<Term>().ToList();
        Assert.Contains(Terms.Cancel, terms);

        foreach (var language in Localizer.Languages)
        {
            Localizer.SetLanguage(language);
            Assert.All(terms, term => Assert.True(Localizer.Has(term.Key), term.Key));
            Assert.All(terms, term => Assert.NotEmpty(term.Text));
        }
    }

    [Fact]
    public void The_chosen_language_is_announced_once_and_survives_a_relaunch()
    {
        using var host = new HeadlessHost();
        var changes = 0;
        Localizer.Changed += () => changes++;
        Localizer.SetLanguage(Language.German);
        // Choosing the language already in use must not raise the event again, so the count stays
        // at 1.
        Localizer.SetLanguage(Language.German);
        host.Relaunch();

        Assert.Equal((1, "Abbrechen"), (changes, Terms.Cancel.Text));
    }
}
