/*
 * Checks how the bike looks on a ride: its parts, wheels, dust, crash pieces and landing flash.
 * The tests lay a road and use the ride helpers of the base class to stand the bike on it, hold or
 * release the throttle and advance the host. They then read sprites, particle counts, colours and
 * scene nodes. Several also wait for an effect to end, to see that it leaves nothing behind.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Foundation.Theming;
using Game.Motorbike.Effects;
using Game.Motorbike.Stunts;
using Game.Motorbike.Visuals;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Particles;

namespace Game.Tests.Motorbike;

public sealed class BikeLookTests : RideTest
{
    [Fact]
    public void A_bike_wears_the_selected_parts_and_every_part_has_art_of_its_own()
    {
        var garage = VehicleService.Instance;
        garage.VehicleCollection.Unlock(VehicleID.Dragon, select: true);
        garage.WheelCollection.Unlock(WheelID.Turbine, select: true);
        Road().Line(20);
        Stand();

        Assert.Equal("bikes/dragon", Bike.Sprites.MainBody.Sprite?.Name);
        Assert.Equal("wheels/turbine", Bike.Sprites.Wheel2.Sprite?.Name);
        var bodies = garage.VehicleCollection.Database.Values.Select(vehicle => vehicle.Graphics.v0).ToList();
        Assert.Distinct(bodies);
        // The bodies must differ as pictures but share one set of bounds, that of the Skarvo.
        Assert.All(bodies, body => Assert.Equal(Sprite.Load("bikes/skarvo").Bounds, body.Bounds));
        Assert.All(
            garage.WheelCollection.Database.Values,
            wheel => Assert.Equal(0.8f, wheel.graphic.visual.Bounds.Width, 0.001f));
    }

    [Fact]
    public void Every_crash_and_landing_effect_shows_something_and_is_over_before_it_is_removed()
    {
        var garage = VehicleService.Instance;
        // Taken from the collections themselves, so a new entry is covered without a change here.
        var effects = garage.DeathEffectCollection.Database.Values.Select(entry => entry.Prefab)
            .Concat(garage.LandingEffectCollection.Database.Values.Select(entry => entry.Prefab));
        foreach (var settings in effects)
        {
            var effect = Assert.IsType<EffectSettings>(settings).Spawn(ActiveTheme.Current, Vector2.Zero);
            var particles = Assert.IsType<ParticleSystem>(effect.Particles);
            Host.Tick(2);
            Assert.NotEqual(0, particles.Count);

            // The particles, children included, must be gone shortly before the removal, or they
            // would vanish in mid-air. With a delay of 2 seconds the count is checked at about
            // 1.9, and the effect has to be gone by about 2.1.
            Host.Run(settings.despawnDelay - 0.1);
            Assert.All(particles.Family, system => Assert.Equal(0, system.Count));
            Host.RunUntil(() => !effect.Exists(), 0.2);
        }
    }

    [Fact]
    public void Riding_turns_the_wheels_forwards_and_raises_dust_only_while_accelerating()
    {
        Road().Line(200);
        Stand();
        var effect = Bike.Node.GetInChildren<BikeAccelerationEffect>();
        var dust = Assert.IsType<ParticleSystem>(effect?.Node.Get<ParticleSystem>());
        Assert.Equal(0, dust.Count);

        Hold();
        Host.Run(1);
        var before = Bike.Sprites.Wheel1.Node.LocalRotation;
        Host.Tick();
        // Forwards is a negative angle, as the bike rides to the right. The turn is measured over
        // one frame, because over a longer time the wheel could pass half a turn and hide its
        // direction.
        Assert.InRange(MathX.DeltaAngle(before, Bike.Sprites.Wheel1.Node.LocalRotation), -30, -20);
        Assert.NotEqual(0, dust.Count);

        Release();
        // Dust already raised gets 0.6 seconds to fade after the release.
        Host.Run(0.6);
        Assert.Equal(0, dust.Count);
    }

    [Fact]
    public void A_crash_throws_eight_pieces_apart_which_outlive_the_bike_and_leave_nothing_behind()
    {
        Road().Line(200);
        // Counted with the road laid but before the bike stands on it, so the final count also
        // shows that the bike itself is gone.
        var nodes = SceneManager.Root.Children.Count;
        Stand();
        Hold();
        Host.Run(1);
        // Fetched before the crash, since the pieces are looked at once the bike has been
        // despawned.
        var explosion = Assert.IsType<BikeExplosion>(Bike.Explosion);

        Bike.Die(freezeFrame: true);
        Host.RunUntil(() => !Run.Bikes.HasBike);
        Host.Run(0.3);
        var places = explosion.Pieces.Select(piece => piece.Node.Position).ToList();
        Assert.Equal(8, places.Count);
        // Shortly after the despawn the pieces must be spread over 3 to 12 units, neither in a
        // heap nor flung out of sight.
        Assert.InRange(places.Max(place => place.X) - places.Min(place => place.X), 3, 12);
        Assert.All(places, place => Assert.True(place.Y > RoadY));

        Host.Run(2);
        Assert.Equal(nodes, SceneManager.Root.Children.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_perfect_landing_flashes_where_the_mode_allows_and_a_despawn_does_not_leave_the_flash_on(bool allowed)
    {
        Road().Line(20);
        Stand();
        Run.HasPerfectLandingEffect = allowed;
        var (body, color) = (Assert.IsType<Material>(Bike.BodyMaterial), ActiveTheme.Current.bikeBody);

        Bike.Land(new LandingEvent(perfect: true));
        Host.Tick(2);
        // One comparison serves both cases: the colour differs from the theme's exactly when the
        // mode allows the flash.
        Assert.Equal(allowed, body.Body != color);
        Assert.Equal(allowed, SceneManager.Root.Children.Any(node => node.Get<VisualEffectDespawner>() is not null));

        // Two frames after the landing the flash is still on where it is allowed, so the despawn
        // has to put the colour back.
        Run.Bikes.DespawnBike();
        Host.Tick();
        Assert.Equal(color, body.Body);
    }
}
