using Skarvo.Platform.Drawing;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Store.Buttons;

/// <summary>The parts that the store's products share.</summary>
internal static class StoreLook
{
    public const float PriceHeight = 56;
    public const float CardHeight = 300;
    public const float IconSize = 96;

    /// <summary>
    /// The panel of a product. It takes no press: the list under it moves when a product leaves it, and a click meant
    /// for a place that was empty a moment ago must not buy what has come there.
    /// </summary>
    public static Box Card() => Kit.Glass();

    /// <summary>The bright plate at the foot of a card that says what the product costs; its press buys.</summary>
    /// <param name="currency">The icon of what the price is paid in, when it is not money.</param>
    public static KitButton PriceButton(Label price, Sprite? currency = null)
    {
        var line = new Row(Space.Tiny);
        if (currency is not null)
            line.With(Kit.Icon(currency, Color.White, TypeStyles.Action.Size));

        var plate = new Box(Palette.Action, Corner.Button).Leaning().Height(PriceHeight).Padding(Space.Small, 0)
            .With(line.With(price.Colored(Palette.Ink)));
        return new KitButton(plate).Height(PriceHeight);
    }

    public static Label Price() => Kit.Number("", TypeStyles.Action.Size);
}
