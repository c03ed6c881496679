/*
 * Lays out the gem counter as a pill of gem icon, number and plus sign, wrapped in a button that
 * calls OnPressStore. The plus sign stays hidden until ShowStoreButton finds that the counter
 * leads to the store, and SetCurrencyText fills in the number.
 */
using Skarvo.Platform.Typography;

namespace Game.Menus.Bars;

public sealed partial class CurrencyTopBarUI
{
    /// <summary>
    /// AnimateInRoutine ends at -TopMargin, so this one value keeps the end of the fly-in level
    /// with the place the constructor gives the counter.
    /// </summary>
    private const float TopMargin = Space.Margin;
    private const float PillHeight = 58;
    private const float LeastWidth = 150;
    private const float MostWidth = 210;
    private const float GemSize = 36;
    private const float SignSize = 38;

    private readonly KitButton storeButton;
    private readonly Label currencyText;
    private readonly Box storeIcon;

    public CurrencyTopBarUI(bool canOpenPage = false)
    {
        this.canOpenPage = canOpenPage;
        var pill = new Box(Palette.Ink, Box.Round).Edge(Palette.Edge).Height(PillHeight).With(
            Kit.Row(Space.Tiny / 2,
                    GemIcon = Kit.Icon(Icons.Gem, Color.White, GemSize),
                    currencyText = Kit.Number(size: 30).Grow().Aligned(TextAlign.Right).FillWidth(Space.Tiny),
                    storeIcon = new Box(Palette.Gem, Box.Round).Size(SignSize).Hidden()
                        .With(Kit.Icon(Icons.Plus, Palette.Ink, 28)))
                .Padding(left: Space.Small, right: Space.Tiny + 2));

        this.Height(Space.Target).MinWidth(LeastWidth).MaxWidth(MostWidth).TopRight(Space.Margin, TopMargin)
            .With(storeButton = new KitButton(pill, OnPressStore));
    }

    /// <summary>Where flying gems land.</summary>
    public Image GemIcon { get; }
}
