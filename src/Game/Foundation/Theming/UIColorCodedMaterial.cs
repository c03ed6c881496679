using Skarvo.Platform.Drawing;

namespace Game.Foundation.Theming;

/// <summary>Gives a UI image a material of its own, whose slots follow the theme.</summary>
public sealed class UIColorCodedMaterial(Image image, params ColorCodedEntry[] codedEntries) : ThemedComponent
{
    private readonly Material material = image.Material?.Clone() ?? new Material();
    private Theme? givenBeforeStart;

    /// <summary>Shows this theme until the active one changes.</summary>
    public void SetTheme(Theme theme) => ApplyTheme(givenBeforeStart = theme);

    protected override void OnStart()
    {
        // A view is given its theme as it is built, and must not lose it a frame later.
        base.OnStart();
        if (givenBeforeStart is not null)
            ApplyTheme(givenBeforeStart);
    }

    protected override void ApplyTheme(Theme theme)
    {
        (image.Material, image.Color) = (material, Color.White);
        foreach (var entry in codedEntries)
            entry.Apply(material, theme);
    }
}
