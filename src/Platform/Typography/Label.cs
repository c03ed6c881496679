using System.Numerics;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Widgets;

namespace Skarvo.Platform.Typography;

/// <summary>Text in the UI. Given a term, it follows the language for as long as it is shown.</summary>
public sealed class Label : Graphic
{
    private const int LongestNumber = 64;

    private readonly TextLayout layout;
    private readonly TextPainter textPainter;

    // Null while the characters were written directly.
    private Wording? wording;

    // The number being shown, if another language would write it differently.
    private (decimal Number, string? Format, string Prefix, string Suffix)? notation;

    public Label(TextStyle style, Wording text = default)
    {
        layout = new TextLayout(style);
        textPainter = new TextPainter(layout);
        Text = text;
    }

    /// <summary>Raised after the label has taken up the language: when it is enabled, and at each change.</summary>
    public event Action? Localized;

    /// <summary>A string or a term.</summary>
    public Wording Text
    {
        get => wording ?? Shown;
        set
        {
            (wording, notation) = (value, null);
            Show(value.ToString());
        }
    }

    /// <summary>The text as it reads now, tags included.</summary>
    public string Shown => layout.Text.ToString();

    public TextStyle Style
    {
        get => layout.Style;
        set
        {
            layout.Style = value;
            InvalidateLayout();
        }
    }

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    public TextAlign Alignment { get; set; } = TextAlign.Centre;

    public Align VerticalAlignment { get; set; } = Align.Centre;

    /// <summary>Whether the text does not fit the rectangle, even at its smallest size.</summary>
    public bool Overflows => Place().Overflows;

    /// <summary>The size that the letters are drawn at, after shrinking to fit.</summary>
    public float FittedSize => Place().Scale * Style.Size;

    /// <summary>The part of the widget's space that the lines cover.</summary>
    public Rect TextRect
    {
        get
        {
            var (box, extent) = (Widget.Rect, Place().Extent);
            var up = VerticalAlignment switch { Align.Start => 1, Align.End => 0, _ => 0.5f };
            return new Rect(box.Min + (box.Size - extent) * new Vector2((int)Alignment / 2f, up), extent);
        }
    }

    private Vector2 TopLeft => new(Widget.Rect.X, TextRect.Max.Y);

    /// <summary>Shows characters without allocating, for texts that change every frame.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        (wording, notation) = (null, null);
        Show(text);
    }

    /// <summary>Shows a number in the language's notation, without allocating.</summary>
    public void SetNumber<T>(T number, string? format = null, string prefix = "", string suffix = "")
        where T : INumberBase<T>
    {
        Span<char> text = stackalloc char[prefix.Length + LongestNumber + suffix.Length];
        prefix.CopyTo(text);
        number.TryFormat(text[prefix.Length..], out var digits, format, Localizer.Culture);
        suffix.CopyTo(text[(prefix.Length + digits)..]);
        SetText(text[..(prefix.Length + digits + suffix.Length)]);
        if (text.Slice(prefix.Length, digits).ContainsAny('.', ','))
            notation = (decimal.CreateSaturating(number), format, prefix, suffix);
    }

    /// <summary>The address of the <c>link</c> tag under a point of the canvas, if there is one.</summary>
    public string? LinkAt(Vector2 canvasPoint)
    {
        var offset = Widget.ToLocal(canvasPoint) - TopLeft;
        return layout.LinkAt(offset with { Y = -offset.Y });
    }

    public override float? PreferredWidth() => MathF.Ceiling(layout.Measure().X);

    public override float? PreferredHeight(float width) =>
        MathF.Max(layout.Measure(width).Y, Style.Size * Style.LineHeight);

    /// <summary>
    /// How far from the left side the glyph of that index begins; past the last, where that one ends.
    /// </summary>
    internal float OffsetOf(int index)
    {
        var glyphs = Place().Glyphs;
        var end = glyphs.IsEmpty ? 0 : glyphs[^1].Position.X + glyphs[^1].Advance;
        return (index < glyphs.Length ? glyphs[index].Position.X : end) * layout.Scale;
    }

    internal override void AddLook(ref Fingerprint print)
    {
        base.AddLook(ref print);
        print.Add(layout.Text);
        print.Add(Style.GetHashCode());
        print.Add((int)Alignment);
        print.Add((int)VerticalAlignment);
    }

    /// <remarks>Letters and inline pictures may stand out of their lines by part of a letter's size.</remarks>
    internal override Rect? DrawnBounds(Rect rect) => rect.Union(TextRect).Inflated(FittedSize / 2);

    internal override void Draw(Painter painter, Rect rect, Color color)
    {
        Place();
        textPainter.Draw(painter, TopLeft, 1, color);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Localizer.Changed += Localize;
        Localize();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Localizer.Changed -= Localize;
        textPainter.Release();
    }

    private void Localize()
    {
        if (wording is { Term: not null } term)
            Show(term.ToString());
        else if (notation is var (number, format, prefix, suffix))
            SetNumber(number, format, prefix, suffix);

        Localized?.Invoke();
    }

    private void Show(ReadOnlySpan<char> text)
    {
        if (layout.SetText(text))
            InvalidateLayout();
    }

    private TextLayout Place()
    {
        layout.Place(Widget.Size, Alignment);
        return layout;
    }
}
