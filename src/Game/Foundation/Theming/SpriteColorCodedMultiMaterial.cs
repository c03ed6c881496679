using Skarvo.Platform.Drawing;

namespace Game.Foundation.Theming;

/// <summary>
/// Draws a sprite once for each of several materials, each a copy with one slot that follows the theme.
/// </summary>
public sealed class SpriteColorCodedMultiMaterial(
    SpriteRenderer spriteRenderer, params (Material Material, ColorCodedEntry Entry)[] codedEntries) : Component
{
    protected override void OnStart()
    {
        foreach (var (index, (material, entry)) in codedEntries.Index())
        {
            var layer = index == 0
                ? spriteRenderer
                : spriteRenderer.Node.Add(
                    new SpriteRenderer(spriteRenderer.Sprite) { SortingOrder = spriteRenderer.SortingOrder });
            layer.Material = material;
            Node.Add(new SpriteColorCodedMaterial(layer, entry));
        }
    }
}
