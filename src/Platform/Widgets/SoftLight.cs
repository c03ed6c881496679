using Skarvo.Platform.Drawing;

namespace Skarvo.Platform.Widgets;

/// <summary>An oval of soft light that is brightest in the middle and gone at the rectangle's sides.</summary>
public sealed class SoftLight : Graphic
{
    public SoftLight(Color color) => Color = color;

    internal override void Draw(Painter painter, Rect rect, Color color) => BakedLight.DrawOval(painter, rect, color);
}
