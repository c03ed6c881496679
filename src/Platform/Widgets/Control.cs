namespace Skarvo.Platform.Widgets;

/// <summary>Something that can be hovered, pressed and disabled. Its whole rectangle takes the pointer.</summary>
public abstract class Control : UIComponent, IPressHandler, IHoverHandler
{
    private bool isHovered;
    private bool isPressed;

    /// <summary>Raised when the state changes, and with the current state whenever the control is enabled.</summary>
    public event Action<ControlState>? StateChanged;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (HasNode)
                RefreshState();
        }
    } = true;

    /// <summary>Whether this control and all the widgets around it are interactable.</summary>
    public bool IsInteractable => Interactable && Widget.InteractableInHierarchy;

    public ControlState State { get; private set; }

    public ControlTransition Transition { get; set; } = ControlTransition.ColorTint;

    public ControlColors Colors { get; set; } = ControlColors.Default;

    /// <summary>The graphic that <see cref="ControlTransition.ColorTint"/> tints.</summary>
    public Graphic? TargetGraphic { get; set; }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        isPressed = IsInteractable;
        RefreshState();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        isPressed = false;
        RefreshState();
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        isHovered = true;
        RefreshState();
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        isHovered = false;
        RefreshState();
    }

    internal void RefreshState()
    {
        var state = CurrentState();
        if (state != State)
            Enter(state, instant: !IsActiveAndEnabled);
    }

    protected override void OnEnabled() => Enter(CurrentState(), instant: true);

    protected override void OnDisabled()
    {
        isPressed = isHovered = false;
        RefreshState();
    }

    /// <summary>Shows a state. It is instant when nobody could watch the change.</summary>
    protected virtual void DoStateTransition(ControlState state, bool instant)
    {
        if (Transition == ControlTransition.ColorTint)
            TargetGraphic?.Tint = Colors.For(state);
    }

    private ControlState CurrentState()
    {
        // A disabled control may never be told of the release.
        isPressed &= IsInteractable;
        if (!IsInteractable)
            return ControlState.Disabled;

        if (isPressed)
            return ControlState.Pressed;

        return isHovered ? ControlState.Highlighted : ControlState.Normal;
    }

    private void Enter(ControlState state, bool instant)
    {
        State = state;
        DoStateTransition(state, instant);
        StateChanged?.Invoke(state);
    }
}
