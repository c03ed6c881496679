using Skarvo.Platform.Drawing;

namespace Game.Foundation.Theming;

/// <summary>Which of a theme's colours goes into a slot of a material.</summary>
public readonly record struct ColorCodedEntry(ColorSlot Slot, ThemeColorType ColorType)
{
    /// <summary>The colours of a gem.</summary>
    public static ColorCodedEntry[] Pickup =>
        [new(ColorSlot.Body, ThemeColorType.PickupFillColor), new(ColorSlot.Glow, ThemeColorType.PickupGlowColor)];

    public void Apply(Material material, Theme theme) => material.SetColor(Slot, theme.GetColor(ColorType));
}
