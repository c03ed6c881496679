namespace Skarvo.Platform.Widgets;

/// <summary>How a control shows its state by itself.</summary>
public enum ControlTransition
{
    None,

    /// <summary>The target graphic is multiplied by the colour of the state.</summary>
    ColorTint,
}
