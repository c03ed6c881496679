/*
 * Draws a category heading as a caption between two rules that grow to fill the width, and
 * SetTitle writes its text and recolours caption and rules together.
 */
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Collection;

/// <summary>The titled line above a grid of the garage.</summary>
public sealed class CollectionCategoryUI : UIComponent
{
    public const float TitleHeight = 72;

    private readonly Label dividerTitle;
    private readonly Box[] divider;

    public CollectionCategoryUI()
    {
        divider = [Kit.Rule(), Kit.Rule()];
        dividerTitle = Kit.Caption();
        this.Height(TitleHeight).With(Kit.Row(Space.Medium, divider[0].Grow(), dividerTitle, divider[1].Grow())
            .CentreY().FillWidth());
    }

    public Term Term { get; private set; }

    public float Position => Widget.AnchoredPosition.Y;

    public float Height => TitleHeight;

    public void SetTitle(Term term, Color color)
    {
        Term = term;
        // White counts as no colour of its own: the caption then takes Palette.Quiet and the rules
        // Palette.Edge, while another colour tints all three alike.
        dividerTitle.Colored(color == Color.White ? Palette.Quiet : color);
        foreach (var line in divider)
            line.Colored(color == Color.White ? Palette.Edge : color);
        dividerTitle.Text = term;
    }
}
