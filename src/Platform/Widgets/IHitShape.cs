namespace Skarvo.Platform.Widgets;

/// <summary>A component that decides where its widget stops the pointer, in place of the widget's rectangle.</summary>
public interface IHitShape
{
    /// <summary>Takes a point in the space of the widget's <see cref="Widget.Rect"/>.</summary>
    bool Contains(Vector2 localPoint);
}
