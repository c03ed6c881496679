/*
 * Enters a race from the events page and follows it from matchmaking through the run to its
 * results. The constructor enters the event's stage, so each test begins there and either waits
 * for the race to start or quits at once to the results. Host steps simulated time, and the
 * screens are found through the scene and compared with the mode, the reward track or the save.
 */
using Game.Menus.Bars;
using Game.Menus.Pages;
using Game.Runs;
using Game.Runs.Modes.Races;
using Game.Screens.Meta.Adverts;
using Game.Screens.Meta.SpecialEvents;
using Game.Screens.Run.Races;
using Game.SpecialEvents;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Races;

/// <summary>A race of the events page, entered with a ticket, in a week of the calendar that races.</summary>
public sealed class RaceRunScreenTests : IDisposable
{
    private static readonly DateTime RaceWeek = new(2026, 1, 7, 12, 0, 0, DateTimeKind.Utc);

    private readonly HeadlessGame game = HeadlessGame.Returning(new HeadlessOptions { UtcNow = RaceWeek });

    /// <summary>
    /// Fails early if the chosen date does not give a race, since every test here depends on that.
    /// </summary>
    public RaceRunScreenTests() => Assert.Equal(SpecialEventType.Race, game.EnterEventStage().EventType);

    private HeadlessHost Host => game.Host;

    private static GameplayController Gameplay => GameplayController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_race_finds_four_riders_then_tracks_each_on_the_bar_with_the_players_place()
    {
        Host.RunUntil(() => SceneManager.Find<MatchMakingPopup>() is not null);
        var popup = SceneManager.Find<MatchMakingPopup>()!;
        Host.Run(0.2);
        Assert.Equal(4, popup.Cards.Count(card => card.IsInitialized));
        Assert.Equal("Finding riders…", UI.Instance.GetPage<EventsPageUI>()!.TopContainer!.Shown);
        // The banner has popped in by now; its resting place lies below the counters.
        Host.Run(0.5);
        var page = Widget.Of(UI.Instance).CanvasRect;
        var banner = Widget.Of(popup.Banner).CanvasRect;
        // Heights are measured upwards from the page's lower edge, so the banner's top must stay
        // at least BelowTickets beneath the page's top.
        Assert.True(banner.Y + banner.Height <= page.Y + page.Height - OverlayTopBarUI.BelowTickets, $"{banner} reaches into the counters");

        Host.RunUntil(() => Gameplay.CurrentGameMode is RaceMode && Gameplay.HasRunStarted, 20);
        Host.Run(0.5);
        var tracker = SceneManager.Find<RaceTrackerUI>()!;
        // Counts only players that have a vehicle, as an arrow is expected for each of those and
        // not for an empty place.
        var racers = ((RaceMode)Gameplay.CurrentGameMode).RaceTracker!.Players.Count(player => player.Vehicle is not null);
        Assert.Equal(racers, tracker.Arrows.Count);
        Assert.Single(tracker.Arrows.OfType<PlayerTrackerArrowUI>());
        // Only the mark before the number is checked, because the player's place depends on how
        // the race goes.
        Assert.StartsWith("<size=75%>#</size>", SceneManager.Find<SpecialEventPlacementUI>()!.Shown);
    }

    [Fact]
    public void A_quit_race_shows_its_results_which_close_on_continue_and_a_tap()
    {
        var results = game.QuitToRaceResults();
        Host.Run(4);

        game.Click(Terms.NoThanks);
        // The popup takes its closing tap only once it is waiting for one, so the press must not
        // come sooner.
        Host.RunUntil(() => results.IsWaitingForTap, 10);
        Host.Press(Key.Mouse);
        Host.RunUntil(() => results.IsClosed, 5);
        Assert.True(results.HasEnded);
        game.RunToNextMode();
    }

    [Fact]
    public void A_place_past_the_medals_shows_its_number_without_a_medal()
    {
        var results = game.QuitToRaceResults();
        Host.Run(2);

        // Checks that the place really has no medal in its table before looking for one on screen,
        // so that the second check is about the popup.
        Assert.Null(results.PlacementSettings!.medalImage);
        Assert.DoesNotContain(results.Node.GetAllInChildren<Image>(), image =>
            image.Node.ActiveInHierarchy && image.Sprite?.Name.StartsWith("medals/", StringComparison.Ordinal) == true);
    }

    [Fact]
    public void Crowns_that_a_video_adds_stay_on_the_track_after_a_kill()
    {
        var results = game.QuitToRaceResults();
        Host.Run(4);
        var track = SpecialEventService.Instance.NonPursuitEvent!.RewardTrack;
        var before = track.CurrentProgress;

        Host.Click(results.Node.GetAllInChildren<RVButton>().Single().Button);
        Host.Run(6);
        // Read before the kill, this is the figure that the save has to bring back.
        var paid = track.CurrentProgress;
        Host.Kill();
        game.Relaunch();

        // Without this the comparison below would also pass if the video had paid nothing.
        Assert.True(paid > before, $"the video added nothing to {before}");
        // The track is fetched again from the service, since the one held above belongs to the
        // game before the relaunch.
        Assert.Equal(paid, SpecialEventService.Instance.NonPursuitEvent!.RewardTrack.CurrentProgress);
    }
}
