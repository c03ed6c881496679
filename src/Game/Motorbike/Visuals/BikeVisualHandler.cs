/*
 * Switches the player's bike between seen and unseen by the alpha of its sprites, and passes the
 * same state on to its effects. Each spawn makes the new bike visible; without a bike, calls do
 * nothing.
 */
namespace Game.Motorbike.Visuals;

/// <summary>Shows and hides the player's bike with its effects. A bike that spawns is shown.</summary>
public sealed class BikeVisualHandler
{
    private readonly BikeHandler bikeHandler;

    public BikeVisualHandler(BikeHandler bikeHandler)
    {
        this.bikeHandler = bikeHandler;
        bikeHandler.OnBikeSpawned += _ => SetVisualState(true);
    }

    public void SetVisualState(bool visible)
    {
        if (!bikeHandler.HasBike)
            return;

        var (sprites, alpha) = (bikeHandler.Bike.Sprites, visible ? 1 : 0);
        // Only the alpha changes. The second wheel takes the first one's colour, so a tint of its
        // own would be lost here.
        SetColor(sprites.MainBody.Color.WithAlpha(alpha), sprites.Wheel1.Color.WithAlpha(alpha));
        bikeHandler.Bike.SetEffectsVisibility(visible);
    }

    public void SetColor(Color body, Color wheel)
    {
        if (bikeHandler.Bike?.Sprites is { } sprites)
            (sprites.MainBody.Color, sprites.Wheel1.Color, sprites.Wheel2.Color) = (body, wheel, wheel);
    }
}
