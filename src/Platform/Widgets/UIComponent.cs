namespace Skarvo.Platform.Widgets;

/// <summary>A component whose node is a widget.</summary>
public abstract class UIComponent : Component
{
    public Widget Widget => Widget.Of(Node);

    /// <summary>
    /// False until the component has joined a node or made its own; until then it can still join one.
    /// </summary>
    protected bool HasNode { get; private set; }

    protected override void OnAttached()
    {
        HasNode = true;
        InvalidateLayout();
    }

    /// <summary>Says that the natural size of this component has changed.</summary>
    protected void InvalidateLayout()
    {
        if (HasNode)
            Widget.InvalidateLayout();
    }

    /// <summary>Sets a field that the layout depends on.</summary>
    protected void ChangeLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        InvalidateLayout();
    }
}
