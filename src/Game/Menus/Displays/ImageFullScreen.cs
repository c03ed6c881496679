using Skarvo.Platform.Devices;
using Skarvo.Platform.Drawing;

namespace Game.Menus.Displays;

/// <summary>
/// A picture that stands on the bottom of the window and covers all of it, cropped rather than distorted.
/// </summary>
public sealed class ImageFullScreen(Sprite? sprite = null, Color? color = null) : Image(sprite, color)
{
    /// <summary>A little extra height, so that rounding never leaves a line at the top.</summary>
    private const float SizePadding = 1.01f;

    protected override void OnEnabled()
    {
        Display.Resized += Cover;
        Cover();
    }

    protected override void OnDisabled() => Display.Resized -= Cover;

    private void Cover()
    {
        var size = Screen.WindowRect.Size * new Vector2(1, SizePadding);
        if (Sprite is not null && PreserveAspect)
        {
            var scale = size / Sprite.Size;
            size = Sprite.Size * MathF.Max(scale.X, scale.Y);
        }

        this.FillWindow().Size(size.X, size.Y).CentreX().Bottom().Pivot(0.5f, 0);
    }
}
