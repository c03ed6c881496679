using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Menus.Look;

/// <summary>A leaning button with a text, and room for an icon before it and for more after it.</summary>
public sealed class TextButton : KitButton
{
    private const float ContentGap = 20;
    private const float LipDepth = 6;
    private const float GlowStrength = 0.6f;
    private const float GlossStrength = 0.16f;
    private const float GlossInset = 6;
    private const float GlossBottom = 0.52f;

    private readonly Box lip;
    private readonly Box fill;
    private readonly Box gloss;
    private readonly Row content;
    private readonly Image icon;
    private Color? iconColor;

    public TextButton(ButtonLook look, TextStyle style, Wording text, Action? onClick, float radius = Corner.Button)
        : base(new Box(Color.Clear, radius).Leaning(), onClick)
    {
        content = new Row(ContentGap, icon = new Image().Hidden(), Label = new Label(style, text));
        Face.With(content.Padding(Space.Medium, 0));

        lip = new Box(Color.Clear, radius).Leaning().Floating().Offset(0, -LipDepth);
        fill = new Box(Color.Clear, radius).Leaning().Floating();
        gloss = new Box(Color.White.WithAlpha(GlossStrength), radius - GlossInset).Leaning().Floating();
        gloss.Fill(left: 2 * GlossInset + 2, top: GlossInset, right: GlossInset);
        gloss.Widget.AnchorMin = new Vector2(0, GlossBottom);
        Face.With(lip, fill.With(gloss));

        // The lip stands out under the button and the gloss shines on its upper half, behind the text and the icon.
        (lip.Widget.Overhangs, gloss.Widget.Overhangs) = (true, true);
        fill.Node.MoveToFirst();
        lip.Node.MoveToFirst();
        Look = look;
    }

    public Label Label { get; }

    public ButtonLook Look
    {
        get;
        set
        {
            field = value;
            ShowDisabled(State == ControlState.Disabled);
        }
    }

    /// <param name="color">Without one, the icon takes the colour of the text.</param>
    public TextButton WithIcon(Sprite? sprite, Color? color = null) => SetIcon(sprite, color, sprite is not null);

    /// <summary>Keeps the icon's room before the text, empty, for something that stands over the button there.</summary>
    public TextButton WithEmptyIconRoom() => SetIcon(null, null, hasRoom: true);

    /// <summary>Puts something after the text, such as a price.</summary>
    public TextButton Trailing(Component extra)
    {
        content.With(new Spacer(Space.Tiny), extra);
        return this;
    }

    private TextButton SetIcon(Sprite? sprite, Color? color, bool hasRoom)
    {
        (icon.Sprite, iconColor) = (sprite, color);
        icon.Size(Label.FontSize + Space.Tiny / 2).Node.SetActive(hasRoom);
        ShowDisabled(State == ControlState.Disabled);
        return this;
    }

    protected override void ShowDisabled(bool disabled)
    {
        var look = disabled ? Look.Disabled : Look;
        (fill.Color, fill.EdgeColor) = (look.Fill, look.Edge);
        (lip.Color, lip.GlowColor) = look.Lip is { } shade ? (shade, look.Fill.WithAlpha(GlowStrength)) : default;
        gloss.Node.SetActive(look.Lip is not null);
        Label.Color = look.Ink;
        icon.Color = disabled ? look.Ink : iconColor ?? look.Ink;
    }
}
