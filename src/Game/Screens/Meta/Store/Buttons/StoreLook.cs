using Skarvo.Platform.Drawing;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Store.Buttons;

/// <summary>The parts that the store's products share.</summary>
internal static class StoreLook
{
    public const float PriceHeight = 56;
    public const float CardHeight = 300;
    public const float IconSize = 96;

    /// <summary>A card that is one button as a whole, as a product in the store is.</summary>
    public static KitButton Card() => new(Kit.Glass());

    /// <summary>The bright plate at the foot of a card that says what the product costs.</summary>
    /// <param name="currency">The icon of what the price is paid in, when it is not money.</param>
    public static Box PricePlate(Label price, Sprite? currency = null)
    {
        var line = new Row(Space.Tiny);
        if (currency is not null)
            line.With(Kit.Icon(currency, Color.White, TypeStyles.Action.Size));

        return new Box(Palette.Action, Corner.Button).Leaning().Height(PriceHeight).Padding(Space.Small, 0)
            .With(line.With(price.Colored(Palette.Ink)));
    }

    public static Label Price() => Kit.Number("", TypeStyles.Action.Size);
}
