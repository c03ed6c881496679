namespace Skarvo.Platform.Widgets;

/// <summary>A control that is clicked. It has no look of its own: give it children.</summary>
public class Button : Control, IClickHandler
{
    public Button(Action? onClick = null) => Clicked += onClick;

    public event Action? Clicked;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }

    public void RemoveAllListeners() => Clicked = null;
}
