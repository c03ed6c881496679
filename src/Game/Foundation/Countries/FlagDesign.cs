/*
 * Builds the SVG text of a flag from a short design string. ToSvg has Layers split the string at
 * semicolons, and Layer sorts each piece by its first word into stripes, a nested Union Jack or a
 * shape. The resulting elements are joined in the order written, so later layers cover earlier
 * ones. Coordinates lie on a grid 30 wide and 20 high, and a clip path cuts off whatever sticks
 * out.
 */
using System.Globalization;
using static System.FormattableString;

namespace Game.Foundation.Countries;

/// <summary>Turns a flag's line in the table, whose notation is described there, into a picture.</summary>
internal sealed class FlagDesign(IReadOnlyDictionary<char, Color> colors)
{
    /// <summary>
    /// The line paths and the markup in ToSvg spell 30 and 20 out, so these constants cannot change
    /// alone.
    /// </summary>
    private const float Width = 30;
    private const float Height = 20;
    /// <summary>
    /// Must hold no jack layer itself, or Layer and Layers would call each other without end.
    /// </summary>
    private const string UnionJack = "h n; saltire w 4; saltire r 1.4; cross w 6.6; cross r 4";

    /// <exception cref="FormatException">The design has a layer that cannot be read.</exception>
    public static string ToSvg(string design, IReadOnlyDictionary<char, Color> colors) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 20" width="90" height="60">
        <clipPath id="flag"><rect width="30" height="20" rx="2"/></clipPath>
        <clipPath id="canton"><rect width="30" height="20"/></clipPath>
        <g clip-path="url(#flag)">{new FlagDesign(colors).Layers(design)}</g>
        </svg>
        """;

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static string Polygon(string color, params IEnumerable<float> coordinates)
    {
        // A culture with a decimal comma would write 1.5 as 1,5, which SVG reads as two numbers.
        var points = string.Join(' ', coordinates.Select(number => Invariant($"{number}")));
        return $"""<polygon fill="{color}" points="{points}"/>""";
    }

    private static string Rectangle(string color, float x, float y, float width, float height) =>
        Polygon(color, x, y, x + width, y, x + width, y + height, x, y + height);

    /// <summary>
    /// Takes the path unformatted so that its numbers get the invariant culture too. Square caps
    /// run half the width past the end points, so diagonals fill the corners.
    /// </summary>
    private static string Line(string color, float width, FormattableString path) => Invariant(
        $"""<path fill="none" stroke="{color}" stroke-width="{width}" stroke-linecap="square" """)
        + $"""d="{Invariant(path)}"/>""";

    private static string Star(string color, float x, float y, float radius, int points = 5, float waist = 0.4f)
    {
        // Corners alternate between the full radius and the waist: a five-pointed star of radius 2
        // has ten, at distances 2 and 0.8 in turn.
        var corners = Enumerable.Range(0, 2 * points)
            .Select(i => MathX.Direction(180f * i / points - 90) * radius * (i % 2 == 0 ? 1 : waist));
        return Polygon(color, corners.SelectMany(corner => new[] { x + corner.X, y + corner.Y }));
    }

    /// <summary>
    /// Matches the name together with the count of numbers, so a star with two numbers throws. A
    /// cross with one number comes back here with its upright at 15, the middle.
    /// </summary>
    private static string Shape(string kind, string color, float[] numbers) => (kind, numbers) switch
    {
        ("rect", [var x, var y, var width, var height]) => Rectangle(color, x, y, width, height),
        ("poly", [_, _, _, _, _, _, ..]) => Polygon(color, numbers),
        ("tri", [var depth]) => Polygon(color, 0, 0, depth, Height / 2, 0, Height),
        ("cross", [var width]) => Shape(kind, color, [width, Width / 2]),
        ("cross", [var width, var x]) => Line(color, width, $"M{x} 0V20M0 10H30"),
        ("saltire", [var width]) => Line(color, width, $"M0 0 30 20M0 20 30 0"),
        ("rise", [var width]) => Line(color, width, $"M0 20 30 0"),
        ("fall", [var width]) => Line(color, width, $"M0 0 30 20"),
        ("star", [var x, var y, var r]) => Star(color, x, y, r),
        ("stars", [var r, .. var places]) => string.Concat(places.Chunk(2).Select(at => Star(color, at[0], at[1], r))),
        ("sun", [var x, var y, var r]) => Star(color, x, y, r, points: 12, waist: 0.62f),
        ("disc", [var x, var y, var r]) => Invariant($"""<circle fill="{color}" cx="{x}" cy="{y}" r="{r}"/>"""),
        ("ring", [var x, var y, var r]) =>
            Invariant($"""<circle fill="none" stroke="{color}" stroke-width="{r / 4}" cx="{x}" cy="{y}" r="{r}"/>"""),
        ("moon", [var x, var y, var r]) => Emblem(color, x, y, r, "M.8-.6A1 1 0 1 0 .8.6A.8.8 0 1 1 .8-.6Z"),
        ("shield", [var x, var y, var r]) => Emblem(color, x, y, r, "M-.8-1H.8V.1Q.8.7 0 1Q-.8.7-.8.1Z"),
        _ => throw new FormatException($"'{kind}' with {numbers.Length} numbers is not a layer of a flag."),
    };

    /// <summary>
    /// SVG scales the unit path first and moves it afterwards, so x and y are not scaled: at radius
    /// 5, a unit point 0.8 lands 4 to the right of x.
    /// </summary>
    private static string Emblem(string color, float x, float y, float radius, string unitPath) =>
        Invariant($"""<path fill="{color}" transform="translate({x} {y}) scale({radius})" d="{unitPath}"/>""");

    private string Layers(string design) => string.Concat(
        design.Split(';').Select(layer => Layer(layer.Split(' ', StringSplitOptions.RemoveEmptyEntries))));

    /// <summary>
    /// Stripes are tested first, as "h r w" would also fit the general case of kind and colour. A
    /// bare jack comes back with scale 0.5 and fills the upper left 15 by 10.
    /// </summary>
    private string Layer(string[] words) => words switch
    {
        ["h" or "v", _, ..] => Stripes(upright: words[0] == "v", words[1..]),
        ["jack"] => Layer(["jack", "0.5"]),
        ["jack", var scale] => $"""<g transform="scale({scale})" clip-path="url(#canton)">{Layers(UnionJack)}</g>""",
        [var kind, var color, .. var numbers] => Shape(kind, ColorOf(color), Array.ConvertAll(numbers, Number)),
        _ => throw new FormatException($"'{string.Join(' ', words)}' is not a layer of a flag."),
    };

    // Each stripe reaches to the far edge, under the next, so that no seam shows between them.
    private string Stripes(bool upright, string[] stripes)
    {
        // The colour letter may carry a weight: w2 counts 2 and w counts 1.
        var weights = Array.ConvertAll(stripes, stripe => stripe.Length > 1 ? Number(stripe[1..]) : 1);
        return string.Concat(stripes.Select((stripe, i) =>
        {
            // For "h r w2 r" the weights 1, 2 and 1 give starts of 0, 0.25 and 0.75, so heights 0,
            // 5 and 15.
            var start = weights[..i].Sum() / weights.Sum();
            return Rectangle(ColorOf(stripe), upright ? start * Width : 0, upright ? 0 : start * Height, Width, Height);
        }));
    }

    private string ColorOf(string word) => colors.TryGetValue(word[0], out var color)
        ? $"#{color.ToHex()}"
        : throw new FormatException($"'{word}' is no colour.");
}
