using System.Text.Json;
using Nolu.Currency;
using Skarvo.Platform.Outside;
using Skarvo.Platform.Storage;
using Skarvo.Tools.Driving;
using SkarvoAnalytics;

namespace Game.Tests.Outside;

public sealed class AnalyticsTests
{
    [Fact]
    public void Nothing_is_written_before_consent_and_a_failing_file_never_reaches_the_game()
    {
        using var game = HeadlessGame.Fresh();
        game.RunPastSplash();
        GameAnalyticsPlatform.SendDesignEvent("Early");
        Assert.False(File.Exists(DataFolder.PathOf(AnalyticsFile.FileName)));

        Directory.CreateDirectory(DataFolder.PathOf(AnalyticsFile.FileName));
        game.RunToMainScene();
        GameAnalyticsPlatform.SendDesignEvent("Blocked");
    }

    [Fact]
    public void Play_time_goes_on_growing_after_hundreds_of_hours_and_survives_a_relaunch()
    {
        const int Played = 300 * 3600;
        using var game = HeadlessGame.Returning(prepare: () => AnalyticsSaveDataHandler.Instance.UpdateSecondsPlayed(Played));
        game.Host.Run(3.1);
        game.Relaunch();
        Assert.Equal(Played + 3, AnalyticsSaveDataHandler.Instance.SecondsPlayed);
    }

    [Fact]
    public void Gems_minutes_and_milestones_are_reported_under_their_ids()
    {
        using var game = HeadlessGame.Returning();
        game.Host.Tick(2);
        CurrencyService.Instance.Medium.Gain(1500, "Store", "iap-gold3");
        ProgressAnalytics.CompletionPercent = 34;
        AnalyticsHandler.TryLogDesignProgress();
        AnalyticsHandler.TryLogDesignProgress();

        var events = Events();
        Assert.Contains(("design", "MinutesPlayed:0", null), events);
        Assert.Contains(("resource", "Source:gems:iap:gold3", 1500), events);
        Assert.Equal(
            ["Progress:10", "Progress:20", "Progress:30", "Progress_10", "Progress_30"],
            events.Select(each => each.Id).Where(id => id.StartsWith("Progress") && id != "Progress"));
    }

    internal static List<(string Kind, string Id, double? Value)> Events() =>
    [
        .. File.ReadLines(DataFolder.PathOf(AnalyticsFile.FileName)).Select(line => JsonElement.Parse(line)).Select(json => (
            json.GetProperty("kind").ToString(),
            json.GetProperty("id").ToString(),
            json.TryGetProperty("value", out var value) ? value.GetDouble() : (double?)null)),
    ];
}
