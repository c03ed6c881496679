/*
 * Builds test roads from chain colliders and places trigger areas. Line and Arc both go through
 * Lay, which moves End and the heading along, so calls can be chained and each stretch starts
 * where the last one stopped.
 */
using Game.Foundation.Theming;
using Game.Motorbike;
using Game.Tracks.Tiles;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Physics;

namespace Game.Tests.Motorbike;

/// <summary>Lays road with a pen, a tile for every few units, so that every ride crosses seams.</summary>
internal sealed class TestTrack(Vector2 start, float heading = 0)
{
    private const float EdgeLength = 0.4f;
    private const int EdgesPerTile = 20;

    public Vector2 End { get; private set; } = start;

    public static Node Tile(Collider collider, string tag, Vector2 position = default, bool isLethal = true)
    {
        var noArt = new MeshRenderer(new Mesh());
        var node = new TiledObject(TiledObjectType.Platform, collider, noArt) { IsLethal = isLethal }.Node;
        (node.Tag, node.Layer, node.LocalPosition) = (tag, SkarvoLayers.Track, position);
        return SceneManager.Root.AddChild(node);
    }

    public static Node Area(string tag, Vector2 centre, Vector2 size)
    {
        var area = PolygonCollider.Box(size);
        area.IsTrigger = true;
        return Tile(area, tag, centre);
    }

    public TestTrack Line(float length) => Lay(length, 0);

    /// <param name="degrees">Positive bends upwards.</param>
    public TestTrack Arc(float radius, float degrees) =>
        Lay(radius * Math.Abs(degrees) * MathX.DegreesToRadians, degrees);

    private TestTrack Lay(float length, float degrees)
    {
        // Rounding up keeps edges at 0.4 units or shorter while their sum stays exactly the length
        // asked for.
        var edges = (int)Math.Ceiling(length / EdgeLength);
        foreach (var tile in Enumerable.Range(0, edges).Chunk(EdgesPerTile))
        {
            List<Vector2> points = [Vector2.Zero];
            // Each edge takes the heading at its middle, counted over the whole stretch and not
            // the tile. Arc(8, 45) is 6.28 long and gets 16 edges, which climb from 1.4 to 43.6
            // degrees. Points are relative to the tile, whose node sits at End.
            foreach (var edge in tile)
                points.Add(points[^1] + MathX.Direction(heading + degrees * (edge + 0.5f) / edges) * length / edges);
            Tile(new ChainCollider(points), SkarvoTags.PlatformGlow, End);
            End += points[^1];
        }

        // Changed only after the loop, because the edges measure their angle from the heading at
        // the start of the stretch.
        heading += degrees;
        return this;
    }
}
