/*
 * Quits a race to its results and checks what the crowns' video button does there. Each case
 * starts its own headless game with a chosen kind of advert and a date in a race week, lets the
 * results settle for four seconds, then clicks the button or presses a key. The outcome is read
 * from the analytics events or from the save's count of watched videos.
 */
using Game.Runs;
using Game.Screens.Meta.Adverts;
using Game.Tests.Outside;
using Skarvo.Platform.Inputs;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Races;

/// <summary>The crowns' video on the results of a race, with adverts that pay or fail.</summary>
public sealed class RaceResultsAdvertTests
{
    private static readonly DateTime RaceWeek = new(2026, 1, 7, 12, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(AdvertMode.Rewarded, 1)]
    [InlineData(AdvertMode.Failing, 0)]
    public void Only_a_video_that_pays_out_is_reported_as_used(AdvertMode adverts, int used)
    {
        using var game = HeadlessGame.Returning(new() { UtcNow = RaceWeek, Settings = new() { Adverts = adverts } });
        game.EnterEventStage();
        var results = game.QuitToRaceResults();
        game.Host.Run(4);
        // Events sent on the way here are counted first and skipped below, so only what follows
        // the click is judged.
        var before = AnalyticsTests.Events().Count;

        game.Host.Click(results.Node.GetAllInChildren<RVButton>().Single().Button);
        game.Host.Run(6);

        var sent = AnalyticsTests.Events().Skip(before).Where(each => each.Kind == "design" && each.Id.Contains("EventCrownDoubleUsed")).ToList();
        Assert.True(used == sent.Count, string.Join(", ", sent));
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    [InlineData(Key.PadSouth)]
    public void No_key_starts_the_video_since_the_riding_key_is_among_them(Key key)
    {
        using var game = HeadlessGame.Returning(new() { UtcNow = RaceWeek, Settings = new() { Adverts = AdvertMode.Rewarded } });
        game.EnterEventStage();
        var results = game.QuitToRaceResults();
        game.Host.Run(4);
        // Shows that the button was ready to be used, so a count of zero means the key was
        // ignored.
        Assert.True(results.Node.GetAllInChildren<RVButton>().Single().Button.Interactable);

        game.Host.Press(key);
        game.Host.Run(3);

        Assert.Equal(0, GameplayController.Instance.AdsSaveDataHandler.RewardVideoViewedCount);
    }
}
