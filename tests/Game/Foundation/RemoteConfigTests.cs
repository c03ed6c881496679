/*
 * Checks how the remote settings file is read at launch: which versioned key is chosen, which
 * values reach the advert pacing, and which tokens a record demands. The first two tests go
 * through LaunchWith, which writes the file and starts the game again so that it is read. The last
 * one parses values straight into fresh records and needs only a host.
 */
using Game.ABTest;
using Game.Foundation.RemoteConfig;
using Game.Outside.Adverts;
using Skarvo.Platform.Outside;
using Skarvo.Platform.Storage;
using Skarvo.Tools.Driving;
using SkarvoAnalytics;

namespace Game.Tests.Foundation;

public sealed class RemoteConfigTests
{
    [Fact]
    public void The_file_is_looked_up_by_the_highest_known_version_and_a_test_wins()
    {
        using var game = LaunchWith("""
            { "001_Revive": "one", "003_Revive": "three", "001_ERUN": "plain",
              "001_AB_ERUN": "test", "01_X": "", "ab": "" }
            """);

        // Version 2 has no entry of its own and takes that of version 1; version 0 lies below them
        // all and finds nothing.
        Assert.Equal(
            [null, "one", "three"],
            new[] { 0, 2, 3 }.Select(version => GARemoteSettings.Find("Revive", version)?.Data));
        Assert.Equal("test", GARemoteSettings.FindABTested("ERUN", 1)?.Data);
        // The two logged lines answer to the two malformed keys, 01_X and ab.
        Assert.Equal(2, game.Host.Log.Count(line => line.Message.Contains("Could not read")));
    }

    /// <summary>
    /// The last three rows show the untouched pacing: 4 runs, 180 seconds, split by mode. A time
    /// without runs is not applied even in part, and the second row takes the AB entry over the
    /// plain one.
    /// </summary>
    [Theory]
    [InlineData("""{ "001_AdPressure": "runs:0, time:AND_90 IOS_30" }""", 4, 90, false)]
    [InlineData("""{ "001_AdPressure": "runs:1,time:1", "002_AB_AdPress": "a,time:7,runs:-1,legacy" }""", -1, 7, true)]
    [InlineData("""{ "001_AdPressure": "time:90" }""", 4, 180, true)]
    [InlineData("""{ "001_AdPressure": """, 4, 180, true)]
    [InlineData("[]", 4, 180, true)]
    public void Usable_values_change_the_advert_pacing_and_anything_else_leaves_it(
        string file, int runs, int seconds, bool split)
    {
        using var game = LaunchWith(file);
        var pacing = GameInterstitialLimiter.Instance.Data;
        Assert.Equal(
            (runs, seconds, split), (pacing.runCount.Value, pacing.levelSeconds.Value, pacing.checksSplitByMode));
    }

    [Theory]
    [InlineData(typeof(ChunkLivesRemoteData), "chunks:true", true)]
    [InlineData(typeof(ChunkLivesRemoteData), "chunks:yes", false)]
    [InlineData(typeof(EndlessRunRemoteData), "control", true)]
    [InlineData(typeof(EndlessRunRemoteData), "b", false)]
    [InlineData(typeof(EndlessRemoteData), "unlocked:0,flag:0", false)]
    [InlineData(typeof(InstantReviveRemoteData), " mult:2.5 ", true)]
    [InlineData(typeof(InstantReviveRemoteData), "m:1:2,m:3", false)]
    [InlineData(typeof(ScoreDifficultyRemoteData), "s:10+20", true)]
    [InlineData(typeof(ScoreDifficultyRemoteData), "s:10+x+30", false)]
    [InlineData(typeof(AdPressureABData), "time:1,runs:1", false)]
    public void A_value_is_usable_only_with_the_tokens_that_its_record_needs(Type record, string value, bool usable)
    {
        using var host = new HeadlessHost(new() { ToleratesErrors = true });
        Assert.Equal(usable, ((TokenizedRemoteData)Activator.CreateInstance(record)!).TryParse(value));
    }

    /// <summary>
    /// The file is written after a first launch, so only the relaunch reads it, and the tick lets
    /// the first frame pass. The caller owns the returned game and disposes it.
    /// </summary>
    private static HeadlessGame LaunchWith(string file)
    {
        var game = HeadlessGame.Returning(new() { ToleratesErrors = true });
        File.WriteAllText(DataFolder.PathOf(RemoteConfigFile.FileName), file);
        game.Relaunch();
        game.Host.Tick();
        return game;
    }
}
