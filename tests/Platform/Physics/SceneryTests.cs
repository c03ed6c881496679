using Skarvo.Platform.Physics;

namespace Skarvo.Platform.Tests.Physics;

public sealed class SceneryTests : PhysicsTest
{
    private const float Moved = 5;

    public static TheoryData<string> Moves => ["itself", "its parent", "a new parent", "twice", "read first", "while off"];

    /// <summary>
    /// Scenery is only looked at again once its node has moved, so every way of moving it has to be noticed: also when
    /// someone else reads the new place before the solver is asked.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moves))]
    public void Scenery_is_found_where_its_node_was_moved(string how)
    {
        var parent = SceneManager.Root.AddChild(new Node("chunk"));
        var block = parent.AddChild(PolygonCollider.Box(Vector2.One));
        Assert.Equal(block, HitAt(0));

        switch (how)
        {
            case "itself":
                block.Node.LocalPosition = new Vector2(Moved, 0);
                break;
            case "its parent":
                parent.LocalPosition = new Vector2(Moved, 0);
                break;
            case "a new parent":
                block.Node.SetParent(SceneManager.Root.AddChild(new Node("other") { LocalPosition = new(Moved, 0) }));
                break;
            case "twice":
                block.Node.LocalPosition = new Vector2(Moved / 2, 0);
                Assert.Equal(block, HitAt(Moved / 2));
                block.Node.LocalPosition = new Vector2(Moved, 0);
                break;
            case "read first":
                block.Node.LocalPosition = new Vector2(Moved, 0);
                Assert.Equal(Moved, block.Node.Position.X);
                break;
            case "while off":
                block.Enabled = false;
                block.Node.LocalPosition = new Vector2(Moved, 0);
                block.Enabled = true;
                break;
        }

        Assert.Null(HitAt(0));
        Assert.Equal(block, HitAt(Moved));
    }

    public static TheoryData<string> MovesOnABody =>
        ["its node", "a node between", "its body", "above its body", "scaled"];

    /// <summary>
    /// A shape on a body is built in the body's space and carried by it, and looked at again only when it moves on the
    /// body or the body's scale changes.
    /// </summary>
    [Theory]
    [MemberData(nameof(MovesOnABody))]
    public void A_shape_on_a_body_is_found_where_it_was_moved(string how)
    {
        const float start = 1;
        var above = SceneManager.Root.AddChild(new Node("machine"));
        var body = above.AddChild(new RigidBody { Kind = BodyKind.Kinematic });
        var between = body.Node.AddChild(new Node("arm") { LocalPosition = new(start, 0) });
        var block = between.AddChild(PolygonCollider.Box(Vector2.One));
        Assert.Equal(block, HitAt(start));

        var move = new Vector2(Moved - start, 0);
        switch (how)
        {
            case "its node":
                block.Node.LocalPosition = move;
                break;
            case "a node between":
                between.LocalPosition += move;
                break;
            case "its body":
                body.Node.LocalPosition = move;
                break;
            case "above its body":
                above.LocalPosition = move;
                break;
            case "scaled":
                above.LocalScale = new Vector2(Moved / start);
                break;
        }

        Assert.Null(HitAt(start));
        Assert.Equal(block, HitAt(Moved));
    }

    private static Collider? HitAt(float x)
    {
        var hits = new RayHit[1];
        return PhysicsWorld.Raycast(new Vector2(x, 10), -Vector2.UnitY, 20, hits) == 0 ? null : hits[0].Collider;
    }
}
