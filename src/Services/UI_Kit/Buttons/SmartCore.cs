using Skarvo.Platform.Widgets;

namespace Nolu.UI_Kit.Buttons;

/// <summary>What smart buttons and toggles share: the refusal of repeated clicks, and their states as events.</summary>
public class SmartCore
{
    private double blockUntil;

    public event Action? OnNormal;

    public event Action? OnHighlighted;

    public event Action? OnPressed;

    public event Action? OnDisabled;

    /// <summary>Raised with the tint of each state entered, if the control shows its states by tint.</summary>
    public event Action<Color>? OnColorTint;

    public enum BlockResult
    {
        Succeeded,
        Failed,
    }

    /// <summary>Whether the four state events are raised.</summary>
    public bool UseEvents { get; set; }

    /// <summary>For how many seconds after an accepted click further ones are refused.</summary>
    public float DelayInteraction { get; set; } = 0.5f;

    /// <summary>Whether a click now would be refused for following an accepted one too soon.</summary>
    public bool IsRefusing => Time.RealSeconds < blockUntil;

    /// <summary>Decides on a click. Accepting it opens the window in which the next ones are refused.</summary>
    public virtual bool IsBlockingInteraction(bool isInteractable) =>
        !isInteractable || BlockInteraction(DelayInteraction) == BlockResult.Failed;

    /// <summary>
    /// Refuses clicks for a length of real time, which also passes in a pause. Fails if they already are.
    /// </summary>
    public virtual BlockResult BlockInteraction(float length)
    {
        if (Time.RealSeconds < blockUntil)
            return BlockResult.Failed;

        blockUntil = Time.RealSeconds + length;
        return BlockResult.Succeeded;
    }

    public virtual void ResetInteraction() => blockUntil = Time.RealSeconds;

    public virtual void DoStateTransition(ControlState state, bool instant)
    {
        if (!UseEvents)
            return;

        var listeners = state switch
        {
            ControlState.Normal => OnNormal,
            ControlState.Highlighted => OnHighlighted,
            ControlState.Pressed => OnPressed,
            _ => OnDisabled,
        };
        listeners?.Invoke();
    }

    public void HandleTint(ControlTransition transition, ControlColors colors, ControlState state)
    {
        if (transition == ControlTransition.ColorTint)
            OnColorTint?.Invoke(colors.For(state));
    }

    internal void Report(Control control, ControlState state, bool instant)
    {
        if (control.IsActiveAndEnabled)
            DoStateTransition(state, instant);

        HandleTint(control.Transition, control.Colors, state);
    }
}
