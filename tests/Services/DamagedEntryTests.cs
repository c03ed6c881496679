/*
 * Plants text that cannot be read as the stored entry of one service, boots again and checks that
 * the core still initialises with a single error naming the key. RelaunchWith writes the entry,
 * and CreateSetup adds notifications and reward tracks to the fixture's consent and analytics so
 * that the planted keys have an owner.
 */
using Nolu.Lifecycle;
using Nolu.Notification;
using Nolu.Rewards;

namespace Nolu.Tests;

public sealed class DamagedEntryTests : ServiceFixture
{
    [Theory]
    [InlineData("AnalyticsProperties", 2, "{\"SessionCount\":")]
    [InlineData("AnalyticsProperties", 3, "not Base64")]
    [InlineData("UserConsent", 1, "{\"GdprAccepted\":[]}")]
    [InlineData("UserConsent", 1, "null")]
    [InlineData("Notification", 1, "{{")]
    [InlineData("RewardTrack", 1, "<RewardTracksSaveData><roadStates>")]
    [InlineData("RewardTrack", 1, "<RewardTracksSaveData><roadStates><RewardTrackState claimed='1,x' />"
        + "</roadStates></RewardTracksSaveData>")]
    public void Text_that_does_not_parse_is_kept_aside_and_the_game_starts(string key, int version, string text)
    {
        RelaunchWith(key, text, version);

        Assert.True(Core.Running.IsInitialized);
        Assert.Contains(key, Assert.Single(Host.TakeErrors()).Message);

        // A further launch must be quiet: the bad text now sits unchanged under the key plus
        // _Unreadable and is not reported again.
        Host.Relaunch();
        Assert.Empty(Host.TakeErrors());
        Assert.Equal(text, Core.Running.SaveManager.Storage.GetString(key + "_Unreadable"));
    }

    protected override Setup CreateSetup()
    {
        var tracks = new RewardTracks();
        return new Setup
        {
            Services = [new NotificationServiceCreator(new NotificationSettings { androidChannels = [] })],
            Collections = [tracks],
            Listeners = [new RewardTracksInitializer(tracks)],
        };
    }
}
