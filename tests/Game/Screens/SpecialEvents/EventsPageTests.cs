/*
 * Plays through the events page as a player would: opening an event from a trials banner, reading
 * its cards, paying tickets to enter, and coming back after a kill or after the event has ended.
 * OpenFromBanner is the common way in, SetTickets fixes the balance before an entry, and Texts
 * collects what a card visibly says. The services and pages are static lookups, so they can be
 * used again after a relaunch. A second class covers a launch without trusted time, where no
 * banner is used.
 */
using Game.Collections.Prizes;
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Menus.Overlays;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Runs;
using Game.Screens.Meta.SpecialEvents;
using Game.Screens.Meta.Tickets;
using Game.Screens.Meta.Trials;
using Game.SpecialEvents;
using Game.Tests.Outside;
using Nolu.Currency;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.SpecialEvents;

public sealed class EventsPageTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Returning();

    private HeadlessHost Host => game.Host;

    private static SpecialEventService Service => SpecialEventService.Instance;

    private static EventsPageUI Page => UI.Instance.GetPage<EventsPageUI>()!;

    private static TrialsPageUI Trials => UI.Instance.GetPage<TrialsPageUI>()!;

    private static EventTicketCurrency Tickets => CurrencyService.Instance.EventTickets;

    private static int Gems => CurrencyService.Instance.Medium.CurrentValue;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Without_an_event_chosen_on_the_trials_page_the_events_page_gives_way_to_it()
    {
        UI.Instance.GoToPage(PageID.SpecialEvents);
        Host.Run(0.5);

        Assert.Equal(PageID.Trials, UI.Instance.CurrentPageID);
    }

    [Fact]
    public void A_race_banner_opens_its_event_which_greets_the_player_once_and_leads_back_to_the_trials_page()
    {
        var reward = SpecialEventServiceSettings.Instance.rewardForNewEvent;
        // Taken before the event is first opened, because opening it is what pays the greeting
        // reward.
        var gems = Gems;
        OpenFromBanner(1);
        // The greeting's reward counts towards the balance only if it is made of gems. Any other
        // kind is expected to leave the gems as they were.
        Assert.Equal(
            (Service.NonPursuitEvent, true, gems + (reward.IsGemReward() ? reward.amount : 0)),
            (Page.LastOpenedSpecialEventUI, Service.NonPursuitEvent!.HasSeenEvent, Gems));

        Host.Press(Key.Escape);
        Host.Run(0.5);
        Assert.Equal(PageID.Trials, UI.Instance.CurrentPageID);

        // The second visit must end on the same balance as the first, so the greeting is not paid
        // twice.
        OpenFromBanner(1);
        Assert.Equal(gems + (reward.IsGemReward() ? reward.amount : 0), Gems);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_pursuit_banner_opens_the_pursuit_and_the_race_banner_the_calendars_event(int banner, bool pursuit)
    {
        OpenFromBanner(banner);
        var expected = pursuit ? Service.PursuitEvent : Service.NonPursuitEvent;

        // The page's chosen event and the type on the first carousel card are compared separately,
        // so a page that kept another event's cards would fail.
        Assert.Equal(
            (expected, expected!.EventType),
            (Page.LastOpenedSpecialEventUI, Page.Carousel.Entries[0].SpecialEvent!.EventType));
    }

    [Fact]
    public void A_stage_card_of_an_event_of_one_stage_names_its_kind_once()
    {
        OpenFromBanner(2);
        var card = Assert.IsType<SpecialEventLevelEntryUI>(Page.Carousel.Entries[0]);

        // Case is ignored, so the kind written once in capitals and once in lower case would count
        // as two and fail.
        Assert.Single(Texts(card), text => string.Equals(text, Terms.EventKindPursuit.ToString(), StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Every road of today glows in the gems' green, so one is given a glow of its own.</summary>
    [Theory]
    [InlineData(ThemeID.Default, null)]
    [InlineData(ThemeID.OrangeAndMagenta, "#ff7a1a")]
    public void The_elimination_is_entered_by_its_round_card_which_names_it_and_its_first_round_under_the_roads_glow(
        ThemeID id, string? glow)
    {
        var theme = GameSettings.Themes.GetTheme(id);
        // The theme object is changed before it is set and before the page opens, so the card is
        // built with the new glow.
        if (glow is not null)
            theme.pickupGlowColor = Color.Parse(glow);
        GameplayController.Instance.SetTheme(theme, animate: false);
        OpenFromBanner(1);
        var elimination = (EliminationSpecialEvent)Service.NonPursuitEvent!;
        var card = Assert.IsType<EliminationModeRoundUI>(Assert.Single(Page.Carousel.Entries));
        var texts = Texts(card);

        // The card uses the glow at full opacity whatever alpha the theme gives it, so the
        // expected colour is raised to alpha 1.
        Assert.Equal(
            (theme.pickupGlowColor.WithAlpha(1), true, true, true),
            (card.GradientColor, texts.Contains(elimination.CategoryName),
                texts.Contains(elimination.BaseSettings.GetBaseEventStage(0).title.With(1).ToString()),
                card.Node.GetInChildren<DotAlertUI>()!.Node.ActiveSelf));
    }

    [Fact]
    public void Exactly_the_entry_cost_starts_the_event_and_leaves_no_ticket()
    {
        OpenFromBanner(1);
        // Exactly the cost is the boundary case: it must be enough, and it must be spent to the
        // last ticket.
        SetTickets(SpecialEventServiceSettings.Instance.EntryCost);
        Host.Click(Page.Carousel.Entries[0].Button);
        // A short run, so that the page is read while it still says that it is searching for
        // opponents.
        Host.Run(0.2);

        Assert.Equal((0, Terms.SearchingOpponents.Text), (Tickets.CurrentValue, Page.TopContainer!.Shown));
    }

    [Fact]
    public void Too_few_tickets_open_the_refill_and_spend_nothing()
    {
        OpenFromBanner(1);
        // One ticket short, the nearest case that must be refused. The page has to stay where it
        // is with the refill popup over it.
        SetTickets(SpecialEventServiceSettings.Instance.EntryCost - 1);
        Host.Click(Page.Carousel.Entries[0].Button);
        Host.Run(0.5);

        Assert.Equal(
            (SpecialEventServiceSettings.Instance.EntryCost - 1, true, PageID.SpecialEvents),
            (Tickets.CurrentValue, PopupController.Instance.IsPopupOpen(typeof(EventTicketRefillPopup)),
                UI.Instance.CurrentPageID));
    }

    [Fact]
    public void A_card_whose_event_has_ended_leads_home_and_spends_nothing()
    {
        OpenFromBanner(1);
        // Sleeps for the time left until the event's end plus one minute, so the card on screen
        // now belongs to an event that is over.
        Host.Sleep(Service.NonPursuitEvent!.EndDate - Nolu.Clock.CurrentTime.Local + TimeSpan.FromMinutes(1));
        Host.Run(0.1);
        // Counted after the sleep, so a change in tickets during that time is not mistaken for the
        // click's doing.
        var tickets = Tickets.CurrentValue;
        Host.Click(Page.Carousel.Entries[0].Button);
        Host.Run(0.5);

        Assert.Equal((tickets, PageID.Home), (Tickets.CurrentValue, UI.Instance.CurrentPageID));
    }

    [Fact]
    public void A_round_left_by_a_kill_is_reported_under_its_own_level_and_the_card_offers_the_first_round_again()
    {
        OpenFromBanner(1);
        var elimination = (EliminationSpecialEvent)Service.NonPursuitEvent!;
        SetTickets(SpecialEventServiceSettings.Instance.EntryCost);
        Host.Click(Page.Carousel.Entries[0].Button);
        Host.Run(0.2);
        // Remembered before the relaunch, since the report has to carry the level that was being
        // played and not one read afterwards.
        var (round, level) = (elimination.CurrentRound, elimination.GetLevel(0)!.Name);

        // Marks where the new events begin, so the slice below looks at those reported since the
        // relaunch and ignores earlier ones.
        var before = AnalyticsTests.Events().Count;
        game.Relaunch();
        game.RunToMainScene();
        game.RunToHomePage();
        OpenFromBanner(1);

        var texts = Texts(Page.Carousel.Entries[0]);
        Assert.Equal(1, round);
        // Single also checks that the abandoned round is reported once. For round 1 the id reads
        // "...:Round1:ForceQuit:" followed by the level's name.
        Assert.Equal(
            $"SpecialEvents:EliminationPlacement:Round1:ForceQuit:{level}",
            Assert.Single(AnalyticsTests.Events()[before..], each => each.Id.Contains(":ForceQuit:", StringComparison.Ordinal)).Id);
        var stage = elimination.BaseSettings.GetBaseEventStage(0).title;
        // The card must show the title for round 1 and not for round 2, so the abandoned round has
        // not moved the player on.
        Assert.Contains(stage.With(1).ToString(), texts);
        Assert.DoesNotContain(stage.With(2).ToString(), texts);
    }

    /// <summary>
    /// Inactive labels are left out, so a text that the card holds but does not display is not
    /// found.
    /// </summary>
    private static List<string> Texts(Component card) =>
        [.. card.Node.GetAllInChildren<Label>().Where(label => label.Node.ActiveInHierarchy).Select(label => label.Shown)];

    /// <summary>
    /// Moves the balance by the difference: with 5 held and 3 wanted it spends 2, with 1 held it
    /// gains 2. An equal balance makes no call at all.
    /// </summary>
    private static void SetTickets(int count)
    {
        var tickets = CurrencyService.Instance.EventTickets;
        if (tickets.CurrentValue > count)
            tickets.Spend(tickets.CurrentValue - count, "test");
        else if (tickets.CurrentValue < count)
            tickets.Gain(count - tickets.CurrentValue, "test");
    }

    /// <summary>
    /// Banner 1 leads to the event of the calendar and banner 2 to the pursuit. The click on the
    /// tab is skipped when the trials page is already showing, as it is after leaving an event.
    /// </summary>
    private void OpenFromBanner(int banner)
    {
        if (UI.Instance.CurrentPageID != PageID.Trials)
            game.Click(Terms.TabTrials);
        Host.Run(0.5);
        var shown = Trials.Banners[banner];
        // The banner is scrolled into view and given time to settle, because the click goes to
        // where its button is on the screen.
        Trials.Node.GetInChildren<ScrollView>()!.ScrollTo(shown);
        Host.Run(0.5);
        Host.Click(shown.GoButton);
        // Being the current page is not enough: the transition has to finish too before the cards
        // are read or clicked.
        Host.RunUntil(() => UI.Instance.CurrentPageID == PageID.SpecialEvents && !UI.Instance.IsAnimating);
        Host.Run(0.5);
    }
}

/// <summary>
/// Covers a launch that cannot trust its clock. It stands apart because the game has to be launched
/// twice, first with a trusted clock so that events exist.
/// </summary>
public sealed class OfflineEventsPageTests
{
    [Fact]
    public void Without_trusted_time_the_page_opens_under_a_notice_and_not_a_lock()
    {
        // Without a trusted time no event is made, so the events are those of a launch that trusted the device.
        using var game = HeadlessGame.Returning();
        // Changed between the two launches, so it applies to the relaunch while the events come
        // from the save.
        game.Host.Settings = game.Host.Settings with { TrustDeviceClock = false };
        game.Relaunch();
        game.RunToMainScene();
        game.RunToHomePage();
        // Chosen by hand, since no banner is clicked here and the page would otherwise give way to
        // the trials page.
        SpecialEventService.Instance.SetLastOpenedEventUIType(SpecialEventService.Instance.NonPursuitEvent);
        UI.Instance.GoToPage(PageID.SpecialEvents);
        game.Host.Run(0.5);

        var page = UI.Instance.GetPage<EventsPageUI>()!;
        Assert.Equal((true, false), (page.ShowsOnlineOnlyOverlay, page.ShowsLockedOverlay));
    }
}
