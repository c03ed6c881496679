using Game.Foundation.Theming;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Particles;

namespace Game.Motorbike.Effects;

/// <summary>One copy of an authored effect, in a theme's colours.</summary>
public sealed class VisualEffect : Component
{
    public VisualEffect(EffectSettings settings, Theme theme)
    {
        var material = MaterialFor(theme);
        if (settings.particles is not null)
        {
            Particles = Node.AddChild(new ParticleSystem(settings.particles));
            Particles.PaintWith(material);
        }

        if (settings.trail is not null)
            Trail = Node.AddChild(new TrailRenderer(settings.trail) { Material = material });
    }

    public ParticleSystem? Particles { get; }

    public TrailRenderer? Trail { get; }

    /// <summary>Paints the slot colours of effects and of their icons.</summary>
    public static Material MaterialFor(Theme theme) =>
        new() { Body = theme.bikeBody, Glow = Theme.BikeGlow, Alternative = theme.tailColorStart };

    /// <summary>
    /// The icon of an effect not yet found: <see cref="MaterialFor"/> with the glow in the track's colour rather than
    /// white, as <see cref="Theme.ApplySilhouetteColors"/> paints a bike or a wheel still to be found.
    /// </summary>
    public static Material SilhouetteFor(Theme theme) => new()
    {
        Body = theme.bikeBody,
        Glow = theme.pfX,
        Alternative = theme.tailColorStart,
    };
}
