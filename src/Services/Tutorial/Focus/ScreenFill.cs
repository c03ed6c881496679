using Skarvo.Platform.Widgets;

namespace Nolu.Tutorial.Focus;

/// <summary>A colour over the whole window, wherever its parent is moved and however the window is resized.</summary>
public sealed class ScreenFill : Box
{
    public ScreenFill(Color color)
        : base(color) => this.FillWindow();

    public Vector2 CurrentResolution => Widget.Size;
}
