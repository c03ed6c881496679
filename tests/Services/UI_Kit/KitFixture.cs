/*
 * Starts a headless host, puts a canvas under the scene root and gives tests a way to add widgets
 * to it. The host is made by a property initialiser and so exists before the constructor body,
 * which needs the root.
 */
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;

namespace Nolu.Tests.UI_Kit;

/// <summary>A running game with one empty canvas.</summary>
public abstract class KitFixture : IDisposable
{
    protected KitFixture() => Canvas = SceneManager.Root.AddChild(new UICanvas());

    protected HeadlessHost Host { get; } = new();

    protected UICanvas Canvas { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Label NewLabel(string text = "") => new(new TextStyle(FontFace.Medium, 30), text);

    protected T Show<T>(T widget)
        where T : Component
    {
        Canvas.With(widget);
        return widget;
    }
}
