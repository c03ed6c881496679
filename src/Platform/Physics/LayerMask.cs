/*
 * Packs layers 0 to 31 into the bits of one int, so layers 0 and 3 give 1 + 8 = 9; With returns a
 * changed copy.
 */
namespace Skarvo.Platform.Physics;

/// <summary>A set of physics layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public const int LayerCount = 32;

    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var mask = default(LayerMask);
        foreach (var layer in layers)
            mask = mask.With(layer, true);
        return mask;
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public LayerMask With(int layer, bool included) => new(included ? Bits | (1 << layer) : Bits & ~(1 << layer));
}
