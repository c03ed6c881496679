/*
 * Builds a trail from authored settings and switches its particles, ribbon and optional ground
 * particles together through Activate and DeActivate.
 */
using Game.Foundation.Theming;
using Skarvo.Platform.Particles;

namespace Game.Motorbike.Effects;

/// <summary>The trail behind a bike. It shows nothing until it is activated.</summary>
public sealed class BikeTailEffect : Component
{
    private readonly VisualEffect effect;
    private readonly TrailGroundEmissionEffect? groundEmission;

    public BikeTailEffect(EffectSettings settings, Theme theme)
    {
        effect = Node.AddChild(settings.Build(theme));
        // Leaves starting the particles to Activate.
        effect.Particles?.Settings.playOnEnable = false;
        if (settings.groundParticles.Length > 0)
        {
            var systems =
                Array.ConvertAll(settings.groundParticles, ground => Node.AddChild(new ParticleSystem(ground)));
            groundEmission = Node.Add(new TrailGroundEmissionEffect(systems));
            Node.Add(new TrailRoadColorEffect(systems));
        }

        // The ground emission begins with IsShown true, so this call is needed to hide it.
        DeActivate();
    }

    public void Activate()
    {
        effect.Particles?.Play();
        SetShown(true);
    }

    public void DeActivate()
    {
        effect.Particles?.Stop();
        SetShown(false);
    }

    private void SetShown(bool isShown)
    {
        // Cleared on showing as well as hiding, so no old stretch of ribbon reappears.
        effect.Trail?.Clear();
        effect.Trail?.Enabled = isShown;
        groundEmission?.IsShown = isShown;
    }
}
