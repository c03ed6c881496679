/*
 * Reads the view box from the root element during construction, so a bad one fails there, while
 * faults deeper in the markup can surface only at the first draw, which parses the text and keeps
 * the result.
 */
using System.Globalization;
using System.Xml;
using Skarvo.Platform.Authoring;
using SkiaSharp;
using Svg.Skia;

namespace Skarvo.Platform.Drawing;

/// <summary>An SVG document. Only its view box is read until it is first drawn, as parsing the rest is slow.</summary>
internal sealed class SvgArt(string name, string text)
{
    private SKSvg? document;

    /// <summary>In the document's own units, y down.</summary>
    public SKRect ViewBox { get; } = Read(name, text, ReadViewBox);

    /// <summary>Draws in the units of <see cref="ViewBox"/>.</summary>
    public void Draw(SKCanvas canvas)
    {
        document ??= Read(name, text, SKSvg.CreateFromSvg);
        var picture = document.Picture ?? throw new ContentException($"{name}: it cannot be drawn.");
        var frame = picture.CullRect;
        canvas.Save();
        // Maps the picture's cull rectangle onto the view box; the last transform applies first.
        // With a view box of -50 -50 100 100 and a cull rectangle from 0 to 200, the point 200
        // becomes 100 by scaling, then 50.
        canvas.Translate(ViewBox.Left, ViewBox.Top);
        canvas.Scale(ViewBox.Width / frame.Width, ViewBox.Height / frame.Height);
        canvas.DrawPicture(picture, -frame.Left, -frame.Top);
        canvas.Restore();
    }

    private static T Read<T>(string name, string text, Func<string, T> parse)
    {
        try
        {
            return parse(text);
        }
        catch (Exception fault) when (fault is XmlException or FormatException)
        {
            // Adds the document's name to the fault; other exception types pass through unchanged.
            throw new ContentException($"{name}: {fault.Message}", fault);
        }
    }

    private static SKRect ReadViewBox(string text)
    {
        using var reader = XmlReader.Create(new StringReader(text));
        reader.MoveToContent();
        var numbers = (reader.GetAttribute("viewBox") ?? "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
        // A missing attribute gives no numbers and fails here, as do zero sizes, which would
        // flatten the scale in Draw.
        return numbers is [var x, var y, > 0 and var width, > 0 and var height]
            ? SKRect.Create(x, y, width, height)
            : throw new FormatException("It needs a viewBox with a width and a height.");
    }
}
