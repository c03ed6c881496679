/*
 * Checks how rigid bodies answer to gravity, impulses, constraints, joints and moves of their
 * nodes. The tests build a small scene with the helpers of PhysicsTest, let the host run, and
 * compare poses and velocities with what plain mechanics gives, within a tolerance for the solver.
 * Rotations are in degrees, but an angular impulse works in radians.
 */
using Skarvo.Platform.Physics;

namespace Skarvo.Platform.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void Bodies_stand_still_while_the_simulation_is_off_and_leave_nothing_behind()
    {
        var (ball, _) = Ball(0, 0);
        ball.Node.Add(new TargetJoint { Enabled = false });
        PhysicsWorld.IsSimulating = false;
        Host.Run(1);
        Assert.Equal(Vector2.Zero, ball.Position);

        PhysicsWorld.IsSimulating = true;
        Host.Run(1);
        // This is the speed after one second of fall, so the second spent switched off is not made
        // up for.
        AssertNear(new Vector2(0, -9.8f), ball.Velocity);

        ball.Node.DestroyImmediately();
        Assert.Equal(0, PhysicsWorld.BodyCount);
    }

    [Fact]
    public void A_collider_on_a_child_is_a_scaled_part_of_the_body_and_reports_as_itself()
    {
        var road = Road();
        var body = Place(new RigidBody(), 1, 5);
        body.Node.LocalScale = new Vector2(2, 2);
        var foot = body.Node.AddChild(new CircleCollider(0.5f));
        foot.Node.LocalPosition = new Vector2(0, -1);
        Collider? toldToRoad = null, toldToBody = null;
        road.CollisionBegan += contact => toldToRoad = contact.Other;
        body.CollisionBegan += contact => toldToBody = contact.Own;

        // The scale of 2 puts the foot 2 units below the body and makes its radius 1, so the body
        // falls from 5 and rests at 3.
        Host.Run(1);

        AssertNear(new Vector2(1, 3), body.Position);
        Assert.Same(foot, toldToRoad);
        Assert.Same(foot, toldToBody);
    }

    [Fact]
    public void Mass_centre_and_inertia_outlive_a_change_of_constraints()
    {
        var (ball, _) = Ball(0, 0, mass: 4);
        (ball.GravityScale, ball.CenterOfMass, ball.Inertia) = (0, Vector2.UnitX, 2);
        ball.Constraints = BodyConstraints.FreezeRotation;
        Host.Tick();
        ball.Constraints = BodyConstraints.None;

        ball.AddAngularImpulse(2 * MathF.PI);
        ball.AddForce(new Vector2(0, 4 / Time.Step));
        // An impulse of 2π on an inertia of 2 gives π radians, or 180°, a second. The force acts
        // for one step, an impulse of 4 on a mass of 4, so the centre of mass rises from (1, 0) to
        // (1, 1). Half a turn about it takes the body's origin from its left to its right, to (2,
        // 1).
        Host.Run(1);

        Assert.Equal(180, ball.Rotation, tolerance: 0.1f);
        AssertNear(new Vector2(2, 1), ball.Position);
    }

    [Fact]
    public void A_body_frozen_in_place_still_turns_and_falls_once_it_is_let_go()
    {
        var (ball, _) = Ball(2, 2);
        (ball.Velocity, ball.AngularVelocity) = (Vector2.One, 90);
        ball.Constraints = BodyConstraints.FreezePosition;
        Host.Run(1);
        AssertNear(new Vector2(2, 2), ball.Position);
        Assert.Equal(90, ball.Rotation, tolerance: 0.1f);

        ball.Constraints = BodyConstraints.None;
        Host.Run(1);
        // The velocity from before the freeze is gone and no gravity has built up during it, so
        // the ball falls from rest.
        AssertNear(new Vector2(0, -9.8f), ball.Velocity);
    }

    [Fact]
    public void Moving_a_rotation_turns_everything_jointed_to_it_and_leaves_no_spin()
    {
        PhysicsWorld.Gravity = Vector2.Zero;
        var (left, _) = Ball(-1, 0);
        var (right, _) = Ball(1, 0);
        right.Node.SetParent(left, keepWorldPose: true);
        right.Node.Add(new FixedJoint(left));

        // Thirty steps of 3° make 90°. The balls weigh the same and turn about their common centre
        // at the origin, so the left one goes from (-1, 0) to (0, -1).
        for (var step = 1; step <= 30; step++)
        {
            left.MoveRotation(3 * step);
            Host.Tick();
        }

        // A spin left over from the moves would carry the balls past 90° in this second.
        Host.Run(1);

        Assert.Equal(90, left.Rotation, tolerance: 0.3f);
        AssertNear(new Vector2(0, -1), left.Position);
        AssertNear(new Vector2(0, 1), right.Position);
    }

    [Fact]
    public void A_slider_and_a_hinge_stop_at_their_limits()
    {
        var post = Place(new RigidBody { Kind = BodyKind.Static });
        post.Node.LocalScale = new Vector2(2, 2);
        var (slider, _) = Ball(2, 0);
        // The post's scale puts the anchor at (2, 0). An angle of 90 makes the axis vertical, so
        // gravity pulls the slider to its lower limit of -0.5.
        slider.Node.Add(new SliderJoint(post) { ConnectedAnchor = Vector2.UnitX, Angle = 90, Limits = (-0.5f, 3) });
        var (arm, _) = Ball(12, 0);
        // No other body is named, so the arm hangs from a fixed point at (10, 0), and its weight
        // turns it clockwise to -30°.
        arm.Node.Add(new HingeJoint { Anchor = new Vector2(-2, 0), Limits = (-30, 10) });

        Host.Run(2);

        AssertNear(new Vector2(2, -0.5f), slider.Position);
        Assert.Equal(-30, arm.Rotation, tolerance: 2.1f);
    }

    [Fact]
    public void A_platform_on_a_target_joint_goes_with_its_parent_carries_a_load_and_falls_when_let_go()
    {
        var chunk = SceneManager.Root.AddChild(new Node("Chunk"));
        var lift = chunk.AddChild(new RigidBody { Mass = 5000, Constraints = BodyConstraints.FreezeRotation });
        lift.Node.Add(new ChainCollider([new(-2, 0), new(2, 0)]));
        var joint = lift.Node.Add(new TargetJoint());
        Host.Tick();
        chunk.Position = new Vector2(20, 0);
        var (load, _) = Ball(20, BallRadius, mass: 180);

        for (var step = 0; step < 120; step++)
        {
            // The 120 steps add 2 units of height. The 20 units sideways are not added here: the
            // target has to follow the chunk by itself.
            joint.Target += new Vector2(0, 1 / 60f);
            Host.Tick();
        }

        AssertNear(new Vector2(20, 2 + BallRadius), load.Position);
        joint.Enabled = false;
        // A second of free fall is about 4.9 units, more than the height of 2 that was reached.
        Host.Run(1);
        Assert.True(lift.Position.Y < 0);
    }
}
