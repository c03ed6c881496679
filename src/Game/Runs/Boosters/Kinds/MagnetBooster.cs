/*
 * Keeps one magnet on the bike while the booster is active. Activation subscribes to spawns and
 * despawns, and also equips a bike that is already there, since its spawn event has passed.
 * Deactivation unsubscribes and removes the area, so each activation needs its matching
 * deactivation.
 */
using System.ComponentModel.DataAnnotations;
using Game.Foundation.Theming;
using Game.Motorbike;

namespace Game.Runs.Boosters.Kinds;

/// <summary>Gives each bike of the run a <see cref="MagnetArea"/>.</summary>
public sealed class MagnetBooster : BaseBooster
{
    /// <summary>In world units.</summary>
    [Range(1f, 50f)]
    public float range = 10;

    /// <summary>The seconds that a pickup takes to the bike.</summary>
    [Range(0.05f, 5f)]
    public float timeToAttract = 0.6f;

    [MinLength(1)]
    public required TiledObjectType[] affectedElements;

    private Bike? currentBike;
    private MagnetArea? area;

    public override void ActivateBooster()
    {
        Gameplay.BikeHandler.OnBikeSpawned += SetUp;
        Gameplay.BikeHandler.OnBikeDespawning += Clear;
        SetUp(Gameplay.BikeHandler.Bike);
    }

    public override void DeactivateBooster()
    {
        Gameplay.BikeHandler.OnBikeSpawned -= SetUp;
        Gameplay.BikeHandler.OnBikeDespawning -= Clear;
        Clear(currentBike);
    }

    private void SetUp(Bike? bike)
    {
        // There may be no bike yet at activation, and a bike reported twice must not get a second
        // area.
        if (!bike.Exists() || bike == currentBike)
            return;

        currentBike = bike;
        area = bike.BoosterSpawn.AddChild(new MagnetArea(bike, range, affectedElements, timeToAttract));
    }

    /// <summary>
    /// Clears whatever is held, whichever bike is passed. Forgetting the bike too lets the same one
    /// be equipped again.
    /// </summary>
    private void Clear(Bike? bike)
    {
        if (area.Exists())
            area.Node.Destroy();
        (currentBike, area) = (null, null);
    }
}
