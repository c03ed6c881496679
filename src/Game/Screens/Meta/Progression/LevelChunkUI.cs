using Game.Foundation.Theming;
using Game.Tracks.Building;
using Game.Tracks.Geometry;

namespace Game.Screens.Meta.Progression;

/// <summary>
/// A small picture of a chunk, drawn from its template as data, without building it: its pieces in their places and
/// in a theme's colours, fitted into the cell and cut to it.
/// </summary>
public sealed class LevelChunkUI : UIComponent
{
    /// <summary>How much of the world about its focus a chunk's picture shows at a zoom of 1, as wide as a cell is.</summary>
    public static readonly Vector2 View = new(32, 16);

    // How much of the ground's depth under the floor a picture shows at most.
    private const float FloorShown = 1;

    private TrackTemplate? track;
    private Theme? theme;
    private ChunkPicture? picture;

    /// <summary>Whether the ground under the roads is drawn too.</summary>
    public bool ShowGrounds { get; init; } = true;

    public bool IsInitialized => track is not null;

    public IReadOnlyList<ChunkPieceUIData> Pieces { get; private set; } = [];

    public Theme? Theme => theme;

    public void Load(TrackTemplate level, Theme levelTheme)
    {
        track = level;
        Pieces = ChunkPieceUIData.Of(level, ShowGrounds);
        SetThemeImmediate(levelTheme);
    }

    /// <summary>Paints the pieces in another theme; a picture is made again only when the theme differs.</summary>
    public void SetThemeImmediate(Theme next)
    {
        if (track is null || (picture is not null && theme == next))
        {
            theme = next;
            return;
        }

        theme = next;
        picture?.Node.DestroyImmediately();
        this.With(picture = new ChunkPicture(track, Pieces, next).Fill());
    }

    /// <summary>
    /// The part of the world that the chunk's picture shows whole, undistorted: around its focus, or else its middle at
    /// the height it is entered at, <see cref="View"/> divided by its zoom, and as much higher or lower as the roads
    /// and hazards across that width reach; lifted where it would reach far under the floor. A cell of another shape
    /// shows more of the chunk on two sides.
    /// </summary>
    /// <param name="pieces">The chunk's pieces, as <see cref="ChunkPieceUIData.Of"/> gives them.</param>
    public static Rect FrameOf(TrackTemplate track, IReadOnlyList<ChunkPieceUIData> pieces)
    {
        var plan = track.Plan;
        var focus = plan.PointOfInterest ?? new Vector2(plan.Size.X / 2, TrackHeights.Entry);
        var frame = Rect.Around(focus, View / plan.PointOfInterestZoom);

        // Below the floor there is nothing to see, so a frame that reaches down there is lifted to show more above.
        frame = frame with { Y = MathF.Max(frame.Y, TrackHeights.Floor - FloorShown) };
        var (bottom, top) = (frame.Y, frame.Max.Y);
        foreach (var piece in pieces)
        {
            var bounds = piece.Bounds;
            if (piece.Type != TiledObjectType.Ground && bounds.X < frame.Max.X && bounds.Max.X > frame.X)
                (bottom, top) = (MathF.Min(bottom, bounds.Y), MathF.Max(top, bounds.Max.Y));
        }

        return frame with { Y = bottom, Height = top - bottom };
    }

    /// <param name="pieces">Computed once for the chunk, whatever the theme.</param>
    private sealed class ChunkPicture(TrackTemplate track, IReadOnlyList<ChunkPieceUIData> pieces, Theme theme)
        : StillPicture((track, theme.DatabaseID, nameof(LevelChunkUI)))
    {
        protected override IEnumerable<Layer> Compose()
        {
            var size = Widget.Rect.Size;
            var toCell = MeshImage.Fit(FrameOf(track, pieces), Rect.Around(Vector2.Zero, size), preserveAspect: true);
            foreach (var piece in pieces)
            {
                var paint = new PackedMaterial(piece.Type, piece.IsMoving);
                paint.Colors = paint.ColorsIn(theme);
                yield return new Layer(piece.Mesh, paint.Material, piece.Placement * toCell);
            }
        }
    }
}
