/*
 * Runs a reward track authored as text through progress reports, claims, resets and relaunches.
 * Each boot calls CreateSetup, which parses a new Ladder into the track field, while the Coins
 * asset lives as long as the test and records what it has granted. Tests therefore reach the
 * current track through the field, and progress found in it after a relaunch has come from the
 * save.
 */
using Nolu.Lifecycle;
using Nolu.Rewards;
using Nolu.Serialization;
using Skarvo.Platform.Authoring;

namespace Nolu.Tests.Rewards;

public sealed class RewardTests : ServiceFixture
{
    /// <summary>
    /// The ids differ from the positions, so a test can tell which of the two is stored, and
    /// Retired names a reward that no asset provides.
    /// </summary>
    private const string Authored = """
        name: Ladder
        steps:
          - { id: 3, required: 10, rewardID: Coins, amount: 5, extraData: own }
          - { id: 1, required: 20, rewardID: Coins, amount: 6 }
          - { id: 2, required: 30, rewardID: Retired, amount: 7 }
          - { id: 4, required: 50, rewardID: Coins, amount: 8 }
        """;

    private readonly Coins coins = new();
    private Ladder track = new();

    [Fact]
    public void Definitions_keep_their_xml_and_json_forms()
    {
        const string xml = """<RewardSet><reward id="Coins" x="5" data="7" /><reward id="Gems" x="1" /></RewardSet>""";
        // Data of a single blank is written to XML as no attribute at all.
        var set = new RewardSet { rewards = [new("Coins", 5, "7"), new("Gems", 1, " ")] };
        RewardSet? read = null;
        XmlUtility.ToObject(xml, ref read);

        Assert.Equal(xml, XmlUtility.ObjectToString(set));
        Assert.Equal(
            ["""{"id":"Coins","x":5,"data":"7"}""", """{"id":"Gems","x":1}"""],
            read!.rewards.Select(reward => JSONUtility.ToJson(reward)));
        Assert.Equal("Gems", JSONUtility.FromJSON<RewardDefinition>("""{"id":"Gems","x":1}""")?.ID);
    }

    [Fact]
    public void A_report_announces_the_last_step_it_passes_until_the_track_is_complete()
    {
        var reached = new List<int>();
        track.OnStepIncreased += reached.Add;

        track.HandleProgress(5);
        // The reports add up to 35, which passes three steps but announces index 2 alone. From 30
        // to 50 that is 5 of 20, or 0.25, and against the last step 35 of 50, or 0.7.
        track.HandleProgress(30);
        Assert.Equal((3, 0.25f, 0.7f), (track.NextStepIndex, track.CurrentStepLerp, track.CurrentProgressLerp));

        Assert.True(track.HandleProgress(100));
        Assert.False(track.HandleProgress(1));
        Assert.Equal([2, 3], reached);

        Host.Relaunch();
        Assert.Equal((true, -1, 3), (track.IsFullyUnlocked, track.NextStepIndex, track.PreviousStepIndex));
    }

    [Fact]
    public void A_high_score_track_takes_only_better_scores()
    {
        track.progressionType = ProgressionType.HighScore;

        // Select is lazy, so the scores are reported while the assertion enumerates them; an equal
        // score is refused like a lower one.
        Assert.Equal([true, false, false, true], new uint[] { 5, 3, 5, 12 }.Select(track.HandleProgress));
        Assert.Equal(12u, track.CurrentProgress);
    }

    [Fact]
    public void A_step_is_granted_once_with_its_first_pre_roll_even_across_a_fresh_boot()
    {
        // The first step needs 10 and nothing has been reported yet, so the claim is refused.
        Assert.False(track.ClaimReward(track[0]));
        track.SetPreRolledReward(track[1], "rolled");
        track.SetPreRolledReward(track[1], "ignored");
        Host.Relaunch();

        // 25 reaches the steps at 10 and 20. Their ids 3 and 1 are saved as claimed, and though
        // both pre-rolls are stored, the grant uses the first.
        track.HandleProgress(25);
        track.ClaimReward(track[0]);
        track.ClaimReward(track[1]);
        Assert.Equal(
            "<RewardTracksSaveData><roadStates>"
            + """<RewardTrackState id="Ladder" hasSeen="false" seen="0" claimed="3,1">"""
            + """<progress>25</progress><extra><step id="1" data="rolled" /><step id="1" data="ignored" /></extra>"""
            + "</RewardTrackState></roadStates></RewardTracksSaveData>",
            Saved("RewardTrack"));

        Host.Relaunch();
        Assert.False(track.ClaimReward(track[0]));
        Assert.Equal(["5 Coins Ladder own", "6 Coins Ladder rolled"], coins.Grants);
    }

    [Fact]
    public void States_written_by_a_later_release_are_read_and_the_game_starts()
    {
        track.HandleProgress(25);
        RelaunchWith("RewardTrack", Saved("RewardTrack"), version: 2);

        Assert.True(Core.Running.IsInitialized);
        Assert.Equal(25u, track.CurrentProgress);
    }

    [Fact]
    public void A_step_whose_kind_of_reward_is_missing_stays_unclaimed_and_holds_up_a_careful_reset()
    {
        // 30 is just enough for the third step, but its reward has no asset: the claim fails with
        // an error, and the step then counts as unclaimed for the careful reset.
        track.HandleProgress(30);

        Assert.Equal([true, true, false], track.Take(3).Select(track.ClaimReward));
        Assert.Contains("Could not find reward with ID: Retired", Assert.Single(Host.TakeErrors()).Message);
        Assert.False(track.ResetTrack(checkUnclaimed: true));
        Assert.True(track.ResetTrack(checkUnclaimed: false));
        Assert.Contains("""claimed=""><progress>0</progress></RewardTrackState>""", Saved("RewardTrack"));
    }

    protected override Setup CreateSetup()
    {
        var tracks = new RewardTracks { assets = [track = ContentLoader.Parse<Ladder>(Authored, "ladder")] };
        return new Setup
        {
            Collections = [new Nolu.Rewards.Rewards { assets = [coins] }, tracks],
            Listeners = [new RewardTracksInitializer(tracks)],
        };
    }

    private sealed class Ladder : RewardTrack;

    private sealed class Coins : RewardAsset
    {
        public List<string> Grants { get; } = [];

        public override string UniqueName => "Coins";

        public override bool IsUniqueReward => false;

        protected override uint OnGain(uint amount, string source, string placement, string? additionalInfo)
        {
            Grants.Add($"{amount} {source} {placement} {additionalInfo}");
            return amount;
        }
    }
}
