/*
 * Recolours the particle systems it is given with the theme's pfX at half opacity each time a
 * theme is applied.
 */
using Game.Foundation.Theming;
using Skarvo.Platform.Particles;

namespace Game.Motorbike.Effects;

/// <summary>Keeps particles in the colour of the road.</summary>
public sealed class TrailRoadColorEffect(ParticleSystem[] tintedParticleSystems) : ThemedComponent
{
    private const float Opacity = 0.5f;

    protected override void ApplyTheme(Theme theme)
    {
        foreach (var system in tintedParticleSystems)
            system.Settings.color = theme.pfX.WithAlpha(Opacity);
    }
}
