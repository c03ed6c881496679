/*
 * Builds a button whose glass face holds a column of icon over label, and exposes both parts to
 * other code.
 */
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Menus.Look;

/// <summary>A small upright button with an icon over a word or a figure.</summary>
public sealed class TileButton : KitButton
{
    private const float LeastWidth = 106;
    private const float TileHeight = 114;

    public TileButton(Sprite icon, Color color, Wording text, Action? onClick)
        : base(Kit.Glass(), onClick)
    {
        // The assignments in the argument list set Icon and Label as the column receives them.
        Face.Padding(left: Space.Tiny, top: Space.Tiny, right: Space.Tiny)
            .With(new Column(Space.Tiny + 2, Icon = Kit.Icon(icon, color), Label = Kit.Small(text)));
        this.MinWidth(LeastWidth).Height(TileHeight).CentreX();
    }

    public Image Icon { get; }

    public Label Label { get; }
}
