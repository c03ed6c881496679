using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Menus.Look;

/// <summary>
/// A short, dark text on a bright leaning plate: a multiplier, a level. It is laid on the corner or the edge of what it
/// marks, over the edge of that and of its picture.
/// </summary>
public sealed class Badge : Box
{
    private const float HeightShare = 1.45f;
    private const float PaddingShare = 0.65f;

    public Badge(Wording text, Color color, float fontSize)
        : base(color, Corner.Badge)
    {
        this.Leaning().Height(MathF.Round(fontSize * HeightShare)).CentreX().Padding(fontSize * PaddingShare, 0)
            .With(Label = Kit.Number(text, fontSize).Colored(Palette.Ink));
        Widget.Overhangs = true;
    }

    public Label Label { get; }
}
