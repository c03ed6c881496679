using Skarvo.Platform.Drawing;

namespace Game.Foundation.Theming;

/// <summary>Gives a sprite a material of its own, whose slots follow the theme.</summary>
public sealed class SpriteColorCodedMaterial(SpriteRenderer spriteRenderer, params ColorCodedEntry[] codedEntries)
    : ThemedComponent
{
    private readonly Material material = spriteRenderer.Material?.Clone() ?? new Material();

    protected override void ApplyTheme(Theme theme)
    {
        (spriteRenderer.Material, spriteRenderer.Color) = (material, Color.White);
        foreach (var entry in codedEntries)
            entry.Apply(material, theme);
    }
}
