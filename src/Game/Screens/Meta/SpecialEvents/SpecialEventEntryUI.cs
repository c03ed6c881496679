using Game.Menus.Displays;
using Game.Menus.Messages;
using Game.Menus.Pages;
using Game.SpecialEvents;
using Nolu.Audio;
using Nolu.Currency;

namespace Game.Screens.Meta.SpecialEvents;

/// <summary>
/// A card of the special-events page from which its event is entered: a press spends the entry's tickets and starts
/// the event's run. An event that has ended by the time of the press leads home instead, too few tickets open the
/// refill, and a press while the page hands over to the match-making does nothing.
/// </summary>
public abstract partial class SpecialEventEntryUI : BaseSteppedSelectionEntryUI
{
    public const float Width = 560;
    public const float Height = 470;

    private const string RaceStartedSink = "raceStarted";

    /// <summary>The event that the card enters; none while there is none to enter.</summary>
    public abstract ISpecialEvent? SpecialEvent { get; }

    protected static EventsPageUI? Page => UI.Instance.GetPage<EventsPageUI>();

    protected static int EntryCost => SpecialEventServiceSettings.Instance.EntryCost;

    private static EventTicketCurrency EventTicketCurrency => CurrencyService.Instance.EventTickets;

    /// <summary>Shows the card as its event stands; also as the card comes into view.</summary>
    public abstract void UpdateUI();

    protected override void HandleInitialize() => UpdateUI();

    protected override void OnEnabled() => UpdateUI();

    protected void OnLevelButtonClicked()
    {
        AudioSampleID.UI_ButtonClick_Generic.Play();

        // The card's own event may have ended while the page stood open, though another has begun since.
        var service = SpecialEventService.Instance;
        if (!service.CanEnterSpecialEventMode() || SpecialEvent is not { } entered
            || entered.EndDate <= SpecialEventService.CurrentEventTime)
        {
            UI.GoToPage(PageID.Home);
            return;
        }

        if (Page is not { } page || page.IsAnimating)
            return;

        ContinueToRace(entered, page);
    }

    private void ContinueToRace(ISpecialEvent entered, EventsPageUI page)
    {
        if (!EventTicketCurrency.CanAfford(EntryCost))
        {
            MessagePopupController.Instance.OpenMoreTickets();
            return;
        }

        if (EntryCost != 0 && !EventTicketCurrency.Spend(EntryCost, RaceStartedSink))
        {
            UpdateUI();
            return;
        }

        entered.StartGameMode(page);
    }
}
