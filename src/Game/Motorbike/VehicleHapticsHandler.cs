/*
 * Plays a haptic preset for each landing, crash and boost start that the bike handler reports,
 * subscribed from initialization until destruction.
 */
using Game.Foundation.Behaviours;
using Game.Motorbike.Stunts;
using Skarvo.Platform.Devices;

namespace Game.Motorbike;

/// <summary>Lets the player feel landings, boosts and crashes.</summary>
public sealed class VehicleHapticsHandler(BikeHandler bikeHandler) : GameBehavior
{
    protected override void HandleInitialize()
    {
        bikeHandler.OnBikeLand += OnLand;
        bikeHandler.OnBikeDeath += OnDeath;
        bikeHandler.OnBikeBoostStateChanged += OnBoost;
    }

    protected override void OnDestroyed()
    {
        // The handler is passed in from outside, and its events would keep this object reachable
        // and vibrating if the subscriptions stayed.
        bikeHandler.OnBikeLand -= OnLand;
        bikeHandler.OnBikeDeath -= OnDeath;
        bikeHandler.OnBikeBoostStateChanged -= OnBoost;
    }

    private static void OnLand(LandingEvent landing) =>
        Haptics.Play(landing.perfect ? HapticPreset.Success : HapticPreset.LightImpact);

    private static void OnDeath() => Haptics.Play(HapticPreset.Failure);

    private static void OnBoost(bool isBoosting)
    {
        // The event also reports the end of a boost, which stays silent.
        if (isBoosting)
            Haptics.Play(HapticPreset.MediumImpact);
    }
}
