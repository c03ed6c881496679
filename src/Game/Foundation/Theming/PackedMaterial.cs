/*
 * Keeps one Material object and changes only its colours, so everything that shares it is
 * recoloured together. PackedMaterialHandler reads Colors as a blend's start and ColorsIn as its
 * end, then writes back what Towards gives.
 */
using Skarvo.Platform.Drawing;

namespace Game.Foundation.Theming;

/// <summary>A shared material, and the kind of object that first asked for it.</summary>
internal sealed class PackedMaterial(TiledObjectType type, bool isMoving)
{
    public Material Material { get; } = new();

    public Palette Colors
    {
        get => new(Material.Body, Material.Glow, Material.Alternative);
        set => (Material.Body, Material.Glow, Material.Alternative) = value;
    }

    /// <summary>
    /// Only computes the target colours; the material stays as it is until Colors is set.
    /// </summary>
    public Palette ColorsIn(Theme theme)
    {
        var (color, glow) = theme.GetColorAndGlow(type, isMoving);
        return new Palette(color, glow, theme.GetRoadBodyColor());
    }

    internal readonly record struct Palette(Color Body, Color Glow, Color Alternative)
    {
        /// <summary>
        /// The last step may overshoot, say from 0.9 to 1.1, and then lands exactly on the end
        /// colours.
        /// </summary>
        public Palette Towards(Palette end, float progress) => progress >= 1 ? end : new Palette(
            Color.Lerp(Body, end.Body, progress),
            Color.Lerp(Glow, end.Glow, progress),
            Color.Lerp(Alternative, end.Alternative, progress));
    }
}
