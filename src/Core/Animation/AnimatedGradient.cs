namespace Nolu.Animation;

/// <summary>
/// A stream of colours that travel along a gradient. The one that has reached the end stays there until the next
/// arrives.
/// </summary>
public sealed class AnimatedGradient
{
    private const int MaxKeys = 8;

    // Newest first, and so in order of position.
    private readonly List<(float Position, Color Color)> entries = [];

    /// <summary>As of the last <see cref="Move"/>.</summary>
    public Gradient Gradient { get; private set; } = Gradient.Of(Color.White);

    public float SpeedFactor { get; set; } = 1;

    public void Add(Color color, float time) => entries.Insert(0, (time, color));

    public void Clear() => entries.Clear();

    public void Move(float speed)
    {
        if (entries.Count == 0)
            return;
        if (entries.Count > MaxKeys)
            entries.RemoveRange(MaxKeys, entries.Count - MaxKeys);

        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var position = entries[i].Position + SpeedFactor * speed;
            if (position >= 1 && i == entries.Count - 2)
                entries.RemoveAt(i + 1);
            else
                position = Math.Min(position, 1);
            entries[i] = (position, entries[i].Color);
        }

        Gradient = new Gradient([.. entries]);
    }
}
