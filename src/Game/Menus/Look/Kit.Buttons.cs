using Nolu.Audio;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Menus.Look;

public static partial class Kit
{
    private const float PrimaryHeight = 96;
    private const float ButtonHeight = 80;
    private const float IconButtonSide = 74;

    /// <summary>A dialog's buttons, one under the other, with room for the lips and the glow.</summary>
    public static Column Buttons(params ReadOnlySpan<Node> buttons) =>
        new Column(Space.Large, buttons).Padding(top: Space.Tiny);

    /// <summary>The one amber action of a screen. Space, Enter and the gamepad's south button press it.</summary>
    public static TextButton PrimaryButton(Wording text, Action? onClick = null) =>
        Wide(new TextButton(ButtonLook.Primary, TypeStyles.MainAction, text, onClick), PrimaryHeight).MainAction();

    /// <summary>
    /// The amber face of an action paid for, in money, gems or an advert. No key presses it: Space rides too, and a
    /// rider's press as the screen appears must not buy or start a video.
    /// </summary>
    public static TextButton OfferButton(Wording text, Action? onClick = null) =>
        Wide(new TextButton(ButtonLook.Primary, TypeStyles.MainAction, text, onClick), PrimaryHeight);

    /// <summary>A green action that hands something over.</summary>
    public static TextButton ClaimButton(Wording text, Action? onClick = null) =>
        Wide(new TextButton(ButtonLook.Claim, TypeStyles.MainAction, text, onClick), PrimaryHeight);

    public static TextButton Button(Wording text, Action? onClick = null) =>
        Wide(new TextButton(ButtonLook.Plain, TypeStyles.Action, text, onClick), ButtonHeight);

    /// <summary>Only words: the way out that a screen does not recommend.</summary>
    public static TextButton QuietButton(Wording text, Action? onClick = null) =>
        new TextButton(ButtonLook.Quiet, TypeStyles.Body with { Wraps = false }, text, onClick)
            .Height(Space.Target).CentreX();

    /// <summary>One of a row of choices. See <see cref="KitStyling.Selected"/>.</summary>
    public static TextButton Segment(Wording text, Action? onClick = null) =>
        new TextButton(ButtonLook.Unselected, TypeStyles.Small, text, onClick, Corner.Small)
            .Height(Space.Target).Grow();

    public static KitButton IconButton(Sprite icon, Action? onClick = null) =>
        new KitButton(IconFace(icon), onClick).Size(IconButtonSide);

    /// <summary>The face of an <see cref="IconButton"/>, for a button class of its own.</summary>
    public static Box IconFace(Sprite icon) => Glass(Palette.Ink).With(Icon(icon));

    /// <summary>A page's way back. The back key needs no button: every menu page hears it.</summary>
    public static KitButton BackButton(Action onClick) =>
        new KitButton(Glass().With(Icon(Icons.Back, size: Space.Huge)), onClick).Size(Space.Target);

    /// <summary>The cross in the corner of a <see cref="Dialog"/>; list it among the dialog's content.</summary>
    public static KitButton CloseButton(Action? onClick = null)
    {
        var face = new Box(Color.Clear, Corner.Button).With(Icon(Icons.Close, Palette.Quiet));
        var button = new KitButton(face, onClick) { ButtonActions = new(AudioSampleID.UI_ButtonClick_Close) };
        return button.Floating().Size(Space.Target).TopRight(Space.Small, Space.Small + 2);
    }

    public static TileButton Tile(Sprite icon, Wording text, Action? onClick = null, Color? color = null) =>
        new(icon, color ?? Palette.Text, text, onClick);

    /// <summary>A line of a list that leads somewhere.</summary>
    public static KitButton ListButton(Sprite icon, Wording text, Action? onClick = null, Component? value = null)
    {
        var end = new Row(Space.Tiny, value ?? new Spacer(0), Icon(Icons.Next, Palette.Quiet, Space.Large));
        return new KitButton(ListLine(icon, text, end), onClick);
    }

    /// <summary>A line of a list with a control at its end, such as a <see cref="Look.Switch"/>.</summary>
    public static Box ListLine(Sprite icon, Wording text, Component control) =>
        Inset(new Row(Space.Small,
                Icon(icon, Palette.Progress, Space.Huge),
                Text(TypeStyles.Name, text).Aligned(TextAlign.Left).Grow(),
                control))
            .Padding(Space.Medium, 0).Height(ButtonHeight);

    public static Switch Switch(Action<bool>? onValueChanged = null) => new(onValueChanged);

    // The lean reaches out at two corners, which this margin takes back.
    private static TextButton Wide(TextButton button, float height) => button.Height(height).Padding(Space.Tiny + 4, 0);
}
