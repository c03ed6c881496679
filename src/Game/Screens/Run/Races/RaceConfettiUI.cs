using Skarvo.Platform.Particles;

namespace Game.Screens.Run.Races;

/// <summary>Confetti behind a medal, each piece of one of two colours, as likely as each other.</summary>
public sealed class RaceConfettiUI : UIComponent
{
    public RaceConfettiUI(ParticleSettings settings)
    {
        var particles = new UIParticles(settings);
        System = particles.System;
        this.Size(0).With(particles);
    }

    public ParticleSystem System { get; }

    public void SetColors(Color first, Color second)
    {
        var (one, two) = (first.WithAlpha(1), second.WithAlpha(1));
        System.Settings.colorVariety = new Gradient((0, one), (0.5f, one), (0.5f, two), (1, two));
    }
}
