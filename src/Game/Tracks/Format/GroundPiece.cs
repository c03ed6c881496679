namespace Game.Tracks.Format;

/// <summary>
/// A stroke of the pen as the rider meets it, such as a bend, a gap or a saw; straights and markers are none. Its
/// sizes are measured from where the pen stood, so that the same piece reads alike wherever it lies on a track.
/// </summary>
/// <param name="Shape">The stroke, with the kind of motion that moves it: <c>arc</c>, <c>pit</c>, <c>saw moving</c>.</param>
/// <param name="Sizes">In the stroke's own order: an arc's turn and radius; a curve's or a gap's reach across and up
/// and its turn; a road's length; a thing's size and its place beside the pen.</param>
public sealed record GroundPiece(string Shape, IReadOnlyList<float> Sizes)
{
    public override string ToString() => $"{Shape} {string.Join(' ', Sizes.Select(size => $"{size:0.#}"))}";
}
