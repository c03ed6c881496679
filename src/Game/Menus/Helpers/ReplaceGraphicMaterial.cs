using Skarvo.Platform.Drawing;

namespace Game.Menus.Helpers;

/// <summary>Paints a picture with another material for as long as this component is enabled.</summary>
public sealed class ReplaceGraphicMaterial(Image graphic, Material material) : Component
{
    private Material? ownMaterial;

    protected override void OnEnabled() => (ownMaterial, graphic.Material) = (graphic.Material, material);

    protected override void OnDisabled() => graphic.Material = ownMaterial;
}
