/*
 * Serves a wheel's one required sprite both as its preview and as its picture in the collection.
 */
using Skarvo.Platform.Drawing;

namespace Game.Collections.Parts;

/// <summary>The catalogue entry of a wheel.</summary>
public sealed class WheelData : BasePartData<WheelID>
{
    public required VehicleGraphicPart graphic;

    public override Sprite PreviewVisual => graphic.visual;

    public Sprite CollectionVisual => graphic.visual;
}
