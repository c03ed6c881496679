namespace Skarvo.Platform.Widgets;

/// <summary>Which look a control should have.</summary>
public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
