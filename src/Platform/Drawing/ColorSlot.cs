namespace Skarvo.Platform.Drawing;

/// <summary>The colours of a <see cref="Material"/>.</summary>
public enum ColorSlot
{
    /// <summary>Replaces the red of the art.</summary>
    Body,

    /// <summary>Replaces the green of the art.</summary>
    Glow,

    /// <summary>Replaces the blue of the art.</summary>
    Alternative,

    /// <summary>Multiplies the result.</summary>
    Tint,
}
