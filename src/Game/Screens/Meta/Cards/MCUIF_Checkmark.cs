using Game.Collections.Parts;
using Game.Foundation.Theming;

namespace Game.Screens.Meta.Cards;

/// <summary>Ticks off a card, such as a prize that the player owns already, on a badge of its rarity.</summary>
public sealed class MCUIF_Checkmark : MetaCardUIFeatures
{
    private const float Size = 44;
    private const float IconSize = 28;

    private readonly Box checkmarkFrame;

    public MCUIF_Checkmark()
    {
        this.Fill().IgnorePointer().With(checkmarkFrame = new Box(Palette.Common, Box.Round).Edge(Palette.Ink, 3)
            .Size(Size).Floating().TopLeft(Space.Small, Space.Small)
            .With(Kit.Icon(Icons.Check, Palette.Ink, IconSize).Centre()));
        checkmarkFrame.Shown(false);
    }

    public override MetaCardUIFeatureTag FeatureType => MetaCardUIFeatureTag.Checkmark;

    public bool IsShown => checkmarkFrame.Node.ActiveSelf;

    public void ShowCheckmark(VehicleCategory category)
    {
        // Drawn in the colour of the rarity, as the card's own face is.
        checkmarkFrame.Color = Themes.Instance.GetCategoryGraphicsSettings(category).color;
        checkmarkFrame.Shown(true);
    }

    public void HideCheckmark() => checkmarkFrame.Shown(false);
}
