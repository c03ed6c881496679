/*
 * Draws progress as three layers: a full ink ring as the track, a blurred glow, and the coloured
 * ring on top. Value drives the fill of glow and ring together, and SetColor recolours both, so
 * the two stay in step.
 */
using Skarvo.Platform.Drawing;

namespace Game.Menus.Look;

/// <summary>A glowing ring that fills clockwise, with room in its middle.</summary>
public sealed class Dial : UIComponent
{
    private const float Thickness = 0.087f;
    private const float GlowReach = 9;
    private const float GlowStrength = 0.8f;

    /// <summary>
    /// The radius of 45.65 plus half the 8.7 stroke is 50, so the ring just touches the view box;
    /// 8.7 of 100 is also Thickness, which keeps the glow under the ring.
    /// </summary>
    private const string Circle = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" width="100" height="100">
          <circle cx="50" cy="50" r="45.65" fill="none" stroke="#fff" stroke-width="8.7"/>
        </svg>
        """;

    private readonly Ring ring;
    private readonly Image glow;

    public Dial(Color color, float diameter)
    {
        var circle = Sprite.FromSvg(Circle);
        glow = new Image(circle.Glow(GlowReach), color.WithAlpha(GlowStrength)) { FillMethod = FillMethod.Clockwise };
        // The negative inset scales the glow's reach to the dial: at a diameter of 200 and a
        // sprite 100 wide, it extends 18 units beyond each side.
        this.Size(diameter).With(
            new Ring(Palette.Ink, diameter * Thickness),
            glow.Floating().Fill(-GlowReach * diameter / circle.Size.X),
            ring = new Ring(color, diameter * Thickness));
    }

    public float Value
    {
        get => ring.FillAmount;
        set => glow.FillAmount = ring.FillAmount = value;
    }

    public void SetColor(Color color) => (ring.Color, glow.Color) = (color, color.WithAlpha(GlowStrength));
}
