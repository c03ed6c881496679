/*
 * Builds three fans of pack pictures up front, stacked on the same spot, and switches between them
 * by visibility. The constructor makes the rows through Fan; InitializeCardPackIcons then shows
 * the one that matches the layout, so it can be called again for another offer without building
 * anything.
 */
using Game.Collections.CardPacks;
using Game.Menus;
using Skarvo.Platform.Drawing;

namespace Game.Screens.Meta.CardPacks;

/// <summary>An offer's picture: one, three or five packs fanned out, as its layout says.</summary>
public sealed class CardPackIconCollection : GameBehaviorUI
{
    private const float PackSize = 150;
    private const float Overlap = -70;
    private const float Tilt = 9;

    private readonly Row cardPackIconsFew;
    private readonly Row cardPackIconsMany;
    private readonly Row cardPackIconsMore;

    public CardPackIconCollection() => this.With(new Stack(
        cardPackIconsFew = Fan(1),
        cardPackIconsMany = Fan(3),
        cardPackIconsMore = Fan(5)).Height(PackSize * 1.4f).Centre());

    /// <summary>None shows nothing.</summary>
    public void InitializeCardPackIcons(CardPackIconLayout layout)
    {
        // Each row is set on every call, so the fan of an earlier layout goes out of sight.
        cardPackIconsFew.Shown(layout == CardPackIconLayout.Few);
        cardPackIconsMany.Shown(layout == CardPackIconLayout.Many);
        cardPackIconsMore.Shown(layout == CardPackIconLayout.More);
    }

    protected override void HandleInitialize()
    {
    }

    private static Row Fan(int count)
    {
        var row = new Row(Overlap).Centre();
        for (var index = 0; index < count; index++)
        {
            var pack = new Stack(
                new Image(Sprite.Load("cardpacks/pack-bottom")) { PreserveAspect = true }.Fill(),
                new Image(Sprite.Load("cardpacks/pack")) { PreserveAspect = true }.Fill(),
                new Image(Sprite.Load("cardpacks/pack-top")) { PreserveAspect = true }.Fill()).Size(PackSize * 0.72f, PackSize);
            // Measured from the middle pack, so the fan is symmetrical: three packs turn by 9, 0
            // and -9, and a single pack stays upright.
            pack.Node.LocalRotation = (index - (count - 1) / 2f) * -Tilt;
            row.With(pack);
        }

        return row;
    }
}
