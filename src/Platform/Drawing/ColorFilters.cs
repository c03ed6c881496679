using SkiaSharp;

namespace Skarvo.Platform.Drawing;

/// <summary>Keeps the colour matrices of the materials and tints in use, so that drawing makes none.</summary>
internal sealed class ColorFilters : IDisposable
{
    // A colour blend leaves a filter behind at each step; they are dropped together once there are this many.
    private const int Capacity = 512;

    private readonly Dictionary<(SKColor, SKColor, SKColor), SKColorFilter> filters = [];

    /// <summary>Gives no filter where the colours would stay as they are. Alpha is left to the paint.</summary>
    public SKColorFilter? Get(Material? material, Color tint)
    {
        var red = Paint(Material.BodySlot);
        var green = Paint(Material.GlowSlot);
        var blue = Paint(Material.AlternativeSlot);
        if (red == SKColors.Red && green == SKColors.Lime && blue == SKColors.Blue)
            return null;
        if (filters.TryGetValue((red, green, blue), out var filter))
            return filter;
        if (filters.Count >= Capacity)
            Dispose();

        const float unit = 1 / 255f;
        ReadOnlySpan<float> matrix =
        [
            red.Red * unit, green.Red * unit, blue.Red * unit, 0, 0,
            red.Green * unit, green.Green * unit, blue.Green * unit, 0, 0,
            red.Blue * unit, green.Blue * unit, blue.Blue * unit, 0, 0,
            0, 0, 0, 1, 0,
        ];
        return filters[(red, green, blue)] = SKColorFilter.CreateColorMatrix(matrix);

        SKColor Paint(Color slot) => ((material?.Paint(slot) ?? slot) * tint).ToSkia().WithAlpha(byte.MaxValue);
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
