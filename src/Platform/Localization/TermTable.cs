/*
 * Gathers the terms of every text file into one table, which Localizer loads on first use. Load
 * hands each file to Add, which admits a term only when FaultOf finds nothing wrong; the first
 * fault ends the load with an exception. Localizer.Translate relies on this when it indexes a
 * term's texts by language code unchecked.
 */
using System.Text.RegularExpressions;
using Skarvo.Platform.Authoring;

namespace Skarvo.Platform.Localization;

/// <summary>
/// The texts of every term by language code. A term has each language, all with the same placeholders.
/// </summary>
internal sealed partial class TermTable
{
    public Dictionary<string, Dictionary<string, string>> Texts { get; } = [];

    /// <summary>Matches <c>{0}</c>, <c>{1:N0}</c> and named places such as <c>[valueX]</c>.</summary>
    [GeneratedRegex(@"\{\d+|\[\w+\]")]
    private static partial Regex Placeholder { get; }

    public static TermTable Load()
    {
        var table = new TermTable();
        foreach (var path in ContentLoader.List("text"))
            table.Add(ContentLoader.ReadText(path), path);

        return table;
    }

    public void Add(string yaml, string source)
    {
        foreach (var (key, texts) in ContentLoader.Parse<Dictionary<string, Dictionary<string, string>>>(yaml, source))
        {
            // A key with nothing under it counts as an empty set, so it fails for having no
            // English text.
            if ((FaultOf(texts ?? []) ?? (Texts.ContainsKey(key) ? "is in another file too" : null)) is { } fault)
                throw new ContentException($"{source}: {key}: the term {fault}.");

            Texts.Add(key, texts ?? []);
        }
    }

    private static string? FaultOf(Dictionary<string, string> texts)
    {
        if (texts.Keys.FirstOrDefault(code => Localizer.Find(code) is null) is { } unknown)
            return $"has a text for '{unknown}', which is no language (a text with a comma needs quotes in braces)";

        // English must stay first in Languages: its absence returns before the placeholder check
        // looks it up.
        foreach (var language in Localizer.Languages)
        {
            if (texts.GetValueOrDefault(language.Code) is not { Length: > 0 } text)
                return $"has no {language.Name} text";

            if (!PlaceholdersOf(text).SetEquals(PlaceholdersOf(texts[Language.English.Code])))
                return $"has other placeholders in {language.Name} than in English";
        }

        return null;
    }

    /// <summary>
    /// A match ends at the number, so {1:N0} and {1} both give "{1" and agree; order and repeats
    /// don't count.
    /// </summary>
    private static HashSet<string> PlaceholdersOf(string text) =>
        [.. Placeholder.Matches(text).Select(match => match.Value)];
}
