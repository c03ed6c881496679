/*
 * Checks the track format from the pen to play: faulty sketches are refused with a reason, sound
 * ones become smooth roads cut into tiles, and bare ground keeps its distance from the riding
 * surface. These tests work on the parsed plan alone, without a running game. The last one starts
 * a game and compares the chunks on file with those the endless mode can deal.
 */
using Game.SpecialEvents;
using Game.Tracks.Building;
using Game.Tracks.Levels;
using Game.Tracks.Progression;
using Skarvo.Platform.Authoring;
using Skarvo.Tools.Driving;

namespace Game.Tests.Tracks;

public sealed class TrackFormatTests
{
    [Theory]
    [InlineData("line 5, lien 5", "", "entry 1, 'lien 5': there is no such command")]
    [InlineData("line five", "", "'five' is not a number")]
    [InlineData("line 5 5", "", "too many arguments")]
    [InlineData("arc 30", "", "an argument is missing")]
    [InlineData("line 5, curve 1 3", "", "tighter than radius")]
    [InlineData("line 5, curve 30 -6", "", "runs into the floor")]
    [InlineData("line 5, arc 120 5", "", "must float")]
    [InlineData("line 5, gems 2", "", "nothing after it")]
    [InlineData("use lift, line 5", "", "no such motion")]
    [InlineData("line 5, on lift, saw 0 5 1", "motions: { lift: { y: [1 1] } }", "no road before this")]
    [InlineData("line 5, arc 20 10", "", "ends level at height 0")]
    [InlineData("line 5, start, line 5", "type: TimedLevel", "needs a 'finish'")]
    [InlineData("start, line 5, finish", "type: TimedLevel", "needs a 'start' at x 0.4")]
    [InlineData("line 5", "motions: { lift: { y: [1 1 bouncy] } }", "'bouncy' is none of")]
    [InlineData("line 5", "motions: { lift: { loops: 1 } }", "either steps or physics")]
    public void A_faulty_track_is_refused_with_its_file_and_the_reason(string pen, string more, string reason)
    {
        var error = Assert.Throws<ContentException>(() => Sketch.Chunk(pen, more));

        // The prefix is the name that Sketch hands to the parser, so an author can tell which file
        // is at fault.
        Assert.StartsWith("sketch.yaml:", error.Message);
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void A_road_has_no_kinks_and_is_cut_into_tiles_that_meet()
    {
        var road = Assert.Single(Sketch.Chunk("line 20, arc 40 8, curve 25 =3 -20, home 15, line 9").Plan.Roads);

        // The direction of each edge between neighbouring points; two edges in a row may differ by
        // 3.1 at most, which is how a kink would show.
        var edges = road.Points.Zip(road.Points.Skip(1), (a, b) => (b.Position - a.Position).Angle()).ToList();
        Assert.All(edges.Zip(edges.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -3.1f, 3.1f));

        var tiles = road.SplitIntoTiles();
        Assert.All(tiles, tile => Assert.InRange(Vector2.Distance(tile[0], tile[^1]), 4, 12));
        // Each tile begins with the point that ended the one before. Dropping the first point of
        // each and putting back the very first must give the road's points exactly, with no gap or
        // double.
        Assert.Equal(
            road.Points.Select(point => point.Position), tiles.SelectMany(tile => tile.Skip(1)).Prepend(tiles[0][0]));
    }

    [Theory]
    [InlineData("line 9, arc 15 9, gap 5 =0, line 9")]
    [InlineData("line 9, arc 88 4, line 5, gap 5 0 -80, line 2, arc 80 5, gap 5 =0, line 9")]
    [InlineData("line 9, float, arc 270 4, gap 9 =0, line 9")]
    public void Bare_ground_is_out_of_the_reach_of_a_wheel_on_the_road(string pen)
    {
        const float TriggerReach = 0.23f;
        foreach (var body in Sketch.Chunk(pen).Plan.Roads.SelectMany(road => road.Bodies()))
        {
            // Both outlines are sampled along their edges, since the closest places may lie
            // between corners; comparing corners alone could miss ground within reach.
            var surface = Densely([.. body.Surface.Select(point => point.Position)]).ToList();
            var nearest = Densely(body.Hull()).Min(point => surface.Min(other => Vector2.Distance(point, other)));
            Assert.True(nearest > TriggerReach, $"Bare ground is {nearest} from the road.");
        }

        // Each edge gives 21 points, both ends included, a twentieth of its length apart.
        static IEnumerable<Vector2> Densely(Vector2[] line) => line.Zip(line.Skip(1))
            .SelectMany(edge => Enumerable.Range(0, 21).Select(i => Vector2.Lerp(edge.First, edge.Second, i / 20f)));
    }

    [Fact]
    public void Every_chunk_can_be_met_in_play_and_every_score_has_a_choice_of_them()
    {
        using var game = HeadlessGame.Returning();
        var system = EndlessSystem.Instance;
        // The pursuit deals chunks of its own.
        var chunks = TrackTemplate.All().Where(track => track.Data.type == LevelType.EndlessChunk)
            .Except(SpecialEventServiceSettings.Instance.pursuit.pursuitChunks);

        // Compared as sets, so order does not matter: a chunk missing from play fails as much as
        // one dealt without being on file. The start and revive chunks are left out because they
        // are not among those dealt by difficulty.
        Assert.Equal(
            chunks.Except([system.Settings.startChunk, system.Settings.reviveChunk]).ToHashSet(),
            system.AllChunks.Select(chunk => chunk.Chunk).ToHashSet());
        Assert.DoesNotContain(system.Groups, group => group.State == EndlessGroupState.Locked);
        Assert.All(
            Enumerable.Range(1, system.Settings.GetCategory(int.MaxValue)).DefaultIfEmpty(),
            difficulty => Assert.InRange(
                system.AllChunks.Count(chunk => chunk.CanSpawnAtDifficulty(difficulty)), 5, 99));
    }
}
