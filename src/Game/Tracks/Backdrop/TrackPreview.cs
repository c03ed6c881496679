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
public sealed class TrackPreview(TrackTemplate track, Theme theme, float scale) : UIComponent
{
    /// <summary>In world units: as far from the centre as any picture shows.</summary>
    private const float Reach = 45;

    private const float ArrowHeight = 0.6f;

    private static readonly Vector2 SunPlace = new(7, 0);

    private Vector2 focus;
    private float zoom;

    protected override void OnCreated()
    {
        var plan = track.Plan;
        focus = plan.PointOfInterest ?? new Vector2(plan.Size.X / 2, TrackHeights.Entry);
        zoom = scale * plan.PointOfInterestZoom;

        var view = Rect.Around(focus, new Vector2(2 * Reach));
        var pieces = track.Pieces.SelectMany(WithItsSlab)
            .Where(piece => piece.Mesh?.Bounds.Transformed(Placement(piece.Pose)).Overlaps(view) == true)
            .ToLookup(piece => piece.Type is TiledObjectType.Enemy or TiledObjectType.Ground);

        AddLandscape();
        AddPieces(pieces[true].OrderBy(piece => piece.Type != TiledObjectType.Enemy));
        var ground = new Rect(view.X, TrackHeights.Floor - Reach, view.Width, Reach);
        Add(new Mesh().Fill(Landscape.Corners(ground), theme.pfGroundPieceX), null, default);
        AddPieces(pieces[false]);
    }

    private static TrackPiece[] WithItsSlab(TrackPiece piece) =>
        piece.Slab is { } slab ? [slab with { Pose = piece.Pose }, piece] : [piece];

    private static Matrix3x2 Placement(Pose pose) =>
        Matrix3x2.CreateRotation(pose.Heading * MathX.DegreesToRadians) with { Translation = pose.Position };

    private void AddLandscape()
    {
        var (settings, dusk) = (BackgroundSettings.Load(), new Material());
        Dusk.Paint(dusk, theme.pfGroundX);
        var origin = new Vector2(focus.X, TrackHeights.Floor - settings.groundHeight);
        var sky = new Pose(origin + settings.skyHeight * Vector2.UnitY, 0);
        Add(Landscape.Sky(settings), dusk, sky, new Vector2(2 * Reach, settings.viewHeight));
        Add(Landscape.Stars(), null, sky, new Vector2(settings.viewHeight));
        var sun = new Pose(origin + SunPlace + settings.sunHeight * Vector2.UnitY, 0);
        Add(Landscape.Sun(settings), dusk, sun, new Vector2(settings.sunRadius));
        foreach (var layer in settings.layers)
        {
            var foot = new Pose(origin + layer.layerHeightOffset * Vector2.UnitY, 0);
            Add(Landscape.Range(settings, layer, Reach, Reach), dusk, foot);
        }
    }

    private void AddPieces(IEnumerable<TrackPiece> pieces)
    {
        foreach (var piece in pieces)
        {
            var paint = new PackedMaterial(piece.Type, isMoving: piece.Motion is not null);
            paint.Colors = paint.ColorsIn(theme);
            Add(piece.Mesh, paint.Material, piece.Pose);

            var heading = piece.Pose.Heading;
            for (var along = 0.5f; piece.Type == TiledObjectType.Boost && along < piece.Length; along++)
                Add(TrackArt.BoostArrow, null, piece.Pose.Moved(new Vector2(along, ArrowHeight).Rotated(heading)));
        }
    }

    private void Add(Mesh? mesh, Material? material, Pose pose, Vector2? stretch = null)
    {
        var (place, size) = ((pose.Position - focus) * zoom, (stretch ?? Vector2.One) * zoom);
        var image = new MeshImage(mesh) { Material = material, Frame = Landscape.UnitSquare };
        this.With(image.Floating().Size(size.X, size.Y).Centre(place.X, place.Y));
        image.Node.LocalRotation = pose.Heading;
    }
}
