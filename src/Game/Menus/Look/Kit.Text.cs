using Skarvo.Platform.Devices;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Menus.Look;

/// <summary>
/// The themed widgets that every screen is made of. Wherever a text is asked for, a term (which follows the language)
/// or a plain string will do. Texts are centred until they are <see cref="KitStyling">told otherwise</see>.
/// </summary>
public static partial class Kit
{
    private const float HeadingRoom = 90;

    public static Label Text(TextStyle style, Wording text = default) => new(style, text) { Color = Palette.Text };

    /// <summary>
    /// A dialog's heading. It keeps clear of the close button, and takes a second line before it gets small.
    /// </summary>
    public static Label Heading(Wording text = default) =>
        Text(TypeStyles.Heading with { Wraps = true }, text).FillWidth(Space.Huge).MaxHeight(HeadingRoom);

    public static Label Title(Wording text = default) => Text(TypeStyles.Title, text);

    /// <summary>An amount or a name, in the italic of the headings.</summary>
    public static Label Number(Wording text = default, float size = 32) => Text(TypeStyles.Number, text).Sized(size);

    /// <summary>The line that matters most in a box.</summary>
    public static Label Lead(Wording text = default) => Text(TypeStyles.Lead, text);

    /// <summary>Running text, which wraps.</summary>
    public static Label Body(Wording text = default) => Text(TypeStyles.Body, text);

    /// <summary>Running text that matters less.</summary>
    public static Label Note(Wording text = default) => Text(TypeStyles.Note, text).Colored(Palette.Quiet);

    public static Label Small(Wording text = default) => Text(TypeStyles.Small, text);

    /// <summary>Spaced capitals that name the thing beside or below them.</summary>
    public static Label Caption(Wording text = default) => Text(TypeStyles.Caption, text).Colored(Palette.Quiet);

    /// <param name="style">By default a name's, on one line.</param>
    public static TextField TextField(TextStyle? style = null)
    {
        var field = new TextField(style ?? TypeStyles.Name);
        field.Label.Color = Palette.Text;
        return field;
    }

    public static Image Icon(Sprite sprite, Color? color = null, float size = 48) =>
        new Image(sprite, color ?? Palette.Text).Size(size);

    /// <summary>A gem and an amount.</summary>
    public static Row Gems(Label amount) =>
        new(Space.Tiny + 2, Icon(Icons.Gem, Color.White, amount.FontSize + Space.Tiny / 2), amount);

    /// <summary>The game's name over its three stripes.</summary>
    public static Column Logo() => new Column(0,
        Text(TypeStyles.Display, Application.Name),
        new Row(10, Stripe(Palette.Alert, 220), Stripe(Palette.Action, 60), Stripe(Palette.Progress, 28)));

    private static Box Stripe(Color color, float width) => new Box(color, 3).Leaning().Size(width, Space.Tiny);
}
