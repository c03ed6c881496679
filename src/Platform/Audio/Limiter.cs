namespace Skarvo.Platform.Audio;

/// <summary>
/// Turns the whole mix down for a moment when many sounds land together, such as a cluster of gems. A device clips as
/// it adds its sounds up, so they go in quietened by <see cref="Headroom"/>, and this makes that good.
/// </summary>
public sealed class Limiter
{
    public const float Headroom = 8;
    private const float Ceiling = 0.9f;

    // The share of the way back to full level that each sample covers: about a tenth of a second in all.
    private const float Recovery = 0.0002f;

    private float reduction;

    public void Apply(Span<float> mix)
    {
        foreach (ref var sample in mix)
        {
            var full = sample * Headroom;
            var needed = 1 - Ceiling / Math.Max(Math.Abs(full), Ceiling);
            reduction = Math.Max(reduction > Recovery ? reduction * (1 - Recovery) : 0, needed);
            sample = full * (1 - reduction);
        }
    }
}
