namespace Game.Tracks.Geometry;

/// <summary>A place and a heading in degrees, anticlockwise from the right.</summary>
public readonly record struct Pose(Vector2 Position, float Heading)
{
    public Vector2 Forward => Direction(Heading);

    /// <summary>Points away from the road on the side that is ridden.</summary>
    public Vector2 Up => Direction(Heading + 90);

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = double.SinCosPi(degrees / 180.0);
        return new Vector2((float)cos, (float)sin);
    }

    public Pose Moved(Vector2 offset) => this with { Position = Position + offset };
}
