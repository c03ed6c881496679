/*
 * Builds a row of icon and left-aligned note inside a strip anchored to the bottom of the banner
 * canvas. Show fills the strip and activates its node, while Resize changes nothing but the
 * height.
 */
using Game.Menus;
using Skarvo.Platform.Typography;

namespace Game.Outside.Adverts.Local;

/// <summary>The advert strip along the bottom of the canvas.</summary>
public sealed class TipBanner : UIComponent
{
    private readonly Box strip;
    private readonly Image icon;
    private readonly Label text;

    public TipBanner()
    {
        Node.Add(new UICanvas(CanvasOrder.Banner));
        this.With(strip = new Box(Color.White).Bottom(0).Padding(Space.Margin, Space.Tiny).With(
            Kit.Row(Space.Small,
                icon = new Image().Size(48).Colored(Palette.Ink),
                text = Kit.Note().Sized(22).Colored(Palette.Ink).Aligned(TextAlign.Left).Grow())));
    }

    /// <summary>
    /// Only the icon and text are displayed; the tip's title is not used here.
    /// </summary>
    public void Show(RidingTip tip, Color background)
    {
        (icon.Sprite, text.Text, strip.Color) = (tip.icon, tip.text, background);
        Node.SetActive(true);
    }

    public void Resize(float height) => strip.Height(height);
}
