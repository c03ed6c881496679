/*
 * Writes one popup template for each kind of part into the roulette settings, so that code reading
 * those settings can spawn a popup without knowing its class.
 */
using Game.Collections.Garage;

namespace Game.Screens.Meta.Unlocks;

/// <summary>Which popup reveals each kind of part.</summary>
public static class UnlockPopups
{
    /// <summary>
    /// Replaces whatever templates were set before, and hands back its argument for chaining.
    /// </summary>
    public static VehicleSystemSettings Attach(VehicleSystemSettings settings)
    {
        var roulette = settings.rouletteSettings;
        roulette.vehicleUnlockPrefab = VehicleUnlockPopupUI.Template;
        roulette.wheelUnlockPrefab = WheelUnlockPopupUI.Template;
        roulette.deathEffectUnlockPrefab = DeathEffectUnlockPopupUI.Template;
        roulette.landingEffectUnlockPrefab = LandingEffectUnlockPopupUI.Template;
        roulette.tailEffectUnlockPrefab = TailEffectUnlockPopupUI.Template;
        return settings;
    }
}
