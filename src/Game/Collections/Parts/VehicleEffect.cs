using Game.Foundation.Assets;
using Skarvo.Platform.Drawing;

namespace Game.Collections.Parts;

/// <summary>An effect that belongs to one special bike and always plays on it.</summary>
public sealed class VehicleEffect
{
    public required VehicleID baseVehicleID;
    public required ResourceReference effect;

    /// <summary>A still of the effect, for views without particles.</summary>
    public Sprite? preview;

    /// <summary>The effect as the menus play it.</summary>
    public ResourceReference previewParticle = new();
}
