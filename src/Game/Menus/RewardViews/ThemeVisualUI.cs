/*
 * Paints three layered pictures, sky, ground and bike, with colours taken from a theme, and keeps
 * a fourth picture for the random case. Set repaints the layers and shows the scene, SetRandom
 * shows the fourth picture, and both go through ShowRandom, so that one of the two is active at a
 * time.
 */
using Game.Foundation.Theming;
using Skarvo.Platform.Drawing;

namespace Game.Menus.RewardViews;

/// <summary>A small scene that shows what a theme looks like, or the picture that stands for a random one.</summary>
public sealed class ThemeVisualUI : UIComponent
{
    /// <summary>
    /// These three belong to this view alone, so Set can repaint them in place without recolouring
    /// another view's scene.
    /// </summary>
    private readonly Material sky = new();
    private readonly Material ground = new();
    private readonly Material bike = new();
    private readonly Stack visuals;
    private readonly Image randomVisuals;

    public ThemeVisualUI() => this.With(
        visuals = new Stack(
            new Image(Sprite.Load("themes/sky")) { Material = sky },
            new Image(Sprite.Load("themes/ground")) { Material = ground },
            new Image(Sprite.Load("themes/bike")) { Material = bike }),
        randomVisuals = new Image(Sprite.Load("themes/random")).Hidden());

    public void Set(Theme theme)
    {
        var colors = new ThemeColorData(theme);
        Dusk.Paint(sky, colors.BackgroundColor);
        (ground.Body, ground.Glow, ground.Alternative) =
            (colors.GroundColor, colors.GroundGlowColor, theme.GetRoadBodyColor());
        (bike.Body, bike.Glow, bike.Alternative) = (colors.BikeColor, colors.BikeGlowColor, theme.alternativeColor);
        // Needed when the view last showed the random picture, which would otherwise stay up in
        // place of the painted scene.
        ShowRandom(false);
    }

    public void SetRandom() => ShowRandom(true);

    private void ShowRandom(bool isRandom)
    {
        visuals.Node.SetActive(!isRandom);
        randomVisuals.Node.SetActive(isRandom);
    }
}
