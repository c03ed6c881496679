/*
 * Follows the banner at the head of a collection tab, which gives a card pack for a watched advert
 * and then counts down to the next one. Each test launches its own headless game with a chosen
 * advert outcome, goes to a tab through Open, clicks a button by its text and compares the banner
 * with CardPackService. The service is reached through a static instance, so it is read only while
 * a game is running.
 */
using Game.Collections.CardPacks;
using Game.Foundation.Timekeeping;
using Game.Menus.Pages;
using Game.Screens.Meta.Collection;
using Nolu.Clock;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens;

public sealed class CollectionBannerTests
{
    private static CardPackService Packs => CardPackService.Instance;

    [Fact]
    public void A_watched_advert_opens_the_day_s_pack_and_the_banner_counts_down_to_the_next()
    {
        using var game = Launch(AdvertMode.Rewarded);
        var banner = Open(game, CollectionTabID.Vehicles);
        Assert.Equal((false, ""), (banner.ShowsClaimed, banner.TimerShown));

        game.Click(Terms.CollectionPackWatch);
        game.Host.RunUntil(() => Packs.HasUnclaimedPacks, 20);
        Assert.True(banner.ShowsClaimed);
        // Directly after the claim the timer still holds dashes; a real time appears only after
        // the further run below.
        Assert.Equal(Terms.CollectionPackTimer.Format("---"), banner.TimerShown);

        game.Host.Run(1.1);
        // Worked out after the run, from the same clock moment at which the banner is read, so
        // that both give the same hours and minutes.
        var left = Packs.GetNextAdPackTime(AdCardPackType.Vehicle) - CurrentTime.Utc;
        Assert.Equal(Terms.CollectionPackTimer.Format(left.ToHoursAndMinutesWithLetters()), banner.TimerShown);
        Assert.False(Packs.IsAdPackAvailable(AdCardPackType.Vehicle));
    }

    [Fact]
    public void A_quit_right_after_the_advert_keeps_the_cards_and_the_pack_taken()
    {
        using var game = Launch(AdvertMode.Rewarded);
        Open(game, CollectionTabID.Vehicles);
        game.Click(Terms.CollectionPackWatch);
        game.Host.RunUntil(() => Packs.HasUnclaimedPacks, 20);
        var drawn = Packs.GetUnclaimedCard()!.shardID;

        // No frame is run between the pack's arrival and the kill, so whatever is found after the
        // relaunch must already have been saved.
        game.Host.Kill();
        game.Relaunch();
        game.RunToMainScene();

        Assert.Equal(drawn, Packs.GetUnclaimedCard()?.shardID);
        Assert.False(Packs.IsAdPackAvailable(AdCardPackType.Vehicle));
    }

    [Fact]
    public void On_the_night_whose_midnight_the_clocks_skip_the_advert_gives_its_pack_and_the_next_comes_as_they_jump()
    {
        // 22:00 on 5 September in Santiago, whose clocks go from midnight to one o'clock.
        using var game = HeadlessGame.Returning(new()
        {
            UtcNow = new(2026, 9, 6, 2, 0, 0, DateTimeKind.Utc),
            TimeZone = TimeZoneInfo.FindSystemTimeZoneById("America/Santiago"),
            Settings = new() { TimeServer = "", Adverts = AdvertMode.Rewarded },
        });
        var banner = Open(game, CollectionTabID.Vehicles);

        game.Click(Terms.CollectionPackWatch);
        game.Host.RunUntil(() => Packs.HasUnclaimedPacks, 20);

        Assert.True(banner.ShowsClaimed);
        // At 22:00 local time it is 02:00 UTC, four hours ahead, so the missing midnight falls at
        // 04:00 UTC. That is the instant at which the clocks jump to one o'clock.
        Assert.Equal(new DateTime(2026, 9, 6, 4, 0, 0, DateTimeKind.Utc), Packs.GetNextAdPackTime(AdCardPackType.Vehicle));
    }

    [Theory]
    [InlineData(AdvertMode.Failing)]
    [InlineData(AdvertMode.Unavailable)]
    public void An_advert_that_brings_nothing_leaves_the_pack_on_offer(AdvertMode mode)
    {
        using var game = Launch(mode);
        var banner = Open(game, CollectionTabID.Tails);

        game.Click(Terms.CollectionPackWatch);
        // Nothing is expected to happen, so there is no condition to wait for and a fixed time is
        // run instead.
        game.Host.Run(12);
        Assert.Equal((false, false), (banner.ShowsClaimed, Packs.HasUnclaimedPacks));
        // The pack behind the Tails tab is of the VFX type, so that is the one which must still be
        // on offer.
        Assert.True(Packs.IsAdPackAvailable(AdCardPackType.VFX));
    }

    [Theory]
    [InlineData(CollectionTabID.Wheels, PageID.Store)]
    [InlineData(CollectionTabID.Deaths, PageID.Trials)]
    public void More_packs_leads_to_where_the_kind_is_had(CollectionTabID tab, PageID page)
    {
        using var game = Launch(AdvertMode.Rewarded);
        Open(game, tab);

        game.Click(Terms.CardPackAdCallToAction);
        game.Host.RunUntil(() => UI.Instance.CurrentPage?.ID == page);
    }

    private static HeadlessGame Launch(AdvertMode mode) =>
        HeadlessGame.Returning(new() { Settings = new() { TimeServer = "", Adverts = mode } });

    /// <summary>
    /// Going to the page has to wait until the game has a current page at all. After that the page
    /// must be current, at rest and have its tab before the list can be touched, and the short
    /// extra run comes before the list is moved to its top.
    /// </summary>
    private static CollectionCardPackBannerUI Open(HeadlessGame game, CollectionTabID tab)
    {
        game.Host.RunUntil(() => UI.Instance.CurrentPage is not null);
        UI.Instance.GoToPage(PageID.Collection, new CollectionPageContextUI { startingTab = tab });
        var page = UI.Instance.GetPage<CollectionPageUI>()!;
        game.Host.RunUntil(() => UI.Instance.CurrentPage == page && !page.IsAnimating && page.CurrentTabPage is not null);
        game.Host.Run(0.3);

        // A context brings the list to the chosen part; the banner heads the list.
        page.CurrentTabPage!.List.ContentPosition = 0;
        return page.CurrentTabPage!.List.Banner!;
    }
}
