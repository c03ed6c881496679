/*
 * Checks when contacts and triggers are reported, how often and with what data, and what rays and
 * overlap queries find. Handlers record the reports while the host ticks, and the records are then
 * compared with the geometry of the scene or with the collider's own view of its contacts.
 */
using Skarvo.Platform.Physics;

namespace Skarvo.Platform.Tests.Physics;

public sealed class ContactTests : PhysicsTest
{
    [Fact]
    public void A_collision_is_told_once_with_the_impulse_that_stopped_the_body()
    {
        var road = Road();
        var (ball, shape) = Ball(0, 3, mass: 2);
        (ball.GravityScale, ball.Velocity) = (0, new Vector2(0, -100));
        List<Contact> seen = [];
        shape.CollisionBegan += seen.Add;

        // Stopping a mass of 2 at a speed of 100 takes an impulse of 200. The ball covers about
        // 1.7 units a frame, more than its diameter, so it must be caught between two places and
        // not just at them.
        Host.Run(1);

        var contact = Assert.Single(seen);
        Assert.Same(road, contact.Other);
        Assert.Equal(200, contact.NormalImpulse, tolerance: 1f);
        AssertNear(Vector2.UnitY, contact.Normal);
        AssertNear(new Vector2(0, BallRadius), ball.Position);
    }

    [Fact]
    public void A_trigger_reports_in_the_step_in_which_it_is_reached()
    {
        var area = Place(PolygonCollider.Box(new Vector2(2, 2)), 5);
        area.IsTrigger = true;
        var (ball, _) = Ball(0, 0);
        (ball.GravityScale, ball.Velocity) = (0, new Vector2(60, 0));
        List<float> places = [];
        area.TriggerEntered += _ => places.Add(MathF.Round(ball.Position.X));
        area.TriggerExited += _ => places.Add(MathF.Round(ball.Position.X));

        // The ball moves 1 unit a tick. The box spans 4 to 6 and the radius is 0.5, so they
        // overlap from 3.5 to 6.5: the first place inside is 4 and the first outside is 7.
        Host.Tick(10);

        Assert.Equal([4, 7], places);
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("disabled")]
    [InlineData("moved")]
    [InlineData("filtered")]
    public void A_contact_ends_when_the_other_side_goes(string how)
    {
        var road = Road();
        var (_, shape) = Ball(1, BallRadius);
        var ends = 0;
        shape.CollisionEnded += _ => ends++;
        Host.Run(0.2);
        Assert.True(shape.IsTouching(road));
        Assert.Equal(1, shape.GetContacts(new Contact[4]));

        switch (how)
        {
            case "destroyed": road.Node.Destroy(); break;
            case "disabled": road.Enabled = false; break;
            case "moved": road.Node.Position = new Vector2(0, -50); break;
            // The argument moves the road to layer 3 before the call switches off collisions
            // between that layer and the ball's layer 0.
            default: PhysicsWorld.SetLayersCollide(0, road.Node.Layer = 3, false); break;
        }

        Host.Tick();

        Assert.Equal(1, ends);
        Assert.False(shape.IsTouching(road));
    }

    [Fact]
    public void A_pickup_that_is_taken_away_in_its_first_report_is_not_reported_again()
    {
        var pickup = Place(new CircleCollider(2) { IsTrigger = true });
        Ball(-1, 0);
        Ball(1, 0);
        var taken = 0;
        // Both balls overlap the pickup in the first step, so a second report is due when this
        // handler switches the pickup off, and it must be dropped.
        pickup.TriggerEntered += _ =>
        {
            taken++;
            pickup.Node.SetActive(false);
        };

        Host.Tick(2);

        Assert.Equal(1, taken);
    }

    [Fact]
    public void Chains_that_meet_are_one_smooth_line()
    {
        for (var x = 0f; x < 60; x += 1.3f)
            Road(x, x + 1.3f);
        var (ball, _) = Ball(1, BallRadius);
        Host.Run(0.2);
        ball.Velocity = new Vector2(18, 0);

        // In 150 ticks the ball slides 45 units, from 1 to 46, across 35 joins. It has no
        // friction, so a change of velocity would mean that it caught on a join.
        for (var i = 0; i < 150; i++)
        {
            Host.Tick();
            AssertNear(new Vector2(18, 0), ball.Velocity, 0.01f);
        }
    }

    [Fact]
    public void A_ray_finds_each_solid_once_and_the_nearest_first()
    {
        var road = Road();
        var notched = Place(new PolygonCollider([new(-1, 0), new(1, 0), new(1, 2), new(0, 1), new(-1, 2)]), 0, 3);
        notched.Node.LocalScale = new Vector2(2, 2);
        var area = Place(new CircleCollider(1) { IsTrigger = true }, 0, 9);
        var hits = new RayHit[4];
        List<Collider> overlapped = [];

        // At x = 0.5 the slope of the notch lies at 5.5. The ray also crosses the trigger, which
        // must not take up a hit.
        var count = PhysicsWorld.Raycast(new Vector2(0.5f, 20), -Vector2.UnitY, 30, hits);
        // The circle sits inside the notch, so it would touch the shape if the notch were filled
        // up to a convex outline. Unlike the ray, this query does find the trigger.
        PhysicsWorld.OverlapCircle(new Vector2(0, 7.3f), 0.9f, overlapped);

        Assert.Equal([notched, road], hits.Take(count).Select(hit => hit.Collider));
        AssertNear(new Vector2(0.5f, 5.5f), hits[0].Point);
        Assert.Equal([area], overlapped);
    }
}
