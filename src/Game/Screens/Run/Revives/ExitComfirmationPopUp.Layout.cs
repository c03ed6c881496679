/*
 * Lays out the dialog that asks before a run is ended, in two templates. With a revive on offer
 * the advert button is shown and staying is a plain button; otherwise staying is the primary one.
 * The reasons panel starts hidden until a reason is handed to it.
 */
using Game.Screens.Meta.Adverts;

namespace Game.Screens.Run.Revives;

public sealed partial class ExitComfirmationPopUp
{
    public static readonly Template<ExitComfirmationPopUp> Template = new("Exit", () => new(offersRevive: false));
    public static readonly Template<ExitComfirmationPopUp> WithRevive =
        new("Last chance", () => new(offersRevive: true));

    private readonly RVButton watchRVButton;
    private readonly ReviveReasonsUI reviveReasonsUI;

    private ExitComfirmationPopUp(bool offersRevive)
    {
        HidesPopupBeneath = true;
        // The close button and Stay share OnPressClose, so both report false; End run reports
        // true.
        Content = Kit.Dialog(
            Kit.CloseButton(OnPressClose),
            Kit.Heading(Terms.EndRunQuestion),
            Kit.Body(Terms.EndRunNote),
            reviveReasonsUI = new ReviveReasonsUI().Hidden(),
            Kit.Buttons(
                watchRVButton = new RVButton(Terms.Revive).Shown(offersRevive),
                offersRevive ? Kit.Button(Terms.Stay, OnPressClose) : Kit.PrimaryButton(Terms.Stay, OnPressClose),
                Kit.Button(Terms.EndRun, () => Choose(leave: true)).WithIcon(Icons.Exit, Palette.Alert)));
    }
}
