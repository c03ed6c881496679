/*
 * Sends events, properties and purchases through the analytics service to two recording adapters
 * and compares the lines they wrote down. This shows which platforms a call reaches, depending on
 * tracking, consent, blocking and failures. Other tests relaunch the host to check session
 * counting and the stored record.
 */
using Nolu.Analytics;
using Nolu.UserConsent;
using Skarvo.Platform.Devices;

namespace Nolu.Tests.Analytics;

public sealed class AnalyticsTests : ServiceFixture
{
    private readonly RecordingAdapter first = new(Platform.Firebase);
    private readonly RecordingAdapter second = new(Platform.DeltaDNA);

    /// <summary>
    /// Both adapters come from field initializers, which run before the base constructor, so they
    /// exist even if it reads this property.
    /// </summary>
    protected override IEnumerable<IAnalyticsPlatform> Adapters => [first, second];

    [Fact]
    public void Events_are_prefixed_and_reach_only_their_targets_while_tracking()
    {
        var data = Analytics.StandardEvents.CreatePlacementEventData("Home");
        Analytics.SendEvent("early", data, Platform.All);
        Analytics.StartTracking();
        Consent.SetConsentStatus(ConsentTypes.GDPR, true);
        Analytics.SendEvent("levelComplete", data, Platform.DeltaDNA);
        Analytics.SendEvent("nowhere", data, Platform.None);
        Analytics.StopTracking();
        Analytics.SendEvent("late", data, Platform.All);

        Assert.Equal(["start", "off", "on", "on"], first.Calls);
        Assert.Equal(
            [
                "start", "off", $"noluStartVersion(noluVersion={Application.Version})",
                "on", "noluLevelComplete(noluPlacement=Home)", "on",
            ],
            second.Calls);
        // The caller's data keeps its bare key, so the prefixed names must go into something other
        // than this dictionary.
        Assert.Equal(["placement"], data.Keys);
    }

    [Fact]
    public void A_blocked_adapter_and_one_without_consent_are_only_started_and_switched()
    {
        first.HasConsent = false;
        Analytics.SetStoppedPlatforms(Platform.DeltaDNA);
        Analytics.StartTracking();
        Analytics.SendEvent("event", null, Platform.All);
        Analytics.SetProperty("property", 1, Platform.All);
        Analytics.SendPurchaseEvent(new PurchaseEventData(1, "gold1", 1, "iap", "EUR"));

        // The first adapter lacks consent and the second is blocked, and for both the event, the
        // property and the purchase leave no line.
        Assert.All([first, second], adapter => Assert.Equal(["start", "off"], adapter.Calls));
    }

    [Fact]
    public void An_adapter_that_throws_keeps_nothing_from_the_next()
    {
        Analytics.StartTracking();
        // Set after tracking has started, so that SetProperty is the one call that fails and one
        // error is logged.
        first.Throws = true;
        Analytics.SetProperty("level", 3, Platform.All);

        Assert.Equal("noluLevel=3", second.Calls[^1]);
        Assert.Single(Host.TakeErrors());
    }

    /// <summary>
    /// The limit of 180 seconds itself counts as a new session. A clock that went back by 600
    /// seconds does not.
    /// </summary>
    [Theory]
    [InlineData(179, 1)]
    [InlineData(180, 2)]
    [InlineData(-600, 1)]
    public void A_launch_after_three_minutes_away_counts_as_one_new_session(int secondsAway, int sessions)
    {
        Host.Relaunch(TimeSpan.FromSeconds(secondsAway));
        Analytics.StartTracking();

        Assert.Equal(sessions, Analytics.SessionCount);
        Assert.False(StandardProperties.IsFirstSession);
    }

    [Fact]
    public void An_old_record_is_read_as_json_and_written_back_as_xml()
    {
        // The record was last seen one minute before the relaunch, which is under the limit, so
        // the count stays at 7 and just the time moves on.
        RelaunchWith("AnalyticsProperties", """{"SessionCount":7,"LastSeen":"2026-03-11T11:59:00Z","RvCount":2}""", 2);

        Assert.Matches(
            "^<PropertiesSaveData><SessionCount>7</SessionCount>.*<LastSeen>2026-03-11T12:00:00Z.*<RvCount>2<",
            SavedXml("AnalyticsProperties"));
    }

    [Fact]
    public void Minutes_played_are_reported_ever_more_sparsely()
    {
        // 300 steps of 30 seconds make 150 minutes. Reports come each minute up to 10, then every
        // 5 up to 30, every 10 up to 60 and every 20 up to 120.
        for (var i = 0; i < 300; i++)
            Analytics.UpdatePlayTime(30);

        // The second piece of each line is its first value, the minute. A "start" line has no
        // second piece, so tracking is not started here.
        Assert.Equal(
            "1 2 3 4 5 6 7 8 9 10 15 20 25 30 40 50 60 80 100 120",
            string.Join(' ', second.Calls.Select(call => call.Split('=', ' ')[1])));
    }

    /// <summary>
    /// The first row is wrong in all its fields but names the price, and each later row is right up
    /// to the field it names, which fixes the order of the checks.
    /// </summary>
    [Theory]
    [InlineData(-1, "", 0, "", "", "Invalid price (expected: >= 0, got: -1)")]
    [InlineData(0, null, 1, "iap", "EUR", "Invalid product ID (expected: Not null or whitespace, got: 'null')")]
    [InlineData(0, "gold1", 0, "iap", "EUR", "Invalid quantity")]
    [InlineData(0, "gold1", 1, " ", "EUR", "Invalid revenue type")]
    [InlineData(0, "gold1", 1, "iap", "eur", "Invalid currency code")]
    public void An_invalid_purchase_names_its_first_fault_and_is_not_sent(
        double price, string? product, int quantity, string type, string currency, string fault)
    {
        Analytics.StartTracking();
        Analytics.SendPurchaseEvent(new PurchaseEventData(price, product, quantity, type, currency));
        Analytics.SendPurchaseEvent(new PurchaseEventData(0, "gold2", 1, "iap", "EUR"));

        Assert.Contains(fault, Assert.Single(Host.TakeErrors()).Message);
        Assert.Equal("bought gold2", Assert.Single(second.Calls, call => call.StartsWith("bought")));
    }
}
