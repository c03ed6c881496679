using Skarvo.Platform.Physics;

namespace ZundraTools.Core.Extensions;

public static class LayerMaskX
{
    /// <summary>Whether the mask holds the layer, counted modulo 32.</summary>
    public static bool Contains(LayerMask mask, int layer) => mask.Contains(layer & (LayerMask.LayerCount - 1));
}
