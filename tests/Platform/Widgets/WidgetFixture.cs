/*
 * Starts a headless host for each widget test, puts a canvas in its scene, and shuts the host down
 * on disposal. Tests add widgets to that canvas through Show, which hands the widget back so it
 * can be kept.
 */
using Skarvo.Platform.Widgets;

namespace Skarvo.Platform.Tests.Widgets;

/// <summary>A running game with one empty canvas.</summary>
public abstract class WidgetFixture : IDisposable
{
    /// <summary>
    /// The host's initializer runs before this body, so the host is there when the canvas joins the
    /// root.
    /// </summary>
    protected WidgetFixture() => Canvas = SceneManager.Root.AddChild(new UICanvas());

    protected HeadlessHost Host { get; } = new();

    protected UICanvas Canvas { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Box Block() => new(Color.White);

    protected static Box Block(float width, float height) => Block().Size(width, height);

    protected static void AssertAt(Component widget, float x, float y, float width, float height)
    {
        var rect = widget.Widget.CanvasRect;
        Assert.Equal(
            new Rect(x, y, width, height),
            new Rect(MathF.Round(rect.X), MathF.Round(rect.Y), MathF.Round(rect.Width), MathF.Round(rect.Height)));
    }

    protected T Show<T>(T widget)
        where T : Component
    {
        Canvas.With(widget);
        return widget;
    }

    /// <summary>Measures as text does: lines of height 20, as many as its length needs.</summary>
    protected sealed class Prose(float length) : Graphic
    {
        public float Length
        {
            get;
            set => ChangeLayout(ref field, value);
        } = length;

        public override float? PreferredWidth() => Length;

        /// <summary>
        /// A part line counts as a whole one: a length of 100 in a width of 40 gives 3 lines, so
        /// 60.
        /// </summary>
        public override float? PreferredHeight(float width) => 20 * MathF.Ceiling(Length / width);
    }
}
