using Skarvo.Platform.Drawing;

namespace Game.Collections.Parts;

/// <summary>How a wheel is drawn.</summary>
public sealed class VehicleGraphicPart
{
    public required Sprite visual;
}
