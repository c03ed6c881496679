namespace Game.Foundation.Particles;

/// <summary>Builds the colour varieties of particles.</summary>
public static class ParticleRandomColorUtility
{
    /// <summary>A variety that gives each particle one of the two colours, opaque, with equal chance.</summary>
    public static Gradient Generate2RandomColors(Color color1, Color color2) => new(
        (0.5f, color1.WithAlpha(1)), (MathF.BitIncrement(0.5f), color2.WithAlpha(1)));
}
