/*
 * Exercises the league popup, with its ladder and its leaderboard, and the celebration that greets
 * a player who reaches a new league. Each test starts its own game as a returning player, then
 * either gains trophies, which brings up the celebration, or asks LeagueService for the popup
 * directly. Both appear some frames later, so the tests wait until the scene holds them before
 * reading anything. The helpers at the end open the celebration and inspect the cards that both
 * popups show.
 */
using Game.Collections.Shards;
using Game.Events.Leagues;
using Game.Foundation.Profiles;
using Game.Screens.Meta.Cards;
using Game.Screens.Meta.Leagues;
using Nolu.Currency;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Leagues;

public sealed class LeaguePopupTests
{
    [Fact]
    public void A_promotion_leads_to_the_ladder_and_the_board_stands_around_the_player()
    {
        using var game = HeadlessGame.Returning();
        CurrencyService.Instance.League.Gain(137, "Test");

        game.Click(Terms.LeagueCelebrationSee);
        game.Host.RunUntil(() => SceneManager.FindAll<LeaguePopupUI>().Any(), 5);
        var popup = SceneManager.FindAll<LeaguePopupUI>().Single();
        Assert.Equal((LeaguePageID.World, false, false), (popup.SelectedPage, popup.ShowsLeaderboard, popup.ShowsTrophyTarget));
        // The expected list has fourteen flags with only the one at index 8 set, so this checks
        // the number of leagues and the player's place among them in one go.
        Assert.Equal(
            [.. Enumerable.Range(0, 14).Select(index => index == 8)],
            popup.Entries.Select(entry => entry.IsPlayersLeague));
        Assert.Equal(6, popup.Entries.Count(entry => entry.IsPassed));

        game.Click(Terms.LeagueTabLeaderboard);
        Assert.Equal((LeaguePageID.Leaderboard, true), (popup.SelectedPage, popup.ShowsTrophyTarget));
        // Of all the rows on the board, exactly one may be the player's own.
        Assert.Equal((LeaguePopupUI.LeaderboardSize, 1), (popup.Rows.Count, popup.Rows.Count(row => row.IsPlayerRow)));
    }

    [Fact]
    public void The_board_shows_the_players_name_as_typed_even_where_it_looks_like_markup()
    {
        using var game = HeadlessGame.Returning();
        // Holds a well-formed tag pair and a stray opening bracket, since both must come out as
        // plain characters.
        const string name = "<i>Ann</i> <3";
        PlayerProfileSystem.Instance.TryUpdateProfileName(name);

        LeagueService.Instance.ShowLeaguePopup(LeaguePageID.Leaderboard);
        game.Host.RunUntil(() => SceneManager.FindAll<LeaguePopupUI>().Any(), 5);
        game.Host.Run(1);

        // The escape's zero-width spaces are not drawn.
        var shown = SceneManager.FindAll<LeaguePopupUI>().Single().Rows.Single(row => row.IsPlayerRow).NameShown;
        Assert.Equal(name, shown.Replace("\u200B", "", StringComparison.Ordinal));
    }

    [Fact]
    public void The_celebration_and_the_ladder_show_every_part_that_a_league_makes_obtainable_within_their_width()
    {
        using var game = HeadlessGame.Returning();
        var celebration = Celebrate(game);
        game.Host.Run(0.5);
        // Listed at once, because the query is lazy and the click below leaves the celebration:
        // read later, it would measure the cards in another state.
        var outside = Outside(celebration.Cards, "celebration").ToList();

        game.Click(Terms.LeagueCelebrationSee);
        game.Host.RunUntil(() => SceneManager.FindAll<LeaguePopupUI>().Any(), 5);
        game.Host.Run(0.5);
        var popup = SceneManager.FindAll<LeaguePopupUI>().Single();
        // Cards that stick out are collected by name, such as "league 3, card 2", so that a
        // failing Assert.Empty says where to look.
        outside.AddRange(popup.Entries.SelectMany((entry, league) => Outside(entry.Cards, $"league {league}")));
        Assert.Empty(outside);
    }

    [Fact]
    public void Each_card_of_the_celebration_says_its_kind_so_that_no_two_read_alike()
    {
        using var game = HeadlessGame.Returning();
        var celebration = Celebrate(game);

        // Cards may share a name, so name and kind are compared as a pair. Two equal pairs would
        // make the distinct count smaller than the full one.
        var read = celebration.Cards.Zip(celebration.KindsShown, (card, kind) => (card.NameShown, kind)).ToList();
        Assert.Equal(read.Count, read.Distinct().Count());
    }

