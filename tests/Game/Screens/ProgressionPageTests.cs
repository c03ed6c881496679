/*
 * Checks the progression and statistics pages of a headless game: the figures they write, how
 * their widgets animate, and where their buttons lead. xUnit builds a new instance for each test
 * case, so the game field starts a fresh game each time and Dispose ends it. A page change takes
 * simulated time, so the tests call GoToPage or click and then run the host before they read a
 * settled page, or stop partway to catch an animation. Expected figures are literals or come from
 * the game's own formatters and settings.
 */
using Game.Events.Leagues;
using Game.Foundation.Profiles;
using Game.Menus.Home;
using Game.Menus.Pages;
using Game.Runs;
using Game.Runs.Statistics;
using Game.Screens.Meta.Collection;
using Game.Screens.Meta.Profiles;
using Game.Screens.Meta.Progression;
using Game.Tracks.Progression;
using Nolu.Currency;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens;

public sealed class ProgressionPageTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Returning();

    private HeadlessHost Host => game.Host;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_profile_tile_leads_to_the_page_where_the_name_is_edited_and_it_survives_a_relaunch()
    {
        var home = UI.Instance.GetPage<HomePageUI>()!;
        Host.Click(home.Node.GetInChildren<PlayerProfileUI>()!);
        Host.RunUntil(() => UI.Instance.CurrentPageID == PageID.Progression && !UI.Instance.IsAnimating);
        Host.Run(0.5);

        var name = UI.Instance.GetPage<ProgressionPageUI>()!.Node.GetInChildren<PlayerProfileNameUI>()!;
        Host.Click(name.EditNameButton);
        Host.Press(Key.Backspace);
        // The press of the space key must neither add a space to the name nor lead away from the
        // page: the stored name has none between Skarv and i, and the page is checked after Enter.
        Host.Press(Key.Space);
        Host.Type("i the Eleventh");
        Host.Press(Key.Enter);
        Host.Run(0.5);
        Assert.Equal(PageID.Progression, UI.Instance.CurrentPageID);

        game.Relaunch();
        game.RunToHomePage();
        // Read through a new profile after the relaunch, so the name must have been saved. It is
        // 16 characters long: the typed text is cut after the E and "leventh" is lost.
        Assert.Equal("New Skarvi the E", new LocalProfile().Name);
    }

    [Theory]
    [InlineData(0.4567f, "45.67")]
    [InlineData(1f, "100.00")]
    [InlineData(0f, "0.00")]
    public void The_completion_is_written_to_two_places(float completion, string text) =>
        Assert.Equal(text, ProgressionPageUI.FormatCompletion(completion));

    [Fact]
    public void The_completion_line_reads_the_mean_of_the_five_categories()
    {
        EndlessSystem.Instance.CompleteAllGroups();
        UI.Instance.GoToPage(PageID.Progression);
        Host.Run(0.5);

        var completion = StatsValueUtils.GetStatsValue(StatsValueType.AllCategories);
        var collections = StatsValueUtils.GetStatsValue(StatsValueType.CollectionsAll);
        // Completing all the groups puts the endless category at 1, and the formula takes the
        // three categories besides it and the collections to be at 0. Collections at 0.1 would
        // give 1.1 / 5 = 0.22, written as 22.00 %.
        Assert.Equal((collections + 1) / 5, completion, 5);
        Assert.Contains(ProgressionPageUI.FormatCompletion(completion) + " %",
            UI.Instance.GetPage<ProgressionPageUI>()!.CompletionText);
    }

    [Fact]
    public void The_league_block_follows_the_trophies_each_time_the_page_opens()
    {
        var leagues = LeagueService.Instance;
        UI.Instance.GoToPage(PageID.Progression);
        Host.Run(0.5);
        var page = UI.Instance.GetPage<ProgressionPageUI>()!;
        Assert.Equal((leagues.Settings.leagues[0].leagueName.Text, "<sprite=6>0"), page.LeagueText);

        CurrencyService.Instance.League.Gain(137, "Test");
        // The trophies are gained while the progression page is open, so the page is left and
        // opened again to make the league block read them. The page object fetched earlier is
        // still the one in use.
        UI.Instance.GoToPage(PageID.Stats);
        Host.Run(1.2);
        UI.Instance.GoToPage(PageID.Progression);
        Host.Run(0.5);
        Assert.Equal((leagues.Settings.GetLeague(137).league.leagueName.Text, "<sprite=6>137"), page.LeagueText);
    }

    /// <summary>
    /// A percentage is multiplied by 100 before the format applies: 0.4567 gives 46% with N0 and
    /// 45.67% with N2, and a suffix follows after a space. The value 2.25 lies exactly between 2.2
    /// and 2.3 and has to come out as 2.2.
    /// </summary>
    [Theory]
    [InlineData(true, "N0", 0.4567f, null, "46%")]
    [InlineData(true, "N2", 0.4567f, null, "45.67%")]
    [InlineData(true, "N0", 0.4567f, "StatsSecondsSuffix", "46% s")]
    [InlineData(false, "N0", 1234.56f, null, "1,235")]
    [InlineData(false, "N1", 2.25f, null, "2.2")]
    public void A_value_is_written_in_its_format(bool percentage, string format, float value, string? suffix,
        string text)
    {
        var data = new StatsValueData
        {
            caption = Terms.StatsTotalFlips,
            percentage = percentage,
            format = format,
            suffix = suffix is null ? null : new Term(suffix),
        };
        Assert.Equal(text, StatsTextComponent.Format(data, value));
    }

    [Fact]
    public void The_statistics_page_shows_the_saves_own_records_one_widget_after_another()
    {
        game.StartEndlessRun();
        HeadlessGame.Earn(score: 37);
        GameplayController.Instance.QuitCurrentMode();
        game.RunToHomePage();

        UI.Instance.GoToPage(PageID.Stats);
        var page = UI.Instance.GetPage<StatsPageUI>()!;
        // A single tick starts the opening without letting it get far: the widgets appear one
        // after another, so the last one is still fully transparent.
        Host.Tick();
        Assert.Equal((true, 0f), (page.IsAnimating, page.Values[^1].Widget.Alpha));
        Host.Run(StatsPageUI.StatsOpenDuration + 0.3);

        var best = page.Values.Single(value => value.StatsValueType == StatsValueType.HighestScoreInOneRun);
        Assert.Equal((false, 1f, "37"), (page.IsAnimating, page.Values[^1].Widget.Alpha, best.StatsText.Shown));
    }

    [Fact]
    public void Leaving_the_statistics_fades_their_widgets_out_from_the_last_while_the_next_page_takes_the_clicks()
    {
        UI.Instance.GoToPage(PageID.Stats);
        var page = UI.Instance.GetPage<StatsPageUI>()!;
        Host.RunUntil(() => !page.IsAnimating);
        UI.Instance.GoToPage(PageID.Progression);
        // Halfway through the closing the fade, which begins at the last widget, has reached that
        // one but not yet the first, so the first still has full alpha.
        Host.Run(StatsPageUI.StatsCloseDuration / 2);

        Assert.True(page.IsVisible);
        Assert.InRange(page.Values[^1].Widget.Alpha, 0, 0.99f);
        Assert.Equal(1, page.Values[0].Widget.Alpha);
        // The closing page is still visible here but must not take the hit at the centre. The
        // check also passes when nothing at all is hit.
        Assert.Null(HitTest.At(Screen.Centre)?.Node.GetInParents<StatsPageUI>());

        Host.Run(StatsPageUI.StatsCloseDuration);
        Assert.False(page.IsVisible);
    }

    [Fact]
    public void A_figure_left_while_it_counts_up_counts_on_to_its_value_when_the_page_opens_again()
    {
        UI.Instance.GoToPage(PageID.Stats);
        var page = UI.Instance.GetPage<StatsPageUI>()!;
        var bikes = (StatsProgressButton)page.Values.Single(value => value.StatsValueType == StatsValueType.CollectionVehicles);
        // The first visit is played to its end, so that the figure has an earlier value to count
        // up from after the unlock.
        Host.RunUntil(() => !page.IsAnimating);
        UI.Instance.GoToPage(PageID.Progression);
        Host.Run(1);

        var collection = Game.Collections.Garage.VehicleService.Instance.VehicleCollection;
        Assert.True(collection.UnlockThroughRoulette(collection.PickRandomUnlockItem(0, default)));
        UI.Instance.GoToPage(PageID.Stats);
        // Stops in the middle of the count: it has begun, from a value above zero, and the text
        // has not reached the final value. Leaving at this point is what the test is about.
        Host.RunUntil(() => bikes.IsCounting && bikes.PreviousStat > 0 && bikes.StatsText.Shown != Value());
        Host.Run(0.2);
        UI.Instance.GoToPage(PageID.Progression);
        Host.Run(1);
        UI.Instance.GoToPage(PageID.Stats);
        // Gives the page its full opening and another 2.5 s, in which the interrupted count has to
        // reach its end.
        Host.Run(StatsPageUI.StatsOpenDuration + 2.5);

        Assert.Equal(Value(), bikes.StatsText.Shown);
        // Works the text out anew at each call, so it follows the unlock and is not a value kept
        // from before.
        string Value() => StatsTextComponent.Format(bikes.Data, bikes.GetStatValue());
    }

    /// <summary>
    /// The text and the completion are decided apart. 0.999 is cut down to 99% instead of being
    /// rounded up, while 0.9999999 already reads 100% but neither completes nor plays the
    /// completion.
    /// </summary>
    [Theory]
    [InlineData(0.999f, "99%", false)]
    [InlineData(0.9999999f, "100%", false)]
    [InlineData(1f, "100%", true)]
    public void A_filler_rounds_down_and_completes_only_at_one(float progression, string text, bool completes)
    {
        var filler = StatsCategoryFillerComponent.Create(Filler(StatsFillerKind.Endless));
        filler.SetProgress(progression);
        Assert.Equal((text, completes, completes), (filler.ProgressText, filler.IsCompleted, filler.IsPlayingCompletion));
    }

    [Fact]
    public void The_fillers_open_their_pages_and_the_collection_its_tab()
    {
        UI.Instance.GoToPage(PageID.Stats);
        Host.Run(1.2);
        // The list is kept over both visits, so the second click relies on the page still using
        // the same fillers when it is opened again.
        var fillers = UI.Instance.GetPage<StatsPageUI>()!.Fillers;

        Host.Click(fillers.Single(filler => filler.Data.kind == StatsFillerKind.Collection));
        Host.RunUntil(() => !UI.Instance.IsAnimating);
        var collection = UI.Instance.GetPage<CollectionPageUI>()!;
        Assert.Equal((PageID.Collection, CollectionTabID.Vehicles), (UI.Instance.CurrentPageID, collection.CurrentTabPage?.ID));

        UI.Instance.GoToPage(PageID.Stats);
        Host.Run(1.2);
        Host.Click(fillers.Single(filler => filler.Data.kind == StatsFillerKind.Endless));
        Host.RunUntil(() => !UI.Instance.IsAnimating);
        Assert.Equal(PageID.EndlessProgression, UI.Instance.CurrentPageID);
    }

    [Theory]
    [InlineData(PageID.Stats)]
    [InlineData(PageID.Achievements)]
    public void A_page_under_the_counters_starts_below_the_ticket_counter(PageID id)
    {
        UI.Instance.GoToPage(id);
        Host.RunUntil(() => UI.Instance.CurrentPageID == id && !UI.Instance.IsAnimating);
        Host.Run(1);
        Component first = id == PageID.Stats
            ? UI.Instance.GetPage<StatsPageUI>()!.Fillers[0]
            : UI.Instance.GetPage<AchievementsPageUI>()!.Container.Entries[0];

        var tickets = Widget.Of(UI.Instance.TopBar.RaceTickets).CanvasRect;
        var top = Widget.Of(first).CanvasRect;
        // Y grows upwards, so Y + Height is the upper edge of the first entry, and it may touch
        // but not pass the lower edge of the ticket counter.
        Assert.True(top.Y + top.Height <= tickets.Y, $"{top} reaches under the tickets at {tickets}");
    }

    private static StatsFillerData Filler(StatsFillerKind kind) => new()
    {
        kind = kind,
        title = Terms.StatsCategoryEndless,
        statistic = StatsValueType.CategoryEndless,
    };
}
