/*
 * Draws a still of a track as layers that run from back to front: sky, stars, sun and hills, then
 * hazards and ground, the floor, and last the roads and markers. Compose drops the pieces that are
 * out of view and has LayersOf turn the rest into layers, while LandscapeLayers supplies the
 * scenery. Both rely on Place, which puts the focus at the picture's centre.
 */
using System.Numerics;
using Game.Foundation.Theming;
using Game.Tracks.Building;
using Game.Tracks.Geometry;
using Skarvo.Platform.Drawing;

namespace Game.Tracks.Backdrop;

/// <summary>
/// A still of a track's point of interest in its landscape, in a theme of its own. A larger rectangle shows more of the
/// track. The track is not read before the picture is first shown.
/// </summary>
/// <param name="scale">Canvas units to one of the world's, before the track's own zoom.</param>
public sealed class TrackPreview(TrackTemplate track, Theme theme, float scale)
    : StillPicture((track, theme.DatabaseID, scale))
{
    /// <summary>In world units: as far from the centre as any picture shows.</summary>
    private const float Reach = 45;

    private const float ArrowHeight = 0.6f;

    private static readonly Vector2 SunPlace = new(7, 0);

    private Vector2 Focus => track.Plan.PointOfInterest ?? new Vector2(track.Plan.Size.X / 2, TrackHeights.Entry);

    protected override IEnumerable<Layer> Compose()
    {
        var view = Rect.Around(Focus, new Vector2(2 * Reach));
        // A piece without a mesh drops out here, as its null is not equal to true. The first tile
        // of its road carries the whole drawing.
        var pieces = track.Pieces.SelectMany(WithItsSlab)
            .Where(piece => piece.Mesh?.Bounds.Transformed(Placement(piece.Pose)).Overlaps(view) == true)
            .ToLookup(piece => piece.Type is TiledObjectType.Enemy or TiledObjectType.Ground);
        var ground = new Rect(view.X, TrackHeights.Floor - Reach, view.Width, Reach);
        // False sorts before true, so hazards come first and lie behind cliffs and blocks. The
        // floor's fill then hides the feet of both.
        return
        [
            .. LandscapeLayers(),
            .. pieces[true].OrderBy(piece => piece.Type != TiledObjectType.Enemy).SelectMany(LayersOf),
            Place(new Mesh().Fill(Landscape.Corners(ground), theme.pfGroundPieceX), null, default),
            .. pieces[false].SelectMany(LayersOf),
        ];
    }

    /// <summary>
    /// A slab's own pose is relative to its road, so it takes the road's pose to stand in the
    /// world.
    /// </summary>
    private static TrackPiece[] WithItsSlab(TrackPiece piece) =>
        piece.Slab is { } slab ? [slab with { Pose = piece.Pose }, piece] : [piece];

    private static Matrix3x2 Placement(Pose pose) =>
        Matrix3x2.CreateRotation(pose.Heading * MathX.DegreesToRadians) with { Translation = pose.Position };

    private IEnumerable<Layer> LandscapeLayers()
    {
        var (settings, dusk) = (BackgroundSettings.Load(), new Material());
        Dusk.Paint(dusk, theme.pfGroundX);
        // Adding groundHeight to this height gives the track's floor, which lines the scenery up
        // with the track.
        var origin = new Vector2(Focus.X, TrackHeights.Floor - settings.groundHeight);
        var sky = new Pose(origin + settings.skyHeight * Vector2.UnitY, 0);
        yield return Place(Landscape.Sky(settings), dusk, sky, new Vector2(2 * Reach, settings.viewHeight));
        yield return Place(Landscape.Stars(), null, sky, new Vector2(settings.viewHeight));
        var sun = new Pose(origin + SunPlace + settings.sunHeight * Vector2.UnitY, 0);
        yield return Place(Landscape.Sun(settings), dusk, sun, new Vector2(settings.sunRadius));
        foreach (var layer in settings.layers)
        {
            var foot = new Pose(origin + layer.layerHeightOffset * Vector2.UnitY, 0);
            yield return Place(Landscape.Range(settings, layer, Reach, Reach), dusk, foot);
        }
    }

    private IEnumerable<Layer> LayersOf(TrackPiece piece)
    {
        var paint = new PackedMaterial(piece.Type, isMoving: piece.Motion is not null);
        paint.Colors = paint.ColorsIn(theme);
        if (piece.Mesh is { } mesh)
            yield return Place(mesh, paint.Material, piece.Pose);

        // Arrows stand one unit apart from half a unit in: a pad 3 long has them at 0.5, 1.5 and
        // 2.5.
        for (var along = 0.5f; piece.Type == TiledObjectType.Boost && along < piece.Length; along++)
        {
            var arrow = piece.Pose.Moved(new Vector2(along, ArrowHeight).Rotated(piece.Pose.Heading));
            yield return Place(TrackArt.BoostArrow, null, arrow);
        }
    }

    /// <summary>
    /// The matrices apply from left to right: stretch, turn and move relative to the focus, then
    /// scale, so that zooming leaves the focus in the centre.
    /// </summary>
    private Layer Place(Mesh mesh, Material? material, Pose pose, Vector2? stretch = null) => new(
        mesh,
        material,
        Matrix3x2.CreateScale(stretch ?? Vector2.One) * Placement(pose.Moved(-Focus))
            * Matrix3x2.CreateScale(scale * track.Plan.PointOfInterestZoom));
}
