/*
 * Turns the text of a picture tag into a sprite and the colour to draw it in. Resolve answers from
 * a cache and calls Find only for a tag text it has not met. Find splits the tag into attributes,
 * then asks a sheet registered through AddSheet or, failing that, looks in the sheets file, which
 * is loaded on first need.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Hosting;

namespace Skarvo.Platform.Typography;

/// <summary>A picture inside a text. Without a colour it takes the text's.</summary>
internal sealed record InlineSprite(Sprite Sprite, Color? Color);

/// <summary>
/// Finds the picture that a tag means: <c>sprite=3</c>, <c>sprite="sheet" index=0</c> or
/// <c>sprite="sheet" name="de"</c>, each with an optional <c>tint</c> or <c>color=#rrggbb</c>.
/// </summary>
[ProcessWide]
public static partial class InlineSprites
{
    private const string SheetsFile = "art/inline-sprites.yaml";
    private const string DefaultSheet = "default";

    /// <summary>
    /// Keyed by the tag's exact text, with null kept for a picture not found. Answers are not
    /// dropped, so a sheet must be added before a tag that names it is first resolved.
    /// </summary>
    private static readonly Dictionary<string, InlineSprite?> Resolved = [];
    private static readonly Dictionary<string, Func<string, Sprite?>> Generated = [];
    private static Dictionary<string, List<Entry>>? sheets;

    [GeneratedRegex("""(?<key>\w+)(=("(?<value>[^"]*)"|(?<value>[^\s,]+)))?""")]
    private static partial Regex Attribute { get; }

    /// <summary>Adds a sheet whose pictures are not files, but made from their names.</summary>
    public static void AddSheet(string name, Func<string, Sprite?> spriteNamed) => Generated[name] = spriteNamed;

    /// <returns>Null when there is no such picture.</returns>
    internal static InlineSprite? Resolve(ReadOnlySpan<char> tag)
    {
        // Looks up by span, so a string is made only for a tag not yet cached.
        var known = Resolved.GetAlternateLookup<ReadOnlySpan<char>>();
        return known.TryGetValue(tag, out var sprite) ? sprite : known[tag] = Find(tag.ToString());
    }

    private static InlineSprite? Find(string tag)
    {
        var attributes = Attribute.Matches(tag).ToLookup(
            match => match.Groups["key"].Value, match => match.Groups["value"].Value);
        var sheet = attributes["sprite"].FirstOrDefault() ?? "";
        // A sheet of digits is itself the index: sprite=3 gives "3", while sprite="flags" gives
        // "0", the first entry. An empty sheet passes the digit test too, leaving an index that
        // does not parse, hence no picture unless a name is given.
        var index = attributes["index"].FirstOrDefault() ?? (sheet.All(char.IsAsciiDigit) ? sheet : "0");

        // A generated sheet hides one of the same name in the file, and its pictures are white
        // whatever tint or color says.
        if (Generated.TryGetValue(sheet, out var spriteNamed))
            return spriteNamed(attributes["name"].FirstOrDefault() ?? "") is { } made ? new(made, Color.White) : null;

        sheets ??= ContentLoader.Load<Dictionary<string, List<Entry>>>(SheetsFile);
        var entries = sheets.GetValueOrDefault(sheet.All(char.IsAsciiDigit) ? DefaultSheet : sheet) ?? [];
        // A name wins over an index and must equal the last part of the art path, with any
        // extension it has.
        var entry = attributes["name"].FirstOrDefault() is { } name
            ? entries.Find(candidate => Path.GetFileName(candidate.art) == name)
            : entries.ElementAtOrDefault(int.TryParse(index, CultureInfo.InvariantCulture, out var at) ? at : -1);
        if (entry is null)
            return null;

        var sprite = Sprite.Load(entry.art);
        if (Color.TryParse(attributes["color"].FirstOrDefault(), out var color))
            return new InlineSprite(sprite, color);

        // A bare tint has an empty value, which counts as on; only tint=0 keeps the entry's
        // colour.
        return new InlineSprite(sprite, attributes["tint"].Any(value => value != "0") ? null : entry.color);
    }

    private sealed class Entry
    {
        public required string art = "";
        public Color color = Color.White;
    }
}
