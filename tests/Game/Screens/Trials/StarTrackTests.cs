using Game.Menus.Pages;
using Game.Screens.Meta.Trials;
using Skarvo.Tools.Driving;

namespace Game.Tests.Screens.Trials;

public sealed class StarTrackTests
{
    [Theory]
    // Three bikes stand in the middle of their thirds; the bar ends in the last one's.
    [InlineData(0, new[] { 30, 75, 120 }, 0f)]
    [InlineData(15, new[] { 30, 75, 120 }, 0.1f)]
    [InlineData(30, new[] { 30, 75, 120 }, 0.2f)]
    [InlineData(75, new[] { 30, 75, 120 }, 0.6f)]
    [InlineData(120, new[] { 30, 75, 120 }, 1f)]
    [InlineData(500, new[] { 30, 75, 120 }, 1f)]
    // One card stands in the middle; there is still a way to it from the left edge.
    [InlineData(5, new[] { 10 }, 0.5f)]
    [InlineData(10, new[] { 10 }, 1f)]
    // Two cards that ask for the same stars are reached together.
    [InlineData(40, new[] { 40, 40 }, 1f)]
    [InlineData(0, new int[0], 0f)]
    public void The_track_fills_from_the_left_edge_to_each_card_in_turn(int stars, int[] requirements, float fill) =>
        Assert.Equal(fill, LevelProgressUI.TrackFill(stars, requirements), 4);

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_star_track_shows_only_once_the_levels_are_unlocked(bool newPlayer, bool shown)
    {
        using var game = newPlayer ? HeadlessGame.NewPlayer() : HeadlessGame.Returning();
        if (newPlayer)
            game.RideTheTutorialAndComeHome();
        UI.Instance.GoToPage(PageID.Trials);
        game.Host.Run(0.5);

        Assert.Equal(shown, UI.Instance.GetPage<TrialsPageUI>()!.Node.GetInChildren<LevelProgressUI>()!.ShowsTrack);
    }

    [Fact]
    public void A_new_player_sees_the_marker_at_the_start_of_the_track_with_no_stars()
    {
        using var game = HeadlessGame.Returning();
        UI.Instance.GoToPage(PageID.Trials);
        game.Host.Run(0.5);

        var progress = UI.Instance.GetPage<TrialsPageUI>()!.Node.GetInChildren<LevelProgressUI>()!;
        Assert.Equal((0, 0f), progress.Tracker);
    }
}
