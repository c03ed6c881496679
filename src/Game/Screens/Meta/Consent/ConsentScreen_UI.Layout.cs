/*
 * Lays out the consent screen: a backdrop and logo behind a dialog of three promises, with one
 * button that calls ConsentNow. The dialog, the first promise's label and the button are kept in
 * fields because the screen's other methods need them later. OnStart writes the service's text
 * into the label and springs the dialog in, and Leave disables the button.
 */
using Game.Foundation.Boot;
using Game.Tracks.Backdrop;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Consent;

public sealed partial class ConsentScreen_UI
{
    private readonly Column dialog;
    private readonly Label consentTxt;
    private readonly TextButton consentBtn;

    public ConsentScreen_UI() => this.With(
        new Box(Palette.Ink).FillWindow(),
        new Stack(
            new MenuBackdrop(),
            Kit.Logo().Top(TransitionOverlay.LogoTop),
            dialog = Kit.Dialog(
                Kit.Title(Terms.ConsentTitle),
                Kit.Column(Space.Medium,
                    Promise(Icons.Shield, Palette.Gem, consentTxt = Kit.Note()),
                    Promise(Icons.Cloud, Palette.Progress, Kit.Note(Terms.ConsentCloud)),
                    Promise(Icons.Timer, Palette.Action, Kit.Note(Terms.ConsentNetwork))),
                Kit.Buttons(consentBtn = Kit.PrimaryButton(Terms.ConsentAccept, ConsentNow)),
                Kit.Small(Terms.ConsentHint).Colored(Palette.Quiet)).Bottom(Space.Huge)));

    private static Row Promise(Sprite icon, Color color, Label text) =>
        Kit.Row(Space.Medium, Kit.Icon(icon, color), text.Colored(Palette.Text).Aligned(TextAlign.Left).Grow());
}
