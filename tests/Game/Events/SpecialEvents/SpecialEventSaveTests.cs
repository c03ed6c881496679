/*
 * Checks the saved form of the special events: the envelope around an event's state, the upgrade
 * of a version 1 save, the reshuffling of the level order, the match of a saved event to its
 * schedule entry and the parsing of the remote override. The cases work on plain data objects, and
 * a host or game is started only where the log or the game's own settings are needed.
 */
using Game.SpecialEvents;
using Nolu.SaveSystem;
using Nolu.Serialization;
using Skarvo.Tools.Driving;

namespace Game.Tests.Events.SpecialEvents;

public sealed class SpecialEventSaveTests
{
    [Fact]
    public void An_envelope_carries_its_state_and_refuses_to_read_it_as_another_type()
    {
        var envelope = TypedEventState.Create(new PursuitSpecialEventSaveData
        {
            eventType = SpecialEventType.Pursuit,
            totalScore = 150,
            playOrder = [2, 0],
        });
        // The round trip through XML makes the reads below work on text, as they would for a
        // loaded save, and not on the object given to Create.
        TypedEventState? read = null;
        XmlUtility.ToObject(XmlUtility.ToXml(envelope), ref read);

        Assert.True(read!.TryGetData<PursuitSpecialEventSaveData>(out var pursuit));
        Assert.Equal(150, pursuit!.totalScore);
        Assert.Equal([2, 0], pursuit.playOrder);
        Assert.False(read.TryGetData<RaceSpecialEventSaveData>(out _));
        Assert.Equal("PursuitSpecialEventSaveData", read.ReadCDataDocumentNode());
    }

    /// <summary>
    /// The first text is well-formed XML with a word where a number belongs; the second is not
    /// well-formed, since totalScore is never closed.
    /// </summary>
    [Theory]
    [InlineData("<PursuitSpecialEventSaveData><totalScore>many</totalScore></PursuitSpecialEventSaveData>")]
    [InlineData("<PursuitSpecialEventSaveData><totalScore>1</PursuitSpecialEventSaveData>")]
    public void A_damaged_state_reads_as_none_and_is_logged_with_its_cause(string damaged)
    {
        using var host = new HeadlessHost(new HeadlessOptions { ToleratesErrors = true });
        var envelope = new TypedEventState { type = SpecialEventType.Pursuit, cdata = damaged };

        Assert.False(envelope.TryGetData<PursuitSpecialEventSaveData>(out var state));
        Assert.Null(state);
        Assert.NotNull(Assert.Single(host.Log).Exception);
    }

    [Fact]
    public void A_first_version_save_turns_its_counts_into_statistics()
    {
        var old = new SpecialEventServiceSaveDataV1 { eventCounts = new() { [SpecialEventType.Race] = 3, [SpecialEventType.Elimination] = 0 } };
        var wrapper = new SaveDataWrapper { version = 1, data = SerializationUtility.SerializeToBase64(old) };

        // The old count becomes timesCreated, while timesParticipated is 1 for both entries, even
        // for the elimination with a count of 0.
        var stats = SpecialEventSaveDeserializer.Deserialize(wrapper)!.eventStats!;

        Assert.Equal(
            [(SpecialEventType.Race, 3, 1), (SpecialEventType.Elimination, 0, 1)],
            stats.Select(entry => (entry.Key, entry.Value.timesCreated, entry.Value.timesParticipated)));
    }

    [Fact]
    public void A_race_plays_every_level_once_a_pass_and_never_opens_a_pass_with_the_level_that_ended_the_last()
    {
        var state = new RaceSpecialEventSaveData { playOrder = [0, 1, 2, 3], eventSeed = -7 };
        List<int> played = [];
        for (var race = 0; race < 40; race++)
        {
            // The count picks the level by its remainder, then rises before HandleReshuffle runs,
            // so a pass of four ends when the count reaches 4, 8, 12 and so on.
            played.Add(state.playOrder[state.racesStarted % state.playOrder.Length]);
            state.racesStarted++;
            state.HandleReshuffle();
        }

        var passes = played.Chunk(4).ToList();
        Assert.All(passes, pass => Assert.Equal([0, 1, 2, 3], pass.Order()));
        // Each pass is paired with the next, and the last level of one is compared with the first
        // of the other.
        Assert.All(passes.Zip(passes.Skip(1)), pair => Assert.NotEqual(pair.First[^1], pair.Second[0]));
    }

    [Fact]
    public void A_saved_event_finds_its_own_entry_among_those_of_its_type_and_else_the_first()
    {
        using var game = HeadlessGame.Fresh();
        var (first, second, pursuit) = (Race(), Race(), SpecialEventService.Instance.Settings.pursuit);
        var settings = new SpecialEventServiceSettings
        {
            global = null!,
            rewardForNewEvent = null!,
            loopingRewardAsset = null!,
            pursuit = pursuit,
            races = [first, second],
        };
        (SpecialEventType Type, int Id, BaseScheduleEntry? Entry)[] cases =
        [
            (SpecialEventType.Race, 1, second), (SpecialEventType.Race, 5, first), (SpecialEventType.Race, -1, first),
            (SpecialEventType.Pursuit, 0, pursuit), (SpecialEventType.Elimination, 0, null),
        ];

        Assert.Equal(1, settings.GetEntryIndex(second));
        Assert.All(cases, row => Assert.Same(row.Entry, settings.GetScheduleForSave(new TypedEventState { type = row.Type, id = row.Id })));

        static RaceScheduleEntry Race() => new()
        {
            title = default,
            description = default,
            bannerImage = null!,
            stages = [],
            rewardTrack = [],
            opponents = [],
        };
    }

    /// <summary>
    /// In the third text the second colon spoils only the cap; the timer after it is still read,
    /// despite the space before it.
    /// </summary>
    [Theory]
    [InlineData("cap:0,timer:-5", 0, 0)]
    [InlineData("cap:12", 12, 0)]
    [InlineData("cap:1:2, timer:20", 0, 20)]
    [InlineData("nonsense", 0, 0)]
    public void The_remote_override_reads_only_well_formed_tokens(string text, int cap, int minutes)
    {
        var remote = SpecialEventRemoteSettings.Parse(text);

        Assert.Equal((cap, minutes), (remote.ticketCap, remote.ticketRefillMinutes));
    }
}