    [Fact]
    public void The_celebration_and_the_ladder_show_a_leagues_prizes_under_their_names_and_tick_off_those_owned()
    {
        using var game = HeadlessGame.Returning();
        var celebration = Celebrate(game);
        // No prize is owned yet, so no card may carry a tick here; this is the baseline for the
        // ladder below.
        Assert.All(celebration.Cards, card => Assert.Equal((card.Data!.Name, false), (card.NameShown, Ticked(card))));

        var owned = celebration.Cards[0].Data!.ID;
        var shards = ShardSystem.Instance;
        // Adds just the shards that the first upgrade level asks for and claims them, which makes
        // this one prize owned. It happens before the ladder opens, so the ladder has to pick up
        // the change.
        shards.AddShard(owned, shards.GetUpgradeData(owned)!.upgradeLevels[0].shardsToReach, "Test", "Test");
        shards.TryClaimShardReward(owned, "Test", "Test");
        game.Click(Terms.LeagueCelebrationSee);
        game.Host.RunUntil(() => SceneManager.FindAll<LeaguePopupUI>().Any(), 5);
        var prizes = SceneManager.FindAll<LeaguePopupUI>().Single().Entries.Single(entry => entry.IsPlayersLeague).Cards;
        // Both sides come from the same cards: what their data says against what they show. A tick
        // on a prize not owned fails just as a missing one does.
        Assert.Equal(
            prizes.Select(card => (card.Data!.Name, card.Data.ID == owned)),
            prizes.Select(card => (card.NameShown, Ticked(card))));
    }

    [Fact]
    public void In_the_highest_league_the_board_shows_no_trophy_target()
    {
        using var game = HeadlessGame.Returning();
        // Enough trophies for the highest league, where no further league is left to aim for. The
        // board must still fill its 50 rows.
        CurrencyService.Instance.League.Gain(5000, "Test");
        game.Host.Run(1);

        LeagueService.Instance.ShowLeaguePopup(LeaguePageID.Leaderboard);
        game.Host.RunUntil(() => SceneManager.FindAll<LeaguePopupUI>().Any(), 5);
        var popup = SceneManager.FindAll<LeaguePopupUI>().Single();
        Assert.Equal((false, 50), (popup.ShowsTrophyTarget, popup.Rows.Count));
    }

    [Fact]
    public void The_celebration_bursts_as_the_new_league_shows_each_spark_between_its_two_colours()
    {
        using var game = HeadlessGame.Returning();
        CurrencyService.Instance.League.Gain(137, "Test");
        game.Host.RunUntil(() => SceneManager.Find<NewLeagueCelebrationPopupUI>() is not null, 5);
        var celebration = SceneManager.Find<NewLeagueCelebrationPopupUI>()!;
        // Read as soon as the popup is found: there may be no sparks before the new league shows.
        Assert.Equal(0, celebration.UpgradeParticle.Count);

        game.Host.RunUntil(() => celebration.ShowsCurrentLeague, 2);
        // One more frame gives the burst time to put out its sparks.
        game.Host.Tick();
        var league = LeagueService.Instance.GetPlayerCurrentLeague().league;
        var (one, two) = (league.playerBannerColor, league.textCategoryColor);
        var sparks = celebration.UpgradeParticle.Particles.ToArray();
        Assert.NotEmpty(sparks);
        // Only the red channel is compared. Either colour may have more red, hence Min and Max:
        // for reds of 0.2 and 0.8, a spark may lie between 0.19 and 0.81.
        Assert.All(sparks, spark => Assert.InRange(spark.Color.R, MathF.Min(one.R, two.R) - 0.01f, MathF.Max(one.R, two.R) + 0.01f));
    }

    [Fact]
    public void The_board_opens_below_its_place_and_rises_into_it()
    {
        using var game = HeadlessGame.Returning();
        LeagueService.Instance.ShowLeaguePopup(LeaguePageID.Leaderboard);
        // Stops at the first frame that reports the bump, when at least four fifths of the offset
        // must still be left. A quarter of a second later it must be exactly 0.
        game.Host.RunUntil(() => SceneManager.Find<LeaguePopupUI>()?.LeaderboardPage.IsBumping == true, 2);
        var board = SceneManager.Find<LeaguePopupUI>()!.LeaderboardPage;
        Assert.InRange(board.BumpShown, LeagueLeaderboardPageUI.BumpOffset * 0.8f, LeagueLeaderboardPageUI.BumpOffset);

        game.Host.Run(0.25);
        Assert.Equal(0, board.BumpShown);
    }

