namespace Skarvo.Platform.Widgets;

/// <summary>What a <see cref="Shortcut"/> answers to.</summary>
public enum KeyRole
{
    /// <summary>Space, Enter and the gamepad's south button.</summary>
    Main,

    /// <summary>Esc and the gamepad's east button.</summary>
    Back,
}
