/*
 * Starts a headless game for a physics test and supplies its common parts: Place puts a component
 * under the scene root, Road and Ball build on it, and AssertNear compares vectors by their
 * distance.
 */
using Skarvo.Platform.Physics;

namespace Skarvo.Platform.Tests.Physics;

/// <summary>An empty game, and the few things that physics tests put into it.</summary>
public abstract class PhysicsTest : IDisposable
{
    protected const float BallRadius = 0.5f;

    protected HeadlessHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Place<T>(T component, float x = 0, float y = 0)
        where T : Component
    {
        // The position is set before the node joins the scene, so the component enters it in its
        // place and not at the origin.
        component.Node.LocalPosition = new Vector2(x, y);
        return SceneManager.Root.AddChild(component);
    }

    protected static ChainCollider Road(float from = -10, float to = 10) =>
        Place(new ChainCollider([new(from, 0), new((from + to) / 2, 0), new(to, 0)]));

    protected static (RigidBody Body, Collider Shape) Ball(float x, float y, float mass = 1)
    {
        var body = Place(new RigidBody { Mass = mass }, x, y);
        // Without friction a road does not slow the ball or set it rolling, which keeps expected
        // velocities simple.
        return (body, body.Node.Add(new CircleCollider(BallRadius) { Friction = 0 }));
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.03f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");
}
