using System.Numerics;
using Game.Foundation.Theming;
using Game.Tracks.Building;

namespace Game.Screens.Meta.Progression;

/// <summary>
/// A small picture of a chunk, drawn from its template as data, without building it: its pieces in their places and
/// in a theme's colours, fitted into the cell and cut to it.
/// </summary>
public sealed class LevelChunkUI : UIComponent
{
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

    /// <param name="pieces">Computed once for the chunk, whatever the theme.</param>
    private sealed class ChunkPicture(TrackTemplate track, IReadOnlyList<ChunkPieceUIData> pieces, Theme theme)
        : StillPicture((track, theme.DatabaseID, nameof(LevelChunkUI)))
    {
        private const float Margin = 1.5f;

        protected override IEnumerable<Layer> Compose()
        {
            if (pieces.Count == 0)
                yield break;

            // Framed on what is ridden, so that the ground under it, however deep, fills the bottom of the cell.
            var ridden = pieces.Where(piece => piece.Type != TiledObjectType.Ground).DefaultIfEmpty(pieces[0]);
            var frame = ridden.Select(piece => piece.Bounds).Aggregate((a, b) => a.Union(b)).Inflated(Margin);
            var size = Widget.Rect.Size;
            var scale = MathF.Min(size.X / frame.Width, size.Y / frame.Height);
            var toCell = Matrix3x2.CreateTranslation(-frame.Center) * Matrix3x2.CreateScale(scale);
            foreach (var piece in pieces)
            {
                var paint = new PackedMaterial(piece.Type, piece.IsMoving);
                paint.Colors = paint.ColorsIn(theme);
                yield return new Layer(piece.Mesh, paint.Material, piece.Placement * toCell);
            }
        }
    }
}
