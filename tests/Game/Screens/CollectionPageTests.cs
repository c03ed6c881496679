/*
 * Drives the collection page in a headless game: the layout of its grids, its tabs and previews,
 * claiming and choosing on cards, and scrolling and dragging of its lists. Tests usually prepare
 * shards or vehicles through the shared services first, then call Open, which returns the page
 * once it is at rest, and Switch to move on to another tab. The game belongs to the test instance
 * and is disposed with it. Its clock is set to a fixed date, on which the seasonal tests depend.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Collections.Shards;
using Game.Foundation.Settings;
using Game.Menus.Pages;
using Game.Screens.Meta.Cards;
using Game.Screens.Meta.Collection;
using Nolu.Currency;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens;

public sealed class CollectionPageTests : IDisposable
{
    // Before most seasons have begun, so that some seasonal bikes are still kept back.
    private readonly HeadlessGame game =
        HeadlessGame.Returning(new HeadlessOptions { UtcNow = new(2025, 1, 5, 12, 0, 0, DateTimeKind.Utc) });

    private HeadlessHost Host => game.Host;

    private static VehicleService Garage => VehicleService.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Cells are 160 wide and 200 high. A width of 500 holds 3 columns, so 7 cells make 3 rows, and
    /// the lone last cell stands in the middle at 250. A width of 100 is less than one cell but
    /// still gets a column. A width of 700 holds 4 columns with 60 to spare, 30 on each side, which
    /// puts the fourth cell's centre at 30 + 3.5 * 160 = 590.
    /// </summary>
    [Theory]
    [InlineData(500, 7, 3, 3, 250)]
    [InlineData(100, 2, 1, 2, 50)]
    [InlineData(700, 4, 4, 1, 590)]
    public void A_grid_centres_its_cells_and_its_last_row_in_its_width(
        float width, int cells, int columns, int rows, float lastX)
    {
        GameSettings.Instance.maxColumnsInCollection = 4;
        var grid = new CollectionCategoryContentUI { CellSize = new Vector2(160, 200), GridWidth = width };
        for (var i = 0; i < cells; i++)
            grid.AddEntry(new CollectionRandomEntryUI());
        grid.UpdateLayout();

        // Positions are those of cell centres, counted downwards as negative: the last of 3 rows
        // lies at -(3 - 0.5) * 200 = -500.
        var last = grid.SortEntries()[^1].Widget.AnchoredPosition;
        Assert.Equal((columns, rows, rows * 200f, lastX, -(rows - 0.5f) * 200), (grid.Columns, grid.Rows, grid.Height,
            last.X, last.Y));
    }

    [Fact]
    public void Every_tab_has_its_cells_by_the_time_the_home_page_is_in_view()
    {
        var page = UI.Instance.GetPage<CollectionPageUI>()!;

        // The pattern does not match null, so a tab that has no page is not reported as unbuilt.
        var unbuilt = Enum.GetValues<CollectionTabID>().Where(tab => page.GetPage(tab) is { IsInitialized: false });
        Assert.Empty(unbuilt);
    }

    [Fact]
    public void The_tabs_give_the_chosen_one_the_room_the_others_leave()
    {
        var page = Open(CollectionTabID.Wheels);
        Host.Run(1);

        var widths = page.Tabs.Tabs.ToDictionary(tab => tab.Id, tab => tab.Widget.Width);
        var others = page.Tabs.Tabs.Count - 1;
        // Each other tab takes 100 and one divider. In a bar 1000 wide with four others and
        // dividers of 10, the chosen tab would get 1000 - 4 * 110 = 560.
        Assert.Equal(page.Tabs.Widget.Width - others * (100 + page.Tabs.DividerWidth), widths[CollectionTabID.Wheels]);
        Assert.All(widths.Where(tab => tab.Key != CollectionTabID.Wheels), tab => Assert.Equal(100, tab.Value));
    }

    [Fact]
    public void Opening_again_on_the_tab_the_bar_stands_on_shows_that_tab_and_a_change_forgets_the_focus()
    {
        // The page writes to this object as well as reading it, so the test keeps it to see the
        // focus cleared and the tab updated. The focus only needs to be something other than
        // Invalid.
        var context = new CollectionPageContextUI
        {
            startingTab = CollectionTabID.Landings,
            landingFocus = LandingEffectID.Invalid + 1,
        };
        var page = Open(context);
        Assert.Equal((CollectionTabID.Landings, LandingEffectID.Invalid), (page.CurrentTabPage!.ID, context.landingFocus));

        UI.Instance.GoToPage(PageID.Home);
        Host.Run(1);
        // The bar already stands on Landings from the first visit, so this opening brings no
        // change of tab and must show the page all the same.
        Open(context);
        Assert.Equal(CollectionTabID.Landings, page.CurrentTabPage!.ID);
        Assert.Equal([CollectionTabID.Landings],
            Enum.GetValues<CollectionTabID>().Where(tab => page.GetPage(tab)?.IsVisible == true));

        Host.Click(page.Tabs.Tabs.Single(tab => tab.Id == CollectionTabID.Themes).Button);
        Host.RunUntil(() => !page.IsAnimating && page.CurrentTabPage?.ID == CollectionTabID.Themes);
        // A tab chosen by hand is written back, so opening with the same context would return to
        // it.
        Assert.Equal(CollectionTabID.Themes, context.startingTab);
    }

    [Fact]
    public void The_effect_tabs_share_a_preview_that_follows_the_tab_and_the_bikes_and_wheels_have_their_own()
    {
        var page = Open(CollectionTabID.Deaths);
        var effects = page.CurrentTabPage!.Preview!;
        Assert.Equal(Garage.DeathEffectCollection.GetSelected().Name, $"{effects.TitleText.Text}");

        // Set before the switch, so that the preview has to show the random title as soon as it
        // arrives on the tab.
        Garage.LandingEffectCollection.IsPickRandomly = true;
        Switch(page, CollectionTabID.Landings);
        Assert.Same(effects, page.CurrentTabPage!.Preview);
        Assert.Equal((true, Terms.CollectionRandom.Text), (effects.IsOpen, $"{effects.TitleText.Text}"));
        // The random choice for deaths is turned on while Landings is shown, and must not reach
        // the title. No frame is run before the reading, so the title has to follow the landing
        // setting at once.
        Garage.DeathEffectCollection.IsPickRandomly = true;
        Garage.LandingEffectCollection.IsPickRandomly = false;
        Assert.Equal(Garage.LandingEffectCollection.GetSelected().Name, $"{effects.TitleText.Text}");

        Switch(page, CollectionTabID.Vehicles);
        var bikes = page.CurrentTabPage!.Preview!;
        Switch(page, CollectionTabID.Wheels);
        // Leaving a tab for one with another preview closes the one left behind, so only that of
        // the wheels is still open.
        Assert.Equal((false, false, true), (effects.IsOpen, bikes.IsOpen, page.CurrentTabPage!.Preview!.IsOpen));
    }

    [Fact]
    public void A_level_to_claim_counts_on_its_tab_and_on_the_page_until_it_is_claimed()
    {
        var dragon = VehicleID.Dragon.ToShardID();
        // Exactly the cost of the first level, which gives one level to claim and therefore a
        // count of one.
        ShardSystem.Instance.AddShard(dragon, ShardSystem.Instance.GetUpgradeData(dragon)!.upgradeLevels[0].shardsToReach,
            "Test", "Test");
        var page = Open(CollectionTabID.Vehicles);
        Assert.Equal((1, 1), (page.GetNotificationsForTab(CollectionTabID.Vehicles), page.Notifications));

        ShardSystem.Instance.TryClaimShardReward(dragon, "Test", "Test");
        // Read without running a frame: the count must drop with the claim itself.
        Assert.Equal(0, page.Notifications);
    }

    [Fact]
    public void A_click_on_a_card_with_a_level_to_claim_claims_it_and_only_the_next_click_chooses_it()
    {
        var dragon = VehicleID.Dragon.ToShardID();
        ShardSystem.Instance.AddShard(dragon, ShardSystem.Instance.GetUpgradeData(dragon)!.upgradeLevels[0].shardsToReach,
            "Test", "Test");
        var page = Open(CollectionTabID.Vehicles);
        var bikes = (CollectionVehicleContentUI)page.CurrentTabPage!.List;
        var cell = (VehicleCollectionEntryUI)bikes.Entries[VehicleID.Dragon];
        // Brings the cell into view without a glide, so that the click further down lands on it.
        bikes.ScrollTo(cell, animate: false, fromContent: true);
        Host.Run(0.3);
        Assert.Equal((true, true, false, true),
            (cell.Card.ShowsPrestige, cell.Card.ShowsNewUnlock, cell.Card.ShowsLevel, IsMarkedClaimable(cell.Card)));

        List<int> flown = [];
        // Gathers the amount of every event, so the comparison with a single entry also shows that
        // the reward is announced just once.
        PrestigeCurrency.OnPrestigeRewardClaimed += (_, amount) => flown.Add(amount);
        Host.Click(cell.Button);
        Host.Run(0.3);
        // The level has gone up while the selection is still the earlier bike: the first click was
        // spent on the claim.
        Assert.Equal((1, VehicleID.Skarvo), (ShardSystem.Instance.GetShardData(dragon)!.ShardLevel,
            Garage.VehicleCollection.CurrentSelected));
        var paid = ShardSystem.Instance.GetUpgradeData(dragon)!.upgradeLevels[0].scoreMultiplierReward;
        Assert.Equal([paid], flown);
        Assert.Equal((false, true, false), (cell.Card.ShowsPrestige, cell.Card.ShowsLevel, IsMarkedClaimable(cell.Card)));

        // Past the time in which the card refuses a second click.
        Host.Run(0.2);
        Host.Click(cell.Button);
        Assert.Equal(VehicleID.Dragon, Garage.VehicleCollection.CurrentSelected);
    }

    // Shards of a premium bike do not make it the player's: a press still leads to the store, and no level is claimed.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_premium_bike_not_owned_leads_to_the_store_even_with_a_level_to_claim(bool withShards)
    {
        var charger = VehicleID.Charger.ToShardID();
        if (withShards)
            ShardSystem.Instance.AddShard(charger,
                ShardSystem.Instance.GetUpgradeData(charger)!.upgradeLevels[0].shardsToReach, "Test", "Test");
        var page = Open(CollectionTabID.Vehicles);
        var bikes = (CollectionVehicleContentUI)page.CurrentTabPage!.List;
        var cell = (VehicleCollectionEntryUI)bikes.Entries[VehicleID.Charger];
        bikes.ScrollTo(cell, animate: false, fromContent: true);
        Host.Run(0.3);
        // The offer to buy gives way once there is a level to claim, although the click leads to
        // the store either way.
        Assert.Equal(!withShards, cell.ShowsBuyNow);

        Host.Click(cell.Button);
        Host.RunUntil(() => UI.Instance.CurrentPageID == PageID.Store, 2);
        // With shards the level must still be waiting after the click, which shows that the press
        // did not claim it.
        Assert.Equal(withShards, ShardSystem.Instance.HasLevelsToClaim(charger));
    }

    [Fact]
    public void A_bike_that_a_challenge_brings_shows_the_challenge_in_place_of_its_name()
    {
        Host.Tick();
        // Takes the first bike that has an unlock challenge and is still locked, since an owned
        // one would have no need of the hint. First throws if there is no such bike.
        var (bike, challenge) = Enum.GetValues<VehicleID>()
            .Select(id => (id, GameSettings.Challenges.GetVehicleUnlockChallenge(id)))
            .First(pair => pair.Item2 is not null && !Garage.VehicleCollection.IsUnlocked(pair.id));
        var card = SceneManager.Root.AddChild(MetaCardUI.ForPack());
        card.Initialize(bike.ToShardID());

        Assert.Equal(challenge!.ReturnDefaultText(), card.NameShown);
    }

    [Fact]
    public void A_bike_hidden_while_locked_leaves_no_blank_cell()
    {
        var dragon = Garage.VehicleCollection.Get(VehicleID.Dragon).Data;
        // Adds the flag to those the bike already has, and does so before the page is opened.
        dragon.vehicleProperties |= VehiclePropertiesFlag.Hidden;
        var page = Open(CollectionTabID.Vehicles);
        var bikes = (CollectionVehicleContentUI)page.CurrentTabPage!.List;

        var cell = bikes.Entries[VehicleID.Dragon];
        var grid = cell.Node.Parent!.Get<CollectionCategoryContentUI>()!;
        var shown = grid.Entries.Where(entry => !entry.IsHidden).ToList();
        Assert.True(cell.IsHidden);
        Assert.False(cell.Node.ActiveSelf);
        // Whole-number division rounded up for three columns: 7 shown cells give 9 / 3 = 3 rows,
        // and 6 give 8 / 3 = 2. A hidden cell that still took a place could push this up by one.
        Assert.Equal((shown.Count + 2) / 3, grid.Rows);
        // As many different positions as cells means that no two of them lie on top of each other.
        Assert.Equal(shown.Count, shown.Select(entry => entry.Widget.AnchoredPosition).Distinct().Count());
    }

    [Fact]
    public void A_bike_of_a_season_to_come_shows_only_once_it_is_owned()
    {
        // Needs two bikes whose season has not begun at the game's fixed date: the first is
        // unlocked, the second stays as it was for comparison.
        var seasonal = Garage.VehicleCollection.Database.Values.Where(bike => bike.Data.AwaitsSeason).Take(2).ToList();
        Garage.VehicleCollection.Unlock(seasonal[0].DatabaseID, select: false);
        var bikes = (CollectionVehicleContentUI)Open(CollectionTabID.Vehicles).CurrentTabPage!.List;

        Assert.Equal(
            (false, true),
            (bikes.Entries[seasonal[0].DatabaseID].IsHidden, bikes.Entries[seasonal[1].DatabaseID].IsHidden));
    }

    [Fact]
    public void Scrolls_to_cells_stay_within_the_ends_of_a_list_and_clear_of_its_banner_and_the_wheel_moves_a_long_one()
    {
        var page = Open(CollectionTabID.Vehicles);
        var effects = (CollectionVehicleContentUI)page.CurrentTabPage!.List;
        // The furthest the list can scroll: content of 1000 in a view of 800 gives 200, and
        // content shorter than the view gives 0.
        var end = MathF.Max(0, effects.ContentHeight - effects.ScrollRect.Widget.Height);
        var banner = Assert.IsType<CollectionCardPackBannerUI>(effects.Banner).Widget.Height;
        foreach (var entry in effects.Entries.Values)
        {
            effects.ScrollTo(entry, animate: false, fromContent: true);
            Assert.InRange(effects.ContentPosition, 0, end);
            // The list may rest at the very top with the whole banner in view or wholly past it,
            // but not in between, where the banner would be cut.
            Assert.False(effects.ContentPosition > 0 && effects.ContentPosition < banner, $"{effects.ContentPosition}");
        }

        Host.Click(page.Tabs.Tabs.Single(tab => tab.Id == CollectionTabID.Vehicles).Button);
        Host.RunUntil(() => !page.IsAnimating && page.CurrentTabPage?.ID == CollectionTabID.Vehicles);
        Host.Run(0.5);
        Host.Scroll(page.CurrentTabPage!.ScrollRect, -3);
        Host.Run(0.5);
        Assert.True(page.CurrentScrollPosition > 0);
    }

    [Fact]
    public void A_glide_cut_short_by_leaving_the_page_leaves_the_list_free_to_scroll()
    {
        var page = Open(CollectionTabID.Vehicles);
        var effects = (CollectionVehicleContentUI)page.CurrentTabPage!.List;
        // Slow enough for the glide to be still under way when the page is left.
        effects.ScrollSpeed = 0.1f;

        // The first cell that lies away from where the list stands.
        foreach (var entry in effects.Entries.Values.TakeWhile(_ => !effects.IsScrolling))
            effects.ScrollTo(entry, animate: true, fromContent: true);
        // While a glide runs, the list takes no input of its own; this is the state that must not
        // outlast it.
        Assert.Equal((true, false), (effects.IsScrolling, effects.ScrollRect.Widget.Interactable));

        UI.Instance.GoToPage(PageID.Home);
        Host.Run(1);
        Assert.False(effects.Node.ActiveInHierarchy);
        // Leaving switches the list off in the middle of its glide, so the glide has to end there
        // and hand the input back. Otherwise the list would stay locked on the next visit.
        Assert.Equal((false, true), (effects.IsScrolling, effects.ScrollRect.Widget.Interactable));
    }

    [Fact]
    public void A_drag_moves_the_list_only_once_it_shows_its_way_and_a_long_sideways_one_asks_for_a_tab()
    {
        var page = Open(CollectionTabID.Vehicles);
        page.CurrentTabPage!.List.ContentPosition = 0;
        var list = page.CurrentTabPage!.ScrollRect;
        var asked = 0;
        list.OnNavigateRight += () => asked++;

        // Too short in both directions to settle which way the drag goes, so neither the list nor
        // the tabs may react.
        Host.Drag(list, new Vector2(3, 3));
        Host.Run(0.5);
        Assert.Equal((0f, 0), (page.CurrentScrollPosition, asked));

        Host.Drag(list, new Vector2(0, 200));
        Host.Run(0.5);
        Assert.True(page.CurrentScrollPosition > 0);

        // A long pull to the left asks for the tab on the right, and must do so once however far
        // it goes.
        Host.Drag(list, new Vector2(-200, 0));
        Assert.Equal(1, asked);
    }

    /// <summary>
    /// The second window is two thirds of the first, and so is each threshold: 30 becomes 20,
    /// 8.4375 becomes 5.625 and 75 becomes 50.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 30, 8.4375f, 75)]
    [InlineData(720, 1280, 20, 5.625f, 50)]
    public void The_drag_thresholds_scale_with_the_shorter_side(
        int width, int height, float lockX, float lockY, float navigation)
    {
        using var sized = HeadlessGame.Returning(new HeadlessOptions { WindowSize = (width, height) });
        var list = new CollectionPageScrollRect(new Skarvo.Platform.Widgets.Stack());
        // Rounded to four places so that small float errors do not upset an exact comparison.
        Assert.Equal(
            (lockX, lockY, navigation),
            (MathF.Round(list.ScaledLockX, 4), MathF.Round(list.ScaledLockY, 4),
                MathF.Round(list.ScaledNavigationDistance, 4)));
    }

    /// <summary>
    /// Expects the collection page to be open already, and returns only when the new tab is current
    /// and the page is at rest.
    /// </summary>
    private void Switch(CollectionPageUI page, CollectionTabID tab)
    {
        // The tabs settle into their new widths before the next click.
        Host.Run(0.3);
        Host.Click(page.Tabs.Tabs.Single(entry => entry.Id == tab).Button);
        Host.RunUntil(() => !page.IsAnimating && page.CurrentTabPage?.ID == tab);
    }

    private CollectionPageUI Open(CollectionTabID tab) => Open(new CollectionPageContextUI { startingTab = tab });

    /// <summary>
    /// The context is handed over as it is, so a caller that keeps it can see what the page writes
    /// into it. The page must be current, at rest and have a tab before it is returned, as the
    /// tests read CurrentTabPage straight away.
    /// </summary>
    private CollectionPageUI Open(CollectionPageContextUI context)
    {
        Host.Tick();
        UI.Instance.GoToPage(PageID.Collection, context);
        var page = UI.Instance.GetPage<CollectionPageUI>()!;
        Host.RunUntil(() => UI.Instance.CurrentPage == page && !page.IsAnimating && page.CurrentTabPage is not null);
        Host.Run(0.3);
        return page;
    }

    /// <summary>
    /// A card made without the claimable feature counts as not marked instead of failing, since the
    /// second half is read only when the lookup succeeds.
    /// </summary>
    private static bool IsMarkedClaimable(MetaCardUI card) =>
        card.TryGetFeature<MCUIF_Claimable>(MetaCardUIFeatureTag.Claimable, out var claimable) && claimable.IsClaimable;
}
