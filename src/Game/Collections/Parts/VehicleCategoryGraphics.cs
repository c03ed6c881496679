using Skarvo.Platform.Drawing;

namespace Game.Collections.Parts;

/// <summary>The authored look of one category.</summary>
public sealed class VehicleCategoryGraphics
{
    public required VehicleCategory category;
    public required Color color;
    public Color textColor = Color.White;

    // A card is drawn in the colour alone wherever it has no picture.
    public Sprite? backgroundSprite;
    public Sprite? claimableSprite;
    public Sprite? frameSprite;
    public Sprite? unobtainedFrameSprite;
    public Sprite? shineSprite;
    public Sprite? glowSprite;
    public Sprite? selectionSprite;
}
