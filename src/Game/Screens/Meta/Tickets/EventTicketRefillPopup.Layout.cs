/*
 * Builds the refill dialog and keeps hold of the amount line and the two buttons, which the
 * popup's logic rewrites, disables or shakes later.
 */
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Tickets;

public sealed partial class EventTicketRefillPopup
{
    public static readonly Template<EventTicketRefillPopup> Template = new("EventTicketRefill", () => new());

    private readonly Label refillAmountText;
    private readonly TextButton rvButton;
    /// <summary>
    /// Its label is the price, which UpdateUI writes from the settings when the popup initializes.
    /// </summary>
    private readonly TextButton gemButton;

    public EventTicketRefillPopup() => Content = Kit.Dialog(
        Kit.CloseButton(OnPressClose),
        Kit.Icon(Icons.Ticket, Palette.Progress, 112),
        Kit.Heading(Terms.TicketRefillTitle),
        Kit.Body(Terms.TicketRefillText),
        refillAmountText = Kit.Title().Colored(Palette.Progress),
        Kit.Buttons(
            rvButton = Kit.ClaimButton(Terms.TicketRefillWatch, OnPressWatchAd).WithIcon(Icons.Video),
            gemButton = Kit.Button("", OnPressBuyWithGems).WithIcon(Icons.Gem, Color.White)));
}
