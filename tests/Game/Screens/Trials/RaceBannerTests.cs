/*
 * Checks the race banners on the trials page against the special event service: art, reward track,
 * countdown, greeting and the change to the next event. The first class shares one returning
 * player's game within a test and opens the page through Open; the second starts a new player, who
 * has to finish the tutorial first.
 */
using Game.Menus.Pages;
using Game.Screens.Meta.Trials;
using Game.SpecialEvents;
using Nolu.Clock;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Trials;

public sealed class RaceBannerTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Returning();

    private HeadlessHost Host => game.Host;

    private static SpecialEventService Service => SpecialEventService.Instance;

    private static TrialsPageUI Page => UI.Instance.GetPage<TrialsPageUI>()!;

    /// <summary>
    /// Banners are found by position: index 1 follows the non-pursuit event and index 2 the pursuit
    /// event, so reordering the page breaks these casts or comparisons.
    /// </summary>
    private static TrialsPageRaceBannerUI Race => (TrialsPageRaceBannerUI)Page.Banners[1];

    private static TrialsPageRaceBannerUI Pursuit => (TrialsPageRaceBannerUI)Page.Banners[2];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_banner_shows_the_art_track_and_time_of_its_own_kind_of_event()
    {
        Open();

        Assert.Equal(
            (Service.NonPursuitEvent!.EventType, SpecialEventType.Pursuit, true, true),
            (Race.ArtShown, Pursuit.ArtShown, Race.ShowsTimer, Pursuit.RewardTrack.ViewEvent == Service.PursuitEvent));
    }

    [Fact]
    public void A_banners_greeting_pays_once_and_then_counts_no_more()
    {
        Open();
        // The page total is taken before the click because the greeting is part of it and must
        // lower it by exactly one.
        var before = Page.Notifications;
        Host.Click(Race.NewBannerButton);
        Host.Run(0.5);

        Assert.Equal((before - 1, 0, false), (Page.Notifications, Race.Notifications, Race.NewBannerButton.Node.ActiveSelf));
    }

    [Fact]
    public void Opening_again_keeps_one_countdown_and_leaving_the_page_stops_it()
    {
        Open();
        Page.Refresh();
        Page.Refresh();
        Assert.True(Race.ListensToSeconds);

        UI.Instance.GoToPage(PageID.Home);
        // The listener is checked only after the leaving transition has ended.
        Host.RunUntil(() => !Page.IsLeaving);
        Assert.False(Race.ListensToSeconds);
    }

    [Fact]
    public void A_press_after_the_events_end_stays_here_and_shows_the_next_event()
    {
        Open();
        // Kept from before the sleep, since the service is asked for its current event anew at
        // each call.
        var ended = Service.NonPursuitEvent!;
        Host.Sleep(ended.EndDate - CurrentTime.Local + TimeSpan.FromMinutes(1));
        Host.Run(0.1);
        // The banner has to be in view for the click to land on its button.
        Page.Node.GetInChildren<ScrollView>()!.ScrollTo(Race);
        Host.Run(0.5);
        Host.Click(Race.GoButton);
        Host.Run(0.5);

        Assert.Equal(PageID.Trials, UI.Instance.CurrentPageID);
        Assert.NotSame(ended, Race.CurrentSelectedEvent);
        Assert.Same(Race.CurrentSelectedEvent, Race.RewardTrack.ViewEvent);
    }

    private void Open()
    {
        UI.Instance.GoToPage(PageID.Trials);
        Host.Run(0.5);
    }
}

public sealed class LockedRaceBannerTests
{
    [Fact]
    public void Before_races_unlock_each_banner_shows_its_running_events_picture()
    {
        using var game = HeadlessGame.NewPlayer();
        game.RideTheTutorialAndComeHome();
        UI.Instance.GoToPage(PageID.Trials);
        game.Host.Run(0.5);
        var banners = UI.Instance.GetPage<TrialsPageUI>()!.Banners;
        var service = SpecialEventService.Instance;

        Assert.Equal(
            (service.NonPursuitEvent!.BaseSettings.bannerImage, service.PursuitEvent!.BaseSettings.bannerImage),
            (((TrialsPageRaceBannerUI)banners[1]).Picture, ((TrialsPageRaceBannerUI)banners[2]).Picture));
    }
}
