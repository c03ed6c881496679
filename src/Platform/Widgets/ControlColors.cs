/*
 * Maps a control's state to the tint that Control puts on its target graphic on entering that
 * state; a state with no arm of its own gets Normal.
 */
namespace Skarvo.Platform.Widgets;

/// <summary>The tint for each state of a control.</summary>
public sealed record ControlColors(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    public static ControlColors Default { get; } = new(
        Color.White,
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f));

    public Color For(ControlState state) => state switch
    {
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}