    // The shade over a list's top is clear where the list starts and at its darkest one notch of the wheel from there:
    // the board opens at its start around a player in third place, the ladder on the player's league, far down it.
    [Theory]
    [InlineData(LeaguePageID.Leaderboard, 0f)]
    [InlineData(LeaguePageID.World, 0.9f)]
    public void Each_list_is_shaded_at_its_top_only_once_scrolled_from_its_start(LeaguePageID tab, float atOpening)
    {
        using var game = HeadlessGame.Returning();
        CurrencyService.Instance.League.Gain(137, "Test");
        // Marks the league just reached as already seen, so that its celebration does not get in
        // the way of the popup asked for next.
        LeagueService.Instance.State.lastSeenLeague = LeagueService.Instance.GetPlayerCurrentLeague().index;
        LeagueService.Instance.ShowLeaguePopup(tab);
        game.Host.RunUntil(() => SceneManager.Find<LeaguePopupUI>() is { IsOpening: false }, 2);
        game.Host.Run(0.5);
        var popup = SceneManager.Find<LeaguePopupUI>()!;
        // Both pages share this base class, so the same three readings serve either tab.
        BaseLeagueListPageUI list = tab == LeaguePageID.World ? popup.WorldPage : popup.LeaderboardPage;
        // Takes the shade as opened, at the start and one notch down: 0, 0, 0.9 for the board and
        // 0.9, 0, 0.9 for the ladder.
        var shades = new List<float> { list.ShadeAlpha };

        list.Scroll.ScrollToStart();
        game.Host.Tick();
        shades.Add(list.ShadeAlpha);
        game.Host.Scroll(list, -1);
        game.Host.Run(0.5);
        shades.Add(list.ShadeAlpha);
        Assert.Equal([atOpening, 0, 0.9f], shades);
    }

    [Fact]
    public void A_click_on_the_open_tab_leaves_the_board_where_it_was_scrolled()
    {
        using var game = HeadlessGame.Returning();
        LeagueService.Instance.ShowLeaguePopup(LeaguePageID.Leaderboard);
        game.Host.RunUntil(() => SceneManager.Find<LeaguePopupUI>() is { IsOpening: false }, 2);
        game.Host.Run(0.5);
        var board = SceneManager.Find<LeaguePopupUI>()!.LeaderboardPage;
        game.Host.Scroll(board, -3);
        // The scroll must come to rest before its position is noted, or its own tail would pass
        // for a jump caused by the click.
        game.Host.Run(2);
        var scrolled = board.Scroll.Content.AnchoredPosition.Y;

        game.Click(Terms.LeagueTabLeaderboard);
        game.Host.Run(1);
        Assert.Equal(scrolled, board.Scroll.Content.AnchoredPosition.Y, 0.5f);
    }

    /// <summary>
    /// A card that has no checkmark feature counts as not ticked.
    /// </summary>
    private static bool Ticked(MetaCardUI card) =>
        card.TryGetFeature<MCUIF_Checkmark>(MetaCardUIFeatureTag.Checkmark, out var checkmark) && checkmark.IsShown;

    // A card must lie within what holds its row of cards: a row wider than its holder hides the cards beyond the edge.
    // Gains the trophies of a league, whose celebration then opens.
    private static NewLeagueCelebrationPopupUI Celebrate(HeadlessGame game)
    {
        // The count that the tests build on: it lifts a returning player into a new league, at
        // index 8 of the ladder.
        CurrencyService.Instance.League.Gain(137, "Test");
        game.Host.RunUntil(() => SceneManager.FindAll<NewLeagueCelebrationPopupUI>().Any(), 5);
        return SceneManager.FindAll<NewLeagueCelebrationPopupUI>().Single();
    }

    /// <summary>
    /// Yields a description of each card that sticks out sideways by more than half a unit. In a
    /// holder from 0 to 300, a card ending at 300.4 passes and one ending at 301 is reported. Cards
    /// are numbered from 1, and nothing is measured until the result is enumerated.
    /// </summary>
    private static IEnumerable<string> Outside(IEnumerable<MetaCardUI> cards, string where) =>
        cards.Select((card, index) => (card.Widget.CanvasRect, holder: Widget.Of(GridOf(card).Parent!).CanvasRect, index))
            .Where(card => card.CanvasRect.Min.X < card.holder.Min.X - 0.5f || card.CanvasRect.Max.X > card.holder.Max.X + 0.5f)
            .Select(card => $"{where}, card {card.index + 1}");

    // A card may stand in a cell of its own, with the words that go with it.
    private static Node GridOf(MetaCardUI card)
    {
        // Climbs from the card to the nearest ancestor with a Grid. The card must stand in one:
        // otherwise the climb runs out of parents and throws.
        var node = card.Node.Parent!;
        while (node.Get<Grid>() is null)
            node = node.Parent!;
        return node;
    }
}
