namespace Skarvo.Platform.Drawing;

/// <summary>
/// Paints art that is drawn in slot colours: its red, green and blue stand for three colours given here, mix as they
/// do in the art, and black stays black. Everything that shares a material changes with it. A new one changes nothing.
/// </summary>
public sealed class Material
{
    /// <summary>The art colour that is painted as <see cref="Body"/>.</summary>
    public static readonly Color BodySlot = new(1, 0, 0, 1);

    /// <summary>The art colour that is painted as <see cref="Glow"/>.</summary>
    public static readonly Color GlowSlot = new(0, 1, 0, 1);

    /// <summary>The art colour that is painted as <see cref="Alternative"/>.</summary>
    public static readonly Color AlternativeSlot = new(0, 0, 1, 1);

    public const int DefaultRenderQueue = 3000;

    public Color Body { get; set; } = BodySlot;

    public Color Glow { get; set; } = GlowSlot;

    public Color Alternative { get; set; } = AlternativeSlot;

    /// <summary>
    /// Multiplies every colour; its alpha is the material's opacity, as the other slots' is not used.
    /// </summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>From 0, full colour, to 1, grey.</summary>
    public float GreyscaleLevel { get; set; }

    /// <summary>Within a sorting order, a later queue is drawn on top whatever the depth.</summary>
    public int RenderQueue { get; set; } = DefaultRenderQueue;

    public Material Clone() => (Material)MemberwiseClone();

    public Color GetColor(ColorSlot slot) => slot switch
    {
        ColorSlot.Body => Body,
        ColorSlot.Glow => Glow,
        ColorSlot.Alternative => Alternative,
        ColorSlot.Tint => Tint,
        _ => throw new ArgumentOutOfRangeException(nameof(slot)),
    };

    public void SetColor(ColorSlot slot, Color color) => _ = slot switch
    {
        ColorSlot.Body => Body = color,
        ColorSlot.Glow => Glow = color,
        ColorSlot.Alternative => Alternative = color,
        ColorSlot.Tint => Tint = color,
        _ => throw new ArgumentOutOfRangeException(nameof(slot)),
    };

    /// <summary>What a colour of the art is drawn as.</summary>
    public Color Paint(Color art)
    {
        var r = art.R * Body.R + art.G * Glow.R + art.B * Alternative.R;
        var g = art.R * Body.G + art.G * Glow.G + art.B * Alternative.G;
        var b = art.R * Body.B + art.G * Glow.B + art.B * Alternative.B;
        var grey = new Color(r, g, b).Luminance;
        return Tint * new Color(
            float.Lerp(r, grey, GreyscaleLevel),
            float.Lerp(g, grey, GreyscaleLevel),
            float.Lerp(b, grey, GreyscaleLevel),
            art.A);
    }
}
