namespace Skarvo.Platform.Maths;

/// <summary>Colours blended along a line, level beyond the first and the last stop.</summary>
public sealed class Gradient
{
    private readonly (float Position, Color Color)[] stops;

    /// <param name="stops">At least one, in order of position.</param>
    public Gradient(params (float Position, Color Color)[] stops)
    {
        ArgumentOutOfRangeException.ThrowIfZero(stops.Length);
        this.stops = stops;
    }

    public IReadOnlyList<(float Position, Color Color)> Stops => stops;

    /// <summary>The colours at equal distances from 0 to 1.</summary>
    public static Gradient Of(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / Math.Max(colors.Length - 1f, 1), color))]);

    /// <summary>Reads colours at equal distances, as in "#ffffff #ff000000".</summary>
    public static Gradient Parse(string text) =>
        Of(Array.ConvertAll(text.Split(' ', StringSplitOptions.RemoveEmptyEntries), Color.Parse));

    public Color Evaluate(float position)
    {
        var next = 0;
        while (next < stops.Length - 1 && stops[next].Position < position)
            next++;
        var (from, to) = (stops[Math.Max(next - 1, 0)], stops[next]);
        return Color.Lerp(from.Color, to.Color, MathX.InverseLerp(from.Position, to.Position, position));
    }
}
