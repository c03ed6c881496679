namespace Skarvo.Platform.Widgets;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : Control, IClickHandler
{
    private bool isOn;

    public Toggle(Action<bool>? onValueChanged = null) => ValueChanged += onValueChanged;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetWithoutNotify(value);
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>Shown exactly while the toggle is on.</summary>
    public Node? Checkmark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(isOn);
        }
    }

    /// <summary>
    /// Shows a value without raising <see cref="ValueChanged"/>. Overridden by toggles with a look of their own.
    /// </summary>
    public virtual void SetWithoutNotify(bool value)
    {
        isOn = value;
        Checkmark?.SetActive(value);
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            IsOn = !IsOn;
    }
}
