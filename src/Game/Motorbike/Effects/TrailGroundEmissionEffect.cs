using Skarvo.Platform.Particles;

namespace Game.Motorbike.Effects;

/// <summary>Plays particles while both wheels of the player's bike above it are on the ground.</summary>
public sealed class TrailGroundEmissionEffect(ParticleSystem[] emittingParticleSystems) : Component
{
    private Bike? bike;

    public bool IsShown { get; set; } = true;

    protected override void OnStart() => bike = Node.GetInParents<Bike>();

    protected override void OnUpdate()
    {
        var shouldPlay = IsShown && bike is not null && bike.TwoWheelsAreLanded();
        foreach (var system in emittingParticleSystems)
        {
            if (shouldPlay && !system.IsPlaying)
                system.Play();
            else if (!shouldPlay && system.IsPlaying)
                system.Stop();
        }
    }
}
