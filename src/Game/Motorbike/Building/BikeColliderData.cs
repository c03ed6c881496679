/*
 * Supplies BikeInitializer with the polygons for the frame's colliders, its sensors and the
 * sensors' weights. The points are unscaled, because the nodes that carry them apply the bike's
 * scale. Each outline is convex and runs clockwise, so keep both properties when moving a point.
 */
namespace Game.Motorbike.Building;

/// <summary>The outlines of the frame and its sensors, in the frame's space: x forwards, y up.</summary>
internal static class BikeColliderData
{
    public static readonly Vector2[] MainBodyPoints =
    [
        new(1.2833334f, -0.016666668f), new(1.2833334f, -0.4166667f),
        new(-1.2833334f, -0.4166667f), new(-1.2833334f, -0.016666668f),
    ];

    /// <summary>
    /// Four convex pieces make up one concave silhouette. Neighbours share whole edges, such as
    /// (-0.083, -0.317) to (-0.017, 0.25) between the first two, so a shared corner has to move in
    /// both.
    /// </summary>
    public static readonly Vector2[][] BodyPoints =
    [
        [
            new(1.3833334f, -0.48333335f), new(0.15f, -0.48333335f), new(-0.083333336f, -0.3166667f),
            new(-0.016666668f, 0.25f), new(0.65000004f, 0.6166667f), new(1.5500001f, 0.18333334f),
            new(1.8833334f, -0.3166667f),
        ],
        [
            new(-1.1166667f, 0.4166667f), new(-0.016666668f, 0.25f), new(-0.083333336f, -0.3166667f),
            new(-1.0500001f, -0.083333336f), new(-1.7500001f, 0.15f),
        ],
        [
            new(-0.9833334f, -0.21666668f), new(-0.25f, -0.4166667f),
            new(-1.1500001f, -0.48333335f), new(-1.2166667f, -0.3166667f),
        ],
        [
            new(-0.25f, -0.4166667f), new(-0.9833334f, -0.21666668f),
            new(-1.0500001f, -0.083333336f), new(-0.083333336f, -0.3166667f),
        ],
    ];

    public static readonly Vector2[] BackSensorPoints =
    [
        new(-1.2833334f, 0.18333334f), new(-1.2833334f, -0.083333336f), new(-1.6833334f, -0.48333335f),
        new(-1.95f, -0.48333335f), new(-1.95f, 0.18333334f),
    ];

    /// <summary>
    /// Mirrors the back sensor in x; the points are reordered to stay clockwise.
    /// </summary>
    public static readonly Vector2[] FrontSensorPoints =
    [
        new(1.95f, -0.48333335f), new(1.6833334f, -0.48333335f), new(1.2833334f, -0.083333336f),
        new(1.2833334f, 0.18333334f), new(1.95f, 0.18333334f),
    ];

    /// <summary>
    /// The slanted sides continue the lower edges of the front and back sensors (x + y = 1.2 in
    /// front), so the areas touch without overlapping.
    /// </summary>
    public static readonly Vector2[] BottomSensorPoints =
    [
        new(1.2833334f, -0.083333336f), new(1.8166667f, -0.6166667f),
        new(-1.8166667f, -0.6166667f), new(-1.2833334f, -0.083333336f),
    ];

    public static readonly Vector2[] TopSensorPoints =
    [
        new(1.0166668f, 0.6166667f), new(1.0166668f, -0.016666668f),
        new(-1.0166668f, -0.016666668f), new(-1.0166668f, 0.6166667f),
    ];
}
