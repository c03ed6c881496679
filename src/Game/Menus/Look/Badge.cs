using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Menus.Look;

/// <summary>A short, dark text on a bright leaning plate: a multiplier, a level.</summary>
public sealed class Badge : Box
{
    private const float HeightShare = 1.45f;
    private const float PaddingShare = 0.65f;

    public Badge(Wording text, Color color, float fontSize)
        : base(color, Corner.Badge)
    {
        this.Leaning().Height(MathF.Round(fontSize * HeightShare)).CentreX().Padding(fontSize * PaddingShare, 0)
            .With(Label = Kit.Number(text, fontSize).Colored(Palette.Ink));
    }

    public Label Label { get; }
}
