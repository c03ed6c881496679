namespace Game.Menus.Displays;

/// <summary>Makes a pattern drift. It joins the pattern's node.</summary>
public sealed class RawImageScrollTexture : Component
{
    private readonly TiledImage pattern;

    public RawImageScrollTexture(TiledImage pattern)
    {
        this.pattern = pattern;
        pattern.Node.Add(this);
    }

    /// <summary>Copies of the pattern a second.</summary>
    public Vector2 ScrollSpeed { get; set; } = new(0.1f);

    protected override void OnUpdate()
    {
        var offset = pattern.TileOffset + ScrollSpeed * Time.Delta;
        pattern.TileOffset = offset - new Vector2(offset.X > 1 ? 1 : 0, offset.Y > 1 ? 1 : 0);
    }
}
