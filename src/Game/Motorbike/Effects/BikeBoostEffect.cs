/*
 * Switches the flames' emission with the boost state and turns their authored rotation range with
 * the bike's body in each update.
 */
using Skarvo.Platform.Particles;

namespace Game.Motorbike.Effects;

/// <summary>The flames behind a bike for as long as a boost lasts.</summary>
public sealed class BikeBoostEffect : Component
{
    private readonly BaseBike bike;
    private readonly ParticleSystem flames;
    private readonly Spread authoredRotation;

    public BikeBoostEffect(BaseBike bike, ParticleSettings settings)
    {
        (this.bike, authoredRotation) = (bike, settings.rotation);
        flames = Node.Add(new ParticleSystem(settings) { EmissionEnabled = false });
    }

    public void OnBoostStateChanged(bool isBoosting) => flames.EmissionEnabled = isBoosting;

    protected override void OnUpdate()
    {
        var heading = bike.BodyTransform.Rotation;
        // Adding to the authored range keeps headings from piling up: 80 to 100 at heading 30
        // gives 110 to 130.
        flames.Settings.rotation = new Spread(authoredRotation.Min + heading, authoredRotation.Max + heading);
    }
}
