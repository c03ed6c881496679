using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Skarvo.Platform.Drawing;

/// <summary>An SVG document. Only its view box is read until it is first drawn, as parsing the rest is slow.</summary>
internal sealed class SvgArt(string name, string text)
{
    private SKSvg? document;

    /// <summary>In the document's own units, y down.</summary>
    public SKRect ViewBox { get; } = ReadViewBox(name, text);

    /// <summary>Draws in the units of <see cref="ViewBox"/>.</summary>
    public void Draw(SKCanvas canvas)
    {
        document ??= SKSvg.CreateFromSvg(text);
        var picture = document.Picture ?? throw new InvalidDataException($"{name} cannot be drawn.");
        var frame = picture.CullRect;
        canvas.Save();
        canvas.Translate(ViewBox.Left, ViewBox.Top);
        canvas.Scale(ViewBox.Width / frame.Width, ViewBox.Height / frame.Height);
        canvas.DrawPicture(picture, -frame.Left, -frame.Top);
        canvas.Restore();
    }

    private static SKRect ReadViewBox(string name, string text)
    {
        using var reader = XmlReader.Create(new StringReader(text));
        reader.MoveToContent();
        var numbers = (reader.GetAttribute("viewBox") ?? "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
        return numbers is [var x, var y, > 0 and var width, > 0 and var height]
            ? SKRect.Create(x, y, width, height)
            : throw new InvalidDataException($"{name} needs a viewBox with a width and a height.");
    }
}
