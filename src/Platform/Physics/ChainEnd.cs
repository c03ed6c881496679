using nkast.Aether.Physics2D.Collision.Shapes;

namespace Skarvo.Platform.Physics;

/// <summary>One end of a chain, and the end of another that carries the line on from there.</summary>
internal sealed class ChainEnd(ChainCollider chain, bool isFirst)
{
    /// <summary>In the world, as last placed.</summary>
    public Vector2 Tip { get; private set; }

    /// <summary>The chain's next point after <see cref="Tip"/>.</summary>
    public Vector2 Inner { get; private set; }

    public ChainEnd? Neighbour { get; private set; }
    public bool IsListed { get; set; }
    public bool IsSolid => !chain.IsTrigger;

    public void Locate()
    {
        Tip = chain.Node.TransformPoint(chain.Points[isFirst ? 0 : ^1]);
        Inner = chain.Node.TransformPoint(chain.Points[isFirst ? 1 : ^2]);
    }

    /// <summary>Tells the outermost edge how the line goes on, so that its corner is not felt.</summary>
    public void Join(ChainEnd? neighbour)
    {
        Neighbour = neighbour;
        if (chain.Fixtures.Count == 0)
            return;

        var fixture = chain.Fixtures[isFirst ? 0 : ^1];
        var edge = (EdgeShape)fixture.Shape;
        var onward = fixture.Body.GetLocalVector((neighbour?.Inner - neighbour?.Tip ?? default).ToNative());
        if (isFirst)
            (edge.HasVertex0, edge.Vertex0) = (neighbour is not null, edge.Vertex1 + onward);
        else
            (edge.HasVertex3, edge.Vertex3) = (neighbour is not null, edge.Vertex2 + onward);
    }
}
