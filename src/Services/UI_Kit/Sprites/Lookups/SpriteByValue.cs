using Skarvo.Platform.Drawing;

namespace Nolu.UI_Kit.Sprites.Lookups;

/// <summary>Picks a sprite by thresholds, such as a badge for each band of scores.</summary>
public sealed class SpriteByValue
{
    public Sprite? defaultTexture;
    public List<SpriteLookup> lookups = [];

    /// <summary>The sprite of the highest threshold that the value reaches; of equal ones, the first.</summary>
    public Sprite? Get(int value) =>
        lookups.Where(entry => entry.key <= value).MaxBy(entry => entry.key)?.value ?? defaultTexture;

    /// <summary>A sprite and the lowest value from which it applies.</summary>
    public sealed class SpriteLookup : Lookup<int, Sprite>;
}
