/*
 * Pins down how much of one track's ground counts as shared with another, and when that fails the
 * copy check. Race wraps a string of pen commands in a level, SharedGround.Share compares two such
 * grounds directly, and CopyCheck.Check takes the tracks to judge and the set to hold them
 * against. The shares measured by the first test explain the verdicts of the last: 0.75 fails, 0.5
 * passes.
 */
using Game.Tracks.Building;
using Game.Tracks.Format;
using Skarvo.Platform.Authoring;
using Skarvo.Tools.Tracks.Likeness;

namespace Game.Tests.Tracks;

public sealed class SharedGroundTests
{
    /// <summary>Eight pieces: three bends, a pit, the way home, a kicker, a drop and a saw.</summary>
    private const string Ride = "arc 20 12, line 4, arc -20 12, line 10, arc 26 12, line 1, pit, gap 8 -1.4, line 6, "
        + "home 12, line 8, arc 30 9, line 1, gap 3 =0, line 6, saw 4 3 1.5";

    private const string Other = "arc -10 30, line 5, arc 10 30, line 3, arc 40 6, line 2, gap 6 0 -20, line 4, "
        + "home 10, line 3, arc 14 20, line 20, arc -14 20, line 9, home 16";

    /// <summary>The ride with its last two pieces, the drop and the saw, drawn otherwise.</summary>
    private const string MostOfRide = "arc 20 12, line 4, arc -20 12, line 10, arc 26 12, line 1, pit, gap 8 -1.4, line 6, "
        + "home 12, line 8, arc 30 9, line 1, arc 40 6, line 6, gap 6 0 -20";

    /// <summary>The ride's first four pieces, then the other's.</summary>
    private const string HalfOfRide = "arc 20 12, line 4, arc -20 12, line 10, arc 26 12, line 1, pit, gap 8 -1.4, line 6, "
        + "arc 40 6, line 2, gap 6 0 -20, line 4, home 10, line 3, arc -14 20";

    /// <summary>
    /// The share is counted in the ride's eight pieces: MostOfRide keeps six, so 6 / 8 = 0.75.
    /// Ground that is moved behind other ground, has a longer straight or is slightly off in its
    /// sizes still counts in full, but a ride scaled by 1.5 (arc 20 12 to arc 30 18) counts for
    /// nothing. Without the pit only the last four pieces count, 4 / 8: the three bends before it,
    /// though unchanged, are too short a run.
    /// </summary>
    [Theory]
    [InlineData(Ride, 1)]
    [InlineData($"{Other}, line 12, {Ride}", 1)]
    [InlineData("arc 20 12, line 4, arc -20 12, line 10, arc 26 12, line 1, pit, gap 8 -1.4, line 6, "
        + "home 12, line 8, line 30, arc 30 9, line 1, gap 3 =0, line 6, saw 4 3 1.5", 1)]
    [InlineData("arc 22 13, line 4, arc -22 13, line 10, arc 28 11, line 1, pit, gap 9 -1.5, line 6, "
        + "home 13, line 8, arc 33 9, line 1, gap 3 =0, line 6, saw 4 3 1.6", 1)]
    [InlineData("arc 20 12, line 4, arc -20 12, line 10, arc 26 12, line 1, pit, gap 8 -1.4, line 6, "
        + "arc 40 6, line 2, gap 6 0 -20, line 4, home 10, line 3, arc -14 20", 0.5f)]
    [InlineData("arc 20 12, line 4, arc -20 12, line 10, arc 26 12, line 1, gap 8 -1.4, line 6, "
        + "home 12, line 8, arc 30 9, line 1, gap 3 =0, line 6, saw 4 3 1.5", 0.5f)]
    [InlineData("arc 30 18, line 4, arc -30 18, line 10, arc 39 18, line 1, pit, gap 12 -2.1, line 6, "
        + "home 18, line 8, arc 45 13.5, line 1, gap 4.5 =0, line 6, saw 6 4.5 2.25", 0)]
    [InlineData(Other, 0)]
    [InlineData(MostOfRide, 0.75f)]
    public void A_track_shares_the_runs_of_its_ground_that_are_found_alike_anywhere_in_the_other(
        string pen, float shared) =>
        Assert.Equal(shared, SharedGround.Share(Race("one", Ride).Plan.Ground, Race("two", pen).Plan.Ground), 3);

    [Fact]
    public void The_check_fails_the_asked_tracks_that_share_more_than_half_with_any_other()
    {
        string[] copies = ["races/copy", "levels/original"];
        var (copy, original, other) = (Race(copies[0], Ride), Race(copies[1], Ride), Race("races/other", Other));

        // The other track stands in both lists and still passes, so a track is not held against
        // itself. The original shares as much as its copy but is not reported, because it is not
        // among the asked.
        Assert.Equal([copies[0]], CopyCheck.Check([copy, other], [copy, original, other]));
    }

    [Theory]
    [InlineData(MostOfRide, true)]
    [InlineData(HalfOfRide, false)] // half is as much as a track may share
    public void A_track_fails_the_check_only_above_half(string pen, bool fails)
    {
        var (asked, original) = (Race("races/asked", pen), Race("levels/original", Ride));

        Assert.Equal(fails, CopyCheck.Check([asked], [asked, original]).Count > 0);
    }

    private static TrackTemplate Race(string path, string ground)
    {
        var file = ContentLoader.Parse<TrackFile>(
            $"type: RaceLevel\npen:\n  - line 5, start, line 5, {ground}, line 5, finish, line 5", "sketch.yaml");
        return new TrackTemplate(path, () => file);
    }
}
