/*
 * Opens the results popup directly for a chosen event and finish, without riding a run, and checks
 * its contents, its reward track and the analytics it sends. Show builds the results, puts their
 * points on the track and opens the popup; the tests then let it settle, take or refuse the video
 * offer, and tap through the rewards. Heading, MedalShown and OffersVideo read the visible state
 * back from the popup's nodes.
 */
using Game.Collections.Garage;
using Game.Menus.Popups;
using Game.Runs.Modes.Races;
using Game.Screens.Meta.Adverts;
using Game.Screens.Run.Races;
using Game.Screens.Run.Slots;
using Game.SpecialEvents;
using Game.Tests.Outside;
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Races;

/// <summary>The results of an event's run, shown as its mode shows them: the race's by place, the pursuit's by points.</summary>
public sealed class RaceResultsPopupTests : IDisposable
{
    private static readonly DateTime RaceWeek = new(2026, 1, 7, 12, 0, 0, DateTimeKind.Utc);

    private readonly HeadlessGame game =
        HeadlessGame.Returning(new() { UtcNow = RaceWeek, Settings = new() { Adverts = AdvertMode.Rewarded } });

    /// <summary>
    /// The test framework builds a new instance for each case, so each starts from a fresh game on
    /// the home page with adverts that pay.
    /// </summary>
    public RaceResultsPopupTests() => game.RunToHomePage();

    private HeadlessHost Host => game.Host;

    private static SpecialEventService Service => SpecialEventService.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The number is a place for a race and points for a pursuit. A medal and a video are
    /// independent: 99 points earn no medal but still offer the video, 150 earn bronze and the
    /// video, and 0 points earn neither.
    /// </summary>
    public static TheoryData<SpecialEventType, int, string, string?, bool> Finishes => new()
    {
        { SpecialEventType.Race, 1, "Race over", "medals/gold", true },
        { SpecialEventType.Race, 4, "Race over", null, true },
        { SpecialEventType.Pursuit, 0, "Chase over", null, false },
        { SpecialEventType.Pursuit, 99, "Chase over", null, true },
        { SpecialEventType.Pursuit, 150, "Chase over", "medals/bronze", true },
        { SpecialEventType.Pursuit, 1_200, "Chase over", "medals/platinum", true },
    };

