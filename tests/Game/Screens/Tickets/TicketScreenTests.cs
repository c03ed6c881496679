/*
 * Drives the ticket counter in the top bar and the ticket refill popup through a headless game,
 * and checks the texts, page layout and balances they leave. The constructor brings a returning
 * player to the home page before a test body runs, and xUnit builds a new instance for each test,
 * so no game is shared between them. Tests set a starting balance with HoldTickets, let the host
 * run long enough for the screen to follow, then compare what is shown or held.
 */
using Game.Menus.Messages;
using Game.Menus.Overlays;
using Game.Menus.Pages;
using Game.Screens.Meta.Tickets;
using Game.SpecialEvents;
using Nolu.Currency;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Tickets;

public sealed class TicketScreenTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Returning();

    public TicketScreenTests() => game.RunToHomePage();

    /// <summary>
    /// Looked up again at each use, so a test that relaunches the game does not go on with an
    /// object from before.
    /// </summary>
    private static EventTicketCurrency Tickets => CurrencyService.Instance.EventTickets;

    private static int Gems => CurrencyService.Instance.Medium.CurrentValue;

    private static RaceTicketsUI Counter => UI.Instance.TopBar.RaceTickets;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_counter_shows_the_tickets_that_came_while_the_game_was_closed_and_leads_to_the_events()
    {
        HoldTickets(1);
        SpecialEventService.Instance.SetLastTimeTicketRefill(SpecialEventService.CurrentEventTime);
        // Three tickets come back in 95 minutes and the fourth is due at 120, one per 30 minutes.
        // That leaves 25 minutes, and the seconds run since then bring the text to 24 and
        // something.
        game.Relaunch(TimeSpan.FromMinutes(95));
        game.RunToHomePage();
        game.Host.Run(1.1);

        Assert.Equal("4/5", Counter.Shown);
        Assert.StartsWith("+1 in 24:", Counter.NextRefillShown);

        // At the cap of five no refill is pending, so the time beside the count must go blank.
        HoldTickets(5);
        game.Host.Tick();
        Assert.Equal(("5/5", ""), (Counter.Shown, Counter.NextRefillShown));

        game.Host.Click(Counter);
        game.Host.RunUntil(() => UI.Instance.CurrentPage?.ID == PageID.SpecialEvents);
        Assert.Equal(SpecialEventService.Instance.NonPursuitEvent, SpecialEventService.Instance.LastOpenedEventPageUI);
    }

    [Theory]
    [InlineData(PageID.Trials)]
    [InlineData(PageID.SpecialEvents)]
    [InlineData(PageID.Seasons)]
    public void A_page_under_the_counter_starts_below_it_and_its_refill_time(PageID id)
    {
        // Three is below the cap, which keeps the refill time on show; the layout has to clear
        // that taller counter.
        HoldTickets(3);
        SpecialEventService.Instance.SetLastOpenedEventUIType(SpecialEventService.Instance.NonPursuitEvent);
        UI.Instance.GoToPage(id);
        // Rectangles read during the page transition would be those of a moving page.
        game.Host.RunUntil(() => UI.Instance.CurrentPageID == id && !UI.Instance.IsAnimating);
        game.Host.Run(1.5);
        Assert.NotEqual("", Counter.NextRefillShown);

        var content = Widget.Of(UI.Instance.CurrentPage!.Node.Children[1]).CanvasRect;
        var counter = Widget.Of(Counter.Node).CanvasRect;
        // Y grows upwards here, so the content's top edge is Y plus height and must not pass the
        // counter's lower edge.
        Assert.True(content.Y + content.Height <= counter.Y, $"{content} reaches into the counter at {counter}");
    }

    [Theory]
    [InlineData(3, "+2 tickets", 2, 300)]
    [InlineData(5, "Your tickets are full.", 0, 0)]
    public void A_gem_refill_gives_only_the_tickets_missing_and_at_the_cap_nothing_is_offered(
        int held, string offer, int gained, int spent)
    {
        HoldTickets(held);
        CurrencyService.Instance.Medium.Gain(1000, "test", "test");
        // Read after the gain, so that the difference at the end is the refill's cost alone.
        var gems = Gems;
        List<OnMediumCurrencyChangedData> spends = [];
        MediumCurrency.OnMediumCurrencySpent += spends.Add;
        MessagePopupController.Instance.OpenMoreTickets();
        game.Host.Run(0.5);
        Assert.True(Reads(offer));

        game.Host.Click(SceneManager.Find<EventTicketRefillPopup>()!.GemButton);
        game.Host.Run(0.5);
        Assert.Equal((held + gained, gems - spent), (Tickets.CurrentValue, Gems));
        // With full tickets the list must be empty; even a spend of zero gems would fail here.
        Assert.Equal(
            spent > 0 ? [(spent, "ticketRefill", "Trials")] : [],
            spends.Select(spend => (spend.Amount, spend.Source, spend.Placement)));
    }

    [Fact]
    public void Short_of_gems_the_refill_says_so_and_takes_nothing()
    {
        HoldTickets(0);
        // Gaining 299 first guarantees that the balance reaches 299, so the next line only has to
        // spend the surplus. The result is one gem short of the 300 paid in the test above.
        CurrencyService.Instance.Medium.Gain(299, "test", "test");
        CurrencyService.Instance.Medium.Spend(Gems - 299, "test", "test");
        MessagePopupController.Instance.OpenMoreTickets();
        game.Host.Run(0.5);

        game.Host.Click(SceneManager.Find<EventTicketRefillPopup>()!.GemButton);
        game.Host.Run(0.2);
        var toast = Assert.Single(SceneManager.FindAll<GameToastNotification>());
        Assert.Contains(Terms.ToastNotEnoughGems.Text, toast.Node.GetAllInChildren<Label>().Select(label => label.Shown));
        Assert.Equal((0, 299), (Tickets.CurrentValue, Gems));
    }

    [Fact]
    public void Once_closing_has_begun_a_refill_takes_nothing()
    {
        HoldTickets(0);
        var gems = Gems;
        MessagePopupController.Instance.OpenMoreTickets();
        game.Host.Run(0.5);
        var popup = SceneManager.Find<EventTicketRefillPopup>()!;
        game.Host.Press(Skarvo.Platform.Inputs.Key.Escape);
        // Both handlers are called directly while the popup is closing, as a late press would do.
        // The second that follows gives the closing, and anything they might have started, time to
        // finish.
        popup.OnPressBuyWithGems();
        popup.OnPressWatchAd();
        game.Host.Run(1);

        Assert.Equal((0, gems, true), (Tickets.CurrentValue, Gems, popup.IsClosed));
    }

    /// <summary>
    /// Moves the balance by the difference through the ordinary gain and spend calls: from 5 to 3
    /// spends 2, from 1 to 5 gains 4, and an equal count calls neither.
    /// </summary>
    private static void HoldTickets(int count)
    {
        var change = count - Tickets.CurrentValue;
        if (change > 0)
            Tickets.Gain(change, "test");
        else if (change < 0)
            Tickets.Spend(-change, "test");
    }

    private static bool Reads(string text) =>
        SceneManager.FindAll<Label>().Any(label => label.Shown == text);
}
