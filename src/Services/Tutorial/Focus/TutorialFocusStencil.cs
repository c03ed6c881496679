using Skarvo.Platform.Widgets;

namespace Nolu.Tutorial.Focus;

/// <summary>Darkens the whole window except for a hole, through which alone the pointer gets.</summary>
public sealed class TutorialFocusStencil : TutorialFocusBase
{
    private readonly InvertedMask hole;
    private readonly ScreenFill screenDarkenImage;

    /// <param name="holeShape">A new graphic: <c>new Box(Color.White, Box.Round)</c> for a circle.</param>
    public TutorialFocusStencil(Graphic holeShape, Color darkness)
    {
        screenDarkenImage = new ScreenFill(darkness);
        hole = new InvertedMask(holeShape).With(screenDarkenImage);
        this.With(hole);
    }

    protected override void UpdateOpacity() =>
        screenDarkenImage.Color = screenDarkenImage.Color.WithAlpha(FadeCurrent * MaxOpacity);

    protected override void SetBlocking(bool blocking) =>
        hole.Widget.PointerMode = blocking ? PointerMode.Automatic : PointerMode.PassThrough;
}
