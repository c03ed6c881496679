/*
 * Drives a whole game without a window, as a returning player, and checks what the home page shows
 * and starts. Each test starts its own game first, because Home and Gameplay look up live
 * singletons whenever they are read. It then acts through clicks, keys or the services, lets the
 * host run until the state has settled, and reads the page back. TermsOn reads visible wording,
 * PixelsChangedBy measures movement between two pictures, and Counter is a tile whose count the
 * test controls.
 */
using Game.Collections.Garage;
using Game.Menus.Home;
using Game.Menus.Home.Widgets;
using Game.Menus.Look;
using Game.Menus.Pages;
using Game.Menus.RewardViews;
using Game.Runs;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Menus.Home;

public sealed class HomePageTests
{
    private static HomePageUI Home => Assert.IsType<HomePageUI>(UI.Instance.GetPage(PageID.Home));

    private static GameplayController Gameplay => GameplayController.Instance;

    [Fact]
    public void Ride_starts_one_run_whose_record_the_home_page_then_celebrates_until_the_next()
    {
        using var game = HeadlessGame.Returning();
        // Counts runs, so the test can tell one start from two and can wait for the second run
        // itself rather than for a length of time.
        var starts = 0;
        Gameplay.OnRunStarted += () => starts++;

        game.Click(Terms.Ride);
        game.Host.Press(Key.Enter);
        game.Host.RunUntil(() => Gameplay.HasRunStarted);
        game.Host.Hold(Key.Space);
        // The run has to score before it is quit: the celebration asserted below depends on a
        // record having been set.
        game.Host.RunUntil(() => Gameplay.RunStatsTracker.RunStats.Score >= 1);
        game.Host.Release(Key.Space);
        Assert.Equal((1, PageID.InGame), (starts, UI.Instance.CurrentPageID));
        Assert.False(Home.Scenery.IsActiveAndEnabled);

        Gameplay.QuitCurrentMode();
        game.RunToHomePage();
        Assert.Contains(Terms.ProfileNewBest, TermsOn(Home));

        // This run is quit as soon as it has started, so it has no chance to beat the record, and
        // the celebration of the earlier run must be gone.
        game.Host.Press(Key.Space);
        game.Host.RunUntil(() => starts == 2);
        Gameplay.QuitCurrentMode();
        game.RunToHomePage();
        Assert.DoesNotContain(Terms.ProfileNewBest, TermsOn(Home));
    }

    [Fact]
    public void The_preview_follows_the_garage()
    {
        using var game = HeadlessGame.Returning();
        var (bikes, preview) =
            (VehicleService.Instance.VehicleCollection, Home.Scenery.Node.GetInChildren<VehicleUI>());

        bikes.Unlock(bikes.All[^1], select: true);
        Assert.Equal(bikes.All[^1], preview?.Vehicle?.DatabaseID);

        // With random picking on there is no single chosen bike, so the preview holds no vehicle
        // rather than keeping the last one.
        bikes.IsPickRandomly = true;
        Assert.Null(preview?.Vehicle);
    }

    [Fact]
    public void A_column_shows_the_tiles_that_need_it_and_adds_up_their_counts()
    {
        using var game = HeadlessGame.Returning();
        // The two tiles carry different terms, so that the click on Claim can reach just the shown
        // tile, and finding no Retry control proves the other is absent.
        Counter shown = new(needToShow: true, Terms.Claim), hidden = new(needToShow: false, Terms.Retry);
        var (column, changes) = (new HomeWidgetController(hidden, shown).Centre(), 0);
        column.OnNotificationChanged += () => changes++;
        Home.With(column);

        column.Initialize();
        column.Open();
        game.Click(Terms.Claim);

        // One click takes the shown tile from 0 to 1 and the hidden one stays at 0, so the column
        // adds up to 1 and has announced one change.
        Assert.Equal((1, 1), (column.GetNotifications(), changes));
        // A tile that need not show is still initialized, so code that waits for it is not left
        // hanging.
        Assert.True(hidden.WaitUntilInitialized().IsCompleted);
        Assert.Null(HeadlessGame.ControlReading(Terms.Retry));
    }

    [Fact]
    public void Beneath_a_popup_the_home_page_rests_while_its_christmas_snow_falls()
    {
        using var game = HeadlessGame.Returning(new HeadlessOptions { UtcNow = new(2026, 12, 20, 12, 0, 0) });
        game.RunToHomePage();
        // Movement is proved first; without it, the zero beneath the popup would also pass on a
        // page that never moves.
        Assert.NotEqual(0, PixelsChangedBy(game, frames: 6));

        game.Click(Terms.SettingsTile);
        // Lets the popup finish opening, since its own movement would count as changed pixels.
        game.Host.Run(1);
        Assert.Equal(0, PixelsChangedBy(game, frames: 6));
    }

    /// <summary>How many pixels of the window differ between a picture now and one so many frames on.</summary>
    private static int PixelsChangedBy(HeadlessGame game, int frames)
    {
        using Picture first = new(720, 1280), later = new(720, 1280);
        first.Draw();
        game.Host.Tick(frames);
        later.Draw();
        var before = first.Pixels;
        var after = later.Pixels;
        var changed = 0;
        // Four neighbouring values make one pixel, compared as a group: 10, 20, 30, 255 against
        // 11, 21, 30, 255 adds 1 and not 2.
        for (var i = 0; i < before.Length; i += 4)
            changed += before.Slice(i, 4).SequenceEqual(after.Slice(i, 4)) ? 0 : 1;
        return changed;
    }

    /// <summary>
    /// Leaves out labels that are inactive or disabled, so wording that is in the tree but not on
    /// screen does not count. A label without a term yields null.
    /// </summary>
    private static IEnumerable<Term?> TermsOn(Component screen) =>
        screen.Node.GetAllInChildren<Label>().Where(label => label.IsActiveAndEnabled).Select(label => label.Text.Term);

    private sealed class Counter(bool needToShow, Term text)
        : HomeWidgetBase(new Template<BasicWidgetUI>("Counter", () => new(Icons.Gift, text)))
    {
        private int clicks;

        public override bool NeedToShow => needToShow;

        public override int GetNotificationCount => clicks;

        protected override void HandleOnClick()
        {
            // The count goes up before the change is announced, so a listener that reads it at
            // once gets the new number.
            clicks++;
            NotifyChanged();
        }
    }
}