    [Theory]
    [MemberData(nameof(Finishes))]
    public void A_finish_shows_its_events_title_the_medal_its_table_gives_and_a_video_only_for_points(
        SpecialEventType type, int finish, string title, string? medal, bool video)
    {
        var popup = Show(type, finish);
        Host.Run(4);

        Assert.Equal((title, medal, video), (Heading(popup), MedalShown(popup), OffersVideo(popup)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_crowns_are_reported_once_the_offer_is_settled_with_what_a_video_added(bool watch)
    {
        var popup = Show(SpecialEventType.Race, 1);
        var track = Service.NonPursuitEvent!.RewardTrack;
        Host.Run(4);
        // Show has already put the run's own crowns on the track, so any later growth is the
        // video's share.
        var (before, progress) = (AnalyticsTests.Events().Count, track.CurrentProgress);

        if (watch)
            Host.Click(popup.Node.GetAllInChildren<RVButton>().Single().Button);
        else
            game.Click(Terms.NoThanks);
        Host.Run(6);

        // The report carries the run's crowns plus the video's, rounded down to tens by integer
        // division: 47 would be sent as 40. When the offer is refused the second term is zero.
        var crowns = popup.TotalScore + (int)(track.CurrentProgress - progress);
        var sent = AnalyticsTests.Events().Skip(before).Where(each => each.Id.Contains(":CrownGained:")).Select(each => each.Id);
        Assert.Equal([$"SpecialEvents:CrownGained:Race:{crowns / 10 * 10}"], sent);
    }

    [Fact]
    public void The_back_key_refuses_the_offer_as_the_button_does_and_the_track_moves_by_the_crowns_alone()
    {
        var popup = Show(SpecialEventType.Race, 1);
        var track = Service.NonPursuitEvent!.RewardTrack;
        var progress = track.CurrentProgress;
        Host.Run(4);

        Host.Press(Key.Escape);
        Host.RunUntil(() => popup.IsWaitingForTap, 10);

        // The run's crowns were on the track before progress was read, so a refusal must leave it
        // unchanged; paying them again would show here.
        Assert.Equal(progress, track.CurrentProgress);
    }

    [Fact]
    public void A_tap_hands_out_the_rest_of_a_long_track_at_once_and_the_next_closes()
    {
        var track = Service.PursuitEvent!.RewardTrack;
        // Asking for as many points as the track is long leaves many steps to hand out, so some
        // are still unclaimed half a second after the refusal.
        var popup = Show(SpecialEventType.Pursuit, (int)track.MaxProgression);
        Host.Run(4);
        game.Click(Terms.NoThanks);
        Host.Run(0.5);
        Assert.NotEmpty(track.UnclaimedSteps);

        Host.Press(Key.Mouse);
        Host.Run(0.1);
        Assert.Empty(track.UnclaimedSteps);
        Host.RunUntil(() => popup.IsWaitingForTap, 3);
        Host.Press(Key.Mouse);
        Host.RunUntil(() => popup.IsClosed, 5);
    }

    [Fact]
    public void A_tap_on_an_unlock_that_a_step_rolled_leaves_the_rest_of_the_track_to_the_walk()
    {
        var track = Service.NonPursuitEvent!.RewardTrack;
        // Fills the race's track beforehand, so that the walk through its steps is long enough to
        // reach an unlock that rolls.
        track.HandleProgress(track.MaxProgression);
        Show(SpecialEventType.Race, 1);
        Host.Run(4);
        game.Click(Terms.NoThanks);
        Host.RunUntil(() => VehicleService.Instance.IsRolling, 10);

        Host.Press(Key.Mouse);
        Host.Tick();
        // The last step must still be unclaimed one tick after the tap: the tap went to the unlock
        // and did not hand out the whole track.
        Assert.Contains(track.UnclaimedSteps, step => step.required == track.MaxProgression);
    }

    /// <summary>The popup as the mode opens it, once the run's points are on the event's track.</summary>
    [Fact]
    public void The_steps_that_a_pursuits_points_reach_glow_with_no_edge_cut_square_round_them()
    {
        Show(SpecialEventType.Pursuit, 1_200);
        Host.Run(4);
        using var picture = Host.Draw();

        Assert.Empty(EdgeAudit.Faults(picture));
    }

    /// <summary>
    /// Stands in for the mode's ending: it looks up the entry for the finish, builds the results,
    /// moves the track and only then opens the popup, which therefore finds the points already
    /// there. A pursuit is scored by the finish itself and a race by its table entry, so a race's
    /// finish must have an entry.
    /// </summary>
    private RaceResultsPopup Show(SpecialEventType type, int finish)
    {
        var shown = type == SpecialEventType.Pursuit ? Service.PursuitEvent! : Service.NonPursuitEvent!;
        var entry = shown.BaseSettings.GetPlacementEntry(finish);
        var results = type == SpecialEventType.Pursuit
            ? new RaceResults { placement = entry, actualPlacement = finish, placementScore = finish }
            : new RaceResults { placement = entry, actualPlacement = finish, placementScore = entry!.placementScore };
        shown.RewardTrack.HandleProgress((uint)results.TotalScore);
        RaceResultsPopup? popup = null;
        RaceResultsPopup.Template.ShowPopup(opened => (popup = opened).ShowResults(shown, results));
        // The popup is known only once ShowPopup has called back, so the host is stepped until
        // then.
        Host.RunUntil(() => popup is not null);
        return popup!;
    }

    /// <summary>
    /// Takes the first active label in node order as the title, so a label placed before it would
    /// break the tests that read it.
    /// </summary>
    private static string Heading(RaceResultsPopup popup) =>
        popup.Node.GetAllInChildren<Label>().First(label => label.Node.ActiveInHierarchy).Shown;

    /// <summary>
    /// Finds a medal by the "medals/" prefix of a visible image's sprite name, and gives null when
    /// none is shown.
    /// </summary>
    private static string? MedalShown(RaceResultsPopup popup) => popup.Node.GetAllInChildren<Image>()
        .FirstOrDefault(image => image.Node.ActiveInHierarchy && image.Sprite?.Name.StartsWith("medals/", StringComparison.Ordinal) == true)
        ?.Sprite?.Name;

    private static bool OffersVideo(RaceResultsPopup popup) =>
        popup.Node.GetAllInChildren<MultiplierSlotUI>().Any(slot => slot.Node.ActiveInHierarchy);
}
