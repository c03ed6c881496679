using Skarvo.Platform.Particles;

namespace Game.Motorbike.Effects;

/// <summary>The dust of the rear wheel while the bike accelerates on both wheels, in the colour of the road.</summary>
public sealed class BikeAccelerationEffect : Component
{
    private readonly Bike bike;
    private readonly ParticleSystem dust;

    /// <param name="color">Until the bike first lands on a tile.</param>
    public BikeAccelerationEffect(Bike bike, ParticleSettings settings, Color color)
    {
        this.bike = bike;
        dust = Node.Add(new ParticleSystem(settings) { EmissionEnabled = false });
        dust.Settings.color = color;
        bike.OnLand += landing => dust.Settings.color = landing.tiledObject?.LandingColor ?? dust.Settings.color;
    }

    protected override void OnUpdate() =>
        dust.EmissionEnabled = !bike.IsDead && bike.IsAccelerating && bike.TwoWheelsAreLanded();
}
