/*
 * Covers what the bike earns in the air and on landing: flip counts, perfect landings, the limit
 * per tile, pickups and callouts. Most tests let the real physics produce the landing, which
 * RideTest gathers in Landings, while the rules come from the test run's properties.
 */
using Game.Foundation.Settings;
using Game.Motorbike;
using Game.Motorbike.Stunts;
using Game.Tracks.Pickups;

namespace Game.Tests.Motorbike;

public sealed class StuntTests : RideTest
{
    /// <summary>
    /// The rows close in on the angles at which a flip counts: the first between 250 and 280
    /// degrees, the second 360 later, between 610 and 640. Before the tutorial is finished the
    /// first counts by 250 already. In the last row a modifier of 2 turns two real flips into one
    /// scored flip.
    /// </summary>
    [Theory]
    [InlineData(250, true, 1f, 1, 0, 0)]
    [InlineData(250, false, 1f, 1, 1, 1)]
    [InlineData(280, true, 1f, 1, 1, 1)]
    [InlineData(610, true, 1f, 1, 1, 1)]
    [InlineData(640, true, 1f, 1, 2, 2)]
    [InlineData(1000, true, 1f, 1, 3, 3)]
    [InlineData(640, true, 0.5f, 2, 2, 4)]
    [InlineData(640, true, 2f, 1, 2, 1)]
    public void Flips_are_counted_as_the_bike_turns(
        float degrees, bool afterTutorial, float degreeModifier, int scorePerFlip, int actual, int scored)
    {
        Run.IsTutorialFinished = afterTutorial;
        (Run.GetFlipDegreeModifier, Run.GetScorePerFlip) = (degreeModifier, scorePerFlip);
        var announced = 0;
        Run.Bikes.OnBikeFlip += flips => announced += flips;
        Spawn(0, 300);

        Hold();
        // GetRotation runs the opposite way to Turned, so the backward spin from holding is
        // negative there. The extra tick lets the last step's flip reach the counters.
        Host.RunUntil(() => -Bike.GetRotation() > degrees);
        Host.Tick();

        Assert.Equal((actual, scored, scored), (FlipHandler.ActualFlips, FlipHandler.InAirFlips, announced));
        Assert.False(FlipHandler.IsForwardFlip);
    }

    /// <summary>
    /// The spin eases out over about 60 more degrees, so a release at 300 comes to rest at 360,
    /// level with the road, while one at 340 ends near 400, tilted by 40.
    /// </summary>
    [Theory]
    [InlineData(300, true)]
    [InlineData(340, false)]
    public void A_flip_lands_perfectly_only_on_both_wheels_at_once(float releaseAt, bool perfect)
    {
        Road(-10).Line(20);

        FlipAndLand(releaseAt);

        var landing = Assert.Single(Landings);
        Assert.Equal((perfect, 1, 1, false), (landing.perfect, landing.flips, landing.modifiedFlips, landing.tooShort));
        // Air time is in milliseconds: a fall of 25 units at 26 per second squared takes about 1.4
        // seconds.
        Assert.Equal(1400, landing.airTime, tolerance: 60f);
        Assert.False(Bike.IsDead);
    }

    [Fact]
    public void A_tile_scores_three_landings_with_flips_and_no_more()
    {
        Run.UsesScoreLimitPerPiece = true;
        // Seven units need 18 edges, which fit in a single tile of 20, so the four landings share
        // one tile and its limit.
        Road(-3).Line(7);

        for (var i = 0; i < 4; i++)
            FlipAndLand(releaseAt: 300);

        Assert.Equal([1, 1, 1, null], Landings.Select(landing => landing.flips));
        Assert.Equal([false, false, false, true], Landings.Select(landing => landing.tileLandingLimitReached));
    }

    /// <summary>
    /// CollectGem raises Gems on each call, so a bike whose wheels and body each took the pickup
    /// would show more than 1.
    /// </summary>
    [Theory]
    [InlineData(SkarvoTags.Pickup)]
    [InlineData(SkarvoTags.BonusWordsLetter)]
    public void A_pickup_is_taken_once_however_many_parts_touch_it(string tag)
    {
        Road().Line(30);
        var pickup = SceneManager.Root.AddChild(new MediumCurrencyPickup());
        (pickup.Node.Tag, pickup.Node.Position) = (tag, new Vector2(10, RoadY + RideHeight));
        Stand();

        Hold();
        Host.RunUntil(() => Position.X > 15);

        Assert.Equal((1, true), (Run.Gems, pickup.IsPickedUp));
    }

    [Fact]
    public void A_level_landing_without_a_flip_is_not_perfect()
    {
        Road().Line(10);
        Spawn(0, RoadY + 20);

        Host.Run(3);

        var landing = Assert.Single(Landings);
        Assert.Equal((false, 0, null), (landing.perfect, landing.flips, landing.modifiedFlips));
        Assert.Equal(RoadY + RideHeight, Position.Y, tolerance: 0.02f);
    }

    /// <summary>
    /// Several callouts can fit one landing, so a row lists the keys allowed, separated by spaces,
    /// with "none" for no callout.
    /// </summary>
    [Theory]
    [InlineData(9, false, true, 0, "CalloutLegendary CalloutUnreal")]
    [InlineData(1, false, false, 0, "CalloutNice CalloutMadeIt")]
    [InlineData(2, true, true, 0, "CalloutFrontFlip CalloutHeadOverHeels")]
    [InlineData(0, false, true, 2500, "CalloutBigAir")]
    [InlineData(0, false, false, 2500, "none")]
    public void A_callout_fits_the_landing(int flips, bool isForward, bool perfect, float airTime, string allowed)
    {
        var landing = new LandingEvent { flips = flips, isForward = isForward, perfect = perfect, airTime = airTime };

        Assert.Contains(GameSettings.Callouts.GetCallout(landing)?.Key ?? "none", allowed.Split(' '));
    }

    /// <summary>
    /// Landings is not cleared here, unlike in Stand, so that repeated calls build up a list. Two
    /// seconds after the release cover the rest of the 1.4 second fall and the settling.
    /// </summary>
    private void FlipAndLand(float releaseAt)
    {
        Spawn(0, RoadY + 25);
        Hold();
        Host.RunUntil(() => Turned >= releaseAt);
        Release();
        Host.Run(2);
    }
}
