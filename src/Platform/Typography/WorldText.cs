using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;

namespace Skarvo.Platform.Typography;

/// <summary>
/// Text in the world, centred on its node. As in a sprite, 100 units of its style make one world unit.
/// </summary>
public sealed class WorldText : Renderer
{
    private const float Unit = 1 / Sprite.PixelsPerUnit;

    private readonly TextLayout layout;
    private readonly TextPainter textPainter;

    public WorldText(TextStyle style, Wording text = default)
    {
        layout = new TextLayout(style);
        textPainter = new TextPainter(layout);
        Text = text;
    }

    /// <summary>A string, or a term that follows the language.</summary>
    public Wording Text
    {
        get;
        set
        {
            field = value;
            Localize();
        }
    }

    /// <summary>The side of the text that the node stands at.</summary>
    public TextAlign Alignment { get; set; } = TextAlign.Centre;

    /// <summary>What the text covers, in the node's space.</summary>
    public Rect Bounds
    {
        get
        {
            var size = layout.Measure() * Unit;
            return new Rect(-size * new Vector2((int)Alignment / 2f, 0.5f), size);
        }
    }

    internal override Rect? DrawnBounds => layout.Text.IsEmpty ? null : Bounds;

    internal override void Draw(Painter painter)
    {
        var bounds = Bounds;
        layout.Place(layout.Measure(), Alignment);
        var color = Material is null ? Color : Material.Paint(Material.BodySlot) * Color;
        textPainter.Draw(painter, new Vector2(bounds.X, bounds.Max.Y), Unit, color);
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

    private void Localize() => layout.SetText(Text.ToString());
}
